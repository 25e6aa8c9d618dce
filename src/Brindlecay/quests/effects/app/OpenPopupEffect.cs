namespace Brindlecay.Quests;

/// <summary>Opens a popup as soon as no other is open.</summary>
[QuestHandle(0, typeof(PopupTypeTarget), "popup")]
public sealed class OpenPopupEffect : AbstractEffect
{
    [Wired]
    private readonly PopupSystem m_PopupSystem = null!;

    public override string MenuItemPath => "Environment/Popup/Open";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_PopupSystem.OpenPopupWait(rw.RequireAsset<PopupTypeTarget>(handles[0]));
}
