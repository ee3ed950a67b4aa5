/*
 * Plays the tutorials through a headless game: the pointer lessons inside a level, the pointer on
 * the window before a level, and the spotlight on the map and in the settings. Most level tests
 * set the player's state first, then launch through Start and wait on Pointer before they press or
 * click. The player's data, the Main instance and the popups are reached through statics, so the
 * constructor prepares them anew for each test and Dispose ends the game.
 */
namespace Pumo.Tests;

public sealed class TutorialTests : IDisposable
{
    readonly HeadlessGame game = new();

    static TutorialManager Tutorial => Main.instance.tutorialManager;

    /// <summary>
    /// Null while the popup is missing or not yet ready for a press, so RunUntil on this property
    /// waits until a press will count.
    /// </summary>
    static LevelTutorialPointerPopup? Pointer =>
        Scenes.Find<LevelTutorialPointerPopup>() is { IsAwaitingPress: true } shown ? shown : null;

    public TutorialTests() => PumoGame.Prepare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstLessonHoldsTheLevelFiresOnAClickAndIsNotShownAgain()
    {
        var level = LevelLauncher.Plain() with { firstShooterBall = "red", numberOfBallOnStartInit = 12 };
        Start(level, 1);
        game.RunUntil(() => Pointer is not null);
        SingletonePopupMain.Instance.IsClosedLastPopup();
        game.RunSeconds(1);
        Assert.True(Main.isGamePaused);

        game.Click("LevelTutorialPointer");
        game.RunSeconds(2);
        // One click on the pointer has fired one shot, popped one ball and lifted the pause.
        Assert.Equal((1, 1, false),
            (Main.instance.gameplayData.ShootedBalls, Main.instance.gameplayData.PopBalls, Main.isGamePaused));

        // The same level starts again within the same game, where the lesson already counts as
        // watched.
        Start(level, 1);
        Assert.False(Tutorial.IsTutorialLevel);
    }

    [Theory]
    [InlineData(18, 0)]
    [InlineData(33, 1)]
    [InlineData(48, 3)]
    [InlineData(68, 2)]
    public void ABoosterLessonRunsToItsEndAndCostsNothing(int number, int booster)
    {
        myUser.Boosters[booster] = 1;
        Start(LevelLauncher.Plain(), number);

        // The last step is left out because it is not pressed: the wait after the loop covers it,
        // until the lesson is over and the shooter is free again.
        foreach (var _ in GameSettings.tutorialPointerByLevel[number].SkipLast(1))
        {
            game.RunUntil(() => Pointer is not null);
            Assert.False(Shooter.instance.canShot);
            Pointer!.btnTriggerTutorial();
        }
        game.RunUntil(() => !Tutorial.IsTutorialActiveInLevel && Shooter.instance.canShot);

        // The single booster owned at the start is still there, although the lesson used it.
        Assert.Equal(1, myUser.Boosters[booster]);
    }

    [Fact]
    public void ALessonWaitsUntilAPopupThatThePlayerOpenedIsClosed()
    {
        myUser.Boosters[0] = 1;
        Start(LevelLauncher.Plain(), 18);
        // The popup has to be open before the lesson's condition is hurried along. Five seconds
        // later it must still be the one open popup, and closing it with Escape lets the pointer
        // appear.
        SingletonePopupMain.Instance.ShowBuyBoosterPopup(1);
        Tutorial.ActivateConditionSpeedUpEnd();
        game.RunSeconds(5);
        Assert.Equal([PopupType.BuyBooster], MapGame.OpenPopups);

        game.Press(Key.Escape);
        game.RunUntil(() => Pointer is not null);
    }

    /// <summary>
    /// In the first case no booster is owned and no level is passed. In the second a booster is
    /// owned, but level 18 already has a score, which makes this start a replay.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 18)]
    public void ABoosterLessonIsSkippedForGoodWithoutTheBoosterOrOnAReplay(int owned, int passed)
    {
        myUser.Boosters[0] = owned;
        for (var level = 1; level <= passed; level++)
            myUser.LevelsScores[level] = 1;

        Start(LevelLauncher.Plain(), 18);

        Assert.False(Tutorial.IsTutorialLevel);
        // A skipped lesson is marked as watched too, so owning the booster later does not bring it
        // back.
        Assert.True(TutorialManager.CheckIsTutorialWatched(18));
    }

