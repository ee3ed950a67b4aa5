namespace Pumo.Game;

/// <summary>Believable arenas for the gallery and the tests: each mode with its levels, chests and progress.</summary>
public static class ArenaSamples
{
    /// <summary>Newer than any that the service's plan sends, so that the sample is not replaced.</summary>
    const int SampleVersion = 1_000_000;

    static readonly int[] StandardLevels = [312, 415, 523, 618, 702, 811, 905, 1014, 1120, 1233];
    static readonly int[] ChallengeLevels = [1388, 1466, 1591];

    /// <summary>A running arena of that mode whose first levels are passed, with its chests placed.</summary>
    public static Arena Arena(Arena.ArenaMode mode, int passed)
    {
        var levels = mode.IsHalloweenLike() ? [.. Enumerable.Range(0, 25).Select(i => 205 + 37 * i)]
            : Pumo.Game.Arena.GetNumberOfChests(mode) == 1 ? ChallengeLevels : StandardLevels;
        int chestCount = Pumo.Game.Arena.GetNumberOfChests(mode);
        int[] offsets = chestCount == 1 ? [levels.Length] : [3, 6, levels.Length];
        var chests = offsets.Take(chestCount).Select((level, index) => new Chest
        {
            rewards = index == 0 ? ["Gold"] : ["Booster2", "Gold"],
            rewardAmounts = index == 0 ? [15] : [1, 25],
            level = level,
        }).ToList();
        var arenaChests = new TreasureChests(SampleVersion, Clock.Now, Clock.Now.AddHours(30), 2880, chests, TreasureChests.State.ACTIVE);
        var scores = Enumerable.Range(1, Math.Min(passed, levels.Length)).ToDictionary(level => level, level => 5200 + 310 * level);
        myUser.arena = Pumo.Game.Arena.NewArena(SampleVersion, Pumo.Game.Arena.ArenaState.ACTIVE, Clock.Now.AddHours(-2),
            Clock.Now.AddHours(30).AddMinutes(14), 2880, mode, [.. levels], arenaChests, scores);
        if (mode.IsHalloweenLike())
            OpenGatesBehind(chests, passed);
        foreach (var chest in chests.Where(chest => chest.level <= passed && !mode.IsHalloweenLike()))
            chest.opened = true;
        myUser.SetUserArenaLives(5);
        return myUser.arena;
    }

    /// <summary>The gates that the player has gone past are open, with the pumpkins that opened them, and their chests too.</summary>
    static void OpenGatesBehind(List<Chest> chests, int passed)
    {
        const int PumpkinsALevel = 28;
        var gates = GameSettings.halGatePositions;
        chests.ForEach(chest => chest.level = gates[chests.IndexOf(chest)]);
        int open = gates.Count(gate => gate < passed);
        myUser.PumpkinCounter = open == 0 ? passed * PumpkinsALevel
            : GameSettings.halChestValues[open - 1] + (passed - gates[open - 1]) * PumpkinsALevel;
        myUser.PumpkinTimerStart = DateTime.MaxValue;
        chests.Take(open).ToList().ForEach(chest => chest.opened = true);
    }
}

/// <summary>The arena's own map, in each of its kinds, for the gallery.</summary>
static class ArenaSceneSamples
{
    static readonly (string Name, Arena.ArenaMode Mode, int Passed)[] Kinds =
    [
        ("standard", Arena.ArenaMode.STANDARD, 4), ("challenge", Arena.ArenaMode.HARD, 1),
        ("pumpkins", Arena.ArenaMode.HALLOWEEN, 3), ("winter", Arena.ArenaMode.XMAS, 7), ("hearts", Arena.ArenaMode.VALENTINE, 2),
        ("spring", Arena.ArenaMode.EASTER, 4), ("hearts-old", Arena.ArenaMode.VALENTINE_OLD, 0),
    ];

    [Catalog]
    static void Register()
    {
        foreach (var (name, mode, passed) in Kinds)
            Sample.Define("arena-" + name, () => Show(mode, passed));
    }

    static Routine Show(Arena.ArenaMode mode, int passed)
    {
        MapSamples.Advance(60);
        ArenaSamples.Arena(mode, passed);
        SceneArena.firstEnterInArena = true;
        var load = Scenes.LoadAsync(SceneNames.Arena);
        yield return Wait.Until(() => load.IsDone);
    }
}
