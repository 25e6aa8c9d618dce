/*
 * Gathers log tags, currency names and codes, rich text and the field names of authored tables as
 * compile-time constants, beside one changeable value, Counter. The constants are matched by their
 * text, so a table field must be renamed in the authored data and here together. Counter keeps
 * nothing in C itself: its getter and setter both go through App.State to a private holder object.
 */
namespace Brindlecay;

/// <summary>The texts and numbers that several parts of the game must spell alike.</summary>
public static partial class C
{
    // Log tags.
    public const string GoogleLoginTag = "[GOOGLE_LOGIN]";
    public const string FacebookLoginTag = "[FACEBOOK_LOGIN]";
    public const string AppleLoginTag = "[APPLE_LOGIN]";
    public const string CredentialLoginTag = "[CREDENTIAL_LOGIN]";
    /// <summary>
    /// The log shows GUEST_LINK, not the credential link that the identifier suggests, so filter by
    /// the text.
    /// </summary>
    public const string CredentialLinkTag = "[GUEST_LINK]";
    public const string EmailRegisterTag = "[EMAIL_REGISTER]";
    public const string EmailLoginTag = "[EMAIL_LOGIN]";
    public const string GuestLoginTag = "[GUEST_LOGIN]";
    public const string DataToolTag = "[DATA_TOOL]";
    public const string AnimationSystemTag = "[ANIMATION_SYSTEM]";
    public const string BaseAnimationTag = "[BASE_ANIMATION]";
    public const string FirebaseTag = "[FIREBASE]";
    public const string FacebookTag = "[FACEBOOK]";
    public const string ControllerLoginTag = "[CONTROLLER_LOGIN]";
    public const string PlayFabTag = "[PLAY_FAB_CLIENT]";
    public const string PlayFabServerTag = "[PLAY_FAB_SERVER]";
    public const string EventTag = "[EVENT]";
    public const string CrashlyticsTag = "[CRASHLYTICS]";
    public const string CrashlyticsTesterTag = "[CRASHLYTICS_TESTER]";
    public const string AnalyticsEventTag = "[ANALYTICS_EVENT]";
    public const string AnalyticsListenerTag = "[ANALYTICS_LISTENER]";
    public const string SaveSystemTag = "[SAVE_SYSTEM]";
    public const string ShopSystemTag = "[SHOP_SYSTEM]";

    // Currencies, as analytics and the backend name them.
    public const string VirtualCurrencyWood = "Wood";
    public const string VirtualCurrencyStone = "Stone";
    /// <summary>
    /// Singular, as is Gem below, while the analytics parameters are coins and gems. Neither can be
    /// built from the other by changing the case.
    /// </summary>
    public const string VirtualCurrencyCoins = "Coin";
    public const string VirtualCurrencyGems = "Gem";
    public const string VirtualCurrencyMetal = "Metal";
    /// <summary>
    /// Has a name but no entry among the two-letter codes below, so code that goes from name to
    /// code has none to use for it here.
    /// </summary>
    public const string VirtualCurrencyXp = "XP";
    public const string CampfireResTypeName = "Campfire";
    public const string SmithyResTypeName = "Smithy";
    /// <summary>
    /// The codes are a second spelling of the same currencies: wood is Wood by name and WD by code.
    /// Passing one where the other is expected still compiles.
    /// </summary>
    public const string VirtualCurrencyCodeWood = "WD";
    public const string VirtualCurrencyCodeStone = "ST";
    public const string VirtualCurrencyCodeCoins = "CN";
    public const string VirtualCurrencyCodeGems = "GM";
    public const string VirtualCurrencyCodeMetal = "MT";
    public const string ShardResourceId = "Brindlecay.ResourceType_Shard_aee5";

    // Rich text of requirements.
    public const string RequirementTextCurrent = "<sprite name=character_small_icon><style=current>%{0}</style>";
    public const string RequirementTextNeeded = " < sprite name=character_small_icon><style=needed>%{0}</style>";

    // Fields and entries of authored tables.
    public const string NameField = "Name";
    public const string Title = "Title";
    public const string Order = "Order";
    public const string Art = "Art";
    public const string Parameter = "Parameter";
    public const string Type = "Type";
    public const string Min = "Min";
    public const string Max = "Max";
    public const string Material = "Material";
    public const string Sku = "Sku";
    public const string Item = "Item";
    public const string Number = "Number";
    public const string ResCosts = "ResourceCosts";
    /// <summary>
    /// Lower case, as is forage below, unlike the capitalised field names around them.
    /// </summary>
    public const string EnergyAmount = "energy";
    public const string ForageAmount = "forage";
    public const string TalentParam1 = "TalentParam1";
    public const string TalentParam2 = "TalentParam2";
    public const string Chest = "Chest";
    public const string FillRes = "FillRes";
    /// <summary>
    /// The space is part of the text. Without it the string no longer equals the authored name.
    /// </summary>
    public const string FillResAmount = "FillRes Amount";
    public const string ShopSection = "ShopSection";
    /// <summary>
    /// The same text as Type above, under a second identifier. If the authored field is renamed,
    /// both must follow.
    /// </summary>
    public const string TypeField = "Type";
    public const string AnimationArtField = "AnimationArt";
    public const string StartField = "Start";
    public const string GoalField = "Goal";
    public const string LocationField = "Location";
    public const string AnimationSpeedField = "AnimationSpeed";
    public const string PingPongField = "PingPong";
    public const string WaitTimeField = "WaitTime";
    public const string Prefab = "Prefab";
    /// <summary>
    /// The field is called just Data in the table; the identifier is longer because the class is
    /// shared by many tables' names.
    /// </summary>
    public const string AnimationData = "Data";
    public const string BasicAnimation = "BasicAnimation";
    public const string LinearAnimation = "LinearAnimation";
    public const string CrabAnimation = "CrabAnimation";
    public const string PitStopAnimation = "PitStopAnimation";
    public const string BlipAnimation = "BlipAnimation";
    public const string PingPongAnimation = "PingPongAnimation";

    /// <summary>Where the developer tools stand in their round of the locations.</summary>
    public static int Counter
    {
        // Looks the holder up at each read and keeps no copy, so it sees the value of whichever
        // state object App hands out at that moment.
        get => App.State<CounterState>().Value;
        // Stores the value as given, with no range check or wrap-around. An increment is a read
        // followed by a separate write, so it is not atomic across threads.
        set => App.State<CounterState>().Value = value;
    }

    /// <summary>
    /// Must stay a class: the setter writes through the returned reference, and a copy of a struct
    /// would lose the write. Being private, it is reached only from within C. A new holder starts
    /// at 0.
    /// </summary>
    private sealed class CounterState
    {
        public int Value;
    }
}
