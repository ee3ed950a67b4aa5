/*
 * Checks the display laid over a level: clock, points, stars, orders, friends on the score bar,
 * boosters and the floating labels. Most tests set up the player's static state, call Play to
 * start a level and wait out its opening, then click nodes by name or call the HUD directly and
 * let game time pass. The label tests also switch Screen.IsHeadless off once the level is running,
 * because they examine what is drawn.
 */
namespace Pumo.Tests;

public sealed class HudTests : IDisposable
{
    readonly HeadlessGame game = new();

    /// <summary>
    /// Looked up on each use, because the instance belongs to the level that Play has started.
    /// </summary>
    static HUD Hud => HUD.instance;

    public HudTests() => PumoGame.Prepare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// 754.3 seconds are 12 * 60 + 34.3, shown as 12:34. Fractions are cut, so 42.7 shows 42, but a
    /// value a hair under a whole second, such as 59.9996, counts as that second. Under a minute
    /// there is no colon, and negative or undefined times show 0.
    /// </summary>
    [Theory]
    [InlineData(754.3f, "12:34")]
    [InlineData(600, "10:00")]
    [InlineData(90, "1:30")]
    [InlineData(59.9996f, "1:00")]
    [InlineData(42.7f, "42")]
    [InlineData(7.9f, "7")]
    [InlineData(-1, "0")]
    [InlineData(float.NaN, "0")]
    public void TheClockShowsWholeSeconds(float seconds, string text) =>
        Assert.Equal(text, HUD.FloatSecondsToTimeFormat(seconds));

    /// <summary>
    /// Frames of 5 ms and of 40 ms must give the same ticks. In 0.32 seconds the slow case has only
    /// eight frames, so time left over from one tick has to count towards the next.
    /// </summary>
    [Theory]
    [InlineData(0.005)]
    [InlineData(0.04)]
    public void PointsCountAtOnceAndShowInTenTicksAtAnyFrameRate(double frameTime)
    {
        Play(LevelLauncher.Plain());
        game.FrameTime = frameTime;

        Hud.IncreseScore(100, default, "", default, "");
        Assert.Equal(100, Main.instance.scoreInCurrentLevel);
        game.RunSeconds(0.32);
        // Five of the ten ticks have passed, each worth 100 / 10 = 10 points.
        Assert.Equal(50, Hud.tempScoreInLevel);

        Hud.IncreseScore(2900, default, "", default, "");
        // The new points arrive while 50 are still to be shown. The remaining 2950 are spread over
        // ten fresh ticks, which fit into 0.64 seconds.
        game.RunSeconds(0.64);
        Assert.Equal(3000, Hud.tempScoreInLevel);
        Assert.Equal(2, Hud.Node.GetAllInChildren<HudStar>().Count(star => star.IsLit));
    }

    [Fact]
    public void TheClockOfATimeLevelStandsWhileFrozenAndEndsTheLevel()
    {
        Play(LevelLauncher.Plain() with { timeToCompleteLevel = 8 }, LevelTypes.Time);
        // Read from the HUD and not taken as 8, because the clock may have run during the opening.
        var left = Hud.tempTimeInLevel;
        Main.instance.isHUDTimerPaused = true;
        game.RunSeconds(1);
        Assert.Equal(left, Hud.tempTimeInLevel);

        Main.instance.isHUDTimerPaused = false;
        // Stops 0.1 seconds short of the end; the next 0.2 seconds go past it by as much.
        game.RunSeconds(left - 0.1);
        Assert.False(Main.instance.time_up_flag);
        game.RunSeconds(0.2);
        Assert.True(Main.instance.time_up_flag);
    }

