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

    /// <summary>"Table" is an object: each friend's id, with its scores by level number. A friend that is misshapen ends it.</summary>
    static void TakeScores(JsonMap answer, Dictionary<string, Dictionary<int, int>> into)
    {
        foreach (var (friend, levels) in answer.Get<JsonMap>("Table"))
        {
            var scores = levels.As<JsonMap>().ToDictionary(level => level.Key.As<int>(), level => level.Value.As<int>());
            if (scores.Keys.Any(level => level < 1) || scores.Values.Any(score => score < 0))
                throw new FormatException($"{friend} has a level or score out of range.");
            into[friend] = scores;
        }
    }

    /// <summary>The rank is that of the first row whose experience the player's reaches; 100 below them all.</summary>
    static void TakeLeaderboard(JsonMap answer)
    {
        const int Below = 100;
        var rows = answer.Rows();
        (myUser.ListLeaderboardPlayers, myUser.RankOnLeaderboardList) = ([], Below);
        var experience = myUser.GetXPForUser();
        foreach (var (index, row) in rows.Index())
        {
            var player = new LeaderboardPlayer(index + 1, row.Get<int>("MaxLVL"), row.Get<int>("XPSum"), row.Get<string>("FBUserID"),
                SocialPictures.Of(row.Get<string>("FBUserID")), row.Get<string>("PublicName"));
            if (player.XP < 0 || player.maxLevel < 0)
                return;
            myUser.ListLeaderboardPlayers.Add(player);
            if (myUser.RankOnLeaderboardList == Below && experience >= player.XP)
                myUser.RankOnLeaderboardList = player.rank;
        }
    }
}
