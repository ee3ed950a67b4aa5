namespace Pumo.Game;

/// <summary>Registers the device's push token with the game's service and with the attribution service.</summary>
public static class PushNotificationService
{
    /// <summary>The last push token received, for the run.</summary>
    public static string pushToken = "";

    public static bool isInitialized;

    /// <summary>The start-up has nothing to do here: registration waits for the analytics.</summary>
    public static void Init() { }

    /// <summary>Listens to the platform's push service and asks it for the token.</summary>
    public static void InitService()
    {
        if (PushService.Instance is not { } service)
            return;
        service.OnRegisteredForPushNotifications += onRegisteredForPushNotifications;
        service.OnFailedToRegisteredForPushNotifications += onFailedToRegisteredForPushNotifications;
        service.OnPushNotificationsReceived += onPushNotificationsReceived;
        service.OnRegisteredForPushNotificationsBytes += onPushNotificationsReceivedInBytes;
        service.RegisterForPushNotifications();
    }

    public static void onRegisteredForPushNotifications(string token, string firebaseToken)
    {
        (pushToken, isInitialized) = (token, true);
        AWSWebService.Instance?.StartRegisteringDevice(token, firebaseToken);
        SingletoneAnalytics.SetUninstallToken(token);
        PumoDebug.Log("A push token was received.");
    }

    // The game goes on without push registration, and receives no push messages.
    public static void onFailedToRegisteredForPushNotifications(string error) { }

    public static void onPushNotificationsReceived(string payload) { }

    public static void onPushNotificationsReceivedInBytes(byte[] token) { }
}
