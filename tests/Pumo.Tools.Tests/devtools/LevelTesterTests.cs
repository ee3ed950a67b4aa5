/*
 * Drives the two tools that play levels unattended, PlayTestLevel as an automatic player and
 * TestLevel as a harness over a range of levels, inside a headless game. xunit makes a new
 * instance of the class for each test, so the constructor prepares the game afresh and Dispose
 * ends it. StartPlayer sets the automatic player going on one level; a test then advances the game
 * until a condition holds and reads shared state such as Main.instance and myUser.
 */
namespace Pumo.Tests;

public sealed class LevelTesterTests : IDisposable
{
    readonly HeadlessGame game = new();

    public LevelTesterTests() => PumoGame.Prepare();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(46)]
    [InlineData(52)]
    public void ThePlayerGetsThroughATutorialToAResult(int level)
    {
        myUser.Boosters[4] = 1;
        var player = StartPlayer(level);

        game.RunUntil(() => player.Won is not null, limit: 600);

        Assert.True(Main.instance.tutorialManager is { IsTutorialLevel: true, IsTutorialActiveInLevel: false });
        Assert.True(Shooter.instance.numberOfShoots > 10);
    }

    [Fact]
    public void AWonLevelIsLeftForTheMapAndALostOneFreesThePlayer()
    {
        var player = StartPlayer(2);
        game.RunUntil(() => Scenes.ActiveName == SceneNames.Map, limit: 600);
        Assert.True(player.Won);

        // Index 1 holds level 2, so the same level is replayed with a chain too fast to beat.
        // StartPlaying has to clear the earlier win, or the next wait would end at once.
        MetaData.allLevelsData[1] = MetaData.allLevelsData[1] with { speedOfBallInPath = 90 };
        player.StartPlaying();
        game.RunUntil(() => player.Won is not null, limit: 600);
        Assert.False(player.Won);
        Assert.False(PlayTestLevel.LevelIsBeingPlayedAutomatically);
    }

    [Fact]
    public void ThePlayerHoldsItsFireWhileTheLevelIsPaused()
    {
        StartPlayer(2).gameSpeed = 2;
        game.RunUntil(() => Shooter.instance.IsAlive() && Shooter.instance.numberOfShoots == 2);

        // Both shot conditions are then set by hand, so that the pause is what is left to hold the
        // fire.
        SingletonePopupMain.PauseGameTime();
        (Shooter.instance.canShot, PlayTestLevel.BounceFinished) = (true, true);
        game.RunSeconds(3);

        Assert.Equal((2, true, 0f), (Shooter.instance.numberOfShoots, Main.isGamePaused, Time.Scale));
    }

    [Fact]
    public void TheHarnessWinsARangeByForceAndFillsTheMap()
    {
        var harness = TestLevel.Instance;
        (harness.startTestingFrom, harness.keepTestingUntil) = (6, 9);
        List<int> opened = [];
        // currentLevel counts from zero, hence the + 1. The range 6 to 9 opens 6, 7 and 8, so its
        // end is excluded.
        Scenes.Loaded += scene => opened.AddRange(scene == SceneNames.Game ? [MetaData.currentLevel + 1] : []);

        harness.StartTesting();
        game.RunUntil(() => !harness.IsTesting);
        Assert.Equal([6, 7, 8], opened);

        myUser.LevelsScores.Clear();
        myUser.LevelsScores[7] = 1;
        MetaData.currentLevel = 9;
        // The score of 1 that level 7 already has must survive, while 8 and 9, which have none,
        // get 8000.
        harness.UnlockMapLevels();
        Assert.Equal([(7, 1), (8, 8000), (9, 8000)], myUser.LevelsScores.Select(score => (score.Key, score.Value)).Order());
    }

    [Fact]
    public void OnlyExceptionsReachTheLogFileAndASecondHarnessChangesNothing()
    {
        var folder = Directory.CreateTempSubdirectory();
        PlatformHost.Install(new MemoryPlatform { Device = { DataFolder = folder.FullName } });
        game.FailsOnException = false;
        MetaData.currentLevel = 11;
        _ = TestLevel.Instance;
        // If this second harness listened to the log as well, the exception below would be written
        // twice.
        Singleton.Create<TestLevel>();
        game.RunFrames(2);

        Log.Error("only an error");
        Log.Exception(new InvalidOperationException("broken"));

        var lines = File.ReadAllLines(Path.Combine(folder.FullName, TestLevel.LogName));
        folder.Delete(recursive: true);
        // The 12 is currentLevel 11 plus one, and the empty string is the blank line that ends an
        // entry.
        Assert.Equal([$"&[{Clock.Now:hh:mm:ss}][12]:broken", ""], lines);
    }

    static PlayTestLevel StartPlayer(int level)
    {
        var player = Singleton.Create<PlayTestLevel>();
        player.levelNumber = level;
        player.StartPlaying();
        return player;
    }
}
