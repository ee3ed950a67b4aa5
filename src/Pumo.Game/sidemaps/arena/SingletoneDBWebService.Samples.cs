namespace Pumo.Game;

// Sample answers for trying the arena without a server. The testing menu runs them, under the debug switch.
public sealed partial class SingletoneDBWebService
{
    /// <summary>
    /// The chests of a sample arena, each as its distance from the first level: the last on the arena's last level, where
    /// passing the whole arena opens it, and in an arena of three chests the first two on its fourth and seventh.
    /// </summary>
    static string ArenaRewards(Arena.ArenaMode mode, int levels) => Arena.GetNumberOfChests(mode) == 1
        ? $$"""
            "Rewards1":"Gold","RewardAmounts1":"20","Level1":{{levels - 1}}
            """
        : $$"""
            "Rewards1":"Gold","RewardAmounts1":"20","Level1":3,"Rewards2":"Booster2,Gold","RewardAmounts2":"1,30","Level2":6,
            "Rewards3":"InfinityLives,SuperBall1","RewardAmounts3":"60,1","Level3":{{levels - 1}}
            """;

    const int OneChestLevels = 3, KindLevels = 10;

    public void GetArenaTest() => SampleArena(ArenaSample(12, Arena.ArenaMode.STANDARD, 10, "2020-03-15T15:00:00", 60));

    public void GetArenaChallengeTest() => SampleArena(ArenaSample(21, Arena.ArenaMode.HARD, 3, "2020-03-15T15:00:00", 360));

    public void GetValentineChallengeTest() =>
        SampleArena(ArenaSample(19, Arena.ArenaMode.VALENTINE, 3, "2020-02-10T15:00:00", 60));

    /// <summary>A long arena of 25 levels, which comes out as a valentine's arena of one chest whatever its row says.</summary>
    public void GetHalloweenArenaTest() =>
        SampleArena(ArenaSample(19, Arena.ArenaMode.HALLOWEEN, 25, "2020-10-25T15:00:00", 480, Arena.ArenaMode.VALENTINE),
            Arena.ArenaMode.VALENTINE);

    /// <summary>
    /// An arena of any kind, as long as the season plan runs it: 25 levels for the gated kinds, three for a one-chest
    /// challenge and ten for the others. It is ready to start on the map's next check.
    /// </summary>
    public void GetArenaKindTest(Arena.ArenaMode mode)
    {
        int levels = mode.IsHalloweenLike() ? GameSettings.halGatePositions[^1]
            : Arena.GetNumberOfChests(mode) == 1 ? OneChestLevels : KindLevels;
        int minutes = (int)TimeSpan.FromHours(Arena.GetNumberOfChests(mode) == 1 ? 24 : 48).TotalMinutes;
        SampleArena(ArenaSample(myUser.arena.version + 1, mode, levels, "2020-03-15T15:00:00", minutes));
    }

    /// <param name="chestsOf">The mode whose chests the row carries, when the arena is to be read as another.</param>
    static string ArenaSample(int version, Arena.ArenaMode mode, int levels, string start, int minutes, Arena.ArenaMode? chestsOf = null)
    {
        var numbers = string.Join(',', Enumerable.Range(0, levels).Select(index => 120 + (index * 37)));
        return $$"""
            {"Table":[{"ID":1,"Version":{{version}},"Mode":{{(int)mode}},"Levels":"{{numbers}}","DateStart":"{{start}}",
            "MinutesLeftDif":{{minutes}},"MaxLvl":2180,{{ArenaRewards(chestsOf ?? mode, levels)}}}],"Request":[{"Status":"success"}]}
            """;
    }

    /// <param name="asMode">Builds the arena in this mode, with its number of chests, whatever the row says.</param>
    static void SampleArena(string sample, Arena.ArenaMode? asMode = null)
    {
        PumoDebug.Log("GetArena SUCCESS: \n" + sample);
        Sample(sample, "Table", row =>
        {
            if (asMode is { } mode)
                row["Mode"] = (int)mode;
            myUser.arena = ReadArena(row);
        });
    }
}
