/*
 * Checks small interface parts: countdown texts, prize rows, passing messages, the lives popup,
 * tabs, the gold counter and the shading of buttons. Each test makes its own headless game first,
 * because widgets are hung under the root of the main popup singleton and move only when the game
 * runs frames or seconds. Several tests also compare the bytes allocated on the current thread, so
 * in those the order of warming up, measuring and building expected texts matters.
 */
using System.Text.RegularExpressions;
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public class WidgetTests
{
    /// <summary>
    /// 93,780 seconds are 86,400 + 7,200 + 180, hence 1 day, 2 hours and 3 minutes. From one day up
    /// both forms drop the seconds. Below that, the three-unit form keeps its empty hours and
    /// minutes, while the brief one starts at the first unit that isn't zero, so 60 gives "1m : 0s"
    /// and 0 still gives "0s".
    /// </summary>
    [Theory]
    [InlineData(93_780, "01d : 02h : 03m", "1d : 2h : 3m")]
    [InlineData(86_400, "01d : 00h : 00m", "1d : 0h : 0m")]
    [InlineData(3_600, "01h : 00m : 00s", "1h : 0m : 0s")]
    [InlineData(60, "00h : 01m : 00s", "1m : 0s")]
    [InlineData(0, "00h : 00m : 00s", "0s")]
    public void CountdownTexts(int seconds, string threeUnits, string brief)
    {
        using var game = NewGame();

        Assert.Equal(threeUnits, CountdownText.ThreeUnits(TimeSpan.FromSeconds(seconds)));
        Assert.Equal(brief, CountdownText.Short(TimeSpan.FromSeconds(seconds)));
    }

    /// <summary>A countdown on a resting screen writes its second into the label's own characters, and makes no text.</summary>
    [Theory]
    [InlineData("quest", 93_780)]
    [InlineData("quest", 59)]
    [InlineData("side map", 3_700)]
    [InlineData("arena", 93_780)]
    [InlineData("league", 400)]
    [InlineData("journey", 93_780)]
    [InlineData("journey", 61)]
    public void CountdownsTickWithoutMakingTexts(string countdown, int seconds)
    {
        using var game = NewGame();
        var label = new Label();
        var trip = JourneySamples.Trip(AroundTheWorldTownType.LONDON, passed: 1);
        Action<TimeSpan> show = countdown switch
        {
            "journey" => left =>
            {
                // The trip takes an end date and not a span, so the end is moved to the present
                // plus the time left before each showing.
                trip.EndDate = Clock.Now + left;
                trip.ShowTime(label);
            }
            ,
            "quest" => left => QuestField.ShowTimeLeft(label, left),
            "side map" => left => ArenaCountdown.Show(label, left, parts: 2),
            "arena" => left => ArenaCountdown.Show(label, left, parts: 3),
            _ => left => LeagueCountdown.ShowTwoParts(label, left),
        };
        // The first showing may allocate, so it comes before the measurement. The three ticks
        // after it must not, even where a larger unit changes: 61 seconds pass to 58, and 93,780
        // to 93,777, which turns 3 minutes into 2.
        show(TimeSpan.FromSeconds(seconds));
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var tick = 1; tick <= 3; tick++)
            show(TimeSpan.FromSeconds(seconds - tick));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // These calls return new strings, so they come only after the bytes have been compared.
        // They use seconds - 3, the value of the last tick, and so prove that the label was
        // rewritten and not just left alone.
        var text = countdown switch
        {
            "journey" => trip.GetTime(),
            "quest" => QuestField.TimeLeft(TimeSpan.FromSeconds(seconds - 3)),
            "side map" => ArenaCountdown.TwoParts(TimeSpan.FromSeconds(seconds - 3)),
            "arena" => ArenaCountdown.ThreeParts(TimeSpan.FromSeconds(seconds - 3)),
            _ => LeagueCountdown.TwoParts(TimeSpan.FromSeconds(seconds - 3)),
        };
        Assert.Equal(text, label.Text);
    }

    /// <summary>
    /// The size is that of one prize, and its cell is 10 wider. Three cells of 136 take 408 of the
    /// 450, and five or six prizes go into two rows, where three cells of 134 take 402.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 170)]
    [InlineData(3, 1, 126)]
    [InlineData(5, 2, 124)]
    [InlineData(6, 2, 124)]
    public void PrizesStandLargeWithinTheirWidth(int count, int rows, float size)
    {
        using var game = NewGame();
        // The remainder keeps the reward type within the first five values, so a sixth prize
        // repeats the first type with a different amount.
        var bundle = new DailyReward([.. Enumerable.Range(0, count).Select(i => ((RewardType)(i % 5), 1 + i))]);

        var prizes = Kit.Prizes(bundle, 450);

        Assert.Equal(rows, prizes.Children.Count);
        Assert.InRange(prizes.Size.X, 0, 450);
        Assert.All(prizes.Children.SelectMany(row => row.Children), prize => Assert.Equal(size + 10, prize.Size.X, 0.5f));
    }

    [Theory]
    [InlineData("No account has that id.", 2.8, 3.4)]
    [InlineData("Saved the picture to /home/ana/Pictures/PumoPumo/puzzle-2027-01-20.png", 6, 7)]
    public void MessagesThatGoByThemselvesStayLongEnoughToRead(string text, double stillShown, double gone)
    {
        using var game = NewGame();
        var field = SingletonePopupMain.Instance.rootEl.Add(new Node("Field"));
        Kit.Toast(text);
        // The toast and the tooltip carry the same text, which is why two copies are expected
        // while both are up.
        Kit.Tooltip(field, text);

        game.RunSeconds(stillShown);
        Assert.Equal(2, game.Texts.Count(shown => shown == text));
        // Only the rest of the time is run, so both limits count from the moment of showing. The
        // short text must go between 2.8 and 3.4 seconds, the long one between 6 and 7, so the
        // stay grows with the length.
        game.RunSeconds(gone - stillShown);
        Assert.DoesNotContain(text, game.Texts);
    }

    [Fact]
    public void UnlimitedLivesAreTimedInOneSentenceInPlaceOfTheCaptionAndTheCountdown()
    {
        using var game = NewGame();
        // A template with words on both sides of [time] shows that the time is put inside the
        // sentence and not added at its end. The pattern below also admits U+2060, the word
        // joiner, which forbids a line break inside the time.
        Language.languageKeys["lives_unlimited_for"] = "あと[time]ライフ無制限";
        myUser.SetInfinityLivesPlay(90);
        Popups.Open<ClickableLivesPopup>(PopupType.ClickableLives)!.OnShow();
        game.RunSeconds(1);

        Assert.Contains(game.Texts, text => Regex.IsMatch(text, "^あと<color=#ffd84a>[0-9:\u2060]+</color>ライフ無制限$"));
        Assert.DoesNotContain(Language.Get("lives_ready"), game.Texts);

        // By now 121 seconds have passed since the popup was shown, which outlasts the unlimited
        // lives, so the usual caption must return without the popup being opened again.
        game.RunSeconds(120);
        Assert.DoesNotContain(game.Texts, text => text.Contains("ライフ無制限", StringComparison.Ordinal));
        Assert.Contains(Language.Get("lives_ready"), game.Texts);
    }

    [Fact]
    public void TheNextLifeBehindAClockSetBackIsHalfAnHourAwayAndNoMore()
    {
        using var game = NewGame();
        myUser.RemoveUserLives(1, "LevelStarted");
        // A time stamp 45 days ahead is what remains when the clock is set back. Taken as it
        // stands it would give a wait of weeks, but the popup holds the wait at 30 minutes, and it
        // still reads "30:00" after a second.
        myUser.Last5LivesTime = Clock.Now.AddDays(45).AddMinutes(7);
        Popups.Open<ClickableLivesPopup>(PopupType.ClickableLives)!.OnShow();
        game.RunSeconds(1);

        Assert.Contains("30:00", game.Texts);
    }

    [Fact]
    public void ACountdownThatIsSetAgainEndsOnce()
    {
        using var game = NewGame();
        Show(Kit.Countdown()).Bind(out PopupTimer timer);
        int ends = 0;
        timer.SetCountdown(TimeSpan.FromSeconds(1), () => ends++);
        // Setting the timer again must drop the first callback as well as its time. At 2.5 seconds
        // the first countdown would have ended, and at 5.5 the second has ended and must not have
        // fired twice.
        timer.SetCountdown(TimeSpan.FromSeconds(3), () => ends++);

        game.RunSeconds(2.5);
        Assert.Equal(0, ends);
        game.RunSeconds(3);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void ChoosingATabHidesEveryPageBeforeItShowsOne()
    {
        using var game = NewGame();
        Node first = Kit.Well(300, 100), second = Kit.Well(300, 100);
        Show(Kit.Tabs(400, ("play", first), ("next", second))).Bind(out TabGroup tabs);
        game.RunFrames(2);
        var events = new List<string>();
        // The listeners join after the first frames, so the choice made at opening is not
        // recorded. Index 1 is the "next" page: it gets a hide before its show, and the second
        // click on the open tab adds nothing. Index 2 lies past the last tab and gives false.
        tabs.SubscribeHideContent(1, () => events.Add("hide"));
        tabs.SubscribeShowContent(1, () => events.Add("show"));

        game.Click("next");
        game.Click("next");

        Assert.Equal(["hide", "show"], events);
        Assert.Equal((false, true), (first.Active, second.Active));
        Assert.False(tabs.SetTextOnButton(2, "beyond"));
    }

    /// <param name="paused">A popup over a level, or the booster shop, stops game time; the counters above it still count.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GainedGoldFliesInAndSpentGoldIsGoneAtOnce(bool paused)
    {
        using var game = NewGame();
        if (paused)
            SingletonePopupMain.PauseGameTime();
        myUser.Gold = 5;
        Show(UserGoldUI.Build()).Bind(out UserGoldUI widget);

        myUser.Gold += 10;
        UserGoldUI.UpdateElements(10);
        // The counter lags behind the real gold: it still reads 5 although the player already owns
        // 15.
        Assert.Equal(5, widget.goldStatusUI);
        game.RunUntil(() => widget.goldStatusUI > 5);
        // The first visible step may bring one to six gold but not all ten, which shows that the
        // sum arrives in portions.
        Assert.InRange(widget.goldStatusUI, 6, 11);
        game.RunSeconds(2);
        Assert.Equal(15, widget.goldStatusUI);

        // Spending takes the other path: 15 - 9 = 6 must show with no frame run in between.
        myUser.Gold -= 9;
        UserGoldUI.UpdateElements(-9);
        Assert.Equal(6, widget.goldStatusUI);
    }

    [Fact]
    public void ASwitchedOffButtonIsShadedNotSeeThroughAndComesBackAsItWas()
    {
        using var game = NewGame();
        var node = Show(Kit.Labelled(Glyph.Heart, "send_lives", () => { }, 210, Tone.Green));
        game.RunFrames();
        var tints = node.GetAllInChildren<Drawable>().Where(drawable => !drawable.Additive).Select(drawable => drawable.Tint).ToList();
        // Two frames of the untouched button give the measure for the same two frames after it is
        // switched off. An equal count means that greying allocates nothing extra.
        var steady = Allocated(() => game.RunFrames(2));

        // A booster's button greys first in the middle of a level, which makes nothing.
        node.Get<Button>()!.Interactable = false;
        Assert.Equal(steady, Allocated(() => game.RunFrames(2)));
        // Additive drawables are left out here and in the lists of tints. The button's own node is
        // put in front of its descendants, so its opacity is checked too.
        var face = node.Descendants().Prepend(node).Where(part => part.Get<Drawable>() is not { Additive: true });
        Assert.All(face, part => Assert.Equal(1, part.Opacity));
        Assert.All(node.GetAllInChildren<Drawable>().Where(drawable => !drawable.Additive), drawable => Assert.True(drawable.Tint.R < 0.6f));

        node.Get<Button>()!.Interactable = true;
        game.RunFrames(2);
        Assert.Equal(tints, node.GetAllInChildren<Drawable>().Where(drawable => !drawable.Additive).Select(drawable => drawable.Tint));
    }

    /// <summary>
    /// Measures by the difference of a running total for this thread alone. The total never falls
    /// when memory is collected, so a collection during the run does not spoil the result.
    /// </summary>
    static long Allocated(Action run)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        run();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Returns the added node, so a caller can go straight on to Bind or keep it. A game has to
    /// exist before this is called.
    /// </summary>
    static Node Show(Node widget) => SingletonePopupMain.Instance.rootEl.Add(widget);
}
