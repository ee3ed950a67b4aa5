/*
 * Schedules one of five texts for the moment the wheel's next spin is due, whatever the player's
 * state.
 */
using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>Tells the player that the wheel can be spun again.</summary>
public static class Notification_WheelOfFortune
{
    public static readonly string[] notifications =
        ["notification_11", "notification_7_1", "notification_7_3", "notification_7_4", "notification_7_5"];

    public static bool Condition() => true;

    public static void SetNotification() => Decide(() =>
    {
        // The cast drops fractions, so 90.7 seconds become 90, and checked throws an
        // OverflowException for a span too long for an int instead of wrapping it.
        if (Condition())
            LocalNotificationManager.SetNotification(
                Pick(notifications), checked((int)myUser.Wheel.GetTimeToNextSpin().TotalSeconds), Title);
    });
}
