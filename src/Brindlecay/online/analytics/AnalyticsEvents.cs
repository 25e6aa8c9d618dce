namespace Brindlecay.AnalyticsEvents;

/// <summary>An ad has begun to play.</summary>
public sealed class AdStart(string? adProvider, string? contextOfOffer)
    : AnalyticsEvent(C.AdStartEventName, [new("ad_provider", adProvider), new("context_of_offer", contextOfOffer)]);

/// <summary>An ad has been watched to its end.</summary>
public sealed class AdEnd(string? reward, string? adProvider, string? contextOfOffer)
    : AnalyticsEvent(
        C.AdEndEventName,
        [new("reward", reward), new("ad_provider", adProvider), new("context_of_offer", contextOfOffer)]
    );

/// <summary>A building has changed level.</summary>
public sealed class BuildingEvent(string? buildingId, long level)
    : AnalyticsEvent(C.BuildingEventName, [new("building_id", buildingId), new("level", level)]);

/// <summary>A chest has been received or opened.</summary>
public sealed class ChestEvent(string? chestId, string? eventType)
    : AnalyticsEvent(C.ChestEventName, [new("chest_id", chestId), new("event_type", eventType)]);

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
            new("flow_type", flowType),
            new("item_type", itemType),
            new("item_id", itemId),
            new("Context", context),
            new("Wood", wood),
            new("Coin", coins),
            new("Stone", stone),
            new("Metal", metal),
        ]
    );

/// <summary>A fight is over.</summary>
public sealed class FightEnd(string? fightId, string? fightOutcome)
    : AnalyticsEvent(C.FightEndEventName, [new("fight_id", fightId), new("fight_outcome", fightOutcome)]);

/// <summary>A purchase for real money has been started.</summary>
public sealed class IapAttempt(string? iapId, string? type, double usdCost, string? productId, string? contextOfOffer)
    : AnalyticsEvent(
        C.IapAttemptEventName,
        [
            new("iap_id", iapId),
            new("type", type),
            new("usd_cost", usdCost),
            new("product_id", productId),
            new("context_of_offer", contextOfOffer),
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
            new("iap_id", iapId),
            new("gem_change", gemChange),
            new("usd_cost", usdCost),
            new("product_id", productId),
            new("context_of_offer", contextOfOffer),
            new("receipt_id", receiptId),
        ]
    );

/// <summary>The game has come to the front.</summary>
public sealed class SessionStart(bool isFromBackground)
    : AnalyticsEvent(C.SessionStartEventName, [new("is_from_background", isFromBackground ? 1 : 0)]);

/// <summary>The game has been left.</summary>
public sealed class SessionEnd(long sessionLengthSeconds)
    : AnalyticsEvent(C.SessionEndEventName, [new("session_length_seconds", sessionLengthSeconds)]);

/// <summary>A story has been opened.</summary>
public sealed class StoryStart(string? storyId) : AnalyticsEvent(C.StoryStartEventName, [new("story_id", storyId)]);

/// <summary>A story has been read to its end.</summary>
public sealed class StoryEnd(string? storyId) : AnalyticsEvent(C.StoryEndEventName, [new("story_id", storyId)]);

/// <summary>Something has happened to a survivor.</summary>
public sealed class Survivor(string? survivorId, string? context)
    : AnalyticsEvent("survivor", [new("survivor_id", survivorId), new("context", context)]);

/// <summary>The tutorial has moved on.</summary>
public sealed class TutorialStep(long tutorialStep)
    : AnalyticsEvent(C.TutorialStepEventName, [new("tutorial_step", tutorialStep)]);

/// <summary>Who is playing.</summary>
public sealed class PlayerInfo(string? playFabId, string? email, string? name, string? provider, bool isAnonymous)
    : AnalyticsEvent(
        C.PlayerInfoEventName,
        [
            new("is_anonymous", isAnonymous ? 1 : 0),
            new("email", email),
            new("name", name),
            new("provider", provider),
            new("playfab_id", playFabId),
        ]
    );
