namespace Pumo.Platform;

/// <summary>Integers and texts by key, kept between runs. They hold the saved game. A change lasts once it is saved.</summary>
public static class StoredSettings
{
    static Dictionary<string, object>? values;

    static Dictionary<string, object> Values => values ??= PlatformHost.Current.Store.Read();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>The integer under a key; the default when the key is missing or holds a text.</summary>
    public static int GetInt(string key, int defaultValue = 0) => Values.GetValueOrDefault(key) as int? ?? defaultValue;

    /// <summary>The text under a key; the default when the key is missing or holds an integer.</summary>
    public static string GetString(string key, string defaultValue = "") =>
        Values.GetValueOrDefault(key) as string ?? defaultValue;

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void SetString(string key, string value) => Values[key] = value;

    public static void DeleteKey(string key) => Values.Remove(key);

    public static void DeleteAll() => Values.Clear();

    /// <summary>Writes every value. A failure is logged and leaves the previous save; the next save tries again.</summary>
    /// <returns>Whether the values were written.</returns>
    public static bool Save()
    {
        try
        {
            PlatformHost.Current.Store.Write(Values);
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Error($"The game could not be saved: {failure.Message}");
            return false;
        }
    }

    internal static void Reset() => values = null;
}
