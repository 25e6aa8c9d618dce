/*
 * Sends each event to the platform's analytics at once while the hourglass is enforced, and queues
 * it otherwise. The On methods name an event and pass it to SendEvent; OnHourglassEnforced later
 * empties the queue through the same method. Common fields are built at the moment of sending, so
 * a held event carries the balances of that later moment. The player records live in the app
 * state, where AnalyticsEvent reads them too, and OnCreated must fill them before their values
 * mean anything.
 */
using System.Globalization;

namespace Brindlecay;

/// <summary>
/// The hub through which analytics events leave the game. It adds the common fields to each, and holds
/// them back while the clock is not trusted.
/// </summary>
public sealed class AnalyticsListener : Component
{
    private const string AdPlatform = "AppLovin";
    private const string AdCurrency = "USD";

    [Wired]
    private readonly HourglassSystem hourglassSystem = null!;

    [Wired("experience")]
    private readonly Resource xpResource = null!;

    [Wired("gem")]
    private readonly Resource gemResource = null!;

    [Wired("coin")]
    private readonly Resource coinResource = null!;

    /// <summary>
    /// Held in order of arrival, with the caller's fields only. The common fields are added on
    /// release.
    /// </summary>
    private readonly Queue<(string Name, IReadOnlyList<AnalyticsParameter> Parameters)> cachedEvents = [];

    public enum FlowType
    {
        Sink,
        Gain,
    }

    public enum ChestEvent
    {
        Opened,
        Received,
    }

    public static AnalyticsListener Instance => App.Current.Get<AnalyticsListener>();
    public static PlayerStats PlayerStats => App.State<PlayerStats>();
    public static UserInfoData UserInfoData => App.State<UserInfoData>();
    public static AnalyticsData AnalyticsData => App.State<AnalyticsData>();

    private static PlatformServices Services => PlatformServices.Current;

    /// <summary>Reports what an ad earned. It is neither held back nor given the common fields.</summary>
    public static void CustomAdImpression(AdInfo ad)
    {
        Services.Analytics.LogEvent(
            "custom_ad_impression",
            [
                new("ad_platform", AdPlatform),
                new("ad_source", ad.NetworkName),
                new("ad_unit_name", ad.AdUnit),
                new("ad_format", ad.Placement),
                new("value", ad.Revenue),
                new("currency", AdCurrency),
            ]
        );
        Services.Attribution.ReportAdRevenue(AdPlatform, AdCurrency, ad);
    }

    /// <summary>Adds to the lifetime counter of a currency. Events carry the new total from the next start.</summary>
    public static void AddSpent(string currency, int amount) =>
        StoredSettings.SetInt(currency, StoredSettings.GetInt(currency) + amount);

