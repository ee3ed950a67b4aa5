/*
 * Runs an empty start-up step; InitService, called from the analytics, does the registering.
 */
namespace Pumo.Game;

public sealed partial class Loading
{
    [StartupStep]
    static void InitPushNotifications() => PushNotificationService.Init();
}
