/*
 * Tries the five boosters on chains of balls that LevelRig lays from a line of names. A test lays
 * a chain, creates a booster through GameLogic, fires it or lets it work, and reads back the balls
 * left, the score and whether play goes on. Expected scores are 1000 plus the points for what was
 * hit, 100 for a ball taken. Lightning and cannon are fired like a ball, the laser waits for a
 * tap, and the twister and the smasher act on their own.
 */
namespace Pumo.Tests;

public class BoosterTests
{
    /// <summary>
    /// Six different colours, so no two neighbours match, even where the row is repeated and orange
    /// meets red.
    /// </summary>
    const string Rainbow = "red blue green yellow purple orange";

    [Fact]
    public void LightningHoldsTheLevelAndThenStrikesEverythingInItsBox()
    {
        using var rig = new LevelRig().Lay("red blue_frozen2 gold green_frozen0 yellow purple orange white");
        GameLogic.CreateBooster1Lighter();
        // The chain must not move while the lightning is loaded, so its place is noted and
        // compared two seconds later.
        var heldAt = rig.Balls[0].positionInPath;
        rig.Game.RunSeconds(2);
        Assert.Equal(heldAt, rig.Balls[0].positionInPath);

        rig.Fire("light", 2).Settle();
        // Red, green and yellow are gone, which makes the 300. The blue ball loses one stage of
        // its ice, and gold stays although it lies among them.
        Assert.Equal(("blue_frozen1 gold purple orange white", 1000 + 200 + 300), (rig.Chain, rig.Score));
    }

    [Fact]
    public void ACannonballTakesWhatItPassesOverWithTheNeighbours()
    {
        using var rig = new LevelRig().Lay("red blue gold green yellow");
        GameLogic.CreateBooster2Cannon();
        rig.Fire("cannon", 2).Game.RunUntil(() => !GameLogic.Booster2Active);

        Assert.Contains("gold", rig.Chain);
        // How many balls the shot takes is left open, from two to four, so the score is worked out
        // from those left: with 2 left it is 1300.
        Assert.InRange(rig.Balls.Count, 1, 3);
        Assert.Equal(1000 + 100 * (5 - rig.Balls.Count), rig.Score);
    }

    [Fact]
    public void TheTwisterLiftsSixInTenButNeverTheTail()
    {
        using var rig = new LevelRig().Lay($"{Rainbow} white black pearl skull");
        // Kept as an object, to show that the very same ball is still last afterwards.
        var tail = rig.Balls[^1];
        GameLogic.CreateBooster3Twister();
        rig.Game.RunSeconds(3);
        rig.Settle();

        // Six of ten balls are lifted for 600 points, and the tail must be moving again.
        Assert.Equal((4, tail, true, 1600), (rig.Balls.Count, rig.Balls[^1], tail.isBallMoving, rig.Score));
    }

    [Fact]
    public void BallsThatTheTwisterLiftsCompleteTheOrderAtOnce()
    {
        using var rig = new LevelRig(level => level with { pumoOrderRequiredBalls = new() { ["red"] = 1 } }, LevelTypes.Challenge)
            .Lay("red blue");
        // Blue is the tail and is never lifted, so the one ball that can go is the red one that
        // the order asks for.
        GameLogic.CreateBooster3Twister();
        rig.Game.RunSeconds(1.2);

        Assert.True(HUD.instance.isPumoTaskFinished);
    }

    /// <summary>
    /// Of 18 balls the first 14 go and 4 stay. In the second row gold is spared, the frozen blue
    /// loses its ice but stays, and yellow lies beyond the gap; red, green and the ice score 100
    /// each. Gold and silver alone are left untouched and score nothing.
    /// </summary>
    [Theory]
    [InlineData($"{Rainbow} {Rainbow} {Rainbow}", "green yellow purple orange", 1400)]
    [InlineData("gold red blue_frozen0 green . yellow", "gold blue yellow", 300)]
    [InlineData("gold silver", "gold silver", 0)]
    public void TheSmasherTakesUpToFourteenTouchingBallsFromTheFront(string chain, string left, int points)
    {
        using var rig = new LevelRig().Lay(chain, front: 13000);
        GameLogic.CreateBooster4Smasher();
        rig.Settle();

        Assert.Equal((left, 1000 + points, false), (rig.Chain, rig.Score, GameLogic.IsAnyBoosterActive()));
        Assert.True(rig.Balls[^1].isBallMoving);
    }

    [Fact]
    public void TheNextSmasherSwingsTheSameHammerAgain()
    {
        using var rig = new LevelRig().Lay($"{Rainbow} {Rainbow} {Rainbow} {Rainbow} {Rainbow}", front: 13000);
        Screen.IsHeadless = false;
        GameLogic.CreateBooster4Smasher();
        rig.Settle();
        rig.Game.RunSeconds(0.3);
        // Copied into a list, because Hammers searches the children anew each time and the later
        // search is compared with this one.
        var hammers = Hammers().ToList();
        Assert.Equal((1, 30 - 14), (hammers.Count, rig.Balls.Count));
        // A hammer that has done its work is switched off but stays under the main node, ready to
        // be used again.
        Assert.DoesNotContain(hammers, hammer => hammer.Active);

        GameLogic.CreateBooster4Smasher();
        rig.Game.RunFrames(10);
        Assert.True(hammers[0].Active);
        rig.Settle();
        rig.Game.RunSeconds(0.3);
        // The same single node must be found, so no second hammer was added.
        Assert.Equal(hammers, Hammers());
        Assert.Equal((30 - 28, false), (rig.Balls.Count, hammers[0].Active));

        IEnumerable<Node> Hammers() => rig.Main.Node.Children.Where(node => node.Get<SmasherBooster>() is not null);
    }

