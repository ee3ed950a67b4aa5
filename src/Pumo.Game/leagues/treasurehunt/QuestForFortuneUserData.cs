namespace Pumo.Game;

public enum QuestForFortuneLeague
{
    RAFT,
    BOAT,
    LONGBOAT,
    GALLEON,
    BLACK_PEARL,
}

/// <summary>The player's progress in the treasure hunt.</summary>
public sealed partial class QuestForFortuneUserData
{
    public EventLeaderboard Leaderboard = new();
    public bool WatchedTutorial;
    public int TotalScore;

    // Tries by level number: of the levels won, and of all the event's levels.
    public Dictionary<int, int> CompletedLevelTries = [];
    public Dictionary<int, int> CurrentLevelTries = [];

    public int GoldensCollected;
    public int LeaderboardPositionChange;
    public int LevelCategory;
    public QuestForFortuneLeague League;
    public QuestForFortuneLeague PreviousLeague;

    /// <summary>The last change of league: 1, 0 or -1.</summary>
    public int Promotion;

    /// <summary>The golden compasses at which the treasure map's chests open.</summary>
    public static readonly int[] ChestGoldens = [3, 8, 15];

    /// <summary>The chests that a count of golden compasses has reached.</summary>
    public static int ChestsAt(int goldens) => ChestGoldens.Count(count => goldens >= count);
}
