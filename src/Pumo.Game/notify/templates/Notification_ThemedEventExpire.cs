/*
 * Schedules one of two texts for five hours before the themed event's end date, and only while the
 * event's state is IN_PROGRESS.
 */
using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>Warns five hours before the themed event ends.</summary>
public static class Notification_ThemedEventExpire
{
    const int Early = 5 * 3600;

    public static readonly string[] notifications = ["notification_fright_night_expire1", "notification_fright_night_expire2"];

    public static bool Condition() => ThemedEventNotice.Event.State == ThemedEventState.IN_PROGRESS;

    public static void SetNotification() => Decide(() =>
    {
        // The five hours come off the end date before the wait is measured: an event that ends at
        // 20:00 is announced at 15:00.
        if (Condition())
            LocalNotificationManager.SetNotification(
                Pick(notifications), WholeUntil(ThemedEventNotice.Event.EndDate.AddSeconds(-Early)), Title);
    });
}
