using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>On the second day, shows a player who never paid that a video refills the lives.</summary>
public static class Notification_LivesAdOnboarding
{
    public static readonly string[] notifications = ["notificationLivesAdOnboarding_0", "notificationLivesAdOnboarding_1"];

    public static bool Condition() =>
        myUser.hasPayed <= 0 && !IsSet(AdsController.Instance.lastTimeRefillAdWatched) && Since(myUser.InstallDate) >= Day;

    public static void SetNotification() => Decide(() =>
    {
        if (Condition())
            LocalNotificationManager.SetNotification(Pick(notifications), 2 * Day - Since(myUser.InstallDate), Title);
    });
}
