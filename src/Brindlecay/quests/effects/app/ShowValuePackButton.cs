namespace Brindlecay.Quests;

/// <summary>Shows the value pack's button from now on.</summary>
public sealed class ShowValuePackButton : AbstractEffect
{
    [Wired]
    private readonly ShopSystem m_ShopSystem = null!;

    public override string MenuItemPath => "Environment/Popup/ValuePack";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_ShopSystem.ShowButton();
}
