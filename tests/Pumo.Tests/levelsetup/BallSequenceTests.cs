/*
 * Checks the order of balls that a level lays out for its path and its shooter: run lengths,
 * listed special balls and coats, super balls, assisted play and journey levels. Load starts a
 * level, lets the game run its frames and returns the ball names of the first path. Choices that
 * come from the player, such as scores, failures and activated super balls, live in static state
 * and must be set before Load, which reads them while the level is built.
 */
namespace Pumo.Tests;

public sealed class BallSequenceTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game exists by the time
    /// PumoGame.Prepare is called.
    /// </summary>
    readonly HeadlessGame game = new();

    static Level Plain => LevelLauncher.Plain();

    public BallSequenceTests() => PumoGame.Prepare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void RunsHaveTheListedLengthsAndFollowTheFixedOpening()
    {
        var names = Load(Plain with { randomesFactorForBallsInPath = [3] }, number: 1);

        Assert.Equal(["blue", "red", "red", "green"], names[..4]);
        // Assert.Single both proves that a run has one colour and returns that colour. The last
        // chunk may be shorter than three and still passes.
        var runs = names[4..].Chunk(3).Select(run => Assert.Single(run.Distinct())).ToList();
        // Zipping the list with itself shifted by one pairs neighbours: runs a, b, c give (red,
        // a), (a, b), (b, c).
        Assert.All(runs.Prepend("red").Zip(runs), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void ListedBallsAndCoatsAreLaidInOrder()
    {
        var names = Load(Plain with
        {
            typeOfballs = LevelLauncher.Colours("red"),
            skullBallsInLevelPercentage = 100,
            stoneBallsInLevel = [1, 2, 400],
            lavaBallsInLevel = [3],
            gemBallsInLevel = [2],
            gummyBallsInLevel = [3, 4, -1],
            frozenBallsInLevel = [new(1, 2), new(5, 3)],
            snowBallsInLevel = [0],
        });

        // Place 1 is both stone and frozen and keeps both. Place 2 is listed as stone and gem, and
        // gem wins. Place 3 is lava and takes no gummy coat, though it is listed for one. Places 4
        // and 5 stay red under their coats despite a skull share of 100, while the snow at place 0
        // lies on a skull. The -1 among the gummy places must do no harm.
        Assert.Equal(["skull_snow2", "stone_frozen2", "gem", "lava", "red_gummy", "red_frozen3"], names[..6]);
    }

    [Fact]
    public void TheShooterListOfAMovesLevelAlternatesAndGrowsWithARewind()
    {
        Load(Plain with { numberOfMoves = 12, firstShooterBall = "purple", randomesFactorForBallsInPath = [1] },
            LevelTypes.Moves);
        // Arrays have a fixed length, so extending the list has to assign a new one; this variable
        // goes on holding the first twelve shots for the comparison at the end.
        var shots = MetaData.arrayOfBallsForShootingCurrrentLevel;
        Assert.Equal("ball_purple", shots[0].image);
        Assert.All(shots.Zip(shots[1..]), pair => Assert.NotEqual(pair.First, pair.Second));

        MetaData.ExtendArrayOfBalls();

        // The extension adds ten moves and ten balls, 12 + 10 = 22, and the shots already listed
        // keep their places.
        Assert.Equal((22, 22), (MetaData.numberOfMoves, MetaData.arrayOfBallsForShootingCurrrentLevel.Length));
        Assert.Equal(shots, MetaData.arrayOfBallsForShootingCurrrentLevel[..12]);
    }

    [Fact]
    public void SuperBallsLandInTheirRangesAndNeverOnAnIngredientOrEachOther()
    {
        int[] stones = [0, 2, 3, 5, 7, 9];
        // Places are drawn at random, so one round would prove little.
        for (var round = 0; round < 40; round++)
        {
            // Loading spends the super balls, so the stock and the activation are set again for
            // each round.
            Array.Fill(myUser.SuperBalls, 1);
            MetaData.activatedSuperBalls = [true, true, true];

            var names = Load(Plain with { stoneBallsInLevel = stones });

            Assert.All(stones, at => Assert.Equal("stone", names[at]));
            // IndexOf gives -1 for a missing name, which is outside all three ranges, so these
            // checks also prove that no super ball was overwritten by another. The ranges share
            // places 5 to 10, of which the stones leave 6, 8 and 10 free.
            Assert.InRange(Array.IndexOf(names, "sticky"), 1, 10);
            Assert.InRange(Array.IndexOf(names, "bomb"), 5, 16);
            Assert.InRange(Array.IndexOf(names, "color_bomb"), 0, 12);
            Assert.Equal([0, 0, 0], myUser.SuperBalls);
        }
    }

    [Theory]
    [InlineData(13, "sticky")]
    [InlineData(29, "color_bomb")]
    public void ALessonPutsItsSuperBallWhereTheHandPoints(int number, string name)
    {
        Array.Fill(myUser.SuperBalls, 3);
        // Level 13 gets its super ball with none activated. On level 29 another kind is activated
        // too, and the color_bomb must still get place 1.
        MetaData.activatedSuperBalls = [number == 29, false, false];

        Assert.Equal(name, Load(Plain, number: number)[1]);
    }

    /// <summary>
    /// Help needs the newest level, one above the highest passed, and at least idiotModeStartFail
    /// failures. The speed comes from idiotModeDifficulty at failures minus 2: two failures give
    /// entry 0, whose value 0 leaves the speed at 20; three give 11; seven run past the end and use
    /// the last entry. With ten levels passed, the level played is no longer the newest.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 20, false)]
    [InlineData(9, 2, 20, true)]
    [InlineData(9, 3, 11, true)]
    [InlineData(9, 7, 11, true)]
    [InlineData(10, 7, 20, false)]
    public void AssistedPlayIsForThePlayerStuckOnTheNewestLevel(int passed, int failures, int speed, bool assisted)
    {
        for (var level = 1; level <= passed; level++)
            myUser.LevelsScores[level] = 1;
        myUser.LastLevelFailCounter = failures;

        Load(Plain with
        {
            speedOfBallInPath = 20,
            idiotModeStartFail = 2,
            idiotModeDifficulty = [0, 11],
            randomesFactorForBallsInPath = [2, 1, 1, 4],
            gummyBallsInLevel = [1, 2, 3],
            frozenBallsInLevel = [new(5, 1), new(6, 1)],
        });

        Assert.Equal((speed, assisted), (Main.instance.speedForLevel, MetaData.isLevelEasier));
        Assert.Equal(assisted ? [2, 2, 1, 2, 4, 4] : [2, 1, 1, 4], MetaData.randomesFactorForBallsInPath);
        // Help also thins out the obstacles: of gummy places 1, 2, 3 the middle one goes, and of
        // two frozen groups one stays.
        Assert.Equal(assisted ? [1, 3] : [1, 2, 3], MetaData.gummyBallsInLevel);
        Assert.Equal(assisted ? 1 : 2, MetaData.frozenBallsInLevel.Length);
    }

    [Fact]
    public void AJourneyLevelCarriesItsPlanesOnPlainBallsWithinReach()
    {
        myUser.gameMode = GameMode.AroundTheWorld;
        myUser.aroundTheWorldEvent.Levels = [1, 1, LevelLauncher.PlainLevel];
        // Index 2 selects the third entry of Levels, and the level number reported below is this
        // index plus one.
        MetaData.currentArenaLevel = 2;

        Load(Plain with { timeToCompleteLevel = 60, skullBallsInLevelPercentage = 30 }, LevelTypes.Time);

        var sequence = Main.instance.pathsInLevel[0].arrayOfBallsForPathCurrentLevel;
        Assert.Equal((10000, 3), (sequence.Length, MetaData.LevelNumber));
        // With 30% skulls the planes have many balls to avoid: all 40 must be found on other balls
        // among the first 225.
        Assert.Equal(40, sequence[..225].Count(ball => ball.pumpkinBall && ball.ballName != "skull"));
    }

    /// <summary>
    /// Each call starts a new level, so a test may load several in turn; the names come from the
    /// level loaded last.
    /// </summary>
    string[] Load(Level level, int type = LevelTypes.Regular, int number = LevelLauncher.PlainLevel)
    {
        LevelLauncher.Start(level, LevelLauncher.Entry(type), number);
        game.RunFrames();
        return [.. Main.instance.pathsInLevel[0].arrayOfBallsForPathCurrentLevel.Select(ball => ball.ballName)];
    }
}
