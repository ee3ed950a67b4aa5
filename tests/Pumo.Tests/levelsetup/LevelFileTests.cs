/*
 * Checks how level files, the level index, path files, decorations and balancing overrides are
 * read, and what happens when they are malformed. The reading tests pass JSON text straight to the
 * parsers and compare the records or the error message. The others start a whole level through
 * LevelLauncher and look at the static level data, the log or the map. Minimal is the valid level
 * that several tests read as it is or spoil in one place.
 */
using System.Text.Json.Nodes;

namespace Pumo.Tests;

public sealed class LevelFileTests : IDisposable
{
    /// <summary>
    /// Some keys are null, such as numberOfBalls, and others are left out, such as lavaBallsInLevel
    /// and version, so that both cases can be tested.
    /// </summary>
    const string Minimal = """
        {"numberOfBalls": null, "timeToCompleteLevel": 0, "numberOfMoves": -1, "speedOfBallInPath": 12.5, "speedOfBallShot": 9,
         "typeOfballs": ["red", "green"], "firstShooterBall": "", "pathsNumbers": 1, "randomesFactorForBallsInPath": [1, 2],
         "powerUpArray": [["stop", 5, 9.5, 7]], "numberOfBallOnStartInit": 10, "percentageWhenInitBallSlow": 0.7,
         "stoneBallsInLevel": [4], "gemBallsInLevel": null, "gummyBallsInLevel": [],
         "flowerAppearanceTimeInLevel": [10.5, 11.5, 8],
         "pumoOrderRequiredBalls": {"green": 4, "bomb": 1}, "frozenBallsInLevel": [5, 2, 9, 3], "goldBallsInLevel": [],
         "silverBallsInLevel": [], "snowBallsInLevel": [], "idiotModeDifficulty": [], "idiotModeStartFail": 0,
         "holeFrozzingTime": null, "holeGummyTime": null, "swapColorBallPercentage": 0, "skullBallsInLevelPercentage": 4}
        """;

    readonly HeadlessGame game = new();

    public LevelFileTests() => PumoGame.Prepare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALevelFileIsReadWithItsDefaultsAndRounding()
    {
        var level = MetaData.DeserializeLevelsFromJSON(0, Minimal);

        // A null ball count reads as 0 and 12.5 as 12. The other three values come from defaults,
        // as their keys are absent.
        Assert.Equal((0, 12, 1, 0, 1),
            (level.numberOfBalls, level.speedOfBallInPath, level.version, level.pumpkinNumer, level.backgroundNumber));
        Assert.Equal([new("red", "ball_red"), new("green", "ball_green")], level.typeOfballs!);
        Assert.Equal([new("stop", 5, 9.5f, 7)], level.powerUpArray!);
        // The flat list is read in pairs: 5, 2, 9, 3 becomes (5, 2) and (9, 3).
        Assert.Equal([new(5, 2), new(9, 3)], level.frozenBallsInLevel!);
        // Halves round to the even neighbour: 10.5 goes to 10, but 11.5 to 12.
        Assert.Equal([10, 12, 8], level.flowerAppearanceTimeInLevel!);
        Assert.Equal(["green", "bomb"], level.pumoOrderRequiredBalls!.Keys);
        Assert.Null(level.lavaBallsInLevel);
    }

    /// <summary>
    /// A null value means that the key is removed altogether, which is an error for numberOfBalls
    /// even though a null in the file is not. The others are a list in place of a number, an odd
    /// count for pairs, a number in place of a name, an entry that is too short, and a number
    /// beyond the range of int.
    /// </summary>
    [Theory]
    [InlineData("numberOfBalls", null)]
    [InlineData("numberOfBalls", "[3]")]
    [InlineData("frozenBallsInLevel", "[1, 2, 3]")]
    [InlineData("powerUpArray", "[[3, 1, 2, 3]]")]
    [InlineData("powerUpArray", """[["stop", 1]]""")]
    [InlineData("speedOfBallInPath", "1e12")]
    public void AMalformedLevelFileNamesItselfAndTheKey(string key, string? value)
    {
        var file = JsonNode.Parse(Minimal)!.AsObject();
        file.Remove(key);
        if (value is not null)
            file[key] = JsonNode.Parse(value);

        // The first argument counts from 0, so 6 must appear as level7 in the message.
        var error = Assert.Throws<LevelFileException>(() => MetaData.DeserializeLevelsFromJSON(6, file.ToJsonString()));

        Assert.StartsWith($"LevelsJSON/Android/level7, key \"{key}\"", error.Message);
    }

