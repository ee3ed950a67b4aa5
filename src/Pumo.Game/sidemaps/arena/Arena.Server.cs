namespace Pumo.Game;

// What the server's definition of an arena fills.
public partial class Arena
{
    const int UsualChests = 3;

    /// <summary>The arena of that mode, with its chests and scores.</summary>
    /// <param name="arenaScores">None is no scores yet.</param>
    public static Arena NewArena(
        int version, ArenaState state, DateTime startDate, DateTime endDate, int durationInMinutes, ArenaMode arenaMode,
        List<int> levels, TreasureChests treasureChests, Dictionary<int, int>? arenaScores) => new()
        {
            version = version,
            State = state,
            startDate = startDate,
            endDate = endDate,
            durationInMinutes = durationInMinutes,
            arenaMode = arenaMode,
            levels = levels,
            arenaChests = treasureChests,
            arenaScores = arenaScores ?? [],
        };

    /// <summary>A hard arena has one chest at its end.</summary>
    public static int GetNumberOfChests(ArenaMode mode) =>
        mode is ArenaMode.VALENTINE_OLD or ArenaMode.HARD or ArenaMode.VALENTINE ? 1 : UsualChests;

    public static bool CheckArenaActivation(int dbVersion)
    {
        if (myUser.arena.version >= dbVersion)
            return false;
        QuestsSidebar.ArenaAvailableButNotHighEnoughLevel = true;
        return myUser.LevelsPassed >= GameSettings.arenaUnlockLevel;
    }
}