    [Fact]
    public void AChallengeOpensWithItsIntroAndIsMetByItsOrder()
    {
        Play(LevelLauncher.Plain() with { pumoOrderRequiredBalls = new() { ["red"] = 12, ["bomb"] = 1 } }, LevelTypes.Challenge);
        Assert.True(Hud.FindOrderItem("ball_red").Node.Children[0].Active);
        Assert.Empty(Scenes.FindAll<ChallangeItemAnim>());

        game.RunSeconds(0.5);
        game.Click("ChallengeHelp");
        game.RunSeconds(0.5);
        // The help popup stops game time, yet it still opens and closes, so its animation can't
        // depend on the time scale.
        Assert.Equal(0, Time.Scale);
        // The popup shows a kind that was ordered and leaves out one that wasn't.
        Assert.Equal((true, false), (Scenes.FindNode("bomb") is not null, Scenes.FindNode("fireBall") is not null));
        SingletonePopupMain.Instance.IsClosedLastPopup();
        game.RunSeconds(0.5);
        Assert.Equal((1, false), (Time.Scale, Main.isGamePaused));

        // Orders are keyed by the bare name, red, but destroyed balls by the full type, ball_red.
        // The twelve reds alone aren't enough; the bomb completes the order and lights the purple
        // star.
        Main.instance.destroyedBallByType["ball_red"] = 12;
        Hud.UpdatePumoOrderBalls();
        Assert.False(Hud.isPumoTaskFinished);
        Main.instance.destroyedBallByType["ball_bomb"] = 1;
        Hud.UpdatePumoOrderBalls();
        Assert.True(Hud.starPurple.IsLit);
    }

    [Fact]
    public void IngredientsAreCountedOverAllPaths()
    {
        PathStep[][] paths = [.. new[] { 2f, -2f }.Select(y => LevelLauncher.PathThrough(new(-30, y), new(0, y), new(6, y)))];
        LevelLauncher.Start(LevelLauncher.Plain() with { stoneBallsInLevel = [3, 5, 7] },
            LevelLauncher.Entry(LevelTypes.Ingredients), paths: paths);
        game.RunFrames();

        // Three stones on each of two paths make six to collect. The count is set to five
        // directly, and the next call adds the sixth.
        Main.instance.destroyedIngredientssBalls["ball_stone"] = 5;
        Assert.False(Hud.AreAllIngredientsBallCollected());
        Main.instance.IncreseIngredientsBall("ball_stone");
        Assert.True(Hud.AreAllIngredientsBallCollected());
    }

    /// <summary>
    /// The places fit a full bar of 6000 points: 1500 / 6000 = 0.25 and 3000 / 6000 = 0.5, while
    /// 9000 is held at 1. Of the two friends with 3000 only one is shown, and a score of 0 still
    /// counts as a score.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new float[0])]
    [InlineData(new[] { 1500 }, new[] { 0.25f })]
    [InlineData(new[] { 9000, 3000, 0, 3000 }, new[] { 0, 0.5f, 1 })]
    public void TheScoreBarShowsTheWorstTheBestAndOneOtherFriend(int[] scores, float[] places)
    {
        // The first friend has no score for this level and must not appear on the bar.
        myUser.ListFBUFrindsUsingApp =
            [new(), .. scores.Select(score => new FBUser { LevelsScores = { [LevelLauncher.PlainLevel] = score } })];

        Play(LevelLauncher.Plain());

        Assert.Equal(places, Hud.Node.Find("Friends")!.Children.Select(avatar => avatar.Anchor.X));
    }

    /// <summary>
    /// Booster 4 opens at level 48. With 47 passed it stays locked although two are owned; with 48
    /// passed a click spends one; on level 48 itself it starts free with none owned.
    /// </summary>
    [Theory]
    [InlineData(47, 10, 2, false, 2)]
    [InlineData(48, 10, 2, true, 1)]
    [InlineData(47, 48, 0, true, 0)]
    public void ABoosterIsLockedPaidForOrFreeOnItsFirstLevel(int passed, int level, int owned, bool starts, int left)
    {
        Pass(passed);
        myUser.Boosters[3] = owned;
        Play(LevelLauncher.Plain(), number: level);

        game.Click("Booster4");

        // A started booster shows in the buttons becoming unusable, so that stands for the start
        // here.
        Assert.Equal((starts, left), (!Hud.boostersButtons[0].IsUsable, myUser.Boosters[3]));
        Assert.Equal(owned - left, Main.instance.gameplayData.UsedBooster4);
        // Waits until the booster has run its course and given the buttons back; in the locked
        // case this holds at once.
        game.RunUntil(() => Hud.boostersButtons[0].IsUsable);
    }

