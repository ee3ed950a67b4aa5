namespace Pumo.Game;

/// <summary>A day into the themed event, calls the player back while a day of it is still left.</summary>
public static class Notification_ThemedEvent24hPassed
{
    public static readonly string[] notifications = ["notification_fright_night_24h_passed"];

    public static bool Condition() => ThemedEventNotice.RunsBeyond(hours: 24);

    public static void SetNotification() => NotificationTemplate.Decide(() =>
    {
        if (Condition())
            LocalNotificationManager.SetNotification(
                Language.Get(notifications[0]), NotificationTemplate.Day, NotificationTemplate.Title);
    });
}
