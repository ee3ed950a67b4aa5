using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Pumo.Service;

/// <summary>The server's copy of each device's main values and level scores.</summary>
static class Profiles
{
    /// <summary>Room for every level of the game, and for as many again. Declared first, as the feature takes it.</summary>
    static readonly Bounds LevelLists = new(Body: 128 << 10, Text: 96 << 10, Items: 4400);

    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS players (
            DeviceID TEXT PRIMARY KEY, DateCreated TEXT NOT NULL, LastSaveTime TEXT NOT NULL DEFAULT '01/01/0001 00:00:00',
            FBUserID TEXT NOT NULL DEFAULT '0', GoogleEmail TEXT NOT NULL DEFAULT 'n/a', CampaignID TEXT, Log TEXT,
            Lives INT DEFAULT 5, Gold INT DEFAULT 0, PurpleStars INT DEFAULT 0,
            Booster1 INT DEFAULT 0, Booster2 INT DEFAULT 0, Booster3 INT DEFAULT 0,
            Booster4 INT DEFAULT 0, Booster5 INT DEFAULT 0,
            SuperBall1 INT DEFAULT 0, SuperBall2 INT DEFAULT 0, SuperBall3 INT DEFAULT 0);
        CREATE TABLE IF NOT EXISTS level_scores (
            DeviceID TEXT, LVL INT, LVLScore INT, ChallengeStar INT, PRIMARY KEY (DeviceID, LVL));
        CREATE TABLE IF NOT EXISTS arena_scores (FBID TEXT, Version INT, LVL INT, LVLScore INT, PRIMARY KEY (FBID, Version, LVL));
        """,
        new()
        {
            ["GetAllUserData"] = GetAllUserData,
            ["SaveUserData"] = SaveUserData,
            ["SyncLevelData"] = SyncLevelData,
            ["SyncArenaLevelData"] = SyncArenaLevelData,
        })
    {
        WiderBounds = { ["SyncLevelData"] = LevelLists, ["SyncArenaLevelData"] = LevelLists },

        // A sync checks the player's own levels, and always changes the player's totals.
        OwnRowWriters = { "SyncLevelData" },
        Changes =
        [
            // Each player's passed levels and their sum, kept as they change, so that a board reads only its own rows.
            new("""
                ALTER TABLE players ADD COLUMN Levels INT NOT NULL DEFAULT 0;
                ALTER TABLE players ADD COLUMN XP INT NOT NULL DEFAULT 0;
                UPDATE players SET
                    Levels = (SELECT COUNT(*) FROM level_scores s WHERE s.DeviceID = players.DeviceID),
                    XP = (SELECT COALESCE(SUM(s.LVLScore), 0) FROM level_scores s WHERE s.DeviceID = players.DeviceID);
                CREATE INDEX IF NOT EXISTS players_by_account ON players (FBUserID);
                CREATE INDEX IF NOT EXISTS players_by_xp ON players (XP DESC) WHERE FBUserID NOT IN ('', '0');
                """),

            // On PostgreSQL the key of a player's levels holds their scores as well, so that the friends' scores, the start's
            // levels and the totals are read from the key alone, without a visit to each row's page.
            new("", database =>
            {
                if (database.Engine == Engine.Postgres)
                    database.Execute(CoveringLevelKey);
            }),
        ],
    };

    const string CoveringLevelKey = """
        ALTER TABLE level_scores DROP CONSTRAINT level_scores_pkey,
            ADD CONSTRAINT level_scores_pkey PRIMARY KEY (DeviceID, LVL) INCLUDE (LVLScore, ChallengeStar)
        """;

    /// <summary>The columns of the player's own table in the copy of a profile, in its order.</summary>
    static readonly string[] ProfileColumns =
    [
        "FBUserID", "Lives", "Gold", "PurpleStars", "SuperBall1", "Booster1", "Booster2", "Booster3", "Booster4", "Booster5",
        "LastSaveTime", "GoogleEmail", "DateCreated", "DateFromServer",
    ];

    static readonly string[] SuperBallColumns = ["SuperBall1", "SuperBall2", "SuperBall3"];

    // The player, their super balls and their latest pass are one row, and their levels the rows of one more statement.
    static Table[] GetAllUserData(Call call)
    {
        var device = call.ID("deviceID");
        var held = Profile(call, device);
        if (held.Count == 0)
        {
            Register(call, device);
            held = Profile(call, device);
        }
        var levels = call.Db.Query(
            "SELECT LVL, LVLScore, ChallengeStar FROM level_scores WHERE DeviceID = $1 AND LVL <= $2 ORDER BY LVL",
            device, call.Number("maxlevel"));
        foreach (var level in levels)
            level["ChallengeStar"] = Row.Flag(level["ChallengeStar"] is 1L);
        var row = held[0];
        return
        [
            [Columns(row, ProfileColumns)],
            levels,
            [Columns(row, SuperBallColumns)],
            Passes.Running(call, row["PassType"], row["PassEnds"]),
        ];
    }

    static Row Columns(Row row, string[] columns)
    {
        var picked = new object?[columns.Length];
        for (var column = 0; column < columns.Length; column++)
            picked[column] = row[columns[column]];
        return new(columns, picked);
    }

    static Table Profile(Call call, string device) => call.Db.Query(
        $"""
        SELECT FBUserID, Lives, Gold, PurpleStars, SuperBall1, Booster1, Booster2, Booster3, Booster4, Booster5,
               LastSaveTime, GoogleEmail, DateCreated, $2 AS DateFromServer, SuperBall2, SuperBall3,
               {Passes.Latest("Type")} AS PassType, {Passes.Latest("Ends")} AS PassEnds
        FROM players WHERE DeviceID = $1
        """,
        device, call.Now);

    /// <summary>The numbers of a save, in the order in which its statement takes them from their list.</summary>
    static readonly string[] SavedNumbers =
    [
        "lives", "gold", "purpleStars", "booster1", "booster2", "booster3", "booster4", "booster5",
        "superBall1", "superBall2", "superBall3",
    ];

    // The save time is kept exactly as sent: any later one would make this copy replace the device's at the next start.
    // The numbers go as one list, which the statement takes apart itself: a parameter each would cost the driver more than
    // the rest of the save. The texts are bound as they lie in the request. A device seen before is not registered again.
    static Table[] SaveUserData(Call call)
    {
        call.IDUtf8("deviceID");
        call.CheckDate("lastSaveTime");
        if (Update(call) == 0)
        {
            Register(call);
            Update(call);
        }

        var log = call.Utf8("log");
        if (Arena.MayNote(log) || Records.MayNote(log) || HeldClaims.MayNote(log))
        {
            var (device, text) = (call.ID("deviceID"), call.Text("log"));
            Arena.Note(call, device, text);
            Records.Note(call, device, text);
            HeldClaims.Note(call, device, text);
        }
        return [];
    }

    static int Update(Call call)
    {
        var device = call.IDUtf8("deviceID");
        var time = call.Utf8("lastSaveTime");
        var log = call.Utf8("log");
        var campaign = call.Utf8("campaignID");
        Span<byte> numbers = stackalloc byte[SavedNumbers.Length * 12 + 2];
        var list = NumberList(call, SavedNumbers, numbers);
        return call.Db.Keep(SaveNumbers)
            .Text(1, device)
            .Text(2, time)
            .Text(3, log)
            .Text(4, campaign)
            .Text(5, list)
            .Run();
    }

    /// <summary>A save, whose numbers come as one JSON list, which each engine takes apart in its own words.</summary>
    static readonly Sql SaveNumbers = new(
        """
        UPDATE players SET LastSaveTime = $2, Log = $3, CampaignID = $4,
            Lives = $5 ->> 0, Gold = $5 ->> 1, PurpleStars = $5 ->> 2,
            Booster1 = $5 ->> 3, Booster2 = $5 ->> 4, Booster3 = $5 ->> 5, Booster4 = $5 ->> 6, Booster5 = $5 ->> 7,
            SuperBall1 = $5 ->> 8, SuperBall2 = $5 ->> 9, SuperBall3 = $5 ->> 10
        WHERE DeviceID = $1
        """,
        """
        UPDATE players SET LastSaveTime = $2, Log = $3, CampaignID = $4,
            Lives = ($5::jsonb ->> 0)::bigint, Gold = ($5::jsonb ->> 1)::bigint, PurpleStars = ($5::jsonb ->> 2)::bigint,
            Booster1 = ($5::jsonb ->> 3)::bigint, Booster2 = ($5::jsonb ->> 4)::bigint, Booster3 = ($5::jsonb ->> 5)::bigint,
            Booster4 = ($5::jsonb ->> 6)::bigint, Booster5 = ($5::jsonb ->> 7)::bigint,
            SuperBall1 = ($5::jsonb ->> 8)::bigint, SuperBall2 = ($5::jsonb ->> 9)::bigint, SuperBall3 = ($5::jsonb ->> 10)::bigint
        WHERE DeviceID = $1
        """);

    /// <summary>Levels and their scores, which come as one JSON list of lists: of a level sent twice, the later entry wins.</summary>
    static readonly Sql SaveLevels = new(
        """
        INSERT INTO level_scores SELECT $1, value ->> 0, value ->> 1, value ->> 2 FROM json_each($2) WHERE true
        ON CONFLICT (DeviceID, LVL) DO UPDATE SET LVLScore = excluded.LVLScore, ChallengeStar = excluded.ChallengeStar
        """,
        """
        INSERT INTO level_scores SELECT DISTINCT ON (Level) $1, Level, Score, Star FROM (
            SELECT (value ->> 0)::bigint AS Level, (value ->> 1)::bigint AS Score, (value ->> 2)::bigint AS Star, Place
            FROM jsonb_array_elements($2::jsonb) WITH ORDINALITY AS list (value, Place)) AS sent
        ORDER BY Level, Place DESC
        ON CONFLICT (DeviceID, LVL) DO UPDATE SET LVLScore = excluded.LVLScore, ChallengeStar = excluded.ChallengeStar
        """);

    static readonly Sql SaveArenaLevels = new(
        """
        INSERT INTO arena_scores SELECT $1, $2, value ->> 0, value ->> 1 FROM json_each($3) WHERE true
        ON CONFLICT (FBID, Version, LVL) DO UPDATE SET LVLScore = excluded.LVLScore
        """,
        """
        INSERT INTO arena_scores SELECT DISTINCT ON (Level) $1, $2, Level, Score FROM (
            SELECT (value ->> 0)::bigint AS Level, (value ->> 1)::bigint AS Score, Place
            FROM jsonb_array_elements($3::jsonb) WITH ORDINALITY AS list (value, Place)) AS sent
        ORDER BY Level, Place DESC
        ON CONFLICT (FBID, Version, LVL) DO UPDATE SET LVLScore = excluded.LVLScore
        """);

    /// <summary>The numbers under the keys, as the JSON list "[5,120,0]" in ASCII, in <paramref name="list"/>.</summary>
    static ReadOnlySpan<byte> NumberList(Call call, string[] keys, Span<byte> list)
    {
        var length = 0;
        list[length++] = (byte)'[';
        foreach (var key in keys)
        {
            if (length > 1)
                list[length++] = (byte)',';
            call.Number(key).TryFormat(list[length..], out var written, provider: CultureInfo.InvariantCulture);
            length += written;
        }
        list[length++] = (byte)']';
        return list[..length];
    }

    // A list of every level of the game is stored by one statement, which takes the list apart itself: a long one makes no text
    // or object a level.
    static Table[] SyncLevelData(Call call)
    {
        var device = call.ID("deviceID");
        var held = call.Db.Query(
            """
            SELECT (SELECT COUNT(*) FROM players WHERE DeviceID = $1) AS Known, COALESCE(MAX(LVL), 0) AS n
            FROM level_scores WHERE DeviceID = $1
            """,
            device)[0];
        if (held["Known"] is 0L)
            Register(call, device);
        var levels = LevelData(call, fields: 3);
        var highest = (long)held["n"]!;
        foreach (var level in levels.Select(entry => entry[0]).Order())
        {
            if (level > highest + 1)
                throw new RefusedException($"Level {level} lies beyond the next one after the highest passed, {highest}.");
            highest = Math.Max(highest, level);
        }
        if (levels.FirstOrDefault(entry => entry[1] > Levels.MostScore(entry[0]) || entry[2] is not (0 or 1)) is { } beyond)
            throw new RefusedException($"Level {beyond[0]} cannot score {beyond[1]}.");
        call.Db.Execute(SaveLevels, device, JsonSerializer.Serialize(levels));
        Totalled(call, device);
        return [];
    }

    static Table[] SyncArenaLevelData(Call call)
    {
        // Friends see these scores, so only a device that has signed in to the account may set them.
        var (player, version) = (Accounts.Own(call, "fbID"), call.Number("version"));
        var levels = LevelData(call, fields: 2);
        if (levels.FirstOrDefault(entry => entry[1] > MostArenaScore) is { } beyond)
            throw new RefusedException($"An arena level cannot score {beyond[1]}.");
        call.Db.Execute(SaveArenaLevels, player, version, JsonSerializer.Serialize(levels));
        return [];
    }

    /// <summary>An arena level is one of the main map's, played again: it can score no more than the best of those.</summary>
    static long MostArenaScore => mostArenaScore ??= Enumerable.Range(1, Levels.Count).Max(Levels.MostScore);

    static long? mostArenaScore;

    /// <summary>Reads "1-5200-0;2-7100-1" as the entries [1, 5200, 0] and [2, 7100, 1], in the order given.</summary>
    /// <remarks>Each level is one that the game has, and no number is below 0.</remarks>
    static List<int[]> LevelData(Call call, int fields)
    {
        var text = call.ItemsText("levelData", ';');
        var entries = new List<int[]>();
        foreach (var entry in text.AsSpan().Split(';'))
        {
            var level = text.AsSpan(entry);
            var numbers = new int[fields];
            var count = 0;
            foreach (var field in level.Split('-'))
            {
                var number = Call.ToNumber(level[field]);
                if (count >= fields || number < 0)
                    throw new RefusedException("A level is misshapen.");
                numbers[count++] = number;
            }
            if (count < fields || numbers[0] is < 1 || numbers[0] > Levels.Count)
                throw new RefusedException("A level is misshapen, or the game has no such level.");
            entries.Add(numbers);
        }
        return entries;
    }

    /// <summary>The player's passed levels and their sum, on the boards and in a team, after their levels changed.</summary>
    public static void Totalled(Call call, string device)
    {
        call.Db.Execute(Totals, device);
        if (call.Db.Engine == Engine.Sqlite)
            Teams.Progressed(call, device);
    }

    /// <summary>
    /// The player's totals, from their levels. PostgreSQL gives the team member's copy of them in the same statement, from the
    /// totals as it writes them, which spares a level's sync a round trip; the embedded engine's statements write one table.
    /// </summary>
    static readonly Sql Totals = new(
        """
        UPDATE players SET Levels = totals.Levels, XP = totals.XP
        FROM (SELECT COUNT(*) AS Levels, COALESCE(SUM(LVLScore), 0) AS XP FROM level_scores WHERE DeviceID = $1) AS totals
        WHERE DeviceID = $1
        """,
        """
        WITH player AS (
            UPDATE players SET Levels = totals.Levels, XP = totals.XP
            FROM (SELECT COUNT(*) AS Levels, COALESCE(SUM(LVLScore), 0) AS XP FROM level_scores WHERE DeviceID = $1) AS totals
            WHERE DeviceID = $1 RETURNING players.Levels, players.XP)
        UPDATE team_members SET Score = player.XP, LastLevel = player.Levels FROM player WHERE team_members.Id = $1
        """);

    /// <summary>How many levels the player has passed on the service's own record.</summary>
    public static long PassedOnRecord(Call call, string device) =>
        (long)call.Db.Query("SELECT COUNT(*) AS n FROM level_scores WHERE DeviceID = $1", device)[0]["n"]!;

    /// <summary>The calling device's id. One that is new gets a player who was never saved.</summary>
    /// <remarks>A known device writes nothing, so that its call reads beside the others.</remarks>
    static string Register(Call call)
    {
        var device = call.ID("deviceID");
        if (call.Db.Query("SELECT 1 FROM players WHERE DeviceID = $1", device).Count == 0)
            Register(call, device);
        return device;
    }

    /// <summary>A player who was never saved, for a device that has none.</summary>
    static void Register(Call call, string device) =>
        call.Db.Execute("INSERT INTO players (DeviceID, DateCreated) VALUES ($1, $2) ON CONFLICT DO NOTHING", device, call.Now);
}
