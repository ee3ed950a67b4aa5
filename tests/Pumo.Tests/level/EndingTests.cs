/*
 * Covers the ways a level ends: chain cleared, chain in the hole, time or moves spent, ingredients
 * delivered. AtTheOffer brings a short chain to the hole and hides the popup that offers to
 * continue, after which a test either rewinds or gives up. The other tests set the limits or the
 * score beforehand, fire a shot and wait for the popup that tells the outcome. Main.endGame and
 * the pause are shared by the whole game, so the asserts read them at set moments.
 */
namespace Pumo.Tests;

public class EndingTests
{
    [Fact]
    public void ClearingTheChainPaysForThePathLeftAndWins()
    {
        using var rig = new LevelRig().Lay("red red").Fire("red", 1);
        rig.Game.RunUntil(() => Main.endGame);
        // Rounds up to whole thousands, so a stretch just begun counts: 2001 steps give 3, 2000
        // give 2. It is read as the ending starts, from where the last ball was destroyed.
        var stretches = (rig.Path.LastStep - rig.Path.lastDestroyedBallPositionInPath + 999) / 1000;

        rig.AwaitPopup(PopupType.LevelComplete);
        Assert.Equal(150 + 100 * stretches, rig.Score);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.7f)]
    public void AChainAtTheHoleIsOfferedARewindAndPlayGoesOn(float fraction)
    {
        using var rig = AtTheOffer(new LevelRig());
        rig.Main.DoRewind(fraction);
        rig.Game.RunUntil(() => !rig.Main.isRewindActive);

        // The front ball may stop up to 450 steps short of the asked fraction, but not beyond it.
        Assert.InRange(rig.Balls[0].positionInPath, rig.Path.Length * fraction - 450, rig.Path.Length * fraction);
        Assert.Equal(("red blue green", false, 5), (rig.Chain, Main.endGame, MetaData.speedOfBallInPath));
        Assert.True(rig.Shooter.IsInShootingCondition());
    }

    [Fact]
    public void ARewindComesOutTheSameAtAnyFrameRate()
    {
        double[] frameTimes = [1 / 30.0, 1 / 60.0, 1 / 144.0];
        Assert.Single(frameTimes.Select(frameTime =>
        {
            using var rig = AtTheOffer(new LevelRig());
            // Set after the offer, so that the rewind alone runs at the different rate. Distinct
            // allows no tolerance: the three positions must be equal to the step.
            rig.Game.FrameTime = frameTime;
            rig.Main.DoRewind(0.5f);
            rig.Game.RunUntil(() => !Main.endGame);
            return rig.Balls[0].positionInPath;
        }).Distinct());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GivingUpRunsTheChainIntoTheHoleAndFails(bool whileBouncing)
    {
        using var rig = AtTheOffer(new LevelRig());
        if (whileBouncing)
            rig.Path.StartBounceBallCoroutine(1);
        rig.Main.DieLevel();

        // Read straight after DieLevel, with no frame between, so a bounce under way still has its
        // two balls listed. The chain must run out in both cases.
        Assert.Equal(whileBouncing ? 2 : 0, rig.Path.tempListBounceBalls.Count);
        rig.AwaitPopup(PopupType.LevelFail);
        Assert.Empty(rig.Balls);
    }

    [Theory]
    [InlineData(LevelTypes.Time, 1000)]
    [InlineData(LevelTypes.Time, 999)]
    [InlineData(LevelTypes.Moves, 1000)]
    [InlineData(LevelTypes.Moves, 999)]
    public void WhenTimeOrMovesRunOutTheFirstStarDecides(int type, int score)
    {
        var isTimed = type == LevelTypes.Time;
        using var rig = new LevelRig(level =>
            isTimed ? level with { timeToCompleteLevel = 5 } : level with { numberOfMoves = 1 }, type);
        // The first star is at 1000, so 999 is the nearest miss. The shot must not score itself,
        // or both rows would win.
        rig.Main.scoreInCurrentLevel = score;
        rig.FireFrom("red", 3);

        if (score >= 1000)
            rig.AwaitPopup(PopupType.LevelComplete);
        else
            rig.AwaitPopup(PopupType.LevelContinue);
        // A win also clears the path, while the offer to continue leaves the balls where they are.
        Assert.Equal(score >= 1000, rig.Path.IsEmpty);
    }

    [Fact]
    public void AWonLevelEndsOnceEvenIfAPopupOverItLiftsThePause()
    {
        using var rig = new LevelRig(level => level with { numberOfMoves = 1 }, LevelTypes.Moves);
        rig.Main.scoreInCurrentLevel = 1000;
        rig.FireFrom("red", 3).AwaitPopup(PopupType.LevelComplete);

        var score = rig.Score;
        // Game time runs again under the open popup, which must neither end the level a second
        // time nor add to the score.
        SingletonePopupMain.UnPauseGameTime();
        rig.Game.RunSeconds(3);
        Assert.DoesNotContain(PopupType.Blocker, MapGame.OpenPopups);
        Assert.Equal(score, rig.Score);
    }

    [Fact]
    public void TheLastMoveEndsTheLevelEvenIfNoBallIsOnThePathJustThen()
    {
        using var rig = new LevelRig(level => level with { numberOfMoves = 1 }, LevelTypes.Moves).Lay("red red");
        rig.Path.NumberOfCreatedBalls = 10;
        // With the movement held, no new ball comes in, so the path stays empty after the match
        // although the level is not played out.
        rig.Main.globalMoving = false;
        rig.Fire("red", 0).Game.RunSeconds(1);
        Assert.Empty(rig.Balls);

        // The last move is already spent, so the ending has to follow within a second of the chain
        // moving again.
        rig.Main.globalMoving = true;
        rig.Game.RunUntil(() => Main.isGamePaused, limit: 1);
    }

    [Fact]
    public void ARewindInAMovesLevelLeavesOneBallInTheShooter()
    {
        using var rig = AtTheOffer(new LevelRig(level => level with { numberOfMoves = 5 }, LevelTypes.Moves));
        MetaData.ExtendArrayOfBalls();
        rig.Shooter.CreateBallForShooter();
        rig.Game.RunFrames();

        // Assert.Single hands back the one ball it finds, so this checks both the count and that
        // it is the one to be shot.
        Assert.Same(rig.Shooter.currentBallToShoot, Assert.Single(rig.Shooter.Node.GetAllInChildren<Ball>()));
    }

    /// <summary>
    /// The shot clears the reds for 150 and the stone brings 1000 in the hole. A ball left behind
    /// it does not hold up the win.
    /// </summary>
    [Theory]
    [InlineData("red red stone blue", "blue")]
    [InlineData("red red stone", "")]
    public void TheLastIngredientInTheHoleEndsTheLevel(string chain, string left)
    {
        using var rig = new LevelRig(level => level with { stoneBallsInLevel = [30] }, LevelTypes.Ingredients).Lay(chain)
            .Fire("red", 0);

        rig.AwaitPopup(PopupType.LevelComplete);
        Assert.Equal((left, 1150), (rig.Chain, rig.Score));
    }

    [Fact]
    public void AnIngredientsLevelThatRunsEmptyShortOfItsCountStillEnds()
    {
        // No stone is on the path, so the emptied chain cannot reach the count, and the level
        // fails with just the match's 150.
        using var rig = new LevelRig(level => level with { stoneBallsInLevel = [30] }, LevelTypes.Ingredients).Lay("red red")
            .Fire("red", 0);

        rig.AwaitPopup(PopupType.LevelFail);
        Assert.Equal(150, rig.Score);
    }

    /// <summary>
    /// The front ball starts 50 steps before the last one, so the offer comes soon. The same rig is
    /// returned, and disposing of it stays with the caller.
    /// </summary>
    static LevelRig AtTheOffer(LevelRig rig)
    {
        rig.Lay("red blue green", rig.Path.LastStep - 50).AwaitPopup(PopupType.LevelContinue);
        SingletonePopupMain.Instance.HidePopup(PopupType.LevelContinue);
        return rig;
    }
}
