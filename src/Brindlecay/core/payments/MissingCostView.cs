/*
 * Lays out the resources a payment lacks as a grid whose last row is padded with blank slots.
 * SetData stores the list and sizes the grid, and SetView draws each missing amount over what the
 * base class put in the slot.
 */
namespace Brindlecay.UI;

/// <summary>The amounts that a payment lacks, in red, in rows filled up with empty slots.</summary>
public sealed class MissingCostView : PopupCostView
{
    [Wired]
    private readonly PartSet PartSet = null!;

    private IReadOnlyList<ResourceGain> missing = [];

    public void SetData(IReadOnlyList<ResourceGain>? gains, int constraint)
    {
        // Compares references, so the same list changed in place and passed again is not redrawn.
        if (gains is null || gains == missing)
            return;
        missing = gains;
        maxElements = constraint * RowsFor(constraint);
        SpawnRequirements();
        RefreshRequirements(constraint);
    }

    public override void RefreshRequirements(int columns)
    {
        rows = RowsFor(columns);
        base.RefreshRequirements(columns);
    }

    protected override void SetView(int index, bool hide)
    {
        base.SetView(index, hide);
        // Padding slots have no entry in the list and keep what the base set.
        if (hide || index >= missing.Count)
            return;

        var (resource, cell) = (missing[index].Resource, Requirements[index]);
        var scale =
            resource.Type == m_ResourceSystem.SmithyType
                ? new Vector2(-0.75f, 0.75f)
                : new(resource.Type == m_ResourceSystem.CampfireType ? 0.75f : 1);
        var part = resource.Type == PartResourceType ? PartSet.FindByResource(resource) : null;
        cell.ScaleMain(scale.X, scale.Y);
        cell.SetBackground(MissingBackground, useOverride: true);
        cell.SetMain(part?.Icon ?? resource.Icon, missing[index].DisplayValue, red, useOverride: true);
    }

    /// <summary>
    /// Rounds up: 4 resources in 3 columns give (4 + 2) / 3 = 2 rows.
    /// </summary>
    private int RowsFor(int columns) => (missing.Count + columns - 1) / columns;
}
