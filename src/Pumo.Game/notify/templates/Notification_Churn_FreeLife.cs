/*
 * Runs through the two text keys and hands Decide one check per key. A check schedules its text an
 * hour ahead if the churn action is active, the player's session count equals the server's entry
 * at the same index, and the lives are below the threshold there. A key's position therefore has
 * to match its entries in both server arrays.
 */
using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>For a player who may be about to leave: a free life, at the sessions that the server chose.</summary>
public static class Notification_Churn_FreeLife
{
    const int Delay = 3600;

    public static readonly string[] notifications = ["notificationLivesAdOnboarding_1", "notificationLivesAdOnboarding_0"];

    public static bool Condition(int notificationIndex)
    {
        var action = ChurnData.userChurnHourlyData.NotificationFreeLife;
        // Null arrays fail the pattern and short ones fail the length tests, so a server list with
        // one entry leaves only the first key in use. With a threshold of 3, a player with 2 lives
        // passes and one with 3 does not.
        return action is { SessionOfNotification: { } sessions, LivesTrashhold: { } thresholds }
            && action.IsActionActivated()
            && notificationIndex < sessions.Length && notificationIndex < thresholds.Length
            && myUser.UserSessionCount == sessions[notificationIndex]
            && myUser.GetLives() < thresholds[notificationIndex];
    }

    public static void SetNotification()
    {
        for (var index = 0; index < notifications.Length; index++)
        {
            // A for loop has a single variable that its lambdas share, so a lambda run after the
            // loop would read 2, past the end of the keys. The copy gives each lambda its own
            // index.
            var at = index;
            Decide(() =>
            {
                if (!Condition(at))
                    return;
                PumoDebug.Log("SetNotification ChurnFreeLife " + (at + 1));
                LocalNotificationManager.SetNotification(Language.Get(notifications[at]), Delay, SpacedTitle);
            });
        }
    }
}
