/*
 * Schedules a text that carries the player's name for half an hour after Last5LivesTime, as long
 * as fewer than five lives are held.
 */
using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>Tells the player when the next life is back.</summary>
public static class Notification_LivesRecharge
{
    const int RefillSeconds = 1800;
    const int FullLives = 5;

    public static readonly string[] notifications = ["notification_4_2", "notification_4_3", "notificationLivesRecharge_2"];

    public static bool Condition() => myUser.GetUserLives() < FullLives;

    public static void SetNotification() => Decide(() =>
    {
        // If Last5LivesTime lies 600 seconds back, the wait is 1800 - 600 = 1200 seconds.
        if (Condition())
            LocalNotificationManager.SetNotification(
                WithName(Pick(notifications)), RefillSeconds - Since(myUser.Last5LivesTime), Title);
    });
}
