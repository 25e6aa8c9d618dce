namespace Brindlecay.Quests;

/// <summary>Lets chests be shown in the chest popup from now on.</summary>
public sealed class ShowChestInPopup : AbstractEffect
{
    [Wired]
    private readonly ChestSystem m_ChestSystem = null!;

    public override string MenuItemPath => "Environment/Popup/ShowChestInPopup";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_ChestSystem.ShowChestInPopup();
}
