namespace Brindlecay.UI;

/// <summary>A part and how many of it the player holds.</summary>
public sealed class StashGridElement : GridElement<Part>
{
    [Wired]
    private readonly PartSet m_PartSetUnlocked = null!;

    public override bool IsEmpty => Item?.Resource.Value <= 0;

    protected override RuntimeSetEvent<Part, bool> Selection => m_PartSetUnlocked.OnSelect;

    protected override void Listen(Subscriptions events) => events.Add(m_ResourceSet.OnChange, OnResourceChange);

    private void OnResourceChange(Resource resource, Amount change)
    {
        if (resource != Item?.Resource)
            return;
        NumberIndicator.Text = Item.DisplayAmount;
        CheckEmpty();
    }

    [Template(nameof(StashGridElement))]
    private static StashGridElement Build()
    {
        var cell = Frame(new StashGridElement { SelectedKey = "SelectedPart" });
        cell.NumberIndicator.Style = Theme.Banner;
        return cell;
    }
}
