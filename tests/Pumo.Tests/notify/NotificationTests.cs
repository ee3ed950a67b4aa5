/*
 * Checks which local notifications are pending on the device after the player leaves the game. The
 * constructor sets up a player for whom just the wheel and the evening reminders apply, each test
 * changes some of that state, and Leave takes the focus away and reads back what was scheduled.
 * Regaining the focus cancels it all and resets the id counter. The expected delays are exact
 * seconds, so they rest on a clock that does not move between set-up and reading. The last tests
 * call the text and scheduling helpers directly.
 */
namespace Pumo.Tests;

/// <summary>The reminders that leaving the game schedules, on a Wednesday noon that stands still.</summary>
public sealed class NotificationTests : IDisposable
{
    readonly HeadlessGame game = new();

    /// <summary>
    /// Each value set here keeps some template quiet: full lives and no failures, an old install,
    /// no prize date, a past payment and no running sale. Changing one of them alters the usual
    /// list that the tests count on.
    /// </summary>
    public NotificationTests()
    {
        PumoGame.Prepare();
        MapSamples.Advance(40);
        myUser.Name = "Ana";
        (myUser.Lives, myUser.LevelFailCounter) = (5, 0);
        myUser.InstallDate = Clock.Now.AddDays(-10);
        myUser.DailyPrizeLastDate = DateTime.MinValue;
        // The wait between spins differs with and without advertisements, so the last spin is
        // worked out from whichever applies. With a wait of 24 h it would lie 20 h back, and the
        // next spin is due in 4 h, or 14400 s, either way.
        var wheelHours = Util.HasAdvertisments() ? GameSettings.wofSpinCountdownH : GameSettings.wofSpinCountdownNoAdH;
        myUser.Wheel.LastSpinTime = Clock.Now.AddHours(4 - wheelHours);
        myUser.hasPayed = 1;
        myUser.userSuperSale.endDate = DateTime.MinValue;
    }

    public void Dispose() => game.Dispose();

    PendingNotifications Device => game.Platform.Notifications;

    /// <summary>What leaving now schedules: seconds from now, title and text, in the order of their ids.</summary>
    List<(int Delay, string Title, string Text)> Leave()
    {
        // Losing the focus is what makes the game schedule. The focus stays lost afterwards, so a
        // test that goes on must give it back itself.
        Loop.SetFocus(false);
        return [.. Device.Pending.OrderBy(notification => notification.Id).Select(notification =>
            ((int)Math.Round((notification.Due - Clock.UtcNow).TotalSeconds), notification.Title, notification.Body))];
    }

    static string Text(string key) => Language.Get(key);

    [Fact]
    public void Leaving_schedules_what_the_templates_call_for_and_returning_takes_it_back()
    {
        (myUser.Lives, myUser.Last5LivesTime) = (3, Clock.Now.AddMinutes(-10));

        // The refill began 10 minutes ago and 1200 s are left, which makes 30 minutes in all.
        var scheduled = Leave();

        // The wheel turns 4 h from now; Thursday's and Friday's evenings, not Saturday's.
        Assert.Equal([(1200, "PumoPumo"), (14400, "PumoPumo"), (86400, "PumoPumo"), (172800, "PumoPumo")],
            scheduled.Select(notification => (notification.Delay, notification.Title)));
        // The text is one of several variants, so it is looked for among all of them, with the
        // name filled in.
        Assert.Contains(scheduled[0].Text, Notification_LivesRecharge.notifications.Select(key => Text(key).Replace("[player name]", "Ana")));
        // Forty levels are passed, so the next is 41. The two evening texts are joined because
        // either of them may be the one that names the level.
        Assert.Contains("41", scheduled[2].Text + scheduled[3].Text);
        Assert.Equal([0, 1, 2, 3], Device.Pending.Select(notification => notification.Id).Order());

        Loop.SetFocus(true);
        Assert.Empty(Device.Pending);
        // The counter must go back to 0, or the next leave would not number its notifications from
        // the first id.
        Assert.Equal(0, LocalNotificationManager.notificationID);
    }

