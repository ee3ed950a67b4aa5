namespace Pumo.Game;

/// <summary>Tells the player that the refill video can be watched again.</summary>
public static class Notification_LivesAdRecharge
{
    public static readonly string[] notifications = ["notificationLivesAdRecharge_0"];

    static readonly AdRechargeNotice Notice =
        new(notifications[0], () => AdsController.Instance.lastTimeRefillAdWatched, () => GameSettings.notificationAdsTime);

    public static bool Condition() => Notice.Condition();

    public static void SetNotification() => Notice.SetNotification();
}
