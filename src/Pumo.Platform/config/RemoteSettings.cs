namespace Pumo.Platform;

/// <summary>Tuning values and text overrides by key. A key that is missing, or of the wrong type, reads as the default.</summary>
public static class RemoteSettings
{
    public const string FileName = "remote-settings";

    static OrderedDictionary<string, string>? values;

    /// <summary>New values have arrived.</summary>
    public static event Action? Updated;

    static OrderedDictionary<string, string> Values => values ??= ConfigFile.Read(FileName);

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string defaultValue = "") => Values.GetValueOrDefault(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue);

    /// <summary>Looks for changed values. When there are any, they arrive in a later frame, with <see cref="Updated"/>.</summary>
    public static void Refresh() => MainThread.Post(() =>
    {
        var fresh = ConfigFile.Read(FileName);
        if (values is not null && values.SequenceEqual(fresh))
            return;

        values = fresh;
        Updated?.Invoke();
    });

    internal static void Reset() => (values, Updated) = (null, null);

    static T Get<T>(string key, T defaultValue)
        where T : IParsable<T>
    {
        if (!Values.TryGetValue(key, out var text))
            return defaultValue;
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var value))
            return value;

        Log.Warning($"Skipping the remote setting \"{key}\": \"{text}\" is no {typeof(T).Name}.");
        return defaultValue;
    }
}
