/*
 * Checks what a shot destroys, what it scores and what follows when the gap closes. Chains are
 * laid as words from the front ball to the tail, and Fire puts a shot in at an index. Settle lets
 * the flight and the closing of gaps finish, so the chain and score read after it are final; tests
 * that look at a moment in between run the game themselves. Some rules are reached by calling
 * GameLogic directly, without a shot.
 */
namespace Pumo.Tests;

public class MatchingTests
{
    /// <summary>
    /// Each destroyed ball scores 50, so four with the colour ball make 200. Thawing a frozen ball
    /// one stage earns 100 and leaves its neighbours in place; at stage 0 the match takes it too,
    /// for 150 + 100. The skull goes alone for 50 and leaves the shot in the chain.
    /// </summary>
    [Theory]
    [InlineData("blue red green", "yellow", 1, "blue yellow red green", 0)]
    [InlineData("blue red red green", "red", 1, "blue green", 150)]
    [InlineData("green red color blue yellow", "blue", 3, "green yellow", 200)]
    [InlineData("blue white green", "white", 1, "blue white white green", 0)]
    [InlineData("blue red red_gummy green", "red", 1, "blue red green", 150)]
    [InlineData("blue red red_frozen1 green", "red", 2, "blue red red red_frozen0 green", 100)]
    [InlineData("blue red red_frozen0 green", "red", 2, "blue green", 250)]
    [InlineData("blue red_frozen0 green", "yellow", 1, "blue yellow red_frozen0 green", 0)]
    [InlineData("blue gold color red", "red", 3, "blue gold", 150)]
    [InlineData("blue skull green", "red", 1, "blue red green", 50)]
    [InlineData("yellow blue skull red red gold", "color", 3, "yellow blue gold", 200)]
    public void AShotDestroysWhatItCompletesOrTouches(string chain, string shot, int index, string left, int points)
    {
        using var rig = new LevelRig().Lay(chain).Fire(shot, index).Settle();

        Assert.Equal((left, points), (rig.Chain, rig.Score));
    }

    [Fact]
    public void AShotSlidesInWhileTheBallsAheadMakeRoom()
    {
        using var rig = new LevelRig().Lay("blue green blue green").Fire("red", 2);
        rig.Game.RunUntil(() => rig.Shooter.FlyingBall!.flyingPercentage > 0.4f);

        // Partway through the flight the gap has begun to open but is not yet complete, and no
        // further shot may be fired.
        Assert.InRange(rig.Path.DistanceAhead(2), 200, 450);
        Assert.False(rig.Shooter.IsInShootingCondition());
        rig.Settle();
        Assert.All(Enumerable.Range(1, 4), i => Assert.Equal(Maths.BallSteps, rig.Path.DistanceAhead(i)));
    }

    /// <summary>
    /// Three blues that meet score 150 and 500 for the first combo. Two are not enough, but two
    /// whites or two blacks already merge into one ball, for 100 and 500.
    /// </summary>
    [Theory]
    [InlineData("green blue blue red red blue yellow", 3, "green yellow", 150 + 650)]
    [InlineData("green blue red red blue yellow", 2, "green blue blue yellow", 150)]
    [InlineData("green white red red white yellow", 2, "green gold yellow", 150 + 600)]
    [InlineData("green black red red black yellow", 2, "green silver yellow", 150 + 600)]
    public void AGapWithMatchingEndsClosesAndIsJudgedAgain(string chain, int index, string left, int points)
    {
        using var rig = new LevelRig().Lay(chain).Fire("red", index).Settle();
        var tailAt = rig.Balls[^1].positionInPath;
        rig.Game.RunSeconds(1);

        Assert.Equal((left, points, 0), (rig.Chain, rig.Score, rig.Main.comboCounter));
        // The tail moves on at its usual pace once the gap has closed, with no halt left over.
        Assert.Equal(tailAt + 250, rig.Balls[^1].positionInPath);
    }

    [Theory]
    [InlineData("green", "ball_color")]
    [InlineData("purple", "ball_bomb")]
    [InlineData("orange", "ball_color_bomb")]
    public void TwoCombosLoadAMegaBallByTheLastColour(string colour, string mega)
    {
        // The reds go, then the blues meet as the first combo and the three balls of the given
        // colour as the second, which adds 1000 to their 150.
        using var rig = new LevelRig().Lay($"yellow {colour} {colour} blue blue red red blue {colour} black").Fire("red", 5)
            .Settle();

        Assert.Equal((mega, 150 + 650 + 1150), (rig.Shooter.currentBallToShoot!.ballType, rig.Score));
    }

