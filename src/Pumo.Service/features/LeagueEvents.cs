namespace Pumo.Service;

/// <summary>
/// The treasure hunt and the themed event: the groups of real players who meet on one board, their scores, and the league that
/// a hunter keeps from one hunt to the next. A group is the players of one run who passed about as many levels, and, in the
/// hunt, sail in one league. A score only grows, and a league moves at most one step, once for each run.
/// </summary>
static class LeagueEvents
{
    const string Hunt = "treasure hunt", Themed = "themed event";

    /// <summary>A board holds 50 rows in the hunt and 30 in the themed event, the player's own among them.</summary>
    const int HuntOthers = 49, ThemedOthers = 29;

    /// <summary>
    /// The others of the player's group, best first, as many as each event shows, by that number. The number is written into
    /// the text: PostgreSQL plans a statement whose limit is one of its values anew at every call, since without the value it
    /// must guess how many rows are wanted.
    /// </summary>
    static readonly Dictionary<int, string> GroupOthers = ((int[])[HuntOthers, ThemedOthers]).ToDictionary(others => others, others => $"""
        SELECT DeviceID, Score, FBID, rowid AS Joined FROM league_players
        WHERE Event = $1 AND Version = $2 AND DeviceID <> $3
            AND Category = (SELECT Category FROM league_players WHERE Event = $1 AND DeviceID = $3 AND Version = $2)
            AND League = (SELECT League FROM league_players WHERE Event = $1 AND DeviceID = $3 AND Version = $2)
        ORDER BY Score DESC, rowid LIMIT {others}
        """);

    /// <summary>Above any score a run can give: 60 levels of 100 points, or every candy of a long themed run.</summary>
    const int HighestScore = 100_000;

    /// <summary>Points that one level passed can bring at most, in either event, counted from the levels on the service's record.</summary>
    const int MostPointsALevel = 1_000;

