/*
 * Holds the player's friends and the world's leaderboard in static lists, and answers questions
 * about them for the map, the arena and the popups. The map and arena versions of a question share
 * one helper and differ only in the score dictionary they pass to it, keyed by level number. Where
 * there is no answer, the methods return an empty string, null, an empty list or a fallback number
 * rather than fail.
 */
namespace Pumo.Game;

// Friends and their scores, and the world's leaderboard.
public static partial class myUser
{
    public static List<FBUser> ListFBUFrindsUsingApp = [];
    public static List<FBUser> ListInitableFBUFrinds = [];
    public static List<LeaderboardPlayer> ListLeaderboardPlayers = [];
    /// <summary>
    /// SetWorldLeaderboard compares this with each entry's rank to place the player's row; above
    /// six, the row goes under the list in percent.
    /// </summary>
    public static int RankOnLeaderboardList = 1;

    static partial bool IsLoggedIn => SingletoneFacebook.fbInstance.IsFbLoggedIn();

    public static bool IsHaveAnyFriendToSendLives() =>
        ListFBUFrindsUsingApp.Exists(friend => !IsFriendBannedSendLives(friend.FBID));

    /// <summary>The friends who passed a level, lowest score first.</summary>
    public static List<FBUser> GetMapFriends(int levelNumber) => FriendsByScore(levelNumber, friend => friend.LevelsScores);

    public static List<FBUser> GetArenaFriends(int levelNumber) => FriendsByScore(levelNumber, friend => friend.ArenaScores);

    public static List<FBUser> SortedListOfFrendsForLevel(int levelNumber) =>
        IsArenaGameMode() ? GetArenaFriends(levelNumber) : GetMapFriends(levelNumber);

    /// <summary>The id of a friend whom the player has just overtaken; empty when there is none.</summary>
    public static string FriendPassedOnMap() => FriendOneLevelBehind(LevelsPassed, friend => friend.LevelsScores);

    public static string FriendPassedOnArena() => FriendOneLevelBehind(arena.arenaScores.Count, friend => friend.ArenaScores);

    public static string FriendPassedOnLevel() => IsArenaGameMode() ? FriendPassedOnArena() : FriendPassedOnMap();

    /// <summary>
    /// Empty until the player is logged in, is past level 0 and has the friends loaded, so callers
    /// need no checks of their own.
    /// </summary>
    public static string IsFriendPassedInMap() =>
        IsLoggedIn && MetaData.currentLevel > 0 && SingletoneFacebook.fbInstance.pumoFriendsLoaded ? FriendPassedOnLevel() : "";

    /// <summary>The id of the best friend whose score the player has beaten on the level of that index.</summary>
    public static string? FriendBeatenInLevel(int level) => GetMapFriends(level + 1)
        .LastOrDefault(friend => friend.LevelsScores[level + 1] < LevelsScores.GetValueOrDefault(level + 1))?.FBID;

    /// <summary>
    /// Cuts the text before "_id_": "12_id_34" gives "12". Without that mark, or with it at the
    /// very start, the text comes back whole.
    /// </summary>
    public static string FBFriendGetID(string fbID) =>
        fbID.IndexOf("_id_", StringComparison.Ordinal) is > 0 and var end ? fbID[..end] : fbID;

    public static bool IsLeaderboardLoaded() => ListLeaderboardPlayers.Count > 0;

    /// <summary>
    /// Reads the first entry, so the list must be ordered best first. The 1 for an empty list keeps
    /// the value usable as a divisor.
    /// </summary>
    public static int GetMaxXpOfPlayers() => IsLeaderboardLoaded() ? ListLeaderboardPlayers[0].XP : 1;

    /// <summary>
    /// The share of the best player's XP that the player lacks: 10 million against 40 million is
    /// 25, which gives 75. A lower number is therefore better.
    /// </summary>
    public static int CurrentRankInPercentage() =>
        IsLeaderboardLoaded() ? 100 - (int)MathF.Round(MathF.Round((float)GetXPForUser() / GetMaxXpOfPlayers() * 100, 2)) : 1;

    /// <summary>
    /// Friends without a score on the level are dropped first, so the lookup in the sort cannot
    /// fail. The order is ascending, which is why FriendBeatenInLevel takes the last match as the
    /// best.
    /// </summary>
    static List<FBUser> FriendsByScore(int level, Func<FBUser, Dictionary<int, int>> scores) =>
        [.. ListFBUFrindsUsingApp.Where(friend => scores(friend).ContainsKey(level)).OrderBy(friend => scores(friend)[level])];

    /// <summary>
    /// With 12 levels passed, it looks for a friend with 11. When several match, the one latest in
    /// the list wins; with 0 passed nobody can match.
    /// </summary>
    static string FriendOneLevelBehind(int passed, Func<FBUser, Dictionary<int, int>> scores) =>
        ListFBUFrindsUsingApp.FindLast(friend => scores(friend).Count + 1 == passed)?.FBID ?? "";

    static partial void RetireGateKeys() => SingletoneDBWebService.Instance.DeactiveAllGateKeyMsgs();
}
