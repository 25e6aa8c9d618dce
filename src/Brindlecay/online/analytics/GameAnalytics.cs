/*
 * Listens to resources, the shop, chests, buildings, the logbook and ads, and passes what they
 * raise to Hub as named events with parameters. OnCreated makes the subscriptions and OnDestroyed
 * clears them together. The shop's two events go straight to Hub's own handlers, while the rest
 * pass through a private method that picks the ids and values to send. Spent coins and gems are
 * also handed to AddSpent.
 */
using static Brindlecay.AnalyticsListener;

namespace Brindlecay;

/// <summary>Turns what happens in the game into analytics events.</summary>
public sealed class GameAnalytics : Component
{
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

    private readonly Subscriptions subscriptions = new();

    public required AnalyticsListener Hub { get; init; }

    protected override void OnCreated()
    {
        subscriptions.Add(resourceSet.economyChange, OnEconomyChange);
        subscriptions.Add(shopSystem.economyTransaction, Hub.OnEconomyTransaction);
        subscriptions.Add(shopSystem.iapAttempt, Hub.OnIapAttempt);
        subscriptions.Add(chestSet.OnOpen, OnChestOpened);
        subscriptions.Add(chestSet.OnGained, OnChestReceived);
        subscriptions.Add(buildingSet.OnLevelChanged, OnBuildingLevelChange);
        subscriptions.Add(logbook.OnFightEnd, OnFightEnd);
        subscriptions.Add(logbook.OnStart, OnStoryStart);
        subscriptions.Add(logbook.OnEnd, OnStoryEnd);
        subscriptions.Add(adsSystem.OnAdStart, OnAdStart);
        subscriptions.Add(adsSystem.OnAdEnd, OnAdEnd);
    }

    protected override void OnDestroyed() => subscriptions.Clear();

    private void OnEconomyChange(Resource resource, int amount, ResourceCostGain change, string context)
    {
        // The title is read in English whatever language the game is played in, because it is
        // compared below with fixed currency names.
        var title = resource.Title.GetText(resource, SystemLanguage.English);
        // An unlisted title is only logged; the event is still sent.
        if (!CostGainTransaction.resourceNames.Contains(title))
            Log.Info($"{C.AnalyticsListenerTag} {title} not supported!");

        // The sign decides the flow: 30 is a gain, -30 a sink, and 0 counts as a sink too.
        var flow = amount > 0 ? FlowType.Gain : FlowType.Sink;
        // Only coins and gems are counted as spent, and as a positive number: -30 coins adds 30.
        if (flow == FlowType.Sink && title is C.VirtualCurrencyCoins or C.VirtualCurrencyGems)
            AddSpent(title, -amount);

        // The amount keeps its sign here. The callback gives it to the currency whose name equals
        // the title and 0 to any other, so -30 coins is reported as -30 under coins.
        Hub.OnEconomyTransaction([
            new(C.FlowTypeEventParameterName, flow.ToString()),
            new(C.ItemTypeEventParameterName, C.Resource),
            new(C.ItemIdEventParameterName, resource.Id),
            new(C.ContextOfOfferEventParameterName, context),
            .. EconomyReport.Currencies(name => name == title ? amount : 0),
        ]);
    }

    /// <summary>
    /// Both chest handlers send the same event name and are told apart by the event type.
    /// </summary>
    private void OnChestOpened(Chest chest) => SendChest(chest, ChestEvent.Opened);

    private void OnChestReceived(Chest chest) => SendChest(chest, ChestEvent.Received);

    // A chest that was made up on the spot has no id of its own, and goes by its type.
    private void SendChest(Chest chest, ChestEvent what) =>
        Hub.SendEvent(
            C.ChestEventName,
            [
                new(
                    C.ChestIdEventParameterName,
                    chest.Definition.Id is "" ? chest.Definition.Type?.Id : chest.Definition.Id
                ),
                new(C.EventTypeEventParameterName, what.ToString()),
            ]
        );

    /// <summary>
    /// The level is read while the event is being handled, so the building must already hold its
    /// new one.
    /// </summary>
    private void OnBuildingLevelChange(Building building) =>
        Hub.SendEvent(
            C.BuildingEventName,
            [new(C.BuildingIdEventParameterName, building.Id), new(C.LevelEventParameterName, building.CurrentLevel)]
        );

    private void OnFightEnd(int outcome, string fightId) =>
        Hub.SendEvent(
            C.FightEndEventName,
            [new(C.FightIdEventParameterName, fightId), new(C.FightOutcomeEventParameterName, outcome)]
        );

    private void OnStoryStart(LogbookStart start) =>
        Hub.SendEvent(C.StoryStartEventName, [new(C.StoryIdEventParameterName, start.work.Data.Story.Id)]);

    private void OnStoryEnd(LogbookEnd end) =>
        Hub.SendEvent(C.StoryEndEventName, [new(C.StoryIdEventParameterName, end.work.Data.Story.Id)]);

    private void OnAdStart(AdData ad) =>
        Hub.SendEvent(
            C.AdStartEventName,
            [
                new(C.ContextOfOfferEventParameterName, ad.Context),
                new(C.AdProviderParameterName, ad.AdInfo?.NetworkName),
            ]
        );

    /// <summary>
    /// An ad that did not succeed sends no end event, so its start stays without a partner.
    /// </summary>
    private void OnAdEnd(AdData ad)
    {
        if (!ad.Success)
            return;
        // Only a rewarded ad names its reward; other types send "none". The provider is null when
        // the ad carries no AdInfo.
        Hub.SendEvent(
            C.AdEndEventName,
            [
                new(C.ContextOfOfferEventParameterName, ad.Context),
                new(C.AdProviderParameterName, ad.AdInfo?.NetworkName),
                new(C.AdRewardParameterName, ad.Type == AdType.Rewarded ? ad.Reward : "none"),
            ]
        );
    }
}
