using System.Text;

namespace Pumo.Service;

/// <summary>
/// The arena as only the server can judge it: which arena each device took and until when its player may still play it, so
/// that no newer arena replaces one whose chests the player may still be owed; and how far the made-up players have come on
/// the arena's path.
/// </summary>
static class Arena
{
    const string FeatureName = "arena";
    const string Table = "Table4";
    const string Fetch = "GetArenaData";
    const string Activated = "Point: Arena_Activated!";

    /// <summary>The made-up players take about this long for each level of an arena, so their places spread out along it.</summary>
    const double HoursPerLevel = 2.5;

    /// <summary>The level number under which an arena's pumpkins travel with its scores.</summary>
    const string PumpkinsKey = "1000";
    const int PumpkinsPerLevel = 38;

    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS arena_players (
            DeviceID TEXT PRIMARY KEY, Version INT NOT NULL, Minutes INT NOT NULL, EndsAt TEXT);
        """,
        new() { [Fetch] = Definition });

    /// <summary>The definition of the arena under way, and which one the device has taken, for how long from its start.</summary>
    static Table[] Definition(Call call)
    {
        var definition = LiveOps.Definition(call, Fetch);
        if (Device(call) is { } device && definition is [var row, ..]
            && row.GetValueOrDefault("Version") is int or long && row.GetValueOrDefault("MinutesLeftDif") is int or long)
        {
            var (version, minutes) = (Convert.ToInt64(row["Version"]), Convert.ToInt64(row["MinutesLeftDif"]));
            call.Db.Execute(
                "INSERT INTO arena_players VALUES ($1, $2, $3, NULL) ON CONFLICT (DeviceID) DO UPDATE SET Version = $2, Minutes = $3, EndsAt = NULL",
                device, version, minutes);
        }
        return [definition];
    }

    /// <summary>Whether the log, in UTF-8, may tell of an arena, for <see cref="Note"/>.</summary>
    public static bool MayNote(ReadOnlySpan<byte> log) => log.IndexOf(ActivatedUtf8) >= 0;

    static readonly byte[] ActivatedUtf8 = Encoding.UTF8.GetBytes(Activated);

    /// <summary>A save that says the arena started tells when it ends for this player: its whole length from now.</summary>
    public static void Note(Call call, string device, string log)
    {
        if (log.Contains(Activated, StringComparison.Ordinal))
        {
            call.Db.Execute("UPDATE arena_players SET EndsAt = $2 WHERE DeviceID = $1 AND EndsAt IS NULL",
                device, Call.DateText(call.UtcNow.AddMinutes(MinutesOf(call, device))));
        }
    }

    /// <summary>
    /// While the player's own arena still runs, the bundle goes on announcing that arena rather than a newer one, so the game
    /// keeps it, and the chests it still owes, until it has ended.
    /// </summary>
    public static void HoldBack(Call call, Table[] tables, string[] tableNames)
    {
        if (Device(call) is not { } device || call.Plan.Find(FeatureName) is not { } feature)
            return;

        var taken = call.Db.Query("SELECT Version, EndsAt FROM arena_players WHERE DeviceID = $1", device);
        if (taken is not [var row] || row["EndsAt"] is not string ends || !DateTime.TryParse(ends,
            System.Globalization.CultureInfo.InvariantCulture,
            System.Globalization.DateTimeStyles.AssumeUniversal | System.Globalization.DateTimeStyles.AdjustToUniversal, out var end)
            || end <= call.UtcNow)
            return;

        int index = Array.IndexOf(tableNames, Table);
        if (call.Plan.Current(feature, call.UtcNow).Version > (long)row["Version"]! && index >= 0)
            tables[index] = [new(1) { ["Version"] = row["Version"] }];
    }

    /// <summary>
    /// A made-up player's scores on the arena of that version, by its level number, and the pumpkins of a pumpkin arena under
    /// the number 1000, as the game reads them. Each goes at a pace of its own from the arena's start, so they stand apart on
    /// the path and move on between visits. They keep to an arena that a late player still plays while the next one is
    /// announced or under way; of one that has yet to start, or that is not the last of its kind, they have none.
    /// </summary>
    public static Dictionary<string, object?> MadeUpScores(Call call, string player, int version)
    {
        var scores = new Dictionary<string, object?>();
        if (call.Plan.Find(FeatureName) is not { } feature
            || call.Plan.StartedRuns(feature, call.UtcNow).FirstOrDefault(started => started.Run.Version == version).Run is not { } run
            || run.Run.Definition is not { } definition)
            return scores;

        int levels = definition.TryGetValue("Levels", out var list) ? list.GetString()!.Split(',').Length : 0;
        double hours = (call.UtcNow - run.Start).TotalHours;
        int passed = Math.Clamp((int)(hours / (HoursPerLevel * (0.6 + MadeUpFriends.ArenaPace(player)))), 0, levels);
        foreach (int level in Enumerable.Range(1, passed))
            scores[level.ToString(System.Globalization.CultureInfo.InvariantCulture)] = MadeUpFriends.Score(player, level);
        if (definition.TryGetValue("Mode", out var mode) && mode.GetInt32() is 4 or 5 or 7)
            scores[PumpkinsKey] = passed * PumpkinsPerLevel;
        return scores;
    }

    static long MinutesOf(Call call, string device) =>
        call.Db.Query("SELECT Minutes FROM arena_players WHERE DeviceID = $1", device) is [var row] ? (long)row["Minutes"]! : 0;

    /// <summary>The calling device, when the game says which it is.</summary>
    static string? Device(Call call) => call.Has("deviceID") ? call.ID("deviceID") : null;
}
