using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>Encourages a player who has failed the same level seven times or more.</summary>
public static class Notification_SecondLevelStuck
{
    public static readonly string[] notifications = ["notificationSecondLevelStuck_0"];

    public static bool Condition() => !AllLevelsPassed && myUser.LevelFailCounter >= 7;

    public static void SetNotification() => Decide(() =>
    {
        if (Condition())
            LocalNotificationManager.SetNotification(
                Language.Get(notifications[0]), Notification_FirstLevelStuck.Delay, Title);
    });
}
