/*
 * Connect runs once and subscribes in stages: to connectivity, then to the logged-in client, then
 * to the loaded save. StartTimerCheck, which most events lead to, starts a routine that waits for
 * connection and login and then requests the server's time; the answer reaches Hourglass.Enforce
 * through OnServerTime. OnFrame ticks the clock only with a save loaded, a connection, and a clock
 * both checked and enforced.
 */
namespace Brindlecay;

/// <summary>
/// Drives the trusted clock: ticks it, stops it when the game is paused or offline, and asks the backend client on
/// the same object for the time whenever it may have gone stale, which includes the moment the device's clock is set.
/// </summary>
public sealed class HourglassManager : Component
{
    [Wired]
    private readonly SaveLoadSystem saveLoadSystem = null!;

    private readonly Subscriptions subscriptions = new();
    private readonly DeviceClockWatch deviceClock = new();
    private ControllerPlayFabClient client = null!;
    /// <summary>
    /// The pending request for the time. StartTimerCheck stops the old routine before it starts
    /// another, so no two wait at once.
    /// </summary>
    private Routine? waitForServerTime;
    /// <summary>
    /// True while a save is loaded and Connect has got that far; OnFrame then offers the offline
    /// time before each tick.
    /// </summary>
    private bool canConsumeOfflineTime;

    [Wired]
    public HourglassSystem Hourglass { get; init; } = null!;

    private static bool IsOnline => InternetConnectivityManager.Instance is { IsOnline: true };

    public void StartTimerCheck()
    {
        StopTimerCheck();
        waitForServerTime = StartRoutine(WaitForServerTime());
    }

    public void StopTimerCheck()
    {
        waitForServerTime?.Stop();
        waitForServerTime = null;
    }

    protected override void OnCreated() =>
        client = Object.Get<ControllerPlayFabClient>()
            ?? throw new InvalidOperationException("The clock manager needs the backend client beside it.");

    protected override void OnStarted() => StartRoutine(Connect());

    protected override void OnFrame()
    {
        // Stands before the early return below, so a changed device clock is noticed even offline
        // or with no save loaded.
        if (deviceClock.Jump(App.Current.Clock) is { } jump)
        {
            Hourglass.OnDeviceClockSet(jump);
            StartTimerCheck();
        }

        if (!saveLoadSystem.isLoaded || !IsOnline || !Hourglass.IsChecked || !Hourglass.IsEnforced)
            return;

        if (canConsumeOfflineTime)
            Hourglass.TryToConsumeOfflineTime();
        Hourglass.Tick();
    }

    protected override void OnAppPause(bool paused)
    {
        // A pause before the save is loaded goes to the other branch and starts a check, just as a
        // resume does.
        if (paused && saveLoadSystem.isLoaded)
        {
            Hourglass.Invalidate();
            StopTimerCheck();
        }
        else
        {
            StartTimerCheck();
        }
    }

    protected override void OnDestroyed() => subscriptions.Clear();

    private IEnumerable<Wait> Connect()
    {
        yield return Wait.Until(() => InternetConnectivityManager.Instance is { IsChecked: true, IsOnline: true });
        subscriptions.Add(InternetConnectivityManager.Required.OnInternetCheck, OnInternetCheck);

        yield return Wait.Until(() => client.IsLoggedIn);
        // Subscribed before the check below is started, so that its answer finds a listener.
        subscriptions.Add(client.OnServerTime, Hourglass.Enforce);
        subscriptions.Add(client.OnLoginSuccess, client.GetServerTime);
        StartTimerCheck();

        yield return Wait.Until(() => saveLoadSystem.isLoaded);
        subscriptions.Add(saveLoadSystem.OnLoad, OnLoad);
        subscriptions.Add(saveLoadSystem.OnUnload, OnUnload);
        // The load that ended the wait may have raised OnLoad before the listener was added, so
        // its work is done by hand here.
        canConsumeOfflineTime = true;

        // Falling back on an older save unloads the clock again, perhaps after the server has answered.
        if (!Hourglass.IsChecked)
            StartTimerCheck();
    }

    private IEnumerable<Wait> WaitForServerTime()
    {
        Hourglass.OnBeginCheck.Invoke();
        // When both hold already, the request goes out without waiting.
        if (!IsOnline || !client.IsLoggedIn)
        {
            yield return Wait.Until(() => IsOnline);
            yield return Wait.Until(() => client.IsLoggedIn);
        }
        client.GetServerTime();
    }

    private void OnInternetCheck(bool _)
    {
        // Reads the same property as OnFrame and ignores the argument, so both agree on what
        // counts as online.
        if (IsOnline)
            StartTimerCheck();
        else
            Hourglass.Invalidate();
    }

    private void OnLoad(SaveLoad _)
    {
        canConsumeOfflineTime = true;
        // A newly loaded save needs a fresh answer from the server, even if an earlier one had
        // arrived.
        StartTimerCheck();
    }

    private void OnUnload() => canConsumeOfflineTime = false;
}
