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

    /// <summary>Where the device keeps what was reported: "id=percent" pairs joined by ";".</summary>
    const string ProgressKey = "GameServicesProgress";

    static Dictionary<string, double> Progress => progress ??= Read(StoredSettings.GetString(ProgressKey));

    /// <summary>
    /// Any report reveals a hidden achievement, even one of 0 percent. Progress never goes back, and the device keeps it between runs.
    /// </summary>
    public static void ReportProgress(string achievementId, double percent)
    {
        Progress[achievementId] = Math.Max(Math.Clamp(percent, 0, 100), ProgressOf(achievementId) ?? 0);
        StoredSettings.SetString(ProgressKey, string.Join(";", Progress.Select(pair =>
            string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{pair.Key}={pair.Value}"))));
        StoredSettings.Save();
    }

    /// <summary>The percentage last reported for an achievement on this device; null when none was.</summary>
    public static double? ProgressOf(string achievementId) => Progress.TryGetValue(achievementId, out var percent) ? percent : null;

    /// <summary>What the device kept; a pair that cannot be read is left out.</summary>
    static Dictionary<string, double> Read(string kept)
    {
        var read = new Dictionary<string, double>();
        foreach (var pair in kept.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split('=');
            if (parts.Length == 2 && double.TryParse(parts[1], System.Globalization.NumberStyles.Float,
                System.Globalization.CultureInfo.InvariantCulture, out var percent))
            {
                read[parts[0]] = Math.Clamp(percent, 0, 100);
            }
        }
        return read;
    }

    internal static void Reset() => (progress, IsAuthenticated) = (null, false);
}
