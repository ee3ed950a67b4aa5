/*
 * Schedules one of three texts for the moment a full day has passed since the last daily prize was
 * taken. A prize taken 20 hours ago gives a wait of 4 hours.
 */
using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>Tells the player that the next day's prize is waiting.</summary>
public static class Notification_DailyPrize
{
    const int LastDay = 7;

    public static readonly string[] notifications = ["notification_6_1", "notification_6_3", "notification_6_4"];

    /// <summary>
    /// A counter of 0 or 7 rules the reminder out, and so does a last date that is not set, since
    /// the delay is measured from it.
    /// </summary>
    public static bool Condition() =>
        myUser.NewDailyPrizeCounter > 0 && myUser.NewDailyPrizeCounter != LastDay && IsSet(myUser.DailyPrizeLastDate);

    public static void SetNotification() => Decide(() =>
    {
        if (Condition())
            LocalNotificationManager.SetNotification(Pick(notifications), Day - Since(myUser.DailyPrizeLastDate), Title);
    });
}
