namespace Pumo.Game;

/// <summary>Two days into the themed event, calls the player back while two days of it are still left.</summary>
public static class Notification_ThemedEvent48hPassed
{
    public static readonly string[] notifications = ["notification_fright_night_48h_passed"];

    public static bool Condition() => ThemedEventNotice.RunsBeyond(hours: 48);

    public static void SetNotification() => NotificationTemplate.Decide(() =>
    {
        if (Condition())
            LocalNotificationManager.SetNotification(
                Language.Get(notifications[0]), 2 * NotificationTemplate.Day, NotificationTemplate.Title);
    });
}
