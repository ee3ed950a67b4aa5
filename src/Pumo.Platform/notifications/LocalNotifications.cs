namespace Pumo.Platform;

/// <summary>The device's local notifications.</summary>
public static class LocalNotifications
{
    public static ILocalNotifications Current => PlatformHost.Current.Notifications;
}
