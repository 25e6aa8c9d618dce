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
    private readonly WorldSet m_WorldSet = null!;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly RewardSystem rewardSystem = null!;

    protected override void OnStarted() => StartRoutine(FollowLoads());

    protected override void OnInactivated()
    {
        m_SaveLoadSystem.OnLoad.RemoveListener(OnLoad);
        m_SaveLoadSystem.OnUnload.RemoveListener(OnUnload);
    }

    protected override void OnFrame()
    {
        if (!HandleBackKey())
            AutosaveIfDue();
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
        OnLoad(m_SaveLoadSystem.CachedSaveLoad);
        m_SaveLoadSystem.OnLoad.AddListener(OnLoad);
        m_SaveLoadSystem.OnUnload.AddListener(OnUnload);
    }

    private void OnLoad(SaveLoad _)
    {
        StartMusic();
        rewardSystem.StartCollecting();
        m_GameSet.OnBeforeLoaded.Invoke();

        m_WorldSet.OnChangeWorld.AddListener(OnWorlChangedRequest);
        m_Navigation.OnCameraChanged.AddListener(OnCameraChange);

        // The load has made a world current without opening it, and selecting the current world does nothing.
        var world = m_WorldSet.CurrentWorld;
        m_WorldSet.SelectWithoutNotify(null);
        OnWorlChangedRequest(world);

        m_GameSet.isLoaded = true;
        m_GameSet.OnAfterLoaded.Invoke();
    }

    private void OnUnload()
    {
        rewardSystem.StopCollecting();
        m_WorldSet.OnChangeWorld.RemoveListener(OnWorlChangedRequest);
        m_Navigation.OnCameraChanged.RemoveListener(OnCameraChange);

        m_GameSet.isLoaded = false;
        m_GameSet.OnUnloaded.Invoke();
    }

    private void OnWorlChangedRequest(World? world) => m_WorldSet.Select(world);

    private void OnCameraChange(CameraPosition cameraPosition) =>
        m_WorldSet.CurrentWorld?.cameraPosition = cameraPosition;
}
