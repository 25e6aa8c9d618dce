namespace Brindlecay.UI;

/// <summary>The unlocked parts that belong to a tier.</summary>
public sealed class StashPopupGridView : GridPopupView
{
    [Wired]
    private readonly PartSet m_PartSetUnlocked = null!;

    [Wired("untiered")]
    private readonly PartTier untiered = null!;

    protected override IReadOnlyList<BaseItemData> set =>
        m_PartSetUnlocked.List.FindAll(part => part.PartTier != untiered);

    protected override void Listen(Subscriptions events) => Follow(m_PartSetUnlocked);
}
