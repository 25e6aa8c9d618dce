namespace Brindlecay.AnalyticsEvents;

/// <summary>An ad has begun to play.</summary>
public sealed class AdStart(string? adProvider, string? contextOfOffer)
    : AnalyticsEvent(
        C.AdStartEventName,
        [new(C.AdProviderParameterName, adProvider), new(C.ContextOfOfferEventParameterName, contextOfOffer)]
    );

/// <summary>An ad has been watched to its end.</summary>
public sealed class AdEnd(string? reward, string? adProvider, string? contextOfOffer)
    : AnalyticsEvent(
        C.AdEndEventName,
        [
            new(C.AdRewardParameterName, reward),
            new(C.AdProviderParameterName, adProvider),
            new(C.ContextOfOfferEventParameterName, contextOfOffer),
        ]
    );

/// <summary>A building has changed level.</summary>
public sealed class BuildingEvent(string? buildingId, long level)
    : AnalyticsEvent(
        C.BuildingEventName,
        [new(C.BuildingIdEventParameterName, buildingId), new(C.LevelEventParameterName, level)]
    );

/// <summary>A chest has been received or opened.</summary>
public sealed class ChestEvent(string? chestId, string? eventType)
    : AnalyticsEvent(
        C.ChestEventName,
        [new(C.ChestIdEventParameterName, chestId), new(C.EventTypeEventParameterName, eventType)]
    );

/// <summary>Resources have been paid or granted.</summary>
public sealed class EconomyTransaction(
    string? flowType,
    string? itemType,
    string? itemId,
    string? context,
    long wood,
    long coins,
    long stone,
    long metal
)
    : AnalyticsEvent(
        C.EconomyTransactionEventName,
        [
            new(C.FlowTypeEventParameterName, flowType),
            new(C.ItemTypeEventParameterName, itemType),
            new(C.ItemIdEventParameterName, itemId),
            new("Context", context),
            new("Wood", wood),
            new("Coin", coins),
            new("Stone", stone),
            new("Metal", metal),
        ]
    );

/// <summary>A fight is over.</summary>
public sealed class FightEnd(string? fightId, string? fightOutcome)
    : AnalyticsEvent(
        C.FightEndEventName,
        [new(C.FightIdEventParameterName, fightId), new(C.FightOutcomeEventParameterName, fightOutcome)]
    );

/// <summary>A purchase for real money has been started.</summary>
public sealed class IapAttempt(string? iapId, string? type, double usdCost, string? productId, string? contextOfOffer)
    : AnalyticsEvent(
        C.IapAttemptEventName,
        [
            new(C.IapIdEventParameterName, iapId),
            new(C.IapTypeEventParameterName, type),
            new(C.UsdCostEventParameterName, usdCost),
            new(C.ProductIdEventParameterName, productId),
            new(C.ContextOfOfferEventParameterName, contextOfOffer),
        ]
    );

/// <summary>A purchase for real money has been made.</summary>
public sealed class IapTransaction(
    string? iapId,
    long gemChange,
    double usdCost,
    string? productId,
    string? contextOfOffer,
    string? receiptId
)
    : AnalyticsEvent(
        C.IapTransactionEventName,
        [
            new(C.IapIdEventParameterName, iapId),
            new(C.GemChangeEventParameterName, gemChange),
            new(C.UsdCostEventParameterName, usdCost),
            new(C.ProductIdEventParameterName, productId),
            new(C.ContextOfOfferEventParameterName, contextOfOffer),
            new(C.ReceiptIdEventParameterName, receiptId),
        ]
    );

/// <summary>The game has come to the front.</summary>
public sealed class SessionStart(bool isFromBackground)
    : AnalyticsEvent(C.SessionStartEventName, [new(C.IsFromBackgroundEventParameterName, isFromBackground ? 1 : 0)]);

/// <summary>The game has been left.</summary>
public sealed class SessionEnd(long sessionLengthSeconds)
    : AnalyticsEvent(C.SessionEndEventName, [new(C.SessionLengthSecondsEventParameterName, sessionLengthSeconds)]);

/// <summary>A story has been opened.</summary>
public sealed class StoryStart(string? storyId)
    : AnalyticsEvent(C.StoryStartEventName, [new(C.StoryIdEventParameterName, storyId)]);

/// <summary>A story has been read to its end.</summary>
public sealed class StoryEnd(string? storyId)
    : AnalyticsEvent(C.StoryEndEventName, [new(C.StoryIdEventParameterName, storyId)]);

/// <summary>Something has happened to a survivor.</summary>
public sealed class Survivor(string? survivorId, string? context)
    : AnalyticsEvent("survivor", [new("survivor_id", survivorId), new(C.ContextEventParameterName, context)]);

/// <summary>The tutorial has moved on.</summary>
public sealed class TutorialStep(long tutorialStep)
    : AnalyticsEvent(C.TutorialStepEventName, [new(C.TutorialStepEventParameterName, tutorialStep)]);

/// <summary>Who is playing.</summary>
public sealed class PlayerInfo(string? playFabId, string? email, string? name, string? provider, bool isAnonymous)
    : AnalyticsEvent(
        C.PlayerInfoEventName,
        [
            new(C.IsAnonymousEventParameterName, isAnonymous ? 1 : 0),
            new(C.EmailEventParameterName, email),
            new(C.NameEventParameterName, name),
            new(C.ProviderEventParameterName, provider),
            new(C.PlayfabIdEventParameterName, playFabId),
        ]
    );
