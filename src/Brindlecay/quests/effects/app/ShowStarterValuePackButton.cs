/*
 * Hands the call straight to the shop system. It declares no handles, so neither the table nor the
 * origin is used.
 */
namespace Brindlecay.Quests;

/// <summary>Shows the starter pack's button from now on.</summary>
public sealed class ShowStarterValuePackButton : AbstractEffect
{
    [Wired]
    private readonly ShopSystem m_ShopSystem = null!;

    public override string MenuItemPath => "Environment/Popup/StarterValuePack";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_ShopSystem.ShowStarterButton();
}
