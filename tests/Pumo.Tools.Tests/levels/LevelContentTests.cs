/*
 * Holds the committed levels and paths to their rules, and holds the rules to catching broken
 * ones. Some tests run LevelLint or the generator over the real content; others take a sound level
 * or path, spoil one thing in a copy and look for the fault that names it. The last test pins
 * values from the placement tables, which are looked up by path file and, for crosses, by lane.
 */
namespace Pumo.Tests;

public class LevelContentTests
{
    static readonly PathCard FirstPath = PathCard.Read(1);

    [Fact]
    public void EveryPathAndLevelKeepsTheRules() => Assert.Empty(LevelLint.Problems());

    /// <summary>
    /// Lists the path of each generated file whose committed text differs, so a change to the
    /// generator has to be committed together with its output.
    /// </summary>
    [Fact]
    public void TheCommittedLevelsAreWhatTheGeneratorWrites() =>
        Assert.Empty(new LevelSet().Files().Where(file => Content.Text(file.Path) != file.Text).Select(file => file.Path));

    [Fact]
    public void BossLevelsRecur() =>
        Assert.True(MetaDataLevels.DeserializeLevelsDataFromJSON(null).Skip(20).Count(level => level.bossLevel) >= 8);

    [Fact]
    public void TheRulesCatchEachTrap()
    {
        var sound = MetaData.DeserializeLevelsFromJSON(1, null);
        (Level Level, string Rule)[] traps =
        [
            (sound with { timeToCompleteLevel = 60 }, "time limit"),
            (sound with { numberOfMoves = 0 }, "has moves"),
            (sound with { numberOfBallOnStartInit = sound.numberOfBalls + 1 }, "at most the ball count"),
            (sound with { stoneBallsInLevel = [20] }, "ends a level"),
            (sound with { gummyBallsInLevel = [sound.numberOfBalls] }, "in the sequence"),
            (sound with { swapColorBallPercentage = 10, typeOfballs = LevelLauncher.Colours("red", "green") }, "partner colour"),
            (sound with { pumoOrderRequiredBalls = new() { ["bomb"] = 1 }, typeOfballs = LevelLauncher.Colours("blue", "green") },
                "its order takes"),
            (sound with { skullBallsInLevelPercentage = 4 }, "before it is introduced"),
            (sound with { pumpkinNumer = 0 }, "collectibles"),
        ];

        // The unspoiled level must have no faults, or a trap could seem to work because of a fault
        // that was there before. The spoiled values sit close to the limits: one starting ball
        // more than the level has, or a gummy ball at position numberOfBalls, the first outside
        // the sequence.
        Assert.Empty(Faults(sound));
        Assert.All(traps, trap => Assert.Contains(Faults(trap.Level), fault => fault.Contains(trap.Rule)));

        // The level is judged as number 100, whatever its own place. The skull trap depends on
        // this, since 100 has to come before the level that introduces skulls.
        static IEnumerable<string> Faults(Level level) => new LevelRules(100, LevelLauncher.Entry(), level, FirstPath).Faults();
    }

    [Fact]
    public void TheRulesCatchBadPaths()
    {
        // Each case bends good geometry by a measured amount. Dropping the first 40 points makes
        // the lane start in view, shifting everything from point 150 by 15 each way makes a kink,
        // and a copy of the lane only 50 away touches it.
        var (lane, crossing) = (FirstPath.Layout.Lanes[0], PathCard.Read(15));
        (PathCard Path, string Fault)[] cases =
        [
            (FirstPath with { Layout = new([lane[40..]]) }, "starts in view"),
            (FirstPath with { Layout = new([[.. lane[..150], .. lane[150..].Mapped(point => point - new Vector2(15))]]) },
                "kink"),
            (FirstPath with { Layout = new([lane, lane.Mapped(point => point - new Vector2(0, 50))]) }, "lanes touch"),
            (FirstPath with { Layout = new([lane.Mapped(point => point - new Vector2(0, 120))]) }, "under the HUD"),
            (FirstPath with { Placement = FirstPath.Placement with { Shooter = [Field.ToWorld(lane[90])] } }, "shooter"),
            (crossing with { Placement = crossing.Placement with { Crosses = [] } }, "crossing is missing"),
        ];

        Assert.All(cases, bad => Assert.Contains(PathRules.Faults(bad.Path), fault => fault.Contains(bad.Fault)));
    }

    [Fact]
    public void ThePlacementTablesAnswerByPathFile()
    {
        // A key is the path file and a lane counted from zero, so 67_0 is the first lane of path
        // 67.
        var keys = Enumerable.Range(1, PathBrief.Count).SelectMany(file => new[] { $"{file}_0", $"{file}_1" });
        Assert.Equal(62, keys.Count(key => MetaData.GetPathCrosses(key).Length > 0));
        Assert.Equal([10996, 12616, 14756, 15916, 18216, 19496, 23756, 25096], MetaData.GetPathCrosses("67_0"));
        Assert.Equal([10628, 12950], MetaData.GetPathCrosses("134_1"));
        // A lane without crosses answers with an empty array, so callers can loop over it
        // unchecked.
        Assert.Empty(MetaData.GetPathCrosses("67_1"));

        Assert.Equal([new(3.81f, -0.94f), new(-1.13f, 1.47f)], MetaData.GetCordinatesOfShooterForCurrentLevel(85));
        Assert.Equal([Vector2.Zero], MetaData.GetCordinatesOfShooterForCurrentLevel(135));
        Assert.Equal([Vector2.Zero, Vector2.Zero], MetaData.GetCordinatesForFlowers(47));
        Assert.Equal([100000, 100], MetaData.GetMinPositionPathForFlowers(47));

        // Writing into the returned array must not reach the table: the next call still answers
        // 7550, not 0.
        MetaData.GetMinPositionPathForFlowers(1)[0] = 0;
        Assert.Equal([7550, 21400], MetaData.GetMinPositionPathForFlowers(1));
    }
}
