using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>Tells the player that the shop's free-gold video can be watched again.</summary>
public static class Notification_CoinAdRecharge
{
    public static readonly string[] notifications = ["notificationCoinAdRecharge_0"];

    static DateTime Watched => AdsController.Instance.lastTimeShopCoinAdWatched;

    public static bool Condition() => IsSet(Watched);

    public static void SetNotification() => Decide(() =>
    {
        if (Condition())
            LocalNotificationManager.SetNotification(
                Language.Get(notifications[0]), GameSettings.shopCoinAdsTime - Since(Watched), Title);
    });
}
