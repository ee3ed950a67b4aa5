namespace Pumo.Game;

/// <summary>Takes the device's token from its messaging service, whose whole token holds the push token after its first ":".</summary>
public sealed class PushServiceGoogle : PushService
{
    public override void RegisterForPushNotifications()
    {
        try
        {
            PushMessaging.TokenReceived += OnTokenReceived;
        }
        catch (InvalidOperationException failure)
        {
            FailedToRegisteredForPushNotifications("Error RegisterForPushNotifications: " + failure.Message);
        }
    }

    public void OnTokenReceived(string token)
    {
        if (token.Split(':') is not [_, var pushToken, ..])
        {
            FailedToRegisteredForPushNotifications("Error OnTokenReceived: the token holds no \":\".");
            return;
        }

        RegisteredForPushNotifications(pushToken, token);
    }

    protected override void OnDestroyed()
    {
        PushMessaging.TokenReceived -= OnTokenReceived;
        base.OnDestroyed();
    }
}
