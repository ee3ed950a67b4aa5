using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>Calls the player back at this time of day on each of the next three working days.</summary>
public static class Notification_CommuteEvening
{
    public const int Days = 3;

    public static readonly string[] notifications =
    [
        "notification_3", "notificationCommuteEvening_1", "notificationCommuteEvening_2", "notification_7",
        "notificationCommuteEvening_3",
    ];

    public static bool Condition(int day) =>
        !AllLevelsPassed && Clock.Now.AddDays(day).DayOfWeek is not (DayOfWeek.Saturday or DayOfWeek.Sunday);

    public static void SetNotification(int day) => Decide(() =>
    {
        if (Condition(day))
            LocalNotificationManager.SetNotification(WithLevel(Pick(notifications)), Until(Clock.Now.AddDays(day)), Title);
    });
}
