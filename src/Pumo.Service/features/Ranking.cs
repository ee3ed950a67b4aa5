using System.Globalization;
using System.Numerics;

namespace Pumo.Service;

/// <summary>
/// The ranking event: the service enters a player into each run of the plan, qualifies them by the shells they report, puts
/// them in a group of their league with other real players and made-up ones who gather shells as the days go by, ranks the
/// group after the end, moves the league by the final place, and agrees to pay the final reward once.
/// </summary>
static class Ranking
{
    const string FeatureName = "ranking event";
    const int Unavailable = 0, Qualification = 1, Rankings = 2, CalculatingRankings = 3;
    const int BoardSize = 50, RealPerGroup = 20, Leagues = 5;

    /// <summary>Shells a level can carry at most, times the levels of a window, with room.</summary>
    const int HighestScore = 5000;

    /// <summary>
    /// Shells that one level passed can bring at most: a player's count grows only with the levels that the service's record
    /// shows them passing since they entered the run.
    /// </summary>
    const int MostShellsALevel = 100;

    /// <summary>The least and most shells a made-up player gathers in a day.</summary>
    const int LeastPace = 60, MostPace = 420;

    /// <summary>Made-up players' ids stand above every real one.</summary>
    const long CastIds = 1_000_000_000;

    /// <summary>The group is ranked this long after the end.</summary>
    static readonly TimeSpan CalculationTime = TimeSpan.FromHours(1);

