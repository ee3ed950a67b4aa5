using System.Text.Json;

namespace Pumo.Service;

/// <summary>The best scores of a player's friends on the main map's levels and the arena's, and the world's leaderboard.</summary>
static class FriendScores
{
    const int LeaderboardRows = 20;

    /// <summary>The account of a device that has none.</summary>
    const string NoAccount = "0";

    /// <summary>The columns of a row of the board, as its statement reads them.</summary>
    static readonly string[] LeaderboardColumns = ["MaxLVL", "XPSum", "FBUserID", "PublicName", "FBImage"];

    public static readonly Feature Feature = new(
        "",
        new()
        {
            ["GetLevelsScoreByFBUserV2"] = LevelScores,
            ["GetArenaLevelScores"] = ArenaScores,
            ["GetLeaderboardRanking"] = Leaderboard,
        });

    /// <summary>Each friend of the group by id, with its scores by level number: an object, as the game reads it.</summary>
    /// <remarks>
    /// The real friends' scores are read by one statement, whatever their number, each friend's already written as the object
    /// that the answer holds. "0" is every device's mark for no account, never a friend: read as one, it would gather all the
    /// unlinked devices' levels into one object, a level named once for each of them.
    /// </remarks>
    static Table[] LevelScores(Call call)
    {
        var group = Group(call).ToList();
        var real = group.Where(friend => !MadeUpFriends.IsCast(friend) && friend != NoAccount).ToList();
        var held = (real.Count == 0 ? [] : call.Db.Query(FriendsLevels, JsonSerializer.Serialize(real)))
            .ToDictionary(row => (string)row["FBUserID"]!, row => row["Scores"]!);
        var scores = new Dictionary<string, object?>();
        foreach (var friend in group)
        {
            scores[friend] = MadeUpFriends.IsCast(friend)
                ? Enumerable.Range(1, MadeUpFriends.LevelsPassed(friend, call.UtcNow)).ToDictionary(Key, level => (object?)MadeUpFriends.Score(friend, level))
                : held.TryGetValue(friend, out var levels) ? AnswerJson.Of(levels) : new Dictionary<string, object?>();
        }
        return [Table.Object(scores)];
    }

    /// <summary>
    /// The scores of the players linked to the accounts of a JSON list, each account's as one JSON object by level: on SQLite in
    /// the bytes of its UTF-8, with no text made of it. PostgreSQL gathers each account's apart, rather than sorting all of the
    /// friends' rows by their account's text, and takes each device's levels as its key gives them, in their order: sorting
    /// every friend's levels again cost a quarter to a third of the statement, for an order that no reader of an object keeps.
    /// It writes each object as the embedded engine does, with no spaces, so that the answer holds it as it stands: its own
    /// JSON objects have spaces, and each was parsed again to be written.
    /// </summary>
    static readonly Sql FriendsLevels = new(
        """
        SELECT p.FBUserID, CAST(json_group_object(CAST(s.LVL AS TEXT), s.LVLScore ORDER BY s.LVL) AS BLOB) AS Scores
        FROM level_scores s JOIN players p ON p.DeviceID = s.DeviceID
        WHERE p.FBUserID IN (SELECT value FROM json_each($1)) GROUP BY p.FBUserID
        """,
        """
        SELECT friend.FBUserID, held.Scores
        FROM (SELECT DISTINCT value AS FBUserID FROM jsonb_array_elements_text($1::jsonb)) AS friend,
            LATERAL (SELECT '{' || string_agg('"' || s.LVL || '":' || s.LVLScore, ',') || '}' AS Scores
                FROM players p JOIN level_scores s ON s.DeviceID = p.DeviceID WHERE p.FBUserID = friend.FBUserID) AS held
        WHERE held.Scores IS NOT NULL
        """);

    static Table[] ArenaScores(Call call)
    {
        var version = call.Number("Version");
        var scores = new Dictionary<string, object?>();
        foreach (var friend in Group(call).Where(MadeUpFriends.IsCast))
            scores[friend] = Arena.MadeUpScores(call, friend, version);
        foreach (var friend in Group(call).Where(friend => !MadeUpFriends.IsCast(friend)))
        {
            scores[friend] = call.Db.Query("SELECT LVL, LVLScore FROM arena_scores WHERE FBID = $1 AND Version = $2 ORDER BY LVL", friend, version)
                .ToDictionary(row => Key((int)(long)row["LVL"]!), row => row["LVLScore"]);
        }
        return [Table.Object(scores)];
    }

    /// <summary>
    /// The best players of the service, real and made up, by the sum of their best scores: the totals that each player's
    /// levels keep, read best first from their index, so the board costs its own rows whatever the number of players.
    /// </summary>
    /// <remarks>
    /// The limit is written into the text: PostgreSQL plans a statement whose limit is one of its values anew at every call,
    /// since without the value it must guess how many rows are wanted.
    /// </remarks>
    static readonly string BestPlayers = $"""
        SELECT p.Levels AS MaxLVL, p.XP AS XPSum, p.FBUserID, a.Name AS PublicName, '' AS FBImage
        FROM players p LEFT JOIN social_accounts a ON a.FBID = p.FBUserID
        WHERE p.FBUserID NOT IN ('', '0') AND p.Levels > 0 ORDER BY p.XP DESC LIMIT {LeaderboardRows}
        """;

    static Table[] Leaderboard(Call call)
    {
        var rows = call.Db.Query(BestPlayers);
        rows.AddRange(Enumerable.Range(0, MadeUpFriends.Count).Select(MadeUpFriends.Id).Select(id =>
        {
            var passed = MadeUpFriends.LevelsPassed(id, call.UtcNow);
            return new Row(LeaderboardColumns, [Row.Whole(passed), MadeUpFriends.Total(id, passed), id, MadeUpFriends.Name(id), ""]);
        }));
        Table best = [.. rows.OrderByDescending(row => (long)row["XPSum"]!).Take(LeaderboardRows)];
        return [best];
    }

    static IEnumerable<string> Group(Call call) => call.Items("FBFriendsIDs", ',').Where(id => id != "").Distinct();

    static string Key(int level) => level.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
