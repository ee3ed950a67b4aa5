/*
 * Schedules one text for twelve minutes before the super sale's end date, for players with a
 * payment on record.
 */
using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>Reminds a paying player that the sale ends in twelve minutes.</summary>
public static class Notification_SuperSale2Expensive
{
    const int Early = 720;

    public static readonly string[] notifications = ["notificationSuperSale2Expensive_0"];

    public static bool Condition() => myUser.hasPayed > 0;

    public static void SetNotification() => Decide(() =>
    {
        // A sale that ends in an hour gives 3600 - 720 = 2880 seconds, or 48 minutes.
        if (Condition())
            LocalNotificationManager.SetNotification(
                Language.Get(notifications[0]), Until(myUser.userSuperSale.endDate) - Early, Title);
    });
}
