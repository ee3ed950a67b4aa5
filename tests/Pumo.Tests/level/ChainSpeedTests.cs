/*
 * Checks how fast and which way the chain moves under power-ups, freezes, refilling and nearness
 * to the hole. Each test lays a chain in a LevelRig, sets off an effect by a shot or by calling
 * GameLogic, runs the game for a while and reads speed, score or balls. Movement measures real
 * steps, which can differ from the speed set in MetaData, as when a stop leaves the speed alone.
 */
namespace Pumo.Tests;

public class ChainSpeedTests
{
    [Theory]
    [InlineData("reverse", 34, -34)]
    [InlineData("slow", 8, 8)]
    [InlineData("stop", 20, 0)]
    [InlineData("speedy", 20, 20)]
    public void APowerUpActsForSixSeconds(string name, int speed, int movement)
    {
        using var rig = new LevelRig(level => level with { speedOfBallInPath = 20 }).Lay("red red blue green");
        rig.Balls[1].powerUpType = name;
        // The match sets off the effect, then a new chain is laid with room to run either way. Its
        // balls must take over the direction and the moving flag already in force, or the running
        // effect would not show on them.
        rig.Fire("red", 1).Settle().Lay("blue green", front: 14000).Path.HaltAll(rig.Main.globalMovingForward);
        rig.Balls.ForEach(ball => ball.isBallMoving = rig.Main.globalMoving);

        rig.Game.RunSeconds(5);
        // 150 for the three reds and 1500 for the power-up. Five seconds in the effect still
        // holds; 1.1 more take it past six.
        Assert.Equal((speed, movement, 1650), (MetaData.speedOfBallInPath, Movement(rig), rig.Score));
        Assert.Equal(name == "speedy", rig.Shooter.highlighterLine.Active);
        rig.Game.RunSeconds(1.1);
        Assert.Equal((20, false), (Movement(rig), rig.Main.isSomePowerUpActivated));
    }

    [Fact]
    public void ABallShowsItsPowerUpAtOnceCarriesItOnceItHasAppearedAndLosesItAfterFadingWithoutCountingAPause()
    {
        using var rig = new LevelRig().Lay("red blue");
        var ball = rig.Balls[0];
        ball.PowerUpCoroutine(timeOfPower: 1, PowerUps.Stop);
        var seen = new List<(string Shown, string Carried, bool Fading)>();
        // The samples fall at 0.7, 0.9, 1.9, 2.7, 2.9, 4.9 and 5.1 seconds, close around each
        // change.
        foreach (var (seconds, paused) in new[] { (0.7, false), (0.2, false), (1, true), (0.8, false), (0.2, false), (2.0, false), (0.2, false) })
        {
            Main.isGamePaused = paused;
            rig.Game.RunSeconds(seconds);
            Main.isGamePaused = false;
            seen.Add((ball.ShownPowerUp, ball.powerUpType, ball.IsPowerUpFading));
        }

        // Ticks of a fifth of a second count: it appears by 0.8 s, the five ticks of the pause add a second to its power, and
        // it fades for 2.1 s.
        Assert.Equal(
            [("stop", "", false), ("stop", "stop", false), ("stop", "stop", false), ("stop", "stop", false),
                ("stop", "stop", true), ("stop", "stop", true), ("", "", true)],
            seen);
    }

    [Fact]
    public void WhileAnEffectRunsOnlyExtraTimeIsTaken()
    {
        using var rig = new LevelRig().Lay("red blue");
        var clock = HUD.instance.tempTimeInLevel;
        // The stop is taken first, so the reverse neither replaces it nor scores, while the time
        // still adds its five seconds.
        foreach (var name in (string[])["stop", "reverse", "time"])
            GameLogic.DetectTypeOfPowerUpFromPath(name, default);

        Assert.Equal(("stop", 1500, clock + 5), (rig.Main.activePowerUpName, rig.Score, HUD.instance.tempTimeInLevel));
    }

    [Fact]
    public void ARollInThatAsksForMoreBallsThanTheLevelHasStillEnds()
    {
        using var rig = new LevelRig(level => level with { numberOfBalls = 8, numberOfBallOnStartInit = 20 });

        Assert.Equal((8, 5), (rig.Balls.Count, MetaData.speedOfBallInPath));
    }

    [Fact]
    public void AnEffectEndedBeforeItStartedNeverStarts()
    {
        using var rig = new LevelRig().Lay("red blue");
        GameLogic.DetectTypeOfPowerUpFromPath("stop", default);
        // No frame has run since the power-up was taken, so the effect is cancelled while still
        // waiting to begin.
        StaticCorourines.StopAllActiveCoroutines();
        rig.Game.RunFrames(3);

        Assert.Equal(5, Movement(rig));
    }

    [Fact]
    public void SilverFreezesTheChainsForFiveShots()
    {
        // The three reds go, the gap closes and the three silvers meet, which freezes the chain
        // and the level's clock.
        using var rig = new LevelRig().Lay("silver silver red red silver blue").Fire("red", 2).Settle();
        rig.Game.RunFrames(5);
        for (var shot = 0; shot < 5; shot++)
        {
            Assert.Equal((0, true), (Movement(rig), rig.Main.isHUDTimerPaused));
            rig.FireFrom("red", 3).Settle();
        }

        Assert.Equal((5, false), (Movement(rig), rig.Main.isHUDTimerPaused));
    }

    [Fact]
    public void BallsPushedBackToTheStartComeOutAgainAsTheyWere()
    {
        const string chain = "red blue red blue red blue red_frozen2 blue_gummy green_snow2 yellow";
        using var rig = new LevelRig().Lay(chain, front: 6000);
        GameLogic.DetectTypeOfPowerUpFromPath("reverse", default);

        // Six left means the four at the tail were pushed back, the frozen, gummy and snowy balls
        // among them. Their state must survive until the path has fed them out again.
        rig.Game.RunUntil(() => rig.Balls.Count == 6);
        rig.Game.RunUntil(() => rig.Path.IsFullyFed);
        Assert.Equal(chain, rig.Chain);
    }

    [Fact]
    public void ALowChainIsRefilledFastAndOneNearTheHoleSlowsDown()
    {
        using var rig = new LevelRig(level => level with { speedOfBallInPath = 20, numberOfBallOnStartInit = 20 });
        while (rig.Balls.Count > 1)
            rig.Path.RemoveBallFromPath(0, toDestroy: true);
        // With one ball left the speed jumps to 150, and ten new balls later it is back at 20.
        rig.Game.RunUntil(() => MetaData.speedOfBallInPath == 150, limit: 1.1);
        rig.Game.RunUntil(() => !rig.Main.speedUpInPlayTime);
        Assert.Equal((10, 20), (rig.Path.tempSpeedUpCreatedBalls, MetaData.speedOfBallInPath));

        // A front ball 3840 steps from the path's end slows the chain from 20 to 15.
        rig.Lay("red blue", rig.Path.Length - 3840).Game.RunSeconds(1.1);
        Assert.Equal(15, MetaData.speedOfBallInPath);
    }

    /// <summary>
    /// Gives the steps the tail ball covers, negative when the chain runs back. Measuring itself
    /// moves the game on.
    /// </summary>
    static int Movement(LevelRig rig)
    {
        var before = rig.Balls[^1].positionInPath;
        rig.Game.RunFrames();
        return rig.Balls[^1].positionInPath - before;
    }
}
