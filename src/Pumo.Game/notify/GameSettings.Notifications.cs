namespace Pumo.Game;

// The local notifications.
public static partial class GameSettings
{
    public static string[] notificationTitles = [fbGameTitle];

    /// <summary>The text key of each notification template.</summary>
    public static string[] notificationDecription =
    [
        "notification_1", "notification_2", "notification_3", "notification_4", "notification_5", "notification_6",
        "notification_7", "notification_8", "notification_9", "notification_10", "notification_11",
        "notification_8_egg", "notification_9_egg", "notification_12", "notification_13", "notification_14",
        "notification_15", "notification_16", "notification_17", "notification_18",
    ];

    /// <summary>Delays in seconds. Only the motivation notification, the last, takes its own from here.</summary>
    public static int[] notificationTimeLife = [0, 0, 0, 0, 0, 0, 7200];

    /// <summary>Passing this level switches the motivation notification on.</summary>
    public static int notifAfterLvlv = 73;
}
