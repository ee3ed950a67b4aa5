/*
 * Keeps a table of overrides by level number and applies them to copies of levels. Init parses the
 * configuration at hand and then subscribes, so that each successful fetch replaces the table. One
 * BalanceLevel tells whether a level has overrides, the other builds the changed copy. Unreadable
 * data is logged rather than thrown to the caller, and the former table or the unchanged record
 * stays in use.
 */
namespace Pumo.Game;

/// <summary>Holds the overrides of level values that the per-user remote configuration delivers, by level number.</summary>
public static class LevelBalancingController
{
    const string remoteConfigKeyLevels = "balancedLevels";
    const string remoteConfigKeyLevelsVer = "balancedLevelsVer";

    /// <summary>
    /// Empty until the first parse, and null after a blank text; either way no level has overrides.
    /// </summary>
    static Dictionary<int, Dictionary<string, FileValue>>? balancedLevels = [];

    public static string BalancedLevelsVer { get; private set; } = "";

    public static void Init()
    {
        ParseStringData(PersonalizedRemoteConfig.GetValue(remoteConfigKeyLevels));
        PersonalizedRemoteConfig.onFetchedData += OnNewData;
    }

    /// <summary>Replaces the table; a text that cannot be read leaves the table and its version as they were.</summary>
    public static void ParseStringData(string text)
    {
        try
        {
            // ReadTable finishes a new table before the assignment, so a throw leaves the old one
            // whole. The version is set last, so it changes only along with the table.
            balancedLevels = string.IsNullOrWhiteSpace(text) ? null : ReadTable(FileValue.Parse(remoteConfigKeyLevels, text));
            BalancedLevelsVer = PersonalizedRemoteConfig.GetValue(remoteConfigKeyLevelsVer);
        }
        catch (LevelFileException error)
        {
            Log("ParseStringData: " + error.Message);
        }
    }

    /// <summary>Whether there are overrides to apply to this level.</summary>
    public static bool BalanceLevel(int level)
    {
        if (balancedLevels is null)
        {
            Log("BalanceLevel data is null");
            return false;
        }

        Log($"levelBalancing remote config - {GameSettings.levelBalancing}");
        Log($"levelBalancing ContainsKey - {balancedLevels.ContainsKey(level)}");
        return GameSettings.levelBalancing && balancedLevels.ContainsKey(level);
    }

    /// <summary>A copy with the overrides applied, or <paramref name="record"/> itself when one of them cannot be.</summary>
    public static Level BalanceLevel(int level, Level record)
    {
        try
        {
            // The copy is shallow and shares its lists with the record, which stays unchanged
            // because overrides assign new arrays.
            var balanced = record with { };
            balanced.UpdateLevelData(GetLevelParameters(level));
            // Overrides can convert and still leave no colours or run lengths. The error then
            // names the configuration key, not the level file.
            balanced.CheckPlayable(remoteConfigKeyLevels);
            return balanced;
        }
        catch (LevelFileException error)
        {
            Log("BalanceLevel exception - " + error.Message);
            return record;
        }
    }

    public static Dictionary<string, FileValue> GetLevelParameters(int level) => balancedLevels?.GetValueOrDefault(level) ?? [];

    static void OnNewData(FatchStatus status)
    {
        Log($"OnNewData status - {status}");
        // With any other status the current table stays.
        if (status == FatchStatus.Fetched)
            ParseStringData(PersonalizedRemoteConfig.GetValue(remoteConfigKeyLevels));
    }

    static Dictionary<int, Dictionary<string, FileValue>> ReadTable(FileValue table)
    {
        var levels = new Dictionary<int, Dictionary<string, FileValue>>();
        foreach (var (name, overrides) in table.Members())
        {
            // One name that is not a number rejects the whole table, not just its own entry.
            if (!int.TryParse(name, CultureInfo.InvariantCulture, out var level))
                throw overrides.Error("is not a level number");

            // Names that parse to the same number, such as "7" and "07", do not merge: the later
            // one starts empty again. A null entry keeps this empty set, so the level counts as
            // having overrides but nothing in it changes.
            levels[level] = [];
            foreach (var (key, value) in overrides.IsNull ? [] : overrides.Members())
                levels[level][key] = value;
        }

        return levels;
    }

    static void Log(string message) => PumoDebug.Log("LEVEL BALANCING CONTROLLER: " + message);
}