    [Theory]
    [InlineData("red", "ball_green_cloud", "ball_red_cloud")]
    [InlineData("orange", "ball_fireBall", "ball_fireBall")]
    [InlineData("blue", "ball_green_replacer", "ball_purple_replacer")]
    public void ThreeCombosLoadAMegaBallInTheHeldColourWhichOrdersCountUnderOneName(string colour, string mega, string counted)
    {
        using var rig = new LevelRig();
        // The held ball is green and the last match another colour, so the rows show which of the
        // two each name takes.
        rig.Shooter.ReplaceCurentBallToShootToPowerUp(BallKind.Green);
        rig.Main.comboCounter = 3;
        GameLogic.CheckCreatingPowerUpFromCombo(BallKind.Prefix + colour, default);

        Assert.Equal((mega, 0), (rig.Shooter.currentBallToShoot!.ballType, rig.Main.comboCounter));
        Assert.Equal(counted, Assert.Single(rig.Main.destroyedBallByType).Key);
    }

    [Fact]
    public void MatchingGoldLoadsAFireBall()
    {
        // Once the reds are gone the three golds meet, and their match loads the ball.
        using var rig = new LevelRig().Lay("gold gold red red gold blue").Fire("red", 2).Settle();

        Assert.Equal(("blue", BallKind.FireBall), (rig.Chain, rig.Shooter.typeBallToShoot));
    }

    [Fact]
    public void TheThirdScoringShotInARowIsAStrikeAndAMissEndsTheRow()
    {
        using var rig = new LevelRig().Lay("red red blue blue green green yellow");
        rig.Fire("red", 0).Settle().Fire("blue", 0).Settle().Fire("green", 0).Settle();
        // Three matches of 150, and 200 more for the strike.
        Assert.Equal(3 * 150 + 200, rig.Score);

        rig.FireFrom("red", 3).Settle();
        Assert.Equal((0, 1), (rig.Main.strikeCounter, rig.Main.gameplayData.MissedShotOutOfChain));
    }

    [Fact]
    public void AShotThroughAGapEarnsItsBonus()
    {
        PathStep[] Row(float y) => LevelLauncher.PathThrough(new(-7.4f, y), new(0, y), new(7, y));
        using var rig = new LevelRig(paths: [Row(3), Row(1.5f)]).Lay("red red blue");
        var near = rig.Main.pathsInLevel[1];
        // Counts the nearer path as fully fed, so no new ball closes the gap.
        near.NumberOfCreatedBalls = MetaData.numberOfBallsInCurrentLevel;
        near.HaltAll(facingForward: true);
        // Leaves 2000 steps between the two balls, around the line of the shot to the farther
        // chain.
        near.listOfAllBallsInPath[0].MoveTo(LevelRig.Front + 1200);
        near.listOfAllBallsInPath[1].MoveTo(LevelRig.Front - 800);

        rig.Fire("red", 0).Settle();

        Assert.Equal(150 + 8220, rig.Score);
    }

    [Fact]
    public void BallsUnderACrossingCannotBeHit()
    {
        using var rig = new LevelRig().Lay("red red blue");
        // Without the crossing, this shot would complete three reds.
        rig.Path.pathCrosses = [7000, 10000];

        Assert.Equal("red red blue", rig.Fire("red", 1).Settle().Chain);
    }

    [Fact]
    public void QueuedDestructionsTakeTheBallsThatWereMeantOnceEach()
    {
        using var rig = new LevelRig().Lay("red blue green yellow purple");
        GameLogic.CheckGapMeargingBalls(rig.Path, [rig.Balls[0]]);
        // Queued while the red ball is still there, but carried out a frame later, when it is gone
        // and the places have shifted. Balls are therefore matched themselves, not by index, and
        // the green one named twice scores once.
        GameLogic.CheckGapMeargingBalls(rig.Path, [rig.Balls[0], rig.Balls[2], rig.Balls[2]]);

        rig.Game.RunFrames();
        Assert.Equal("blue green yellow purple", rig.Chain);
        rig.Game.RunFrames();
        Assert.Equal(("blue yellow purple", 100), (rig.Chain, rig.Score));
    }

    [Fact]
    public void AShotThatHitsAReturningSegmentIsPartOfIt()
    {
        // The dots leave a gap between two blues, so the front part runs back to close it while
        // the shot is still in flight. The shot must join that part and travel with it, ending
        // evenly spaced.
        using var rig = new LevelRig(level => level with { speedOfBallInPath = 1 }).Lay("green blue . . . . blue yellow")
            .Fire("red", 0);
        GameLogic.CloseFirstMatchingGap(rig.Path);
        rig.Settle();

        Assert.Equal("red green blue blue yellow", rig.Chain);
        Assert.All(Enumerable.Range(1, 4), i => Assert.Equal(Maths.BallSteps, rig.Path.DistanceAhead(i)));
    }
}
