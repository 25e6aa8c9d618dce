/*
 * Reads its products from the unlocked factory set and follows that same set, so a locked product
 * is not listed.
 */
namespace Brindlecay.UI;

/// <summary>The products that can be made.</summary>
public sealed class FactoryPopupGridView : GridPopupView
{
    [Wired]
    private readonly FactorySystem m_FactorySystem = null!;

    protected override IReadOnlyList<BaseItemData> set => m_FactorySystem.FactorySetUnlocked.List;

    protected override void Listen(Subscriptions events) => Follow(m_FactorySystem.FactorySetUnlocked);
}