    [Fact]
    public void ThePointerBeforeALevelPicksItsSuperBallForGood()
    {
        MapSamples.Advance(12);
        SingletonePopupMain.Instance.ShowLevelPlayPopup(12, "");
        game.RunUntil(() => Pointer is not null);

        game.Click("LevelTutorialPointer");
        game.RunSeconds(1);

        Assert.Equal([true, false, false], MetaData.activatedSuperBalls!);
        Assert.False(Scenes.Find<LevelPlayPopup>()!.superBallButtons[0].Node.Interactable);
        Assert.False(Main.isGamePaused);
    }

    [Fact]
    public void TheBombIsForcedOnTheFirstPlayOfItsLevelOnly()
    {
        myUser.SuperBalls[1] = 3;
        // The first play takes the forced bomb from the stock, 3 to 2. The second must leave it at
        // 2, which shows that nothing was forced again.
        for (var play = 0; play < 2; play++)
        {
            // Clears the choice before each play, so the second cannot inherit the ball that the
            // first one activated.
            MetaData.activatedSuperBalls = [false, false, false];
            Start(LevelLauncher.Plain(), 25);
            Assert.Equal(2, myUser.SuperBalls[1]);
        }
    }

    [Fact]
    public void TheSpotlightTakesAClickOnItsTargetAndNowhereElse()
    {
        MapSamples.Advance(64);
        game.EnterMap().ReferralsTutorialSetButton();
        game.RunSeconds(1);
        var hint = Scenes.Find<SpotlightUI>()!;

        // A click beside the target must be swallowed: the map's own button under it opens
        // nothing.
        game.ClickAt(Scenes.FindNode("Chapters")!.Position);
        game.RunSeconds(0.5);
        Assert.Empty(MapGame.OpenPopups);

        game.Click("Spot");
        game.RunSeconds(0.5);
        Assert.Equal([PopupType.Settings], MapGame.OpenPopups);
        Assert.False(hint.IsAlive());
    }

    [Fact]
    public void InTheSettingsTheReferralSpotlightTakesAClickAnywhereOnItsWideButton()
    {
        MapSamples.Advance(64);
        game.EnterMap();
        ReferralController.Instance.Initialize($"{myUser.DeviceID}|", false);
        game.RunSeconds(1);
        ReferralController.Instance.StartTutorial();
        game.RunSeconds(1);
        game.Click("Spot");
        game.RunSeconds(2);

        var button = Scenes.FindNode("refer_a_friend")!.WorldBox;
        // The button's edge lies 0.5 of its width from the centre, so 0.4 is still inside it but
        // far from the middle.
        game.ClickAt(button.Centre + new Vector2(button.Size.X * 0.4f, 0));
        game.RunSeconds(1);
        Assert.Contains(PopupType.Referrals, MapGame.OpenPopups);
    }

    [Fact]
    public void EveryStepHasItsTexts()
    {
        var steps = GameSettings.tutorialPointerByLevel.Values.SelectMany(lesson => lesson)
            .Concat(GameSettings.tutorialPointerPlayWindow.Values);
        var keys = steps.Where(step => step.type == TutorialPointer.TutType.pointer)
            .SelectMany(step => new[] { step.title, step.description });

        // A text counts as missing when the lookup hands the key itself back. Empty keys are steps
        // that show no such text, so they are passed over.
        Assert.All(keys.Where(key => key != ""), key => Assert.NotEqual(key, Language.Get(key)));
    }

    void Start(Level level, int number)
    {
        LevelLauncher.Start(level, number: number);
        // Lets the launched level run before the caller looks at the tutorial or the shooter.
        game.RunFrames();
    }
}
