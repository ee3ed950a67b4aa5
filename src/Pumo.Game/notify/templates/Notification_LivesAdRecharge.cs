using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>Tells the player that the refill video can be watched again.</summary>
public static class Notification_LivesAdRecharge
{
    public static readonly string[] notifications = ["notificationLivesAdRecharge_0"];

    static DateTime Watched => AdsController.Instance.lastTimeRefillAdWatched;

    public static bool Condition() => IsSet(Watched);

    public static void SetNotification() => Decide(() =>
    {
        if (Condition())
            LocalNotificationManager.SetNotification(
                Language.Get(notifications[0]), GameSettings.notificationAdsTime - Since(Watched), Title);
    });
}
