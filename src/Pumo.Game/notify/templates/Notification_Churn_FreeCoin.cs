using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>For a player who may be about to leave: free gold, twice, after the delays that the server chose.</summary>
public static class Notification_Churn_FreeCoin
{
    const int FirstDelay = 3600;
    const int SecondDelay = 86400;

    public static readonly string[] notifications = ["notificationCoinAdOnboarding_0", "notification_17"];

    public static bool Condition() => ChurnData.userChurnHourlyData.NotificationFreeCoin?.IsActionActivated() == true;

    /// <summary>The server's delay of that notification, in seconds, or the usual one when it sent none.</summary>
    public static int GetNotificationTime(int notificationIndex) =>
        ChurnData.userChurnHourlyData.NotificationFreeCoin?.DelayTimes is { } delays && notificationIndex < delays.Length
            ? delays[notificationIndex]
            : notificationIndex == 1 ? SecondDelay : FirstDelay;

    public static void SetNotification() => Decide(() =>
    {
        if (!Condition())
        {
            PumoDebug.Log("SetNotification ChurnFreeCoin NO CONDITION");
            return;
        }

        var (first, second) = (GetNotificationTime(0), GetNotificationTime(1));
        PumoDebug.Log("SetNotification ChurnFreeCoin");
        PumoDebug.Log("SetNotification ChurnFreeCoin: " + first);
        PumoDebug.Log("SetNotification ChurnFreeCoin: " + second);
        LocalNotificationManager.SetNotification(Language.Get(notifications[0]), first, SpacedTitle);
        LocalNotificationManager.SetNotification(Language.Get(notifications[1]), second, SpacedTitle);
    });
}