    [Fact]
    public void Leaving_twice_schedules_afresh_from_the_first_id()
    {
        var first = Leave();
        Loop.SetFocus(true);
        Loop.SetFocus(false);

        Assert.Equal(first.Count, Device.Pending.Count);
        Assert.Equal(Enumerable.Range(0, first.Count), Device.Pending.Select(notification => notification.Id).Order());
        // Called while everything is already scheduled, it must replace the pending set, not add
        // to it.
        SingletoneNotifications.instance.CreateAllNotifications();
        Assert.Equal(first.Count, Device.Pending.Count);
    }

    /// <summary>
    /// Each row gives a name, a change to the player and the delays this adds. A prize taken 20 h
    /// ago adds 14400 s, which is 24 h after it was taken, and 93600 s, 26 h from now. A sale with
    /// an hour left is announced after 2880 s, 12 minutes before its end, so one with 11 minutes
    /// left adds nothing. A sticker offer of 24 h received 10 h ago is due in 12 h, 2 h before it
    /// ends. The changes are actions because they must run after the constructor, on the prepared
    /// player and clock.
    /// </summary>
    public static TheoryData<string, Action, int[]> Templates => new()
    {
        { "lives 3, refill began 10 min ago", () => (myUser.Lives, myUser.Last5LivesTime) = (3, Clock.Now.AddMinutes(-10)), [1200] },
        { "lives 2, refill began 31 min ago", () => (myUser.Lives, myUser.Last5LivesTime) = (2, Clock.Now.AddMinutes(-31)), [] },
        { "unlimited lives", () => (myUser.Lives, myUser.InfinityLivesPlayTimeEnd) = (2, Clock.Now.AddHours(1)), [] },
        { "failed 4 times", () => myUser.LevelFailCounter = 4, [] },
        { "failed 6 times", () => myUser.LevelFailCounter = 6, [9000] },
        { "failed 9 times", () => myUser.LevelFailCounter = 9, [9000] },
        { "daily prize day 3, taken 20 h ago", () => (myUser.NewDailyPrizeCounter, myUser.DailyPrizeLastDate) = (3, Clock.Now.AddHours(-20)), [14400, 93600] },
        { "daily prize day 7, taken 20 h ago", () => (myUser.NewDailyPrizeCounter, myUser.DailyPrizeLastDate) = (7, Clock.Now.AddHours(-20)), [93600] },
        { "installed 30 h ago, never paid", () => (myUser.hasPayed, myUser.InstallDate) = (0, Clock.Now.AddHours(-30)), [64800, 64800] },
        { "installed 20 h ago, never paid", () => (myUser.hasPayed, myUser.InstallDate) = (0, Clock.Now.AddHours(-20)), [] },
        { "installed 50 h ago, never paid", () => (myUser.hasPayed, myUser.InstallDate) = (0, Clock.Now.AddHours(-50)), [] },
        { "refill video an hour ago", () => AdsController.Instance.lastTimeRefillAdWatched = Clock.Now.AddHours(-1), [3600] },
        { "rewind video an hour ago", () => AdsController.Instance.lastTimeRewindAdWatched = Clock.Now.AddHours(-1), [3600] },
        { "shop video an hour ago", () => AdsController.Instance.lastTimeShopCoinAdWatched = Clock.Now.AddHours(-1), [82800] },
        { "sale ends in 11 minutes", () => myUser.userSuperSale.endDate = Clock.Now.AddMinutes(11), [] },
        { "sale ends in an hour", () => myUser.userSuperSale.endDate = Clock.Now.AddHours(1), [2880] },
        { "sticker offer received 10 h ago", () => Sticker(StickerOfferState.OFFER_1, 10), [43200] },
        { "sticker offer received 23 h ago", () => Sticker(StickerOfferState.OFFER_2, 23), [] },
        { "themed event ends in 30 h", () => Themed(ThemedEventState.IN_PROGRESS, 30), [86400, 90000, 108000] },
        { "themed event ends in 3 h", () => Themed(ThemedEventState.IN_PROGRESS, 3), [10800] },
        { "themed event finishing for 2 h", () => Themed(ThemedEventState.FINALISATION, 2), [7200] },
        { "free gold, one delay", () => ChurnData.userChurnHourlyData.NotificationFreeCoin = Churned(new NotificationFreeCoin { DelayTimes = [600] }), [600, 86400] },
        { "free gold, switched off", () => ChurnData.userChurnHourlyData.NotificationFreeCoin = new() { DelayTimes = [600] }, [] },
        { "free life at the second session", () => ChurnData.userChurnHourlyData.NotificationFreeLife = FreeLife(), [3600] },
        { "all levels passed", () => MapSamples.Advance(MetaData.OverrideNumberOfLevels), [] },
    };

