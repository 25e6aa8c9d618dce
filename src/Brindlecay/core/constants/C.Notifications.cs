namespace Brindlecay;

public static partial class C
{
    // The channel and title of local notifications.
    public const string AndroidNotificationChannelId = "NotificationsA0";
    public const string AndroidNotificationChannelName = "AndroidNotification";
    public const string NotificationTitle = "Brindlecay";

    // The text label and the id of each reminder.
    public const string Energy1 = "notification_1";
    public const int Energy1Id = 100;
    public const string Energy2 = "notification_2";
    public const int Energy2Id = 200;
    public const string Factory1 = "notification_3";
    public const int Factory1Id = 300;
    public const string Campfire1 = "notification_4";
    public const int Campfire1Id = 400;
    public const string Daily1 = "notification_5";
    public const int Daily1Id = 500;
    public const string CommonNotification1 = "notification_6";
    public const int CommonNotification1Id = 600;
    public const string CommonNotification2 = "notification_7";
    public const int CommonNotification2Id = 601;
    public const string CommonNotification3 = "notification_8";
    public const int CommonNotification3Id = 602;
    public const string CommonNotification4 = "notification_9";
    public const int CommonNotification4Id = 603;
    public const string CommonNotification5 = "notification_10";
    public const int CommonNotification5Id = 604;
    public const string CommonNotification6 = "notification_11";
    public const int CommonNotification6Id = 605;
    public const string Assignment1 = "notification_12";
    public const int Assignment1Id = 700;

    /// <summary>
    /// The reminders' texts as labels. A reminder takes its label as plain text, so this list is what tells the start
    /// to refuse content that lacks one of them.
    /// </summary>
    internal static readonly UITranslationLabel[] NotificationTexts =
    [
        Energy1,
        Energy2,
        Factory1,
        Campfire1,
        Daily1,
        CommonNotification1,
        CommonNotification2,
        CommonNotification3,
        CommonNotification4,
        CommonNotification5,
        CommonNotification6,
        Assignment1,
    ];
}
