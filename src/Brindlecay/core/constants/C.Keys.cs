/*
 * Names the entries under which login data, settings and progress are stored, so that the code
 * writing a value and the code reading it agree on the key. A changed text is a different key: a
 * value stored under the old one is no longer found. Identifiers can be renamed without touching
 * stored data, since only the texts are kept there. Two numbers and a date format stand among the
 * strings.
 */
namespace Brindlecay;

public static partial class C
{
    // Login and account data. Passwords and tokens go to the credential store only.
    public const string EmailKey = "EMAIL";
    /// <summary>
    /// Differs from C.Username, whose text is Username, only in its case, so the two cannot stand
    /// in for each other where text is compared exactly.
    /// </summary>
    public const string UsernameKey = "USERNAME";
    public const string PasswordKey = "PASSWORD";
    public const string PlayFabIdKey = "PLAYFAB_ID";
    public const string UserIdKey = "USER_ID";
    public const string FirstTimeClientKey = "FIRST_TIME_CLIENT";
    public const string CredentialKey = "CREDENTIAL";
    public const string FacebookLoginKey = "FB_TOKEN";
    public const string GoogleTokenKey = "GOOGLE_TOKEN";
    public const string AppleTokenKey = "APPLE_TOKEN";
    public const string AppleUserId = "APPLE_USER_ID";
    public const string CustomToken = "CUSTOM_TOKEN";

    // Stored settings.
    public const string FirstRunKey = "FirstRun";
    public const string PastGDPR = "PastGDPR";
    public const string InitedGDPR = "InitedGDPR";
    public const string FirstPlayTime = "FirstPlayTime";
    public const string FirstClientVersion = "FirstClientVersion";

    /// <summary>
    /// A separate entry from FirstRun above. The words of the text stand in another order than
    /// those of the identifier: FirstAnalyticsRun.
    /// </summary>
    public const string FirstRunAnalyticsKey = "FirstAnalyticsRun";
    public const string CoinsSpentKey = "COINS_SPENT";
    public const string GemsSpentKey = "GEMS_SPENT";

    public const string SoundOn = "SoundOn";
    public const string MusicOn = "MusicOn";
    public const string HapticOn = "HapticOn";
    public const string NotificationsOn = "NotificationsOn";

    public const string SettingsKey = "Settings";

    // The save's key-value store. Saves hold these spellings, mistakes included.
    public const string ValuePacksBought = "ValuePacksBought";
    public const string CurrentValuePackIndex = "CurrentValuePackIndex";
    public const string CurrentPackDateSeen = "CurrentValuePackDateSeen";
    public const string ShowValuePackButton = "ShowValuePackButton";

    public const int ShopKeyValuePairSavingLegacy = 63;
    public const int SpecialOfferUpdated = 80;

    public const string FixKey = "SecondRunRecepiesExecuted";

    public const string TestAdPlacement = "TestAdPlacement";
    public const string LastSeenAdTime = "LastSeenAdTime";
    public const string LastSeenAdTimeParts = "LastSeenAdTimeParts";
    public const string AdsWatched = "AdsWatched";
    public const string AdWatchedShard = "AdWatchedShard";
    public const string AdWatchedPart = "AdWatchedPart";

    public const string LastPopup = "LastPopup";

    /// <summary>
    /// From here the identifiers and texts drift apart: CheckedBuildingMenu, for one, is stored as
    /// CheckedHQ. Look for the text, not the identifier, when reading a save.
    /// </summary>
    public const string CheckSmithyNew = "CheckedSmithy";
    public const string SmithyMaxLevelDisplayed = "MaxLevelDisplayedSmithy";
    public const string CheckedBuildingMenu = "CheckedHQ";
    public const string CheckedStatueMenu = "CheckedStatue";
    /// <summary>
    /// The small first letter is part of the key, as it is in shipmentLastSave below, while
    /// ShipmentTimePassed starts with a capital.
    /// </summary>
    public const string ExtraCampfireSlot = "extraCampfireSlot";
    public const string ExtraFactorySlot = "extraFactorySlot";
    public const string ExtraCharacterRune = "extraCharacterRune";
    public const string MaxExtraCharacterRune = "maxExtraCharacterRune";
    public const string FreeRunes = "freeRunes";

    public const string ShipmentPassed = "ShipmentTimePassed";
    public const string ShipmentLastSave = "shipmentLastSave";

    public const string DailyTimestamp = "DailyTimestamp";
    public const string CurrentStreak = "DailyStreak";
    /// <summary>
    /// A .NET date format, not a key. Capital MM is the month, where mm would be minutes. Month and
    /// day are padded to two digits, so the fifth of March ends in 0305, and the time of day is
    /// dropped.
    /// </summary>
    public const string DailyTimeFormat = "yyyyMMdd";

    public const string CanShowChestInPopup = "CanShowChestInPopup";

    public const string CurrentAvatar = "CurrentAvatar";
    public const string CurrentTutorial = "CurrentTutorial";
    public const string CurrentTutorialStep = "CurrentTutorialStep";
    public const string MaxTutorialStepSent = "MaxTutorialStepSent";
}
