/*
 * Shows the lesser tool a recipe needs, redrawn when a tool is set and, while active, whenever a
 * resource changes.
 */
namespace Brindlecay.UI;

/// <summary>The lesser tool that forging uses up, as held against needed.</summary>
public sealed class SmithyRequirementView : SingleRequirementView
{
    [Wired]
    private readonly ResourceSet m_ResourceSet = null!;

    private SmithyItem? m_Data;

    public void SetData(SmithyItem tool)
    {
        m_Data = tool;
        RefreshView();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        m_ResourceSet.OnChange.AddListener(OnResourceChange);
    }

    protected override void OnInactivated() => m_ResourceSet.OnChange.RemoveListener(OnResourceChange);

    private void OnResourceChange(Resource resource, Amount change) => RefreshView();

    private void RefreshView()
    {
        // Covers both a tool that needs no lesser one and a refresh before SetData has run; either
        // shows an empty socket.
        if (m_Data?.CostItem is not { } lesser)
        {
            SetBackground(Sprite.Named("ui/socket"));
            SetMain(null, "");
            SetTopLeft(null, "");
            return;
        }

        // The needed amount serves as the cap: with 2 held and 3 needed, the amount is not full
        // and the text takes the missing colour.
        var stock = new Amount(lesser.Resource.Value, m_Data.CostAmount);
        SetBackground(defaultBkg);
        SetMain(lesser.Icon, stock.DisplayValueAndCap, stock.IsFull ? null : Theme.Missing);
        SetTopLeft(Theme.BadgeSprite(Tone.Blue), ViewUtils.Format(lesser.Order));
    }
}
