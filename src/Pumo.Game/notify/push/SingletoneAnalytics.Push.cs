namespace Pumo.Game;

// What the attribution service learns of the push token.
public sealed partial class SingletoneAnalytics
{
    /// <summary>The token by which the attribution service learns that the game was removed.</summary>
    public static void SetUninstallToken(string token) => Attempt(() => AnalyticsSink.Attribution.SetUninstallToken(token));

    [AnalyticsReady]
    void InitPushService() => PushNotificationService.InitService();
}
