namespace Pumo.Platform;

/// <summary>The A/B values: texts by key, which a fetch brings and an activation puts to use.</summary>
public static class RemoteConfig
{
    public const string FileName = "ab-values";

    static OrderedDictionary<string, string>? fetched;
    static OrderedDictionary<string, string>? active;

    /// <summary>The activated values, in the order of their source.</summary>
    public static IReadOnlyDictionary<string, string> Values => active ??= [];

    /// <summary>Reads the values anew, then calls back on the main thread in a later frame.</summary>
    public static void Fetch(Action completed) => MainThread.Post(() =>
    {
        fetched = ConfigFile.Read(FileName);
        completed();
    });

    public static void ActivateFetched() => active = fetched ?? active;

    internal static void Reset() => (fetched, active) = (null, null);
}
