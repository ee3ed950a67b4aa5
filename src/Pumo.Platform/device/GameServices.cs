namespace Pumo.Platform;

/// <summary>The game-services account: a local one, which belongs to the device.</summary>
public static class GameServices
{
    static Dictionary<string, double>? progress;

    public static bool IsAuthenticated { get; private set; }

    public static string PlayerId => "local-" + Device.Id;

    /// <summary>Empty unless the player has put an address into the application's settings.</summary>
    public static string PlayerEmail => AppSettings.Get("playerEmail");

    /// <summary>Signs the player in, and tells in a later frame whether that succeeded.</summary>
    public static void Authenticate(Action<bool> completed) => MainThread.Post(() =>
    {
        IsAuthenticated = PlatformHost.Current.Device.AllowsSignIn;
        completed(IsAuthenticated);
    });

    /// <summary>Any report reveals a hidden achievement, even one of 0 percent.</summary>
    public static void ReportProgress(string achievementId, double percent) => (progress ??= [])[achievementId] = percent;

    /// <summary>The percentage reported for an achievement in this run; null when none was.</summary>
    public static double? ProgressOf(string achievementId) =>
        progress is not null && progress.TryGetValue(achievementId, out var percent) ? percent : null;

    internal static void Reset() => (progress, IsAuthenticated) = (null, false);
}
