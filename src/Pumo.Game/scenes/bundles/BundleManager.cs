using System.Text.Json;

namespace Pumo.Game;

/// <summary>Loads single files out of the content server's bundles, for the builds that do not ship everything.</summary>
public static class BundleManager
{
    /// <summary>A JSON object that gives the current version of every bundle by its name.</summary>
    public const string ManifestName = "manifest";

    static readonly Dictionary<string, ContentBundle> loaded = [];
    static Dictionary<string, int>? manifest;

    public static string ContentAddress => AppSettings.GetAddress("levelBundles");

    public static bool IsInitialize() => manifest is not null;

    public static Routine Initialize()
    {
        using var transfer = Http.Get(ContentAddress + ManifestName);
        yield return transfer.Completion;
        try
        {
            manifest = transfer.Error is null ? JsonSerializer.Deserialize<Dictionary<string, int>>(transfer.Bytes) : null;
        }
        catch (JsonException failure)
        {
            Log.Warning("The bundle manifest cannot be read: " + failure.Message);
        }
    }

    /// <summary>Hands over the file, or null when it cannot be had. Without a manifest it hands over nothing.</summary>
    public static Routine LoadAsset(string bundleName, string assetName, Action<byte[]?> receive)
    {
        if (manifest is null)
            yield break;

        bool mustFetch = !loaded.ContainsKey(bundleName) && manifest.ContainsKey(bundleName);
        using var download = mustFetch ? new BundleDownload(ContentAddress + bundleName, manifest[bundleName]) : null;
        yield return Wait.Until(() => download?.IsDone != false);
        receive(Read(bundleName, assetName, download));
    }

    public static void Unload(string bundleName) => loaded.Remove(bundleName);

    /// <summary>Forgets the manifest and every bundle, so that the next attempt starts afresh.</summary>
    public static void Reset()
    {
        manifest = null;
        loaded.Clear();
    }

    public static void SetBackground()
    {
        if (SingletoneAssetsData.LevelBkg is { } picture)
            Main.instance.gameBackground.Art = picture;
    }

    public static void SetLevels()
    {
        if (SingletoneAssetsData.Levels is not { } index)
            return;

        MetaData.LoadAllLevels(index);
        PumoDebug.Log("Levels loaded from asset bundle");
    }

    public static void SetLevel()
    {
        if (SingletoneAssetsData.CurrentLevel is not { } level)
            return;

        MetaData.allLevelsData[MetaData.currentLevel] = MetaData.DeserializeLevelsFromJSON(MetaData.currentLevel, level);
        PumoDebug.Log("Level loaded from asset bundle");
    }

    static byte[]? Read(string bundleName, string assetName, BundleDownload? download)
    {
        try
        {
            if (download is { Error: null })
                loaded[bundleName] = download.Take();

            return loaded.GetValueOrDefault(bundleName)?.Bytes(assetName);
        }
        catch (InvalidDataException failure)
        {
            Log.Warning($"The bundle \"{bundleName}\" is damaged: {failure.Message}");
            return null;
        }
    }
}