    [Fact]
    public void TheSmasherEndsEvenWithNoBallOnThePath()
    {
        using var rig = new LevelRig();
        while (!rig.Path.IsEmpty)
            rig.Path.RemoveBallFromPath(0, toDestroy: true);
        GameLogic.CreateBooster4Smasher();
        rig.Game.RunSeconds(1);

        // The shooter must be free to shoot again and balls must be back on the path; a booster
        // waiting for a ball to hit would block both.
        Assert.Equal((true, false), (rig.Shooter.canShot, rig.Path.IsEmpty));
    }

    [Fact]
    public void TheLaserWaitsForATapOnABallAndTakesFiveOnEachSide()
    {
        using var rig = new LevelRig().Lay($"{Rainbow} white gold red blue green yellow purple");
        GameLogic.CreateBooster5Laser();
        // This tap meets no ball, so the laser stays loaded and the level is still held.
        rig.Shooter.DoBooster5LaserBoosterShot(Vector2.Zero);
        rig.Game.RunSeconds(1);
        Assert.False(rig.Main.gameIsStarted);

        // Ball 6 is the white one; with five on each side the beam covers balls 1 to 11. The gold
        // ball among them survives, so ten go for 1000 points, and the two end balls stay.
        rig.Shooter.DoBooster5LaserBoosterShot(rig.Balls[6].scenePosition);
        rig.Game.RunSeconds(1);
        Assert.Equal(("red gold purple", 2000, true), (rig.Chain, rig.Score, rig.Shooter.canShot));
    }

    [Fact]
    public void TheNextLaserIsTheFirstMountedAgainAndFiresAsIt()
    {
        using var rig = new LevelRig().Lay($"{Rainbow} {Rainbow} {Rainbow} {Rainbow}");
        Screen.IsHeadless = false;
        GameLogic.CreateBooster5Laser();
        rig.Game.RunFrames(2);
        var laser = rig.Shooter.Laser!;
        rig.Shooter.DoBooster5LaserBoosterShot(rig.Balls[6].scenePosition);
        rig.Game.RunSeconds(1);
        // The ball tapped and five on each side make 11 of the 24, and the laser is switched off
        // afterwards.
        Assert.Equal((24 - 11, false), (rig.Balls.Count, laser.Node.Active));

        GameLogic.CreateBooster5Laser();
        rig.Game.RunFrames(2);
        Assert.Same(laser, rig.Shooter.Laser);
        Assert.True(laser.Node.Active);
        rig.Shooter.DoBooster5LaserBoosterShot(rig.Balls[6].scenePosition);
        rig.Settle();
        // The second shot must take at least one more of the 13 balls left; the exact number is
        // left open.
        Assert.InRange(rig.Balls.Count, 1, 24 - 11 - 1);
        Assert.Equal((false, true), (laser.Node.Active, rig.Shooter.canShot));
    }

    [Fact]
    public void ALaserMadeAheadWaitsTakenDownOnTheTurretForTheFirstLaserToMountAndFire()
    {
        using var rig = new LevelRig().Lay($"{Rainbow} {Rainbow} {Rainbow} {Rainbow}");
        Screen.IsHeadless = false;
        var ahead = LaserBooster.Prepare(rig.Shooter.turret, rig.Shooter.Laser);
        // Given a laser that exists already, Prepare returns that one and builds no other.
        Assert.Same(ahead, LaserBooster.Prepare(rig.Shooter.turret, ahead));
        // Its parts are built, but it stays switched off until it is mounted.
        Assert.Equal((false, true), (ahead.Node.Active, ahead.Node.Children.Count > 0));
        // The shooter has to hold the prepared laser before the booster is created, so that this
        // one is mounted.
        rig.Shooter.Laser = ahead;

        GameLogic.CreateBooster5Laser();
        rig.Game.RunFrames(2);
        Assert.Same(ahead, rig.Shooter.Laser);
        Assert.True(ahead.Node.Active);
        rig.Shooter.DoBooster5LaserBoosterShot(rig.Balls[6].scenePosition);
        rig.Game.RunSeconds(1);
        Assert.Equal((24 - 11, false), (rig.Balls.Count, ahead.Node.Active));
    }

    [Fact]
    public void ABoosterLeftLoadedDoesNotDoubleTheNextLevel()
    {
        using var rig = new LevelRig();
        GameLogic.CreateBooster2Cannon();
        // Kept to tell the old level from the new one: the wait below ends once Main is another
        // object and its opening run has begun.
        var quit = rig.Main;
        LevelLauncher.Start(LevelLauncher.PlainLevel);
        rig.Game.RunUntil(() => rig.Main != quit && rig.Main.initSpeedUp);

        // A doubling carried over from the unused cannon would give 300 here.
        Assert.Equal(150, rig.Lay("red red blue").Fire("red", 0).Settle().Score);
    }
}
