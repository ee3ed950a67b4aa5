namespace Pumo.Game;

/// <summary>Registers the device for push notifications.</summary>
[NotBuilt]
public static partial class PushNotificationService
{
    public static void Init() { }

    [NotBuilt]
    public static void InitService() { }
}