    [Fact]
    public void TheIndexJoinsDescriptionsAndMustHoldEveryLevel()
    {
        const string index = """
            {"level1": {"levelDescription": ["ok", "no_text"], "levelType": 5, "bossLevel": true, "scoreStars": [1]}}
            """;
        MetaData.OverrideNumberOfLevels = 1;
        MetaData.LoadAllLevels(index);
        // The description parts are translated one by one and joined with nothing between them. A
        // key without a translation, no_text, stands as it is.
        Assert.Equal(("OKno_text", 5, true),
            (MetaData.allLevels[0].levelDescription, MetaData.allLevels[0].levelType, MetaData.allLevels[0].bossLevel));

        // The index still holds one level, so asking for two must fail and name the one that is
        // missing.
        MetaData.OverrideNumberOfLevels = 2;
        Assert.Contains("\"level2\"", Assert.Throws<LevelFileException>(() => MetaData.LoadAllLevels(index)).Message);
    }

    [Fact]
    public void AnIndexReadAgainIsDescribedInTheLanguageThenInUse()
    {
        const string index = """
            {"level1": {"levelDescription": ["goal_moves"], "levelType": 2, "bossLevel": false, "scoreStars": [1, 2]}}
            """;
        MetaData.OverrideNumberOfLevels = 1;
        MetaData.LoadAllLevels(index);
        // Kept from the first reading, to show that the second one builds new entries and leaves
        // this one with its English text and its own stars.
        var english = MetaData.allLevels[0];

        Language.InitLanguage(DeviceLanguage.German);
        MetaData.LoadAllLevels(index);

        Assert.StartsWith("Earn a star", english.levelDescription);
        Assert.StartsWith("Hol dir einen Stern", MetaData.allLevels[0].levelDescription);
        Assert.NotSame(english.scoreStars, MetaData.allLevels[0].scoreStars);
    }

    [Fact]
    public void TheIndexReadAheadStandsOnlyForTheBuiltInOne()
    {
        const string index = """
            {"level1": {"levelDescription": null, "levelType": 5, "bossLevel": true, "scoreStars": [1]}}
            """;
        // ToList takes the values now, before the levels are loaded anew below.
        var builtIn = MetaData.allLevels.Select(level => (level.levelType, level.bossLevel, level.scoreStars.Sum())).ToList();

        MetaDataLevels.ReadAhead();
        MetaData.OverrideNumberOfLevels = 1;
        // An index passed in must win over the one just read ahead.
        MetaData.LoadAllLevels(index);
        Assert.Equal((5, true), (MetaData.allLevels.Single().levelType, MetaData.allLevels.Single().bossLevel));

        MetaData.OverrideNumberOfLevels = builtIn.Count;
        // Read ahead once more and loaded without an argument, the result must equal the built-in
        // levels recorded at the start.
        MetaDataLevels.ReadAhead();
        MetaData.LoadAllLevels();
        Assert.Equal(builtIn, MetaData.allLevels.Select(level => (level.levelType, level.bossLevel, level.scoreStars.Sum())));
    }

    [Fact]
    public void APathIsShapedByEveryThirdPointAndCutIntoEvenSteps()
    {
        // Points 0, 3 and 6 make the curve; the stray points between and after them must not.
        int[][] points = [[683, 384], [0, 0], [0, 0], [883, 384], [0, 0], [0, 0], [883, 184], [0, 0]];
        // Eight points give seven segments, each joining a point to the next. In the world (683,
        // 384) is the origin, and (883, 184) is (2, 2): 100 pixels to a unit, with y turned
        // upwards.
        var segments = points.Zip(points.Skip(1), (a, b) => $$"""{"line": [{{a[0]}}, {{a[1]}}, {{b[0]}}, {{b[1]}}]}""");

        // The leading empty object has no line and must be passed over.
        var steps = PathFiles.Read(FileValue.Parse("path", $"[[{{}}, {string.Join(',', segments)}]]")).Single();

        // The first step already lies one step length, 0.001, from the start of the curve; the
        // start itself isn't listed.
        Assert.Equal(0.001, steps[0].Position.Length(), 0.00002);
        Assert.Equal(0, Vector2.Distance(new(2, 2), steps[^1].Position), 0.0001);
        Assert.All(steps.Zip(steps.Skip(1)), pair =>
            Assert.Equal(0.001, Vector2.Distance(pair.First.Position, pair.Second.Position), 0.00002));
    }

    /// <summary>
    /// No path at all, a line of three numbers, a single segment with too few points for a curve,
    /// and broken JSON. Each message must begin with the file's name, even when the text can't be
    /// parsed.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("""[[{"line": [1, 2, 3]}]]""")]
    [InlineData("""[[{"line": [0, 0, 1366, 768]}]]""")]
    [InlineData("[[")]
    public void AMalformedPathFileIsRefused(string text) =>
        Assert.StartsWith("path9",
            Assert.Throws<LevelFileException>(() => PathFiles.Read(FileValue.Parse("path9", text))).Message);

