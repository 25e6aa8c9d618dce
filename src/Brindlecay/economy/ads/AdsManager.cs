/*
 * Runs the rewarded videos: Init gets the service going, settles consent and user id, and asks for
 * the first video. From then on the service drives the class through IAdCallbacks: a load result
 * is announced as availability, a failed load schedules another, and the end of a showing asks for
 * the next video. ShowRewardedVideo stores its request in adData before telling the service to
 * show, because the later callbacks complete and pass on that same object.
 */
namespace Brindlecay;

/// <summary>Starts the ad service, keeps one rewarded video loaded, and shows it with the game's own sound held.</summary>
public sealed class AdsManager : Component, IAdCallbacks
{
    /// <summary>
    /// Caps the wait at 1 &lt;&lt; 6 = 64, however many attempts fail.
    /// </summary>
    private const int LongestBackOffPower = 6;

    [Wired]
    private readonly OnlineSettings settings = null!;

    private AdData adData = new();
    private int rewardRetryAttempt;

    public static bool IsRewardedVideoAvailable => Ads.IsRewardedReady;

    public RuntimeSetEvent<AdAvailability> OnAdAvailable { get; } = new();
    public RuntimeSetEvent<AdData> OnAdStart { get; } = new();

    /// <summary>A video has earned its reward.</summary>
    public RuntimeSetEvent<AdData> OnAdEnd { get; } = new();

    private static IAds Ads => PlatformServices.Current.Ads;

    public void ShowRewardedVideo(object? caller, string context, string reward, Action<AdData>? callback)
    {
        var request = new AdData
        {
            Type = AdType.Rewarded,
            Caller = caller,
            Context = context,
            Reward = reward,
            Callback = callback,
            Success = IsRewardedVideoAvailable,
        };
        // A refused request ends here: its callback runs at once with Success false, while adData,
        // the sound and the events stay untouched.
        if (!request.Success)
        {
            request.Error = "Video is not available";
            callback?.Invoke(request);
            return;
        }
        adData = request;
        HoldAudio(true);
        Ads.ShowRewarded();
    }

    void IAdCallbacks.OnLoaded()
    {
        rewardRetryAttempt = 0;
        OnAdAvailable.Invoke(new AdAvailability(AdType.Rewarded, true));
    }

    void IAdCallbacks.OnLoadFailed()
    {
        Tweens.DelayedCall(NextBackOff(), Ads.LoadRewarded);
        OnAdAvailable.Invoke(new AdAvailability(AdType.Rewarded, false));
    }

    void IAdCallbacks.OnDisplayed(AdInfo ad)
    {
        adData.AdInfo = ad;
        OnAdStart.Invoke(adData);
    }

    void IAdCallbacks.OnRevenuePaid(AdInfo ad) => AnalyticsListener.CustomAdImpression(ad);

    void IAdCallbacks.OnRewardReceived(AdInfo ad)
    {
        HoldAudio(false);
        adData.AdInfo = ad;
        OnAdEnd.Invoke(adData);
        adData.Callback?.Invoke(adData);
    }

    void IAdCallbacks.OnHidden() => PrepareNextVideo();

    void IAdCallbacks.OnDisplayFailed() => PrepareNextVideo();

    protected override void OnStarted() => Init().Forget();

    private static void HoldAudio(bool held) => Audio.IsPaused = Audio.IsSoundMuted = held;

    /// <summary>
    /// Releases the sound for a video closed without a reward or one that failed to display, since
    /// neither passes through OnRewardReceived.
    /// </summary>
    private static void PrepareNextVideo()
    {
        Ads.LoadRewarded();
        HoldAudio(false);
    }

    private static void RecordConsent(ConsentState consent)
    {
        // The default -1 means that no answer is stored yet, so the first consent state is kept
        // and later starts leave it alone.
        if (StoredSettings.GetInt(C.InitedGDPR, -1) < 0)
        {
            var applies = consent == ConsentState.Applies;
            StoredSettings.SetInt(C.InitedGDPR, applies ? 1 : 0);
            if (!applies)
                StoredSettings.SetInt(C.PastGDPR, 1);
        }
        StoredSettings.Save();
    }

    /// <summary>
    /// Counts up before shifting, so failures in a row wait 2, 4, 8, 16, 32 and then 64. Starting
    /// the service and loading a video share the counter, which only a loaded video resets: after
    /// two failed starts, the first failed load waits 8.
    /// </summary>
    private int NextBackOff() => 1 << Math.Min(LongestBackOffPower, ++rewardRetryAttempt);

    private async Task Init()
    {
        RecordConsent(await StartService());
        var services = PlatformServices.Current;
        var userId = await services.Device.GetAdvertisingIdAsync() ?? services.Device.UniqueId;
        services.Attribution.SetCustomUserId(userId);
        services.Attribution.Initialize();
        Ads.SetUserId(userId);
        Ads.LoadRewarded();
    }

    private async Task<ConsentState> StartService()
    {
        while (true)
        {
            try
            {
                return await Ads.InitializeAsync(
                    new AdSettings(settings.AdKey, settings.RewardedAdUnit, HasUserConsent: true),
                    this
                );
            }
            catch (ServiceException)
            {
                // Only a ServiceException is retried, without limit; any other exception ends Init
                // before a video is requested.
                await Delay.RealSeconds(NextBackOff());
            }
        }
    }
}
