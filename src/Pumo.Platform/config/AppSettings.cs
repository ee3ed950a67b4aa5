namespace Pumo.Platform;

/// <summary>The addresses, ids and keys of this deployment of the game. Keys are secrets: never log a value.</summary>
public static class AppSettings
{
    public const string FileName = "app";

    const string ServiceKey = "serviceAddress";

    static OrderedDictionary<string, string>? values;

    /// <summary>The web service's base address, ending in "/". A host sets it once it knows where its service listens.</summary>
    public static string ServiceAddress
    {
        get => Get(ServiceKey);
        set => Set(ServiceKey, value.EndsWith('/') ? value : value + "/");
    }

    public static string StorePage => Get("storePage");

    public static string PackageName => Get("packageName");

    static OrderedDictionary<string, string> Values => values ??= ConfigFile.Read(FileName);

    /// <summary>The setting's text; empty when it is not set.</summary>
    public static string Get(string key) => Values.GetValueOrDefault(key, "");

    /// <summary>Changes a setting for this run only.</summary>
    public static void Set(string key, string value) => Values[key] = value;

    /// <summary>A setting that holds an address. One that begins with "/" lies on the web service's host.</summary>
    public static string GetAddress(string key)
    {
        var address = Get(key);
        return address.StartsWith('/') && Http.WebAddress(ServiceAddress) is { } service
            ? service.GetLeftPart(UriPartial.Authority) + address
            : address;
    }

    internal static void Reset() => values = null;
}
