namespace Pumo.Game;

/// <summary>The reminder of new quests, which is switched off: it never applies.</summary>
public static class Notification_QuestRecharged
{
    public static readonly string[] notifications = ["notification_12"];

    public static bool Condition() => false;

    public static void SetNotification()
    {
        if (Condition())
            LocalNotificationManager.SetNotification(Language.Get(notifications[0]), NotificationTemplate.Day, "");
    }
}
