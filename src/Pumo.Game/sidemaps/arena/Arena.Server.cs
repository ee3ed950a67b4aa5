namespace Pumo.Game;

// What the server's definition of an arena fills.
public partial class Arena
{
    const int UsualChests = 3;

    /// <summary>The arena of that mode, with its chests and scores. A mode that the game does not know is a plain arena.</summary>
    /// <param name="arenaScores">None is no scores yet.</param>
    public static Arena NewArena(
        int version, ArenaState state, DateTime startDate, DateTime endDate, int durationInMinutes, ArenaMode arenaMode,
        List<int> levels, TreasureChests treasureChests, Dictionary<int, int>? arenaScores)
    {
        var arena = OfMode(arenaMode);
        (arena.version, arena.State, arena.startDate, arena.endDate) = (version, state, startDate, endDate);
        (arena.durationInMinutes, arena.arenaMode, arena.levels) = (durationInMinutes, arenaMode, levels);
        (arena.arenaChests, arena.arenaScores) = (treasureChests, arenaScores ?? []);
        return arena;
    }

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

    static Arena OfMode(ArenaMode mode) => mode switch
    {
        ArenaMode.STANDARD => new ArenaStandard(),
        ArenaMode.VALENTINE_OLD or ArenaMode.HARD or ArenaMode.VALENTINE => new ArenaHard(),
        ArenaMode.HALLOWEEN or ArenaMode.XMAS or ArenaMode.EASTER => new ArenaHalloween(),
        _ => new Arena(),
    };
}