    /// <summary>Each case adds its own to what a player with full lives, on no event, has scheduled: the wheel and two evenings.</summary>
    [Theory]
    [MemberData(nameof(Templates))]
    public void Each_template_schedules_when_its_condition_holds(string situation, Action setUp, int[] added)
    {
        // With no level left to play, the two evening reminders fall away and just the wheel's
        // remains.
        var usual = situation == "all levels passed" ? new[] { 14400 } : [14400, 86400, 172800];
        setUp();

        var delays = Leave().Select(notification => notification.Delay).Order();

        // Both lists are sorted and compared in full, so repeats count: the player installed 30 h
        // ago must get 64800 twice.
        Assert.True(usual.Concat(added).Order().SequenceEqual(delays), $"{situation}: {string.Join(", ", delays)}");
    }

    /// <summary>
    /// The numbers are days from today. From Thursday just Friday is left, as the second day is a
    /// Saturday; from Friday the next is Monday, 3 days on; from Saturday it is Monday and Tuesday.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Wednesday, new[] { 1, 2 })]
    [InlineData(DayOfWeek.Thursday, new[] { 1 })]
    [InlineData(DayOfWeek.Friday, new[] { 3 })]
    [InlineData(DayOfWeek.Saturday, new[] { 2, 3 })]
    public void The_evening_reminders_skip_the_weekend(DayOfWeek today, int[] days)
    {
        // The clock starts on a Wednesday and can only move forward here. Adding 7 before the
        // remainder keeps the step from 0 to 6: Wednesday gives 0 and Saturday 3.
        game.WallClock.Advance(TimeSpan.FromDays((today - DayOfWeek.Wednesday + 7) % 7));
        // With the last spin ten days back the wheel is ready already, so its reminder does not
        // mix with the evening ones.
        myUser.Wheel.LastSpinTime = Clock.Now.AddDays(-10);

        var delays = Leave().Select(notification => notification.Delay);

        Assert.Equal(days.Select(day => day * 86400), delays);
    }

    [Fact]
    public void Placeholders_take_the_players_name_and_next_level_and_an_empty_name_leaves_no_mark()
    {
        myUser.Name = "";
        AdsController.Instance.lastTimeRewindAdWatched = Clock.Now.AddHours(-1);
        myUser.LevelFailCounter = 5;

        var texts = Leave().Select(notification => notification.Text).ToList();

        Assert.Contains("Your free rewind is ready again!", texts);
        Assert.Contains(Text("notificationFirstlevelStuck_0").Replace("[current level]", "41"), texts);
        // An opening bracket would betray a placeholder that nothing replaced.
        Assert.DoesNotContain(texts, text => text.Contains('['));
    }

    /// <summary>
    /// Without a name the comma next to it goes too, and a sentence that began with the name gets a
    /// new capital, even behind the Spanish ¡. The French space before the exclamation mark stays,
    /// the full-width commas are handled as well, and a name of just a space counts as missing.
    /// </summary>
    [Theory]
    [InlineData("Ana", "[player name], your lives are full again.", "Ana, your lives are full again.")]
    [InlineData("", "[player name], your lives are full again.", "Your lives are full again.")]
    [InlineData("", "Lives refilled! Time to roll, [player name].", "Lives refilled! Time to roll.")]
    [InlineData("", "Toutes tes vies, [player name] ! Ces billes", "Toutes tes vies ! Ces billes")]
    [InlineData("", "[player name], ¡tu retroceso está listo!", "¡Tu retroceso está listo!")]
    [InlineData("", "[player name]，你的生命又满了。", "你的生命又满了。")]
    [InlineData("", "ライフ回復！転がす時間だよ、[player name]。", "ライフ回復！転がす時間だよ。")]
    [InlineData(" ", "Well done [player name] again", "Well done again")]
    public void A_missing_name_takes_its_comma_with_it(string name, string text, string shown)
    {
        myUser.Name = name;
        Assert.Equal(shown, NotificationTemplate.WithName(text));
    }