    /// <summary>A place's share of the group from the top (1 first, 0 last) beyond which it goes down or up, by league.</summary>
    static readonly (double Down, double Up)[] Zones =
    [
        (double.NegativeInfinity, 0.6), (0.2, 0.5), (0.3, 0.6), (0.5, 0.7), (0.4, double.PositiveInfinity),
    ];

    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS ranking_ids (DeviceID TEXT PRIMARY KEY, ID INTEGER NOT NULL UNIQUE);
        CREATE TABLE IF NOT EXISTS ranking_players (
            ID INT NOT NULL, Version INT NOT NULL, FBID TEXT NOT NULL DEFAULT '', League INT NOT NULL DEFAULT 0,
            Score INT NOT NULL DEFAULT 0, PassedLevels INT NOT NULL DEFAULT 0, StartingLevel INT NOT NULL DEFAULT 0,
            MaxLevel INT NOT NULL DEFAULT 0, State INT NOT NULL DEFAULT 1, SubLeaderboardID TEXT NOT NULL DEFAULT '',
            Position INT NOT NULL DEFAULT 0, NextRankStatus INT NOT NULL DEFAULT 0, Calculated INT NOT NULL DEFAULT 0,
            RewardCollected INT NOT NULL DEFAULT 0, PRIMARY KEY (ID, Version));
        """,
        new()
        {
            ["REStartNewRankedEventVersion"] = StartNewVersion,
            ["REStartRanking"] = StartRanking,
            ["RESyncProgress"] = SyncProgress,
            ["RERankSubLeaderboard"] = RankSubLeaderboard,
            ["REGetSubLeaderboard"] = GetSubLeaderboard,
            ["RECollectReward"] = CollectReward,
        })
    {
        // The levels that the service's record shows the player had passed when they entered the run.
        Changes =
        [
            new("ALTER TABLE ranking_players ADD COLUMN EnteredLevels INT NOT NULL DEFAULT 0"),
            new("""
                CREATE INDEX IF NOT EXISTS ranking_players_by_group ON ranking_players (Version, SubLeaderboardID);
                CREATE INDEX IF NOT EXISTS ranking_players_by_league ON ranking_players (Version, League, SubLeaderboardID);
                """),

            // Each league's groups with their players counted as they join, so that finding room reads one row.
            new($"""
                CREATE TABLE IF NOT EXISTS ranking_groups (
                    Version INT NOT NULL, League INT NOT NULL, Number INT NOT NULL, Players INT NOT NULL,
                    PRIMARY KEY (Version, League, Number));
                CREATE INDEX IF NOT EXISTS ranking_groups_with_room ON ranking_groups (Version, League, Number) WHERE Players < {RealPerGroup};
                """,
                CountGroups),
        ],
    };

    /// <summary>The groups that a database of before holds, counted from their players.</summary>
    static void CountGroups(Database database)
    {
        var groups = database.Query(
            "SELECT SubLeaderboardID, COUNT(*) AS Players FROM ranking_players WHERE SubLeaderboardID <> '' GROUP BY SubLeaderboardID");
        foreach (var group in groups)
        {
            if (((string)group["SubLeaderboardID"]!).Split('_') is [var version, var league, var number]
                && int.TryParse(version, CultureInfo.InvariantCulture, out var v) && int.TryParse(league, CultureInfo.InvariantCulture, out var l)
                && int.TryParse(number, CultureInfo.InvariantCulture, out var n))
            {
                database.Execute("INSERT INTO ranking_groups VALUES ($1, $2, $3, $4) ON CONFLICT DO NOTHING", v, l, n, group["Players"]);
            }
        }
    }

    /// <summary>The run of the plan that is under way, or the last one; none when the plan has no ranking event.</summary>
    sealed record Run(int Version, DateTime Start, DateTime End, int Requirement)
    {
        public bool IsLive(DateTime utc) => Start <= utc && utc < End;
    }

    static Run? Current(Call call)
    {
        if (call.Plan.Find(FeatureName) is not { } feature)
            return null;
        var run = call.Plan.Current(feature, call.UtcNow);
        var row = run.Fill(run.Run.Row ?? [], call.UtcNow);
        int requirement = row.GetValueOrDefault("QualificationRequirement") is { } value
            && int.TryParse(value.ToString(), CultureInfo.InvariantCulture, out var n) ? n : 10;
        return new(run.Version, run.Start, run.End, requirement);
    }

    /// <summary>The player's id, made on first sight of the device.</summary>
    static long PlayerID(Call call)
    {
        var device = call.ID("deviceID");
        if (call.Db.Query("SELECT ID FROM ranking_ids WHERE DeviceID = $1", device) is [var known])
            return (long)known["ID"]!;
        call.Db.Execute(
            "INSERT INTO ranking_ids (DeviceID, ID) VALUES ($1, (SELECT COALESCE(MAX(ID), 0) + 1 FROM ranking_ids)) ON CONFLICT DO NOTHING",
            device);
        return (long)call.Db.Query("SELECT ID FROM ranking_ids WHERE DeviceID = $1", device)[0]["ID"]!;
    }

    /// <summary>
    /// The player's id, made on first sight of the device, with their state in the run, read at once; none for a run that they
    /// have not entered.
    /// </summary>
    static (long Id, Row? Held) Entered(Call call, int version)
    {
        const string Read = "SELECT i.ID AS PlayerID, r.* FROM ranking_ids i LEFT JOIN ranking_players r ON r.ID = i.ID AND r.Version = $2 WHERE i.DeviceID = $1";
        var device = call.ID("deviceID");
        if (call.Db.Query(Read, device, version) is not [var row])
        {
            PlayerID(call);
            row = call.Db.Query(Read, device, version)[0];
        }
        return ((long)row["PlayerID"]!, row["Version"] is null ? null : row);
    }

    /// <summary>Enters the player into the run under way, in the league that the last ranked run left them in.</summary>
    static Table[] StartNewVersion(Call call)
    {
        var run = Current(call);
        var (id, held) = run is null ? (PlayerID(call), null) : Entered(call, run.Version);
        var fbid = Accounts.Vouched(call, "fbid");
        var (starting, max) = (call.Number("startingLevel"), call.Number("maxLevel"));
        if (starting < 0 || max < 0 || starting > max)
            throw new RefusedException("The window of levels does not fit.");
        if (run is null)
            return [[]];
        if (run.IsLive(call.UtcNow) && held is null)
        {
            int league = NextLeague(call, id, run.Version);
            call.Db.Execute(
                """
                INSERT INTO ranking_players (ID, Version, FBID, League, StartingLevel, MaxLevel, State, EnteredLevels)
                VALUES ($1, $2, $3, $4, $5, $6, $7, $8) ON CONFLICT (ID, Version) DO NOTHING
                """,
                id, run.Version, fbid, league, starting, max, Qualification, Profiles.PassedOnRecord(call, call.ID("deviceID")));
            held = Held(call, id, run.Version);
        }
        return [State(call, id, run, held, withEnd: true)];
    }

    /// <summary>A player who has gathered what the run asks joins a group of their league.</summary>
    static Table[] StartRanking(Call call)
    {
        var id = PlayerID(call);
        if (Current(call) is not { } run)
            return [[]];
        if (Held(call, id, run.Version) is { } held && (long)held["State"]! == Qualification
            && (long)held["Score"]! >= run.Requirement && run.IsLive(call.UtcNow))
        {
            var group = GroupFor(call, run.Version, (long)held["League"]!);
            call.Db.Execute("UPDATE ranking_players SET State = $3, SubLeaderboardID = $4 WHERE ID = $1 AND Version = $2",
                id, run.Version, Rankings, group);
        }
        return [State(call, id, run, withEnd: false)];
    }

    static Table[] SyncProgress(Call call)
    {
        var (id, score) = (PlayerID(call), call.Number("score"));
        var passed = ulong.TryParse(call.Text("passedLevels"), CultureInfo.InvariantCulture, out var bits)
            ? unchecked((long)bits)
            : throw new RefusedException("\"passedLevels\" is not a set of levels.");
        if (score is < 0 or > HighestScore)
            throw new RefusedException("\"score\" is out of range.");
        if (Current(call) is not { } run)
            return [[]];
        if (Held(call, id, run.Version) is { } entered)
        {
            var since = Profiles.PassedOnRecord(call, call.ID("deviceID")) - (long)entered["EnteredLevels"]!;
            if (score > since * MostShellsALevel || BitOperations.PopCount(unchecked((ulong)passed)) > since)
                throw new RefusedException($"{score} shells and {BitOperations.PopCount(unchecked((ulong)passed))} levels are more than {since} levels passed since the start give.");
        }
        // Shells count only while the run is under way: after its end they change no place.
        if (call.UtcNow < run.End)
        {
            call.Db.Execute(
                """
                UPDATE ranking_players SET Score = GREATEST(Score, $3), PassedLevels = PassedLevels | $4
                WHERE ID = $1 AND Version = $2 AND State IN (1, 2)
                """,
                id, run.Version, score, passed);
        }
        return [State(call, id, run, withEnd: false)];
    }

    /// <summary>After the end, the group's places are fixed once, and each place moves its league at the next run.</summary>
    static Table[] RankSubLeaderboard(Call call)
    {
        var id = call.Number("id");
        if (Current(call) is not { } run)
            return [[]];
        if (Held(call, id, run.Version) is { } held && (long)held["State"]! == Rankings && call.UtcNow >= run.End + CalculationTime)
            RankGroup(call, run, (string)held["SubLeaderboardID"]!, (int)(long)held["League"]!);
        return [State(call, id, run, withEnd: false)];
    }

    static void RankGroup(Call call, Run run, string group, int league)
    {
        var board = Board(call, run, group, at: run.End);
        foreach (var (index, row) in board.Index().Where(pair => (long)pair.Item["ID"]! < CastIds))
        {
            int place = index + 1;
            call.Db.Execute(
                """
                UPDATE ranking_players SET State = 0, Position = $3, NextRankStatus = $4, Calculated = 1
                WHERE ID = $1 AND Version = $2 AND Calculated = 0
                """,
                row["ID"], run.Version, place, Zone(league, place, board.Count));
        }
    }

    static Table[] GetSubLeaderboard(Call call)
    {
        var group = call.Text("subLeaderboardID");
        if (Current(call) is not { } run || !group.StartsWith($"{run.Version}_", StringComparison.Ordinal))
            return [[]];
        return [Board(call, run, group, at: call.UtcNow < run.End ? call.UtcNow : run.End)];
    }

    /// <summary>
    /// The reward is agreed to until a save holds it (<see cref="Agreed"/>); from then on the answer is that it was collected.
    /// </summary>
    static Table[] CollectReward(Call call)
    {
        var id = PlayerID(call);
        if (Current(call) is not { } run)
            return [Table.Single("ShouldCollect", 0)];
        int agreed = call.Db.Execute(
            $"UPDATE ranking_players SET RewardCollected = {Agreed} WHERE ID = $1 AND Version = $2 AND Calculated = 1 AND RewardCollected IN (0, {Agreed})",
            id, run.Version);
        return [Table.Single("ShouldCollect", agreed)];
    }

    /// <summary>What "RewardCollected" holds for a reward agreed to but not yet in a save; 1 is a reward collected.</summary>
    const int Agreed = 2;

    /// <summary>Spends the reward of a run once the device's saved game holds it.</summary>
    public static void Taken(Call call, string device, string version)
    {
        if (HeldClaims.Number(version) is { } run)
        {
            call.Db.Execute(
                $"""
                UPDATE ranking_players SET RewardCollected = 1
                WHERE ID = (SELECT ID FROM ranking_ids WHERE DeviceID = $1) AND Version = $2 AND RewardCollected = {Agreed}
                """,
                device, run);
        }
    }

    /// <summary>
    /// The real players of a group and as many made-up ones as fill it, best first, as they stand at a time. No two of them
    /// share a name; the names are given in the order of the ids, so a place won or lost renames no one.
    /// </summary>
    static Table Board(Call call, Run run, string group, DateTime at)
    {
        var real = call.Db.Query(
            "SELECT ID, Score, FBID FROM ranking_players WHERE Version = $1 AND SubLeaderboardID = $2 ORDER BY ID", run.Version, group);
        var rows = new Table(Math.Max(BoardSize, real.Count));
        Span<char> text = stackalloc char[32];
        foreach (var row in real)
        {
            var id = (long)row["ID"]!;
            "ranking".CopyTo(text);
            id.TryFormat(text[7..], out var digits, default, CultureInfo.InvariantCulture);
            rows.Add(BoardRow(id, (long)row["Score"]!, Cast.NameOf(text[..(7 + digits)]), (string)row["FBID"]!));
        }
        long contest = Cast.SeedOf(group);
        for (int member = 0; rows.Count < BoardSize; member++)
        {
            long castId = CastIds + contest % 1000 * 100 + member;
            int score = Math.Max(run.Requirement, Cast.ScoreAt(castId, run.Version, run.Start, at, LeastPace, MostPace));
            rows.Add(BoardRow(castId, score, Cast.NameOf(castId), ""));
        }
        var names = Cast.Apart(rows.ConvertAll(row => (string)row["PublicName"]!));
        for (var place = 0; place < rows.Count; place++)
            rows[place]["PublicName"] = names[place];

        // No two rows share an id, so the order is the same whatever the sort.
        rows.Sort(static (one, other) => ((long)other["Score"]!).CompareTo((long)one["Score"]!) is not 0 and var order
            ? order
            : ((long)one["ID"]!).CompareTo((long)other["ID"]!));
        return rows;
    }

    static Row BoardRow(long id, long score, string name, string fbid) =>
        new(BoardColumns, [Row.Whole(id), Row.Whole(score), name, fbid]);

    static readonly string[] BoardColumns = ["ID", "Score", "PublicName", "FBUserID"];

    /// <summary>
    /// A group of the league that has room for one more real player, the first of them, or a new one; its count of players
    /// takes the one who joins.
    /// </summary>
    static string GroupFor(Call call, int version, long league)
    {
        var open = call.Db.Query(
            $"SELECT Number FROM ranking_groups WHERE Version = $1 AND League = $2 AND Players < {RealPerGroup} ORDER BY Number LIMIT 1",
            version, league);
        long number;
        if (open is [var room])
        {
            number = (long)room["Number"]!;
            call.Db.Execute(
                "UPDATE ranking_groups SET Players = Players + 1 WHERE Version = $1 AND League = $2 AND Number = $3", version, league, number);
        }
        else
        {
            number = (long)call.Db.Query(
                "SELECT COALESCE(MAX(Number), 0) + 1 AS n FROM ranking_groups WHERE Version = $1 AND League = $2", version, league)[0]["n"]!;
            call.Db.Execute("INSERT INTO ranking_groups VALUES ($1, $2, $3, 1)", version, league, number);
        }
        return $"{version}_{league}_{number}";
    }

    /// <summary>The league of the last run the player took part in, moved by its final place.</summary>
    static int NextLeague(Call call, long id, int version)
    {
        var last = call.Db.Query(
            "SELECT League, NextRankStatus FROM ranking_players WHERE ID = $1 AND Version < $2 ORDER BY Version DESC LIMIT 1", id, version);
        return last is [var row] ? Math.Clamp((int)((long)row["League"]! + (long)row["NextRankStatus"]!), 0, Leagues - 1) : 0;
    }

    static int Zone(int league, int place, int count)
    {
        double x = count < 2 ? 1 : (double)(count - place) / (count - 1);
        var (down, up) = Zones[Math.Clamp(league, 0, Leagues - 1)];
        return x < down ? -1 : x > up ? 1 : 0;
    }

    static Row? Held(Call call, long id, int version) =>
        call.Db.Query("SELECT * FROM ranking_players WHERE ID = $1 AND Version = $2", id, version) is [var row] ? row : null;

    /// <summary>The player's whole state in the run, as the game takes it; one who has not entered it stands outside.</summary>
    static Table State(Call call, long id, Run run, bool withEnd) => State(call, id, run, Held(call, id, run.Version), withEnd);

    /// <param name="held">The player's row of the run, as <see cref="Held"/> reads it.</param>
    static Table State(Call call, long id, Run run, Row? held, bool withEnd)
    {
        // A qualification that the end caught unfinished is over, and a race that it closed waits for its places: a game that
        // asks after the end is never sent back into the race it has left.
        bool ended = call.UtcNow >= run.End;
        long state = held?["State"] switch
        {
            long kept when kept == Qualification && ended => Unavailable,
            long kept when kept == Rankings && ended => CalculatingRankings,
            long kept => kept,
            _ => Unavailable,
        };
        var row = new Row(14)
        {
            ["Version"] = run.Version,
            ["ID"] = id,
            ["Rank"] = held?["League"] ?? (long)NextLeague(call, id, run.Version),
            ["Score"] = held?["Score"] ?? 0L,
            ["PassedLevels"] = held?["PassedLevels"] ?? 0L,
            ["MaxLevel"] = held?["MaxLevel"] ?? 0L,
            ["StartingLevel"] = held?["StartingLevel"] ?? 0L,
            ["NextRankStatus"] = held?["NextRankStatus"] ?? 0L,
            ["SubLeaderboardID"] = held?["SubLeaderboardID"] ?? "",
            ["LeaderboardPosition"] = held?["Position"] ?? 0L,
            ["LeaderboardCalculated"] = held?["Calculated"] ?? 0L,
            ["RewardCollected"] = held is null || (long)held["RewardCollected"]! == 1L,
            ["State"] = state,
        };
        if (withEnd)
            row["SecondsUntilEnd"] = (long)Math.Floor((run.End - call.UtcNow).TotalSeconds);
        return [row];
    }
}
