namespace Pumo.Game;

/// <summary>Tells the player that the shop's free-gold video can be watched again.</summary>
public static class Notification_CoinAdRecharge
{
    public static readonly string[] notifications = ["notificationCoinAdRecharge_0"];

    static readonly AdRechargeNotice Notice =
        new(notifications[0], () => AdsController.Instance.lastTimeShopCoinAdWatched, () => GameSettings.shopCoinAdsTime);

    public static bool Condition() => Notice.Condition();

    public static void SetNotification() => Notice.SetNotification();
}
