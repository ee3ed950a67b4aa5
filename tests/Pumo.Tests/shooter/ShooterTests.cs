/*
 * Drives the shooter through clicks and direct calls and checks which ball it fires, holds and
 * offers next. A LevelRig lays a chain or adjusts the level, the test sets the current and next
 * ball kinds, and game time runs until the shot has settled. The kinds on offer depend on the
 * chain and on the level's gold, so both are set up before the shooter is asked.
 */
namespace Pumo.Tests;

public class ShooterTests
{
    [Fact]
    public void TheLeftButtonFiresAtThePointerWhenReadyAndTheRightOneSwaps()
    {
        using var rig = new LevelRig().Lay("red blue green");
        rig.Shooter.ReplaceCurentBallToShootToPowerUp(BallKind.White);
        rig.Shooter.typeBallNextToShoot = BallKind.Black;
        var target = rig.Balls[1].scenePosition;

        // The swap brings black forward and puts white second. The first left click fires black,
        // and the second comes before the shooter is ready, so one shot is counted and white is
        // left to shoot.
        rig.Game.ClickAt(target, Key.RightButton);
        rig.Game.ClickAt(target);
        rig.Game.ClickAt(target);
        rig.Settle();

        Assert.Contains("black", rig.Chain);
        Assert.Equal((1, BallKind.White), (rig.Shooter.numberOfShoots, rig.Shooter.typeBallToShoot));
    }

    [Fact]
    public void AClickOnTheFreePlaceJumpsThereWithoutFiring()
    {
        using var rig = new LevelRig(level => level with { pathsNumbers = 85 });
        foreach (var place in MetaData.shooterCordinate.Reverse())
        {
            rig.Game.ClickAt(place);
            rig.Game.RunSeconds(1);
            Assert.Equal((place, 0), (rig.Shooter.GetShooterCordinate(), rig.Shooter.numberOfShoots));
        }
    }

    [Fact]
    public void AMatchReplacesTheColourThatItHasCleared()
    {
        using var rig = new LevelRig().Lay("red red blue");
        rig.Shooter.typeBallNextToShoot = BallKind.Red;
        rig.Fire("red", 0).Settle();

        // The three reds clear and leave only blue in the chain, so both balls held must turn
        // blue.
        Assert.Equal((BallKind.Blue, BallKind.Blue), (rig.Shooter.currentBallToShoot!.ballType, rig.Shooter.typeBallNextToShoot));
    }

    [Theory]
    [InlineData("red", false, "ball_red")]
    [InlineData("red", true, "ball_red ball_white")]
    [InlineData("red gold blue_gummy", true, "ball_blue ball_red")]
    public void ALevelWithGoldNeverRunsOutOfWhite(string chain, bool hasGold, string offered)
    {
        using var rig = new LevelRig(level => level with { goldBallsInLevel = hasGold ? [30] : [] }).Lay(chain);
        rig.Shooter.typeBallToShoot = rig.Shooter.typeBallNextToShoot = BallKind.Red;

        // The draws are sorted before comparing, so the expected kinds in the data rows must be in
        // alphabetical order.
        Assert.Equal(offered.Split(' '), Enumerable.Range(0, 40).Select(_ => rig.Shooter.GetRandomBallType()).Distinct().Order());
    }

    [Fact]
    public void AMovesLevelFiresItsListInTheOrderThatSwapsLeaveIt()
    {
        using var rig = new LevelRig(level => level with { numberOfMoves = 3 }, LevelTypes.Moves);
        var list = MetaData.arrayOfBallsForShootingCurrrentLevel.Select(entry => entry.image).ToList();
        List<string> fired = [];
        rig.Shooter.AimAt(new(0, -1));
        while (rig.Shooter.currentBallToShoot is not null)
        {
            rig.Shooter.ReplaceBallForShootAndCurrentBall();
            // Noted before the shot, which replaces the current ball. For a list a, b, c the swap
            // puts b first; then a and c are held and the swap puts c first; a is left for last.
            fired.Add(rig.Shooter.currentBallToShoot.ballType);
            rig.Game.RunUntil(rig.Shooter.IsInShootingCondition);
            rig.Shooter.ShotCurentBall();
        }

        Assert.Equal([list[1], list[2], list[0]], fired);
    }

    [Fact]
    public void TheNextBallsLookOfAKindIsBuiltOnceAndPopsInAgainWhenThatKindIsNextAgain()
    {
        using var rig = new LevelRig();
        Screen.IsHeadless = false;
        var seat = rig.Shooter.Node.Find("NextBall")!;
        // Runs a single frame, so the scale read after each call belongs to the same moment of the
        // pop.
        Node Next(string kind)
        {
            rig.Shooter.typeBallNextToShoot = kind;
            rig.Game.RunFrames(1);
            return Assert.Single(seat.Children, look => look.Active);
        }

        var red = Next(BallKind.Red);
        var popping = red.Scale;
        rig.Game.RunSeconds(0.5);
        Assert.NotEqual(popping, red.Scale);
        var blue = Next(BallKind.Blue);
        Assert.NotSame(red, blue);

        Assert.Same(red, Next(BallKind.Red));
        Assert.Equal(popping, red.Scale);
        // The blue look is switched off but kept: one child for each kind shown so far.
        Assert.Equal(2, seat.Children.Count);
        Assert.Same(red, Next(BallKind.Red));
        rig.Shooter.typeBallNextToShoot = "";
        rig.Game.RunFrames(1);
        Assert.DoesNotContain(seat.Children, look => look.Active);
    }
}