    const int LowestLeague = 0, HighestLeague = 4;

    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS league_players (
            Event TEXT NOT NULL, DeviceID TEXT NOT NULL, Version INT NOT NULL, Category INT NOT NULL,
            League INT NOT NULL DEFAULT 0, Score INT NOT NULL DEFAULT 0, FBID TEXT NOT NULL DEFAULT '',
            Finished INT NOT NULL DEFAULT 0, PRIMARY KEY (Event, DeviceID, Version));
        CREATE TABLE IF NOT EXISTS hunt_leagues (DeviceID TEXT PRIMARY KEY, League INT NOT NULL);
        """,
        new()
        {
            ["QuestForFortuneSyncLoading"] = call => Sync(call, Hunt, HuntOthers),
            ["QuestForFortuneUpdateUserScore"] = call => Score(call, Hunt),
            ["QuestForFortuneSyncFinishEvent"] = Finish,
            ["ThemedEventSyncLoading"] = call => Sync(call, Themed, ThemedOthers),
            ["ThemedEventUpdateUserScore"] = call => Score(call, Themed),
        })
    {
        // The levels that the service's record shows the player had passed when they joined the run.
        Changes =
        [
            new("ALTER TABLE league_players ADD COLUMN EnteredLevels INT NOT NULL DEFAULT 0"),
            new("CREATE INDEX IF NOT EXISTS league_players_by_group ON league_players (Event, Version, Category, League, Score DESC)"),
        ],
    };

    /// <summary>The columns of a player of a group, as the game reads them.</summary>
    static readonly string[] PlayerColumns = ["PublicName", "Score", "FBUserID"];

    /// <summary>Enters the player into the run's group, and sends the others of it, best first.</summary>
    static Table[] Sync(Call call, string feature, int others)
    {
        var (device, fbid, category) = (call.ID("deviceID"), Accounts.Vouched(call, "fbid"), call.Number("userLevelCategory"));
        if (category < 1)
            throw new RefusedException("\"userLevelCategory\" is below 1.");
        if (RunOf(call, feature, device) is not { } version)
            return [[], [], []];
        // The player's place in the run and their league of hunts are read at once, and the group by that place.
        var held = call.Db.Query(
            """
            SELECT h.League AS Hunted, p.Category, p.League, p.FBID FROM (SELECT $2 AS DeviceID) AS d
            LEFT JOIN hunt_leagues h ON h.DeviceID = d.DeviceID
            LEFT JOIN league_players p ON p.Event = $1 AND p.DeviceID = d.DeviceID AND p.Version = $3
            """,
            feature, device, version)[0];
        int league = feature == Hunt && held["Hunted"] is long hunted ? (int)hunted : 0;
        // A player who joined before, with the same account, writes nothing, so that the call reads beside the others.
        if (held["FBID"] as string != fbid)
        {
            call.Db.Execute(
                """
                INSERT INTO league_players (Event, DeviceID, Version, Category, League, FBID, EnteredLevels) VALUES ($1, $2, $3, $4, $5, $6, $7)
                ON CONFLICT (Event, DeviceID, Version) DO UPDATE SET FBID = excluded.FBID
                """,
                feature, device, version, category, league, fbid, Profiles.PassedOnRecord(call, device));
        }
        var group = call.Db.Query(GroupOthers[others], feature, version, device);
        // No two share a name; the names go by the order of joining, so a place won or lost renames no one.
        var joined = new int[group.Count];
        for (var row = 0; row < joined.Length; row++)
            joined[row] = row;
        joined.AsSpan().Sort((one, other) =>
            ((long)group[one]["Joined"]!).CompareTo((long)group[other]["Joined"]!) is not 0 and var order ? order : one.CompareTo(other));
        var names = Cast.Apart(Array.ConvertAll(joined, row => Cast.NameOf((string)group[row]["DeviceID"]!)));
        var players = new Table(group.Count);
        for (var row = 0; row < group.Count; row++)
            players.Add(new Row(PlayerColumns, [null, group[row]["Score"], group[row]["FBID"]]));
        for (var place = 0; place < joined.Length; place++)
            players[joined[place]]["PublicName"] = names[place];
        return [[new() { ["Version"] = version, ["Rank"] = league }], players, []];
    }

    static Table[] Score(Call call, string feature)
    {
        var (device, score) = (call.ID("deviceID"), call.Number("score"));
        if (score is < 0 or > HighestScore)
            throw new RefusedException("\"score\" is out of range.");
        if (RunOf(call, feature, device) is not { } version)
            return [[]];
        if (call.Db.Query("SELECT EnteredLevels FROM league_players WHERE Event = $1 AND DeviceID = $2 AND Version = $3",
                feature, device, version) is [var entered]
            && score > (Profiles.PassedOnRecord(call, device) - (long)entered["EnteredLevels"]!) * MostPointsALevel)
        {
            throw new RefusedException($"{score} points are more than the levels passed since the start give.");
        }
        call.Db.Execute(
            "UPDATE league_players SET Score = GREATEST(Score, $4) WHERE Event = $1 AND DeviceID = $2 AND Version = $3",
            feature, device, version, score);
        var held = call.Db.Query(
            "SELECT Score FROM league_players WHERE Event = $1 AND DeviceID = $2 AND Version = $3", feature, device, version);
        return [held];
    }

    /// <summary>The league after a hunt: one step at most from the one held, and once for the run.</summary>
    static Table[] Finish(Call call)
    {
        var (device, rank) = (call.ID("deviceID"), call.Number("rank"));
        if (rank is < LowestLeague or > HighestLeague)
            throw new RefusedException("\"rank\" is not a league.");
        if (RunOf(call, Hunt, device) is not { } version)
            return [[]];
        int held = League(call, device);
        if (Math.Abs(rank - held) > 1)
            throw new RefusedException("A league moves one step at a time.");
        int entered = call.Db.Execute(
            "UPDATE league_players SET Finished = 1 WHERE Event = $1 AND DeviceID = $2 AND Version = $3 AND Finished = 0",
            Hunt, device, version);
        if (entered == 1)
        {
            call.Db.Execute(
                "INSERT INTO hunt_leagues VALUES ($1, $2) ON CONFLICT (DeviceID) DO UPDATE SET League = excluded.League", device, rank);
        }
        var finished = call.Db.Query(
            "SELECT Finished FROM league_players WHERE Event = $1 AND DeviceID = $2 AND Version = $3", Hunt, device, version);
        return finished.Count == 0 ? [[]] : [Table.Single("Rank", League(call, device))];
    }

    static int League(Call call, string device) =>
        call.Db.Query("SELECT League FROM hunt_leagues WHERE DeviceID = $1", device) is [var row] ? (int)(long)row["League"]! : 0;

    /// <summary>
    /// The run that a call is about: the one it names when the player has joined that run, else the one the plan shows now. So
    /// a hunt that ends after the next one is announced is finished on its own board, and a made-up version changes nothing.
    /// </summary>
    static int? RunOf(Call call, string feature, string device)
    {
        if (Run(call, feature) is not { } now)
            return null;
        if (!call.Has("version"))
            return now;
        int named = call.Number("version");
        var joined = call.Db.Query(
            "SELECT 1 FROM league_players WHERE Event = $1 AND DeviceID = $2 AND Version = $3", feature, device, named);
        return joined.Count == 1 ? named : now;
    }

    /// <summary>The version of the feature's run that the plan shows now, if it has the feature.</summary>
    static int? Run(Call call, string feature) =>
        call.Plan.Find(feature) is { } found ? call.Plan.Current(found, call.UtcNow).Version : null;
}
