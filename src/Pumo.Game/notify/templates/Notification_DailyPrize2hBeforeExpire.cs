/*
 * Schedules one of five texts for 46 hours after the last daily prize. The prize counter plays no
 * part, so this applies on the last day of the run too.
 */
using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>Warns two hours before the daily prize's run of days would break.</summary>
public static class Notification_DailyPrize2hBeforeExpire
{
    /// <summary>
    /// In seconds: 48 hours are 172800, less 7200 for the two hours of warning.
    /// </summary>
    const int Expiry = 165600;

    public static readonly string[] notifications =
        ["notification_5_1", "notification_5_2", "notification_5_3", "notification_DailyPrize2hExpire_3", "notification_6_6"];

    public static bool Condition() => IsSet(myUser.DailyPrizeLastDate);

    public static void SetNotification() => Decide(() =>
    {
        if (Condition())
            LocalNotificationManager.SetNotification(Pick(notifications), Expiry - Since(myUser.DailyPrizeLastDate), Title);
    });
}
