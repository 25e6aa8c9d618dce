/*
 * Supplies the spellings under which analytics data is labelled: PascalCase field names for user
 * info, purchase and economy records, then snake_case names for events and for their parameters.
 * There is no logic here, only compile-time constants. Their values are copied into the code that
 * uses them, so an assembly built against an old value keeps it until it is rebuilt. The
 * identifiers share one class with the other parts of C and must be unique across them; the long
 * suffix keeps FirstPlayTimeEventParameterName apart from the stored setting FirstPlayTime.
 */
namespace Brindlecay;

public static partial class C
{
    // Fields of the user info and of purchase and economy records.
    public const string FirebaseId = "FirebaseId";
    public const string Username = "Username";
    public const string ProviderId = "ProviderId";
    /// <summary>
    /// The text is shorter than the identifier: the record field is Email, while the matching event
    /// parameter is email in lower case.
    /// </summary>
    public const string UserEmail = "Email";
    public const string IsAnonymous = "IsAnonymous";
    public const string IapId = "IapId";
    /// <summary>
    /// Spelled the same as C.Type and C.TypeField, which belong to authored tables. They are
    /// separate constants, so changing this one leaves the table fields as they are.
    /// </summary>
    public const string IapType = "Type";
    public const string UsdCost = "UsdCost";
    public const string ProductId = "ProductId";
    public const string Context = "Context";
    public const string GemChange = "GemChange";
    public const string ReceiptId = "ReceiptId";
    public const string FailReason = "FailReason";
    /// <summary>
    /// The parameter form cannot be had by changing the case alone: this field is TotalSpendUsd,
    /// but the parameter is total_spent_in_usd. A search for one spelling does not find the other.
    /// </summary>
    public const string TotalSpendUsd = "TotalSpendUsd";
    public const string FlowType = "FlowType";
    public const string ItemType = "ItemType";
    public const string Resource = "Resource";
    public const string Amount = "Amount";
    public const string ItemId = "ItemId";
    public const string ContextBuilding = "ContextBuilding";

    // Events.
    public const string SessionStartEventName = "session_start";
    public const string SessionEndEventName = "session_end";
    public const string IapAttemptEventName = "iap_attempt";
    public const string IapTransactionEventName = "iap_transaction";
    public const string IapFailEventName = "iap_fail";
    public const string AdStartEventName = "ad_start";
    public const string AdEndEventName = "ad_end";
    /// <summary>
    /// The same text as TutorialStepEventParameterName. One names an event and the other a value
    /// inside an event, so choose the constant by where it is used, or a later change to one will
    /// reach the wrong place.
    /// </summary>
    public const string TutorialStepEventName = "tutorial_step";
    public const string EconomyTransactionEventName = "economy_transaction";
    public const string ItemTransactionEventName = "item_transaction";
    public const string PlayerInfoEventName = "player_info";
    public const string FightEndEventName = "fight_end";
    public const string StoryStartEventName = "story_start";
    public const string StoryEndEventName = "story_end";
    public const string ChestEventName = "chest";
    public const string BuildingEventName = "building";

    // Parameters.
    public const string CoinsBalanceEventParameterName = "coins_balance";
    /// <summary>
    /// Balance, spent and plain amounts are separate parameters: coins_balance here, coins_spent
    /// below, and coins among the resources. All are strings, so the compiler does not notice when
    /// one is used for another.
    /// </summary>
    public const string GemsBalanceEventParameterName = "gems_balance";
    public const string CoinsSpentEventParameterName = "coins_spent";
    public const string GemsSpentEventParameterName = "gems_spent";
    public const string ExperienceEventParameterName = "experience";
    public const string TotalSpentUsdEventParameterName = "total_spent_in_usd";
    public const string AbTestGroupEventParameterName = "ab_test_group";
    public const string PlayerIdEventParameterName = "player_id";
    public const string UsernameEventParameterName = "username";
    public const string ProviderIdEventParameterName = "provider_id";
    public const string FirstPlayTimeEventParameterName = "first_play_time";
    public const string DaysRetainedEventParameterName = "days_retained";
    public const string FirstClientVersionEventParameterName = "first_client_version";
    public const string FilterTypeEventParameterName = "filter_type";

    public const string IsFromBackgroundEventParameterName = "is_from_background";
    public const string SessionLengthSecondsEventParameterName = "session_length_seconds";

    public const string IapIdEventParameterName = "iap_id";
    /// <summary>
    /// Plain type, without the iap prefix that iap_id has. It is distinct from filter_type,
    /// item_type and event_type.
    /// </summary>
    public const string IapTypeEventParameterName = "type";
    public const string UsdCostEventParameterName = "usd_cost";
    public const string ProductIdEventParameterName = "product_id";
    /// <summary>
    /// Shares its text with AdContextParameterName, so offers and ads report their context under
    /// one parameter name. Change both together, or the values split over two names.
    /// </summary>
    public const string ContextOfOfferEventParameterName = "context_of_offer";
    public const string GemChangeEventParameterName = "gem_change";
    public const string ReceiptIdEventParameterName = "receipt_id";
    public const string FailReasonEventParameterName = "fail_reason";

    public const string FlowTypeEventParameterName = "flow_type";
    public const string ItemTypeEventParameterName = "item_type";
    public const string ItemCategoryEventParameterName = "item_category";
    public const string ItemIdEventParameterName = "item_id";
    public const string AmountEventParameterName = "amount";
    /// <summary>
    /// Not the same parameter as context_of_offer, although both identifiers begin with Context.
    /// </summary>
    public const string ContextEventParameterName = "context";
    public const string WoodEventParameterName = "wood";
    public const string CoinsEventParameterName = "coins";
    public const string StoneEventParameterName = "stone";
    public const string GemsEventParameterName = "gems";
    public const string MetalEventParameterName = "metal";

    public const string ProviderEventParameterName = "provider";
    public const string NameEventParameterName = "name";
    public const string PlayfabIdEventParameterName = "playfab_id";
    public const string EmailEventParameterName = "email";
    public const string IsAnonymousEventParameterName = "is_anonymous";
    public const string DeviceIdEventParameterName = "device_id";

    public const string FightIdEventParameterName = "fight_id";
    public const string FightOutcomeEventParameterName = "fight_outcome";
    public const string StoryIdEventParameterName = "story_id";
    public const string TutorialIdEventParameterName = "tutorial_id";
    public const string TutorialStepEventParameterName = "tutorial_step";
    public const string EventTypeEventParameterName = "event_type";
    public const string ChestIdEventParameterName = "chest_id";
    public const string BuildingIdEventParameterName = "building_id";
    public const string LevelEventParameterName = "level";

    public const string AdContextParameterName = "context_of_offer";
    public const string AdRewardParameterName = "reward";
    public const string AdProviderParameterName = "ad_provider";
}