    /// <summary>
    /// Callers should not change the list after passing it, since a held event keeps this reference
    /// until it is released.
    /// </summary>
    public void SendEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (hourglassSystem.IsEnforced)
            Services.Analytics.LogEvent(name, [.. parameters, .. CommonFields()]);
        else
            cachedEvents.Enqueue((name, parameters));
    }

    public void TutorialStep(int tutorialId, int step) =>
        SendEvent(
            C.TutorialStepEventName,
            [new(C.TutorialIdEventParameterName, tutorialId), new(C.TutorialStepEventParameterName, step)]
        );

    /// <summary>
    /// The user fields are read at the call, not at the sending, so an event held from before a
    /// login still shows the earlier values.
    /// </summary>
    public void OnPlayerInfo() =>
        SendEvent(
            C.PlayerInfoEventName,
            [
                new(C.EmailEventParameterName, UserInfoData.UserEmail),
                new(C.PlayfabIdEventParameterName, UserInfoData.PlayfabId),
                new(C.ProviderIdEventParameterName, UserInfoData.ProviderId),
                new(C.IsAnonymousEventParameterName, UserInfoData.IsAnonymous),
                new(C.DeviceIdEventParameterName, Services.Device.UniqueId),
            ]
        );

    public void OnEconomyTransaction(IReadOnlyList<AnalyticsParameter> parameters) =>
        SendEvent(C.EconomyTransactionEventName, parameters);

    /// <summary>Sends a transaction given by name: its flow, item and context, and an amount for each currency.</summary>
    public void OnEconomyTransaction(IReadOnlyDictionary<string, object> map)
    {
        // Each amount must be a boxed int, because unboxing a long with this cast throws. The
        // array reads every key before any counter changes, so a bad map fails without a half-made
        // update.
        AnalyticsParameter[] parameters =
        [
            new(C.FlowTypeEventParameterName, (string)map[C.FlowType]),
            new(C.ItemTypeEventParameterName, (string)map[C.ItemType]),
            new(C.ItemIdEventParameterName, (string)map[C.ItemId]),
            new(C.ContextOfOfferEventParameterName, (string)map[C.Context]),
            new(C.WoodEventParameterName, (int)map[C.VirtualCurrencyWood]),
            new(C.CoinsEventParameterName, (int)map[C.VirtualCurrencyCoins]),
            new(C.GemsEventParameterName, (int)map[C.VirtualCurrencyGems]),
            new(C.StoneEventParameterName, (int)map[C.VirtualCurrencyStone]),
            new(C.MetalEventParameterName, (int)map[C.VirtualCurrencyMetal]),
        ];
        // Only coins and gems have lifetime counters. If 120 coins are stored and a Sink of 30
        // arrives, 150 is stored, while PlayerStats.CoinsSpent still says 120 and goes out with
        // this event.
        if (map[C.FlowType] is nameof(FlowType.Sink))
        {
            AddSpent(C.VirtualCurrencyCoins, (int)map[C.VirtualCurrencyCoins]);
            AddSpent(C.VirtualCurrencyGems, (int)map[C.VirtualCurrencyGems]);
        }
        OnEconomyTransaction(parameters);
    }

    /// <summary>
    /// Item transactions share the event name of economy transactions, so only their fields can
    /// tell them apart.
    /// </summary>
    public void OnItemTransaction(IReadOnlyList<AnalyticsParameter> parameters) =>
        SendEvent(C.EconomyTransactionEventName, parameters);

    public void OnIapAttempt(IReadOnlyList<AnalyticsParameter> parameters) =>
        SendEvent(C.IapAttemptEventName, parameters);

    public void OnIAPPurchaseComplete(IReadOnlyList<AnalyticsParameter> parameters) =>
        SendEvent(C.IapTransactionEventName, parameters);

    public void OnIapFail(IReadOnlyList<AnalyticsParameter> parameters) => SendEvent(C.IapFailEventName, parameters);

    /// <summary>
    /// Counters and balances are read before the listener subscribes, so events released by the
    /// hourglass find the records filled.
    /// </summary>
    protected override void OnCreated()
    {
        App.Current.Provide(this);
        ReadCounters();
        ReadBalances();
        AnalyticsData.FilterType = App.Current.IsDeveloper ? "developer" : "player";
        UserInfoData.FirstPlayTime = TimeUtility.ToDateTime(StoredSettings.GetString(C.FirstPlayTime));
        hourglassSystem.OnEnforced.AddListener(OnHourglassEnforced);
        Services.Attribution.SetCustomUserId(Services.Device.UniqueId);
    }

    /// <summary>
    /// Pairs with the subscription in OnCreated; without it the hourglass would go on calling a
    /// destroyed listener.
    /// </summary>
    protected override void OnDestroyed() => hourglassSystem.OnEnforced.RemoveListener(OnHourglassEnforced);

    private static void ReadCounters()
    {
        // A missing key reads as 1 and marks the first run. The counters are then zeroed and the
        // key set to 0, so later starts keep the totals.
        if (StoredSettings.GetInt(C.FirstRunAnalyticsKey, 1) == 1)
        {
            StoredSettings.SetInt(C.VirtualCurrencyCoins, 0);
            StoredSettings.SetInt(C.VirtualCurrencyGems, 0);
            StoredSettings.SetFloat(C.TotalSpendUsd, 0);
            StoredSettings.SetInt(C.FirstRunAnalyticsKey, 0);
        }
        PlayerStats.CoinsSpent = StoredSettings.GetInt(C.VirtualCurrencyCoins);
        PlayerStats.GemsSpent = StoredSettings.GetInt(C.VirtualCurrencyGems);
        AnalyticsData.TotalSpentInUsd = StoredSettings.GetFloat(C.TotalSpendUsd);
    }

    /// <summary>
    /// Copies the live resources into the shared record. It runs at creation and again whenever
    /// CommonFields is built, so AnalyticsEvent sees the balances of the latest of these.
    /// </summary>
    private void ReadBalances()
    {
        PlayerStats.Experience = xpResource.Value;
        PlayerStats.CoinsBalance = coinResource.Value;
        PlayerStats.GemsBalance = gemResource.Value;
    }

    private void OnHourglassEnforced(DateTime now)
    {
        // The state is checked again for each event. If enforcement ended midway, SendEvent would
        // put the event back in the queue, and without this check the loop would never finish.
        while (hourglassSystem.IsEnforced && cachedEvents.TryDequeue(out var held))
            SendEvent(held.Name, held.Parameters);
    }

    /// <summary>
    /// Reads the record as it stands. CommonFields refreshes the balances first, whereas
    /// AnalyticsEvent calls this without a refresh.
    /// </summary>
    internal static AnalyticsParameter[] BalanceFields() =>
        [
            new(C.CoinsBalanceEventParameterName, PlayerStats.CoinsBalance),
            new(C.GemsBalanceEventParameterName, PlayerStats.GemsBalance),
            new(C.CoinsSpentEventParameterName, PlayerStats.CoinsSpent),
            new(C.GemsSpentEventParameterName, PlayerStats.GemsSpent),
            new(C.ExperienceEventParameterName, PlayerStats.Experience),
        ];

    private AnalyticsParameter[] CommonFields()
    {
        // Must come before BalanceFields below, which would otherwise send the balances of an
        // earlier event.
        ReadBalances();
        var (user, data) = (UserInfoData, AnalyticsData);
        // Counts whole days from midnight of the first day. A first play at 22:00 and an event at
        // 01:00 the next day are 25 hours apart by this measure, which gives 1. Without a stored
        // first play time the result is -1. It is kept in the shared record, where AnalyticsEvent
        // picks it up.
        data.DaysRetained = StoredSettings.Has(C.FirstPlayTime)
            ? (hourglassSystem.UtcNow - user.FirstPlayTime.Date).Days
            : -1;
        // An empty username is sent as a fixed marker, so that players without a name can be told
        // apart in the reports. The record itself stays empty.
        return
        [
            .. BalanceFields(),
            new(C.TotalSpentUsdEventParameterName, data.TotalSpentInUsd),
            new(C.AbTestGroupEventParameterName, ABTestSettings.Target),
            new(C.PlayerIdEventParameterName, user.PlayerId),
            new(C.UsernameEventParameterName, user.Username is "" ? "not_set_by_user" : user.Username),
            new(C.ProviderIdEventParameterName, user.ProviderId),
            new(
                C.FirstPlayTimeEventParameterName,
                user.FirstPlayTime.ToString("yyyy-MM-ddTHH:mm:ss.fffffff", CultureInfo.InvariantCulture)
            ),
            new(C.DaysRetainedEventParameterName, data.DaysRetained),
            new(C.FirstClientVersionEventParameterName, user.FirstClientVersion),
            new(C.FilterTypeEventParameterName, data.FilterType),
        ];
    }
}
