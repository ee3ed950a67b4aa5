using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>On the second day, shows a player who never paid that a video pays for a rewind.</summary>
public static class Notification_CoinAdOnboarding
{
    public static readonly string[] notifications = ["notificationCoinAdOnboarding_0", "notification_17"];

    public static bool Condition() =>
        myUser.hasPayed <= 0 && !IsSet(AdsController.Instance.lastTimeRewindAdWatched) && Since(myUser.InstallDate) >= Day;

    public static void SetNotification() => Decide(() =>
    {
        if (Condition())
            LocalNotificationManager.SetNotification(Pick(notifications), 2 * Day - Since(myUser.InstallDate), NoTitle);
    });
}
