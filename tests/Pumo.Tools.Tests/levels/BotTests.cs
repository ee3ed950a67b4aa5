/*
 * Lets the bot play real levels and checks how the runs end. Proof.Of plays a level under a number
 * of seeds and describes what went wrong, with an empty text for success, while Trial.Play gives
 * the result of a single seeded run. The tutorial test that needs to stop halfway drives a Bot by
 * hand instead. Main.instance and Shooter.instance still show the latest run afterwards, and
 * several tests read them.
 */
namespace Pumo.Tests;

public class BotTests
{
    public static TheoryData<int> TutorialLevels => [.. GameSettings.tutorialPointerByLevel.Keys];

    /// <summary>The first levels, the first with two paths, and a spread of the rest that takes in every type.</summary>
    public static TheoryData<int> Sample => [2, 3, 5, 9, 15, 36, .. Enumerable.Range(1, 20).Select(nth => nth * 109)];

    [Theory]
    [MemberData(nameof(TutorialLevels))]
    public void ATutorialRunsToItsEndAndItsLevelIsWon(int level)
    {
        Assert.Equal("", Proof.Of(level, seeds: 2).Problem);

        var tutorial = Main.instance.tutorialManager;
        // Steps of other types are left out of the expected count, because TutorialStepsWatched
        // has to match the pointer steps alone.
        var pointers = GameSettings.tutorialPointerByLevel[level].Count(step => step.type == TutorialPointer.TutType.pointer);
        Assert.Equal((true, false, pointers),
            (tutorial.IsTutorialLevel, tutorial.IsTutorialActiveInLevel, tutorial.TutorialStepsWatched));
    }

    [Fact]
    public void TheShotOfATutorialShowsWhatItTeaches()
    {
        (int Level, Func<bool> Shown)[] lessons =
        [
            (1, () => Destroyed(BallKind.Red) == 3),
            (4, () => Main.instance.destroyedIngredientssBalls.ContainsKey(BallKind.Stone)),
            (8, () => Main.instance.pathsInLevel[0].listOfAllBallsInPath.Take(10).All(ball => !ball.HasShell)),
            (13, () => Main.instance.activePowerUpName == PowerUps.Sticky),
            (24, () => Shooter.instance.typeBallToShoot == BallKind.Bomb),
            (28, () => Shooter.instance.typeBallToShoot == BallKind.ColorBomb),
            (29, () => Main.instance.destroyedBallByType.Count > 0),
            (118, () => Destroyed(BallKind.Silver) == 3),
            (353, () => Main.instance.pathsInLevel[0].Lead!.ballType == BallKind.Blue),
            (411, () => Destroyed(BallKind.Skull) > 0),
        ];

        Assert.All(lessons, lesson =>
        {
            // Each lesson gets a game of its own, so the balls destroyed in one cannot satisfy the
            // next.
            using var game = new HeadlessGame();
            Trial.Start(lesson.Level);
            game.RunFrames();
            var bot = new Bot();
            // The condition itself makes the bot act, so it plays for as long as the wait goes on.
            // It stops once a shot has been fired and the tutorial is over, and the lesson's
            // effect must then show within the limit of 6.
            game.RunUntil(() =>
            {
                bot.Act();
                return Shooter.instance.numberOfShoots > 0 && !Main.instance.tutorialManager.IsTutorialActiveInLevel;
            });
            game.RunUntil(lesson.Shown, limit: 6);
        });

        static int Destroyed(string kind) => Main.instance.destroyedBallByType.GetValueOrDefault(kind);
    }

    /// <summary>
    /// The multiples of 109 in the sample run from 109 to 2180, so the level list must reach that
    /// far.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sample))]
    public void ALevelIsWonAndItsOrderMet(int level) => Assert.Equal("", Proof.Of(level, seeds: 1).Problem);

    [Fact]
    public void ASeedReplaysItsRun()
    {
        var run = Trial.Play(700, seed: 1);

        // A different seed has to change the run, or the equality below would hold even if the
        // seed were ignored.
        Assert.NotEqual(run, Trial.Play(700, seed: 2));
        Assert.Equal(run, Trial.Play(700, seed: 1));
    }

    [Fact]
    public void AChainThatIsTooFastIsALossAndOneThatNeverComesIsAHang()
    {
        var level = MetaData.DeserializeLevelsFromJSON(1, null);
        var rush = level with
        {
            speedOfBallInPath = 90,
            typeOfballs = LevelLauncher.Colours("red", "blue", "green", "yellow", "purple", "orange"),
            randomesFactorForBallsInPath = [1],
        };
        // With no balls at the start and no speed nothing can be won or lost, so the run has to be
        // given up as hung.
        var standstill = level with { numberOfBallOnStartInit = 0, speedOfBallInPath = 0 };

        Assert.Equal(Outcome.Lost, Trial.Play(2, seed: 1, rush).Outcome);
        Assert.Equal(Outcome.Hung, Trial.Play(2, seed: 1, standstill).Outcome);
    }
}