    [Fact]
    public void TheLaserIsRefusedWithoutAChainOfTwo()
    {
        Pass(60);
        myUser.Boosters[4] = 1;
        // One ball makes the whole chain. The laser must then be refused before it is paid for, so
        // the stock stays at one and the buttons stay usable.
        Play(LevelLauncher.Plain() with { numberOfBalls = 1, numberOfBallOnStartInit = 1 });

        game.Click("Booster5");

        Assert.Equal(1, myUser.Boosters[4]);
        Assert.All(Hud.boostersButtons, button => Assert.True(button.IsUsable));
    }

    /// <summary>
    /// The price is 19. With exactly that much, three are bought and one is used at once, leaving
    /// two; with 18 nothing is spent or gained.
    /// </summary>
    [Theory]
    [InlineData(19, 0, 2)]
    [InlineData(18, 18, 0)]
    public void BuyingABoosterGivesThreeAndUsesOne(int gold, int goldLeft, int owned)
    {
        Pass(60);
        (myUser.Gold, myUser.Boosters[3]) = (gold, 0);
        Play(LevelLauncher.Plain());
        game.Click("Booster4");
        game.RunSeconds(0.5);
        Assert.True(Main.isGamePaused);

        game.Click("buy");
        game.RunSeconds(0.5);

        Assert.Equal((goldLeft, owned, gold - goldLeft), (myUser.Gold, myUser.Boosters[3], Main.instance.coinsSpentInLevel));
        // Zero owned marks the refused purchase, after which the popup still holds the game
        // paused.
        Assert.Equal(owned == 0, Main.isGamePaused);
    }

    /// <summary>
    /// A level counts as passed once it has a score, so the lowest one will do.
    /// </summary>
    static void Pass(int levels)
    {
        for (var level = 1; level <= levels; level++)
            myUser.LevelsScores[level] = 1;
    }

    [Fact]
    public void The_labels_of_a_chain_reaction_stand_apart_and_clear_of_the_buttons_and_boards()
    {
        Play(LevelLauncher.Plain());
        Screen.IsHeadless = false;
        var corner = Camera.Extent - new Vector2(0.3f);
        (Vector2 At, string Text)[] labels =
        [
            (Vector2.Zero, ""), (Vector2.Zero, "Combo x1"), (Vector2.Zero, "Combo x3"), (new(corner.X, 0), "Combo x1"),
            (new(corner.X, -corner.Y), "Combo x2"), (new(0, corner.Y), "Combo x1"),
        ];
        foreach (var (at, text) in labels)
        {
            Hud.IncreseScore(650, at, text, default, "");
            game.RunFrames(2);
        }
        game.RunSeconds(1);

        var boxes = Hud.Node.Children.Where(node => node.Name == "label").Select(Box).ToList();
        // The booster buttons and the pause button are areas that labels must leave free.
        var kept = Hud.boostersButtons.Select(button => button.Node.WorldBox).Append(Hud.Node.Find("Pause")!.WorldBox);
        Assert.Equal(labels.Length, boxes.Count);
        // A box overlaps itself, so a count of one means that it touches no other label. With both
        // corners in view, the whole box is.
        Assert.All(boxes, box => Assert.True(
            boxes.Count(other => other.Overlaps(box)) == 1 && !kept.Any(box.Overlaps)
            && Camera.View.Contains(box.Min) && Camera.View.Contains(box.Max)));

        static Rect Box(Node label)
        {
            // The text size is in canvas units and is divided by the canvas scale to match
            // positions in the world.
            var texts = label.GetAllInChildren<Label>()
                .Select(text => Rect.Around(text.Node.Position, text.TextSize / Maths.CanvasScale)).ToList();
            return Rect.Between(
                texts.Select(text => text.Min).Aggregate(Vector2.Min), texts.Select(text => text.Max).Aggregate(Vector2.Max));
        }
    }

