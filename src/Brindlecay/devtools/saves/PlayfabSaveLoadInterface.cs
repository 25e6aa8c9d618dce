/*
 * Shows one row for each slot in the cloud info, and builds the rows again whenever the cloud
 * reports a change.
 */
namespace Brindlecay.SaveLoadUtil;

/// <summary>Lists the player's cloud slots, to load one of them.</summary>
public sealed class PlayfabSaveLoadInterface : SaveSlotPanel
{
    protected override void OnStarted()
    {
        var cloud = PlayfabSaveLoad.Required;
        cloud.OnChange.AddListener(Rebuild);
        Rebuild(cloud.Info);
    }

    /// <summary>
    /// Instance may be null by the time the panel goes, so it is checked here, where OnStarted
    /// insists on Required.
    /// </summary>
    protected override void OnDestroyed() => PlayfabSaveLoad.Instance?.OnChange.RemoveListener(Rebuild);

    [Template(nameof(PlayfabSaveLoadInterface))]
    private static PlayfabSaveLoadInterface Build() => Framed(new PlayfabSaveLoadInterface(), "dev_cloud");

    private void Rebuild(PlayfabPlayerInfo? info)
    {
        Cleanup();
        // Without info or games the list stays empty.
        foreach (var slot in info?.games ?? [])
            AddRow().SetData(slot.id, slot.id, Load);
    }

    private void Load(SaveLoadItem item)
    {
        PlayfabSaveLoad.Required.Load(checkOnlineGame: false, [item.SaveName]);
        Hide();
    }
}
