/*
 * Schedules a notification for when notificationAdsTime has passed since the rewind video was last
 * watched. A player with no such time on record gets none, as there is nothing to measure from.
 */
using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>Tells the player that the rewind video can be watched again.</summary>
public static class Notification_RewindAdRecharge
{
    public static readonly string[] notifications = ["notificationRewindAdRecharge_0"];

    /// <summary>
    /// Read afresh at each use, so the condition and the delay follow the controller's present
    /// value and not one kept from class start.
    /// </summary>
    static DateTime Watched => AdsController.Instance.lastTimeRewindAdWatched;

    public static bool Condition() => IsSet(Watched);

    public static void SetNotification() => Decide(() =>
    {
        if (Condition())
            LocalNotificationManager.SetNotification(
                WithName(Language.Get(notifications[0])), GameSettings.notificationAdsTime - Since(Watched), NoTitle);
    });
}
