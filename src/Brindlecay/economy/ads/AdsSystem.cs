namespace Brindlecay;

/// <summary>Decides when the shop may offer a rewarded ad and what it pays, and counts the ads that were watched.</summary>
public sealed class AdsSystem : GameSystem
{
    public const string ShardsContext = "ShopShardsRewardedAd";
    public const string PartsContext = "ShopPartsRewardedAd";
    public const int ShardsOffer = 0;
    public const int PartsOffer = 1;

    private const int FirstTier = 2;

    [Wired]
    private readonly HourglassSystem hourglassSystem = null!;

    /// <summary>For each offer: the chest of the first ads, the usual one, then one for each location from the third on.</summary>
    [Authored]
    private readonly List<List<ChestDefinition>> adRewardChests = [];

    /// <summary>The player's way through the story. Reaching the second opens the offers; each later one improves their chests.
    /// An entry may be left empty (<c>~</c>); it counts as never reached.</summary>
    [Authored]
    private readonly List<Location?> locations = [];

    private readonly int[] firstRewardsGiven = new int[2];

    public RuntimeSetEvent<AdAvailability> OnAdAvailability { get; } = new();
    public RuntimeSetEvent<AdData> OnAdStart { get; } = new();
    public RuntimeSetEvent<AdData> OnAdEnd { get; } = new();

    public IReadOnlyList<Location?> Milestones => locations;
    public AdsManager? Manager { get; private set; }
    public int adsWatched { get; private set; }
    public DateTime LastSeenAd { get; private set; }
    public DateTime LastSeenAdParts { get; private set; }

    public AdAvailability HasRewardedAds =>
        new(AdType.Rewarded, Manager is not null && AdsManager.IsRewardedVideoAvailable);
    public AdAvailability HasInterstitials => new(AdType.Interstitial, false);
    public bool HasShopRewardedAd => IsOfferOpen(LastSeenAd);
    public bool HasShopRewardedAdParts => IsOfferOpen(LastSeenAdParts);

    /// <summary>The chest that an offer pays. The first two calls, to show it and to pay it, answer the first ad's chest.</summary>
    public ChestDefinition GetCurrentReward(int kind)
    {
        var chests = adRewardChests[kind];
        if (firstRewardsGiven[kind] <= 1)
        {
            firstRewardsGiven[kind]++;
            return chests[0];
        }
        var furthest = locations.FindLastIndex(IsReached);
        return chests[furthest >= FirstTier ? furthest : 1];
    }

    /// <summary>Shows a video, or answers false when none is ready.</summary>
    public bool RequestRewardedAd(object? caller, string context, string reward, Action<AdData>? callback)
    {
        if (Manager is null || !HasRewardedAds.Available)
            return false;
        Manager.ShowRewardedVideo(caller, context, reward, callback);
        return true;
    }

    /// <summary>The game interrupts nobody with an ad.</summary>
    public bool RequestInterstitialdAd(object? caller, string context, string reward, bool force) => false;

    public override void Save(SaveLoad saveLoad)
    {
        if (LastSeenAd != DateTime.MinValue)
            saveLoad.SetString(C.LastSeenAdTime, TimeUtility.ToString(LastSeenAd));
        if (LastSeenAdParts != DateTime.MinValue)
            saveLoad.SetString(C.LastSeenAdTimeParts, TimeUtility.ToString(LastSeenAdParts));
        saveLoad.SetInt(C.AdsWatched, adsWatched);
        saveLoad.SetInt(C.AdWatchedShard, firstRewardsGiven[ShardsOffer]);
        saveLoad.SetInt(C.AdWatchedPart, firstRewardsGiven[PartsOffer]);
    }

    public override Task Load(SaveLoad saveLoad)
    {
        Manager ??= CreateManager();
        LastSeenAd = TimeUtility.ToDateTime(saveLoad.GetString(C.LastSeenAdTime, null));
        LastSeenAdParts = TimeUtility.ToDateTime(saveLoad.GetString(C.LastSeenAdTimeParts, null));
        adsWatched = saveLoad.GetInt(C.AdsWatched, 0);

        // Whoever has watched three ads is no beginner, whichever offers they were for.
        var seasoned = adsWatched >= 3 ? 1 : 0;
        firstRewardsGiven[ShardsOffer] = saveLoad.GetInt(C.AdWatchedShard, 0) + seasoned;
        firstRewardsGiven[PartsOffer] = saveLoad.GetInt(C.AdWatchedPart, 0) + seasoned;
        OnAdEnd.AddListener(OnAdEndCallback);
        return Task.CompletedTask;
    }

    public override void Unload() => OnAdEnd.RemoveListener(OnAdEndCallback);

    protected override void Check(ContentNode node)
    {
        if (
            locations.Count < FirstTier
            || adRewardChests.Count != 2
            || adRewardChests.Exists(chests => chests.Count < locations.Count)
        )
            node.Error(
                "ads need two locations or more, and two lists of adRewardChests with a chest for each location"
            );
    }

    private static bool IsReached(Location? location) =>
        location is not null && location.Visibility != WorldVisibility.None;

    private bool IsOfferOpen(DateTime lastSeen) =>
        (hourglassSystem.UtcNow - lastSeen).TotalSeconds > GlobalSettings.Instance.Settings.AdSeconds
        && HasRewardedAds.Available
        && (IsReached(locations[1]) || adsWatched > 0);

    private AdsManager CreateManager()
    {
        var manager = new SceneObject("AdsManager").Add(new AdsManager());
        manager.OnAdAvailable.AddListener(OnAdAvailability.Invoke);
        manager.OnAdStart.AddListener(OnAdStart.Invoke);
        manager.OnAdEnd.AddListener(OnAdEnd.Invoke);
        App.Current.Scene.AddChild(manager.Object);
        return manager;
    }

    private void OnAdEndCallback(AdData ad)
    {
        if (ad is not { Success: true, Type: AdType.Rewarded })
            return;
        if (ad.Context == ShardsContext)
            LastSeenAd = hourglassSystem.UtcNow;
        else if (ad.Context == PartsContext)
            LastSeenAdParts = hourglassSystem.UtcNow;
        adsWatched++;
        SaveGameRequest.RequestSaveGame();
    }
}
