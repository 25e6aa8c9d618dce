/*
 * Runs one routine that pings in rounds and hands each result to OnlineCheck, which records it and
 * raises OnInternetCheck. Besides the rounds, OnFrame watches the device's reachability, so that a
 * lost network is reported without waiting for the next one. StartService replaces a running
 * routine, and a pause of the app stops it until the return.
 */
namespace Brindlecay;

/// <summary>Decides whether the device is online by pinging a few addresses, more often while it is not.</summary>
public sealed class InternetConnectivityManager : Singleton<InternetConnectivityManager>
{
    private const int OnlineCheckTime = 10;
    private const int OfflineCheckTime = 3;
    private const int PingTimeout = 2;

    [Wired]
    private readonly OnlineSettings settings = null!;

    private IConnectivity connectivity = null!;
    private NetworkReachability networkReachability;
    private Routine? internetService;

    public RuntimeSetEvent<bool> OnInternetCheck { get; } = new();

    /// <summary>Raised by the connecting overlay when it hides.</summary>
    public RuntimeSetEvent<bool> OnVibeCatHide { get; } = new();

    public bool IsOnline { get; set; } = true;

    /// <summary>A result has been published since the service last started.</summary>
    public bool IsChecked { get; private set; }

    public bool EventsOnlyOnChange { get; set; }

    public void StartService()
    {
        StopService();
        internetService = StartRoutine(Watch());
    }

    /// <summary>Leaves the device offline and unchecked, so that the next online result counts as a change.</summary>
    public void StopService()
    {
        IsChecked = false;
        IsOnline = false;
        internetService?.Stop();
        internetService = null;
    }

    public void ForceDisconnect() => OnlineCheck(false);

    public List<string> GetUrls()
    {
        List<string> urls = [.. settings.AlwaysPing];
        // A copy, so that removing a drawn address leaves the settings alone and keeps an entry
        // from being drawn twice. With 5 wanted from a pool of 3, the loop ends after 3.
        List<string> pool = [.. settings.SometimesPing];
        for (var draws = Math.Min(settings.NumRandom, pool.Count); draws > 0; draws--)
        {
            var drawn = Rng.Range(0, pool.Count);
            urls.Add(pool[drawn]);
            pool.RemoveAt(drawn);
        }
        return urls;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        connectivity = PlatformServices.Current.Connectivity;
    }

    protected override void OnStarted()
    {
        // A service that is already running is left alone, since StartService would reset its
        // state.
        if (internetService is null)
            StartService();
    }

    protected override void OnFrame() => DetectReachability();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            StopService();
        else
            StartService();
    }

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            // Chosen before the check, so the pause follows the state the round began with: 10
            // seconds if online, 3 if offline. A ping gets 2 in both cases, as 3 - 1 = 2.
            var (pause, pingTime) = IsOnline
                ? (OnlineCheckTime, PingTimeout)
                : (OfflineCheckTime, OfflineCheckTime - 1);
            yield return Wait.For(Check(GetUrls(), pingTime));
            yield return Wait.RealSeconds(pause);
        }
    }

    private IEnumerable<Wait> Check(List<string> urls, int pingTime)
    {
        networkReachability = connectivity.Reachability;
        if (networkReachability != NetworkReachability.NotReachable)
        {
            foreach (var url in urls)
            {
                var ping = connectivity.PingAsync(url, pingTime);
                yield return Wait.For(ping);
                // One answer is enough, and the remaining addresses are not tried.
                if (ping.Result)
                {
                    OnlineCheck(true);
                    yield break;
                }
            }
        }
        OnlineCheck(false);
    }

    private void DetectReachability()
    {
        if (connectivity.Reachability == networkReachability)
            return;
        networkReachability = connectivity.Reachability;
        // Only the loss is published here. A network that comes back is just noted, since it takes
        // a ping to show that the device is online.
        if (networkReachability == NetworkReachability.NotReachable)
            OnlineCheck(false);
    }

    private void OnlineCheck(bool success)
    {
        // StopService sets IsOnline to false, so in this mode a first failure after a start is not
        // published and IsChecked stays false.
        if (EventsOnlyOnChange && success == IsOnline)
            return;
        // Both are set before the event, because a listener such as VibeCat reads IsOnline in its
        // handler.
        IsOnline = success;
        IsChecked = true;
        OnInternetCheck.Invoke(success);
    }
}
