/*
 * Fills MetaData with the level index and the levels' own data during the start-up. The step
 * decides from the stored version and group whether to try the bundle, waits a limited time for it
 * and hands it to TryLoadLevels. A false from there, or no attempt at all, leads to
 * LoadBuiltInLevels, so a failed download does not stop the start-up.
 */
using System.Text.Json.Nodes;

namespace Pumo.Game;

// The level tables: from the levels bundle of the player's group when there is a current one, else the built-in files.
public sealed partial class Loading
{
    const string GroupKey = "levelGroupRemote";
    const string BuiltInIndex = "LevelsJSON/Android/levelsData";
    const string NotLoaded = "LOADLEVELS: ucitavanje iz kesa nije uspelo";
    const int DefaultGroup = 1;
    const float LongestDownload = 3;

    /// <summary>Completes a downloaded index that is shorter than the built-in one. Its own entries always stand.</summary>
    public static string MergeLevelData(string dataWeb, string dataLocal)
    {
        var web = JsonNode.Parse(dataWeb)!.AsObject();
        var local = JsonNode.Parse(dataLocal)!.AsObject();
        // Only the counts are compared, not the keys: a downloaded index with as many entries or
        // more is returned as it came.
        if (web.Count >= local.Count)
            return dataWeb;

        // With levels 1 and 2 downloaded and 1 to 3 built in, TryAdd adds only 3. The clone is
        // needed because a JsonNode that already has a parent cannot be added to another object.
        foreach (var (level, entry) in local)
            web.TryAdd(level, entry?.DeepClone());

        return web.ToJsonString();
    }

    [StartupStep]
    public static Routine LoadAllLevelsOnMobilePlatform()
    {
        int remote = Util.ParseVersionString(StoredSettings.GetString("appVersionRemote", "0"));
        int runtime = Util.ParseVersionString(Device.AppVersion);
        int group = StoredSettings.GetInt(GroupKey, DefaultGroup);
        PumoDebug.Log("REMOTE VERSION: " + remote);
        PumoDebug.Log("RUNTIME VERSION: " + runtime);
        PumoDebug.Log("REMOTE GROUP: " + StoredSettings.GetInt(GroupKey));

        bool fromBundle = false;
        if (remote >= runtime || group != DefaultGroup)
        {
            using var download = new BundleDownload($"{BundleManager.ContentAddress}{group}/levels", remote);
            // Adds up real frame time and gives up once it passes LongestDownload; TryLoadLevels
            // then finds the download not done and returns false.
            for (float waited = 0; !download.IsDone && waited <= LongestDownload; waited += Time.RealDelta)
                yield return Wait.Frame;

            fromBundle = TryLoadLevels(download);
        }

        // Loads both tables afresh, since a failed attempt may already have put the merged index
        // in place.
        if (!fromBundle)
            LoadBuiltInLevels();

        PumoDebug.Log(fromBundle ? "LOADLEVELS: ucitan sa WWW" : "LOADLEVELS: ucitan sa device-a");
    }

    public static void LoadBuiltInLevels()
    {
        MetaData.LoadAllLevels(null);
        MetaData.LoadAllLevelsData(null);
    }

    static bool TryLoadLevels(BundleDownload download)
    {
        if (!download.IsDone || download.Error is not null)
        {
            PumoDebug.Log($"{NotLoaded} {download.Error}".TrimEnd());
            return false;
        }

        try
        {
            var bundle = download.Take();
            string index = bundle.Text("levelsData") ?? throw new InvalidDataException("The bundle has no level index.");
            MetaData.LoadAllLevels(MergeLevelData(index, Content.Text(BuiltInIndex)!));
            // Comes after the index, as the number of levels is asked for here; the text of level
            // n lands at position n - 1.
            MetaData.LoadAllLevelsData(
                [.. Enumerable.Range(1, MetaData.GetNumberOfAllLevels()).Select(n => bundle.Text($"level{n}.json"))]);
            PumoDebug.Log("LOADLEVELS: ucitan bundle sa www");
            return true;
        }
        catch (Exception failure)
        {
            // Whatever is wrong with downloaded levels, the built-in ones can still be played.
            PumoDebug.Log($"{NotLoaded} EXC: {failure.Message}{failure.StackTrace}");
            return false;
        }
    }
}
