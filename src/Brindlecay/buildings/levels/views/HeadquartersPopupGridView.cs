namespace Brindlecay.UI;

/// <summary>The unlocked buildings.</summary>
public sealed class HeadquartersPopupGridView : GridPopupView
{
    [Wired]
    private readonly BuildingSystem m_BuildingSystem = null!;

    protected override IReadOnlyList<BaseItemData> set => m_BuildingSystem.BuildingSetUnlocked.List;

    protected override void Listen(Subscriptions events) => Follow(m_BuildingSystem.BuildingSetUnlocked);
}
