/*
 * Carries loads and unloads of a save through to the screen, and handles frames, app pauses and
 * quitting. FollowLoads waits for the first load, passes it to OnLoad itself and only then
 * subscribes, so later loads arrive as events. OnLoad and OnUnload undo one another, and announce
 * each stage through the events and the isLoaded flag of m_GameSet.
 */
namespace Brindlecay;

/// <summary>
/// Ties a loaded game to the screen, and unties it for a reload. It does not tick the systems: they answer to events.
/// </summary>
public sealed partial class Game : Component
{
    [Wired]
    private readonly SaveLoadSystem m_SaveLoadSystem = null!;

    [Wired]
    private readonly GameSet m_GameSet = null!;

    [Wired]
    private readonly RewardSystem rewardSystem = null!;

    protected override void OnStarted() => StartRoutine(FollowLoads());

    protected override void OnActivated() => m_GameSet.OnUnloaded.AddListener(PrepareAnimationsForLoad);

    protected override void OnInactivated()
    {
        m_GameSet.OnUnloaded.RemoveListener(PrepareAnimationsForLoad);
        m_SaveLoadSystem.OnLoad.RemoveListener(OnLoad);
        m_SaveLoadSystem.OnUnload.RemoveListener(OnUnload);
    }

    protected override void OnFrame()
    {
        // An autosave is considered only in a frame where HandleBackKey returns false.
        if (!HandleBackKey())
            AutosaveIfDue();
        WatchDataFolder();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            ControllerNotifications.CancelAllNotifications();
            return;
        }

        if (m_SaveLoadSystem.CanSave)
            SaveNow();
        ControllerNotifications.Reschedule();
        ControllerHaptic.Instance?.Stop(HapticEventType.None);
    }

    protected override void OnAppQuit()
    {
        SaveNow();
        ControllerHaptic.Instance?.Stop(HapticEventType.None);
        ControllerNotifications.Reschedule();
    }

    private static void StartMusic()
    {
        Audio.IsPaused = false;
        Audio.Volume = 1;
        if (!Audio.PlayMusic("Music"))
            Log.Info("Not playing any music");
    }

    private IEnumerable<Wait> FollowLoads()
    {
        yield return Wait.Until(() => m_SaveLoadSystem.isLoaded);
        // The wait ends once a load is done, before the listener below exists, so this load is
        // handed over directly.
        OnLoad(m_SaveLoadSystem.CachedSaveLoad);
        m_SaveLoadSystem.OnLoad.AddListener(OnLoad);
        m_SaveLoadSystem.OnUnload.AddListener(OnUnload);
    }

    private void OnLoad(SaveLoad _)
    {
        StartMusic();
        rewardSystem.StartCollecting();
        m_GameSet.OnBeforeLoaded.Invoke();

        WireWorld();

        // Set between WireWorld and the event, so that listeners of OnAfterLoaded find the world
        // wired and the flag true.
        m_GameSet.isLoaded = true;
        m_GameSet.OnAfterLoaded.Invoke();
    }

    private void OnUnload()
    {
        rewardSystem.StopCollecting();
        UnwireWorld();

        // Cleared first, so that listeners of OnUnloaded, PrepareAnimationsForLoad among them,
        // already read false.
        m_GameSet.isLoaded = false;
        m_GameSet.OnUnloaded.Invoke();
    }
}
