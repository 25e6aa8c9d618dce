using static Brindlecay.AnalyticsListener;

namespace Brindlecay;

/// <summary>Turns what happens in the game into analytics events.</summary>
public sealed class GameAnalytics : Component
{
    private static readonly (string Currency, string Column)[] Columns =
    [
        (C.VirtualCurrencyWood, "wood"),
        (C.VirtualCurrencyCoins, "coins"),
        (C.VirtualCurrencyGems, "gems"),
        (C.VirtualCurrencyStone, "stone"),
        (C.VirtualCurrencyMetal, "metal"),
    ];

    [Wired]
    private readonly Logbook logbook = null!;

    [Wired]
    private readonly ResourceSet resourceSet = null!;

    [Wired]
    private readonly ShopSystem shopSystem = null!;

    [Wired]
    private readonly ChestSet chestSet = null!;

    [Wired("buildings_all")]
    private readonly BuildingSet buildingSet = null!;

    [Wired]
    private readonly AdsSystem adsSystem = null!;

    public required AnalyticsListener Hub { get; init; }

    protected override void OnCreated()
    {
        resourceSet.economyChange.AddListener(OnEconomyChange);
        shopSystem.economyTransaction.AddListener(Hub.OnEconomyTransaction);
        shopSystem.iapAttempt.AddListener(Hub.OnIapAttempt);
        chestSet.OnOpen.AddListener(OnChestOpened);
        chestSet.OnGained.AddListener(OnChestReceived);
        buildingSet.OnLevelChanged.AddListener(OnBuildingLevelChange);
        logbook.OnFightEnd.AddListener(OnFightEnd);
        logbook.OnStart.AddListener(OnStoryStart);
        logbook.OnEnd.AddListener(OnStoryEnd);
        adsSystem.OnAdStart.AddListener(OnAdStart);
        adsSystem.OnAdEnd.AddListener(OnAdEnd);
    }

    protected override void OnDestroyed()
    {
        resourceSet.economyChange.RemoveListener(OnEconomyChange);
        shopSystem.economyTransaction.RemoveListener(Hub.OnEconomyTransaction);
        shopSystem.iapAttempt.RemoveListener(Hub.OnIapAttempt);
        chestSet.OnOpen.RemoveListener(OnChestOpened);
        chestSet.OnGained.RemoveListener(OnChestReceived);
        buildingSet.OnLevelChanged.RemoveListener(OnBuildingLevelChange);
        logbook.OnFightEnd.RemoveListener(OnFightEnd);
        logbook.OnStart.RemoveListener(OnStoryStart);
        logbook.OnEnd.RemoveListener(OnStoryEnd);
        adsSystem.OnAdStart.RemoveListener(OnAdStart);
        adsSystem.OnAdEnd.RemoveListener(OnAdEnd);
    }

    private void OnEconomyChange(Resource resource, int amount, ResourceCostGain change, string context)
    {
        var title = resource.Title.GetText(resource, SystemLanguage.English);
        if (!Columns.Any(column => column.Currency == title))
            Log.Info($"{C.AnalyticsListenerTag} {title} not supported!");

        var flow = amount > 0 ? FlowType.Gain : FlowType.Sink;
        if (flow == FlowType.Sink && title is C.VirtualCurrencyCoins or C.VirtualCurrencyGems)
            AddSpent(title, -amount);

        Hub.OnEconomyTransaction([
            new("flow_type", flow.ToString()),
            new("item_type", C.Resource),
            new("item_id", resource.Id),
            new("context_of_offer", context),
            .. Columns.Select(column => new AnalyticsParameter(column.Column, column.Currency == title ? amount : 0)),
        ]);
    }

    private void OnChestOpened(Chest chest) => SendChest(chest, ChestEvent.Opened);

    private void OnChestReceived(Chest chest) => SendChest(chest, ChestEvent.Received);

    // A chest that was made up on the spot has no id of its own, and goes by its type.
    private void SendChest(Chest chest, ChestEvent what) =>
        Hub.SendEvent(
            C.ChestEventName,
            [
                new("chest_id", chest.Definition.Id is "" ? chest.Definition.Type?.Id : chest.Definition.Id),
                new("event_type", what.ToString()),
            ]
        );

    private void OnBuildingLevelChange(Building building) =>
        Hub.SendEvent(C.BuildingEventName, [new("building_id", building.Id), new("level", building.CurrentLevel)]);

    private void OnFightEnd(int outcome, string fightId) =>
        Hub.SendEvent(C.FightEndEventName, [new("fight_id", fightId), new("fight_outcome", outcome)]);

    private void OnStoryStart(LogbookStart start) =>
        Hub.SendEvent(C.StoryStartEventName, [new("story_id", start.work.Data.Story.Id)]);

    private void OnStoryEnd(LogbookEnd end) =>
        Hub.SendEvent(C.StoryEndEventName, [new("story_id", end.work.Data.Story.Id)]);

    private void OnAdStart(AdData ad) =>
        Hub.SendEvent(
            C.AdStartEventName,
            [new("context_of_offer", ad.Context), new("ad_provider", ad.AdInfo?.NetworkName)]
        );

    private void OnAdEnd(AdData ad)
    {
        if (!ad.Success)
            return;
        Hub.SendEvent(
            C.AdEndEventName,
            [
                new("context_of_offer", ad.Context),
                new("ad_provider", ad.AdInfo?.NetworkName),
                new("reward", ad.Type == AdType.Rewarded ? ad.Reward : "none"),
            ]
        );
    }
}