    [Fact]
    public void Quitting_through_the_popup_schedules_only_after_the_map_was_entered()
    {
        // Puts the flag in the state of a game whose map was not entered, so quitting must leave
        // nothing pending.
        SingletoneNotifications.instance.checkingNotifications = false;
        SingletonePopupMain.Instance.ShowQuitAppPopup();
        game.RunSeconds(1);
        game.Click("quit");
        Assert.Empty(Device.Pending);

        // The test class disposes this same game once more at its end, so HeadlessGame.Dispose has
        // to bear a second call.
        game.Dispose();
        using var again = MapGame.Passed(40);
        again.EnterMap();
        SingletonePopupMain.Instance.ShowQuitAppPopup();
        again.RunSeconds(1);
        again.Click("quit");
        Assert.NotEmpty(again.Platform.Notifications.Pending);
    }

    [Theory]
    [InlineData("A", new byte[] { 0, 0, 0, 0x41 })]
    [InlineData("\U0001F600", new byte[] { 0, 1, 0xF6, 0 })]
    [InlineData("a lone surrogate", new byte[] { 0, 0, 0xFF, 0xFD })]
    public void Texts_reach_the_device_as_four_bytes_a_character(string text, byte[] bytes) =>
        Assert.Equal(bytes, AndroidNotificationManager.UnicodeToBytes(text == "a lone surrogate" ? "\uD800" : text));

    [Fact]
    public void A_delay_of_nothing_sets_nothing_and_a_long_one_does_not_overflow()
    {
        // Clears what is pending first, so that the ids checked below start at 0.
        LocalNotificationManager.CancelAllNotification();
        LocalNotificationManager.SetNotification("a", 0, "t");
        LocalNotificationManager.SetNotification("b", -5, "t");
        LocalNotificationManager.SetNotification("c", 1, "t");
        LocalNotificationManager.SetNotification("d", 3_000_000, "t");

        // The delays 0 and -5 are dropped without using up an id, so c gets 0 and d gets 1. In
        // milliseconds d is 3,000,000,000, more than an int can hold.
        Assert.Equal([(0, 1.0), (1, 3_000_000.0)],
            Device.Pending.Select(notification => (notification.Id, (notification.Due - Clock.UtcNow).TotalSeconds)));
    }

    /// <summary>
    /// Fills both received times, so the same helper serves the first and the second offer. The
    /// offer lasts 24 h, which leaves 24 less hoursAgo.
    /// </summary>
    static void Sticker(StickerOfferState state, int hoursAgo)
    {
        var offer = myUser.userStickerOffer;
        (offer.state, offer.hoursOfferIsAvailable) = (state, 24);
        offer.firstOfferReceivedTime = offer.secondOfferReceivedTime = Clock.Now.AddHours(-hoursAgo);
    }

    static void Themed(ThemedEventState state, int hoursLeft) =>
        (myUser.userThemedEvent.State, myUser.userThemedEvent.EndDate) = (state, Clock.Now.AddHours(hoursLeft));

    /// <summary>
    /// Marks the action as begun an hour ago with 86400 s to run, so it is still active when the
    /// player leaves.
    /// </summary>
    static NotificationFreeCoin Churned(NotificationFreeCoin action)
    {
        (action.IsActivated, action.DateOfActivation, action.Duration) = (true, Clock.Now.AddHours(-1), 86400);
        return action;
    }

    static NotificationFreeLife Churned(NotificationFreeLife action)
    {
        (action.IsActivated, action.DateOfActivation, action.Duration) = (true, Clock.Now.AddHours(-1), 86400);
        return action;
    }

    /// <summary>
    /// Session 4 is the second entry of the session list and is matched with the second lives
    /// limit, 3. The player has 2 lives, which is below it.
    /// </summary>
    static NotificationFreeLife FreeLife()
    {
        (myUser.UserSessionCount, myUser.Lives) = (4, 2);
        return Churned(new NotificationFreeLife { SessionOfNotification = [2, 4], LivesTrashhold = [5, 3] });
    }
}
