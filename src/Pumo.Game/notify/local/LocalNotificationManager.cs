namespace Pumo.Game;

/// <summary>Hands the device one notification at a time, under ids counted from 0 since the last cancel.</summary>
public static class LocalNotificationManager
{
    /// <summary>The id of the next notification: the number handed over since the last cancel in this process.</summary>
    public static int notificationID;

    static INotificationManager? manager;

    static INotificationManager Manager => manager ??= new AndroidNotificationManager();

    /// <summary>A delay of 0 s or less sets nothing and uses no id.</summary>
    public static void SetNotification(string message, int delayInSeconds, string title)
    {
        if (delayInSeconds <= 0)
            return;
        Manager.SetNotification(message, delayInSeconds, title, notificationID);
        notificationID++;
    }

    public static void CancelAllNotification()
    {
        Manager.CancelAllNotification(notificationID);
        notificationID = 0;
    }
}