    /// <summary>
    /// Labels are reused by their number of lines. The second score therefore has to replace the
    /// texts, font size, place and animation left over from the first.
    /// </summary>
    [Fact]
    public void A_label_that_has_gone_shows_the_next_one_of_as_many_lines_from_its_start_where_that_one_is_asked_for()
    {
        Play(LevelLauncher.Plain());
        Screen.IsHeadless = false;
        Hud.IncreseScore(650, new(-3, 0), "Combo x1", default, "");
        var first = Labels().Single();
        var pointsSize = first.GetAllInChildren<Label>().Last().FontSize;
        game.RunSeconds(2);
        Assert.False(first.Active);

        Hud.IncreseScore(6500, new(3, -1), "Combo x2", default, "");
        // Being the same node, and still the only one, proves that it was reused and no second
        // label was made.
        Assert.Same(first, Labels().Single());
        var texts = first.GetAllInChildren<Label>().ToList();
        Assert.Equal(["Combo x2", "+6,500"], texts.Select(text => text.Text));
        Assert.True(texts[1].FontSize > pointsSize); // Grown for its points.
        var block = first.Find("Block")!;
        // A scale of 0 at full opacity is the start of the animation, not the faded state in which
        // the first showing ended.
        Assert.Equal((0f, 1f), (block.Scale.X, block.Opacity));

        game.RunSeconds(0.5);
        Assert.Equal(1, block.Scale.X, 0.01f);
        // Some distance is allowed, because a label may be shifted to stand clear of other things.
        Assert.InRange(Vector2.Distance(block.Position, new(3, -1)), 0, 1.5f);

        IEnumerable<Node> Labels() => Hud.Node.Children.Where(node => node.Name == "label");
    }

    [Fact]
    public void Combos_and_strikes_show_their_counts_in_labels_whose_texts_the_level_lays_out_ahead()
    {
        Play(LevelLauncher.Plain());
        Screen.IsHeadless = false;
        // Strikes are counted from zero here, so the four calls below are strikes one to four, of
        // which only the third and fourth get a label.
        Main.instance.strikeCounter = 0;
        for (var strike = 1; strike <= 4; strike++)
            GameLogic.CheckStrikeBonus(BallKind.Red, Vector2.Zero);
        foreach (var combo in new[] { 1, 2, 1 })
        {
            Main.instance.comboCounter = combo;
            GameLogic.AddScore(3, Vector2.Zero, isBoosterActive: false);
        }

        var shown = Hud.Node.Children.Where(node => node.Name == "label" && node.Active)
            .Select(label => label.GetAllInChildren<Label>().First().Text).ToList();
        // No frame runs in between, so all five labels are still active. Sorting the texts makes
        // the order of the nodes irrelevant.
        Assert.Equal(["Combo x1", "Combo x1", "Combo x2", "Strike x3", "Strike x4"], shown.Order());
        // The first argument is the allowed set: a text shown but missing from LabelTexts fails,
        // while a listed text that isn't shown is fine.
        Assert.Subset(GameLogic.LabelTexts().ToHashSet(), shown.ToHashSet());
    }

    void Play(Level level, int type = LevelTypes.Regular, int number = LevelLauncher.PlainLevel)
    {
        LevelLauncher.Start(level, LevelLauncher.Entry(type), number);
        game.RunFrames();
        // Waits for the flag that Main sets during the opening, so tests start from a level in
        // play. The frames before it let the level load, since the condition reads its Main.
        game.RunUntil(() => Main.instance.initSpeedUp);
    }
}