    /// <summary>
    /// One level names a path that has no file, the other has no ball colours. Both fail while
    /// loading, and the message must name the file or key at fault.
    /// </summary>
    [Theory]
    [InlineData(9999, "red", "PathsJSON/path9999")]
    [InlineData(0, null, "level10, key \"typeOfballs\"")]
    public void ALevelThatCannotBeLoadedLeadsBackToTheMapAndCostsNothing(int path, string? colour, string named)
    {
        var lives = myUser.Lives;
        myUser.SuperBalls[0] = 1;
        MetaData.activatedSuperBalls = [true, false, false];

        var colours = colour is null ? [] : LevelLauncher.Colours(colour);
        LevelLauncher.Start(LevelLauncher.Plain() with { pathsNumbers = path, typeOfballs = colours });
        game.WaitForMap();

        // Neither a life nor the activated super ball may be used up by a level that never began.
        Assert.Equal((lives, 1), (myUser.Lives, myUser.SuperBalls[0]));
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains(named));
        Assert.Contains(Scenes.Find<InfoPopup>()!.Node.GetAllInChildren<Label>(), label => label.Text.Contains(named));

        // The popup belongs to the return from the failed level; entering the map again must not
        // show it once more.
        game.EnterMap();
        Assert.Null(Scenes.Find<InfoPopup>());
    }

    [Fact]
    public void DecorationsComeFromTheRecordOfTheModeAndBackground()
    {
        LevelLauncher.Start(LevelLauncher.Plain() with { pathsNumbers = 12 });
        game.RunFrames();
        var loader = Scenes.Find<MetaData>()!;

        loader.MakeAddonsFromJSON(3, 12);
        // A background beyond the last one has no record and must add no group, which is why only
        // two are expected below.
        loader.MakeAddonsFromJSON(Scenery.Backgrounds + 1, 12);
        // The mode is read on each call, so from here on the decorations come from the journey's
        // records.
        myUser.gameMode = GameMode.AroundTheWorld;
        loader.MakeAddonsFromJSON(2, 12);

        var groups = Scenes.FindNode("Decorations")!.Children;
        // Groups are named with the path first and the background second.
        Assert.Equal(["12_3pathAddons", "12_2pathAddons"], groups.Select(group => group.Name));
        Assert.All(groups, group => Assert.NotEmpty(group.Children));
        Assert.All(groups.SelectMany(group => group.Children), prop => Assert.True(prop.Get<Sprite>()!.Art!.Exists));
        Assert.Contains(groups[1].Children, prop => prop.Get<Sprite>()!.Art!.Path.StartsWith("Props/new_york_", StringComparison.Ordinal));
    }

    /// <summary>
    /// One unsuitable key rejects the whole set: with gem balls, a null list or no colours, the
    /// speed of 14 isn't applied either. Pearl and gummy values are accepted but change nothing, so
    /// the second row counts as balanced and keeps speed 12, skulls 4 and one stone.
    /// </summary>
    [Theory]
    [InlineData("""{"speedOfBallInPath": 14, "skullBallsInLevelPercentage": 10, "stoneBallsInLevel": [1, 2]}""", true, 14, 10, 2)]
    [InlineData("""{"pearlBallPercentage": 10, "gummyBallsInLevel": [3], "numberOfMoves": 5}""", true, 12, 4, 1)]
    [InlineData("""{"speedOfBallInPath": 14, "gemBallsInLevel": [3]}""", false, 12, 4, 1)]
    [InlineData("""{"speedOfBallInPath": 14, "powerUpArray": null}""", false, 12, 4, 1)]
    [InlineData("""{"speedOfBallInPath": 14, "typeOfballs": []}""", false, 12, 4, 1)]
    public void BalancingAppliesWhollyOrNotAtAll(string overrides, bool balanced, int speed, float skulls, int stones)
    {
        var level = MetaData.DeserializeLevelsFromJSON(0, Minimal) with { numberOfBalls = 30, pathsNumbers = 0 };
        GameSettings.levelBalancing = true;
        LevelBalancingController.ParseStringData($$"""{"10": {{overrides}} }""");
        // Text that can't be read must leave the overrides parsed before it in force.
        LevelBalancingController.ParseStringData("unreadable");

        LevelLauncher.Start(level);
        game.RunFrames();

        Assert.Equal(balanced, MetaData.isLevelBalanced);
        Assert.Equal((speed, skulls, stones),
            (Main.instance.speedForLevel, MetaData.skullBallsInLevelPercentage, MetaData.stoneBallsInLevel.Length));
        // The override reaches the running level only; the record that was passed in keeps its
        // speed of 12.
        Assert.Equal((0, 0, 12), (MetaData.pearlBallPercentage, MetaData.gummyBallsInLevel.Length, level.speedOfBallInPath));
    }
}
