using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>Encourages a player who has failed the same level five or six times.</summary>
public static class Notification_FirstLevelStuck
{
    public const int Delay = 9000;

    public static readonly string[] notifications = ["notificationFirstlevelStuck_0"];

    public static bool Condition() => !AllLevelsPassed && myUser.LevelFailCounter is 5 or 6;

    public static void SetNotification() => Decide(() =>
    {
        if (Condition())
            LocalNotificationManager.SetNotification(WithLevel(Language.Get(notifications[0])), Delay, SpacedTitle);
    });
}
