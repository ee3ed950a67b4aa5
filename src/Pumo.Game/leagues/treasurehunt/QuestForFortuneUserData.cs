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

    /// <summary>
    /// The treasure map's chests paid, in their order. A game quit while a chest's popup was open leaves it reached and
    /// unpaid, and the map offers it again. A record saved before the count existed has none: every chest that it had
    /// reached by then counts as paid, since its popup came with the level that reached it.
    /// </summary>
    public int? ChestsCollected;

    /// <summary>The golden compasses at which the treasure map's chests open.</summary>
    public static readonly int[] ChestGoldens = [3, 8, 15];

    static int ChestsAt(int goldens) => ChestGoldens.Count(count => goldens >= count);

    int ChestsPaid => ChestsCollected ?? ChestsAt(GoldensCollected);

    /// <summary>The first chest reached and not paid, from 1, or null.</summary>
    public int? OwedChest => ChestsPaid < ChestsAt(GoldensCollected) ? ChestsPaid + 1 : null;

    /// <summary>A level won at the first try brings a golden compass; returns the chest that it reaches, from 1, or 0.</summary>
    public int AddGolden()
    {
        ChestsCollected = ChestsPaid;
        GoldensCollected++;
        return Array.IndexOf(ChestGoldens, GoldensCollected) + 1;
    }

    /// <summary>Marks a chest paid; a chest already paid stays so.</summary>
    public void ChestPaid(int chest) => ChestsCollected = Math.Max(ChestsPaid, chest);
}
