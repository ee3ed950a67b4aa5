namespace Pumo.Game;

// The friends' best scores, on the main map and in the arena, and the world's leaderboard.
public sealed partial class SingletoneDBWebService
{
    /// <param name="FBFriendsIDs">Up to 25 ids, each followed by ",".</param>
    public Routine WSGetLevelsScoreByFBUserV2(string FBFriendsIDs) =>
        Request("GetLevelsScoreByFBUserV2", new() { ["FBFriendsIDs"] = FBFriendsIDs },
            answer => TakeScores(answer, SingletoneFacebook.fbInstance.tempFriendsLevels));

    public Routine WSGetArenaLevelScores(string FBFriendsIDs) =>
        Request("GetArenaLevelScores", new() { ["FBFriendsIDs"] = FBFriendsIDs, ["Version"] = myUser.arena.version },
            answer => TakeScores(answer, SingletoneFacebook.fbInstance.tempFriendsArenaLevels));

    public void GetLeaderboardRanking() =>
        Run(Request("GetLeaderboardRanking", new() { ["deviceID"] = myUser.DeviceID }, TakeLeaderboard));

    /// <summary>
    /// "Table" is an object: each friend's id, with its scores by level number. A friend that is misshapen is left out, and
    /// the others still arrive.
    /// </summary>
    static void TakeScores(JsonMap answer, Dictionary<string, Dictionary<int, int>> into)
    {
        var friends = answer.Get<JsonMap>("Table").Readable("the friends' scores", friend =>
        {
            var scores = friend.Value.As<JsonMap>().ToDictionary(level => level.Key.As<int>(), level => level.Value.As<int>());
            if (scores.Keys.Any(level => level < 1) || scores.Values.Any(score => score < 0))
                throw new FormatException($"{friend.Key} has a level or score out of range.");
            return (ID: friend.Key, Scores: scores);
        });
        foreach (var (friend, scores) in friends)
            into[friend] = scores;
    }

    static readonly string[] LeaderboardColumns = ["MaxLVL", "XPSum", "FBUserID", "FBImage", "PublicName"];

    /// <summary>
    /// The rank is that of the first row whose experience the player's reaches; 100 below them all. A row that lacks a column,
    /// or has no id, picture or name, ends the board there; one whose figures cannot be, is left out.
    /// </summary>
    static void TakeLeaderboard(JsonMap answer)
    {
        const int Below = 100;
        var rows = answer.Rows();
        var complete = rows.TakeWhile(row => LeaderboardColumns.All(row.ContainsKey)
            && row["FBUserID"] is not null && row["FBImage"] is not null && row["PublicName"] is not null);
        var players = complete.Readable("the world's leaderboard", row =>
        {
            var (level, experience) = (row.Get<int>("MaxLVL"), row.Get<int>("XPSum"));
            if (level < 0 || experience < 0)
                throw new FormatException($"{level} levels and {experience} points cannot be.");
            return (Level: level, Experience: experience, ID: row.Get<string>("FBUserID"), Name: row.Get<string>("PublicName"));
        });

        (myUser.ListLeaderboardPlayers, myUser.RankOnLeaderboardList) = ([], Below);
        var mine = myUser.GetXPForUser();
        foreach (var (index, row) in players.Index())
        {
            var player = new LeaderboardPlayer(index + 1, row.Level, row.Experience, row.ID, SocialPictures.Of(row.ID), row.Name);
            myUser.ListLeaderboardPlayers.Add(player);
            if (myUser.RankOnLeaderboardList == Below && mine >= player.XP)
                myUser.RankOnLeaderboardList = player.rank;
        }
    }
}
