/*
 * Plays the calendar event through its popups, on a virtual clock that starts on the first day of
 * a 28-day February. ComeBack moves the clock, restarts the game, fetches the calendar and enters
 * the map, which is where the calendar opens by itself. CloseRewards then clears the popups that
 * follow, the streak's chest before the day's reward. ComeBack replaces the game field, so tests
 * have to go through that field and not hold on to an older game. The results are read from the
 * static user and from the popups that are open.
 */
namespace Pumo.Tests;

/// <summary>The calendar event of the service's plan, played by a player who starts the game on the days that the clock brings.</summary>
public sealed class CalendarTests : IDisposable
{
    const int StartingGold = 100, MissedDay = 10;

    readonly VirtualClock clock = new(new DateTimeOffset(2027, 2, 1, 9, 0, 0, TimeSpan.Zero));
    HeadlessGame game;

    public CalendarTests()
    {
        game = new HeadlessGame(clock: clock);
        PumoGame.Prepare();
        MapSamples.Advance(12);
        myUser.Gold = StartingGold;
        // Saved because the tests begin with a restart in ComeBack, which has to find the passed
        // levels and the gold set here.
        SaveLoadData.SaveUserDataInstance("Test", true);
    }

    public void Dispose() => game.Dispose();

    static bool IsOpen(PopupType type) => SingletonePopupMain.Instance.IsPopupOpened(type);

    [Fact]
    public void A_month_of_visits_collects_every_day_once_and_a_missed_day_is_bought_once_and_only_later()
    {
        var streaks = new List<int>();
        for (int day = 1; day <= 28; day++)
        {
            if (day == MissedDay)
                continue;
            // The clock already stands on day 1, so the first visit adds nothing. Day 10 is
            // skipped, so day 11 comes two days after day 9. In this way the loop's day equals the
            // day of the month.
            ComeBack(TimeSpan.FromDays(day == 1 ? 0 : day == MissedDay + 1 ? 2 : 1));

            Assert.True(IsOpen(PopupType.CalendarEventDays), $"The calendar is not open on day {day}.");
            Assert.False(IsOpen(PopupType.DailyPrize));
            if (day == MissedDay + 1)
            {
                // A later day is not for sale, and neither is today; the missed one is, once.
                game.RunSeconds(4);
                // Today's rewards are closed first, so that the taps below reach the calendar and
                // today already counts as collected.
                CloseRewards(streaks);
                Tap("Day12");
                Tap($"Day{day}");
                Assert.False(IsOpen(PopupType.CalendarEventMissedDay));
                Tap($"Day{MissedDay}");
                Assert.True(IsOpen(PopupType.CalendarEventMissedDay));
                game.Click("calendar_unlock_day");
                game.RunSeconds(3);
                Assert.True(IsOpen(PopupType.CalendarEventDailyRewardPopup));
                game.Click("collect");
                game.RunSeconds(1);
                // The same day is tapped again after it was bought, and the offer must not come
                // back.
                Tap($"Day{MissedDay}");
                Assert.False(IsOpen(PopupType.CalendarEventMissedDay));
            }
            else
            {
                game.RunSeconds(4);
                CloseRewards(streaks);
            }

            Assert.Contains(Clock.Now.Date, myUser.personalCalendarData.CollectedDays);
            // On day 28 the calendar is not closed by hand, because the wallpaper popup is
            // expected to be open after the last reward.
            if (day < 28)
                game.Click("Close");
            game.RunSeconds(1);
        }

        var calendar = myUser.calendarEventData;
        Assert.Equal((new DateTime(2027, 2, 1), new DateTime(2027, 2, 28)), (calendar.StartDate, calendar.EndDate));
        Assert.Equal(28, myUser.personalCalendarData.CollectedDays.Distinct().Count());
        // Days 1 to 9 reach a streak of 7 on day 7. The gap on day 10 starts the count again at
        // day 11, so 7 comes on day 17 and 14 on day 24. Buying day 10 does not mend the streak,
        // or a chest for 14 would have come on day 14.
        Assert.Equal([7, 7, 14], streaks);
        Assert.True(IsOpen(PopupType.CalendareventWallpaper));

        // The gold of all the days, the bought one included, plus the gold of the three streak
        // chests. The 5 taken off below goes with the single unlock on day 11.
        int won = calendar.CalendarRewardList.SelectMany(day => day.Rewards).Concat(streaks.SelectMany(calendar.StreakRewardsOf))
            .Where(reward => reward.RewardItem == RewardType.Gold).Sum(reward => reward.Amount);
        Assert.Equal(StartingGold + won - 5, myUser.Gold);
    }

    [Fact]
    public void A_day_collected_keeps_both_the_calendar_and_the_daily_prize_shut_for_the_rest_of_it()
    {
        ComeBack(TimeSpan.Zero);
        game.RunSeconds(4);
        CloseRewards([]);
        game.Click("Close");

        // Five hours after 09:00 is still the same date, so neither popup may open.
        ComeBack(TimeSpan.FromHours(5));

        Assert.False(IsOpen(PopupType.CalendarEventDays));
        Assert.False(IsOpen(PopupType.DailyPrize));
    }

    [Fact]
    public void Todays_door_swings_open_to_a_tick_as_large_as_every_collected_days()
    {
        ComeBack(TimeSpan.Zero);
        game.RunSeconds(4);
        CloseRewards([]);

        var today = Scenes.FindAll<SingleReward>().Single(cell => cell.Position == Clock.Now.Day && cell.Node.IsActiveInTree);
        Assert.Equal(SingleRewardButtonType.Hidden, today.ButtonType);
        // The door is found as the parent of the cell's only label. Single throws if the cell has
        // no label or more than one, so a change in the cell's layout shows up here first.
        var door = today.Node.GetAllInChildren<Label>().Single().Node.Parent!;
        Assert.Equal((Vector2.One, Vector2.Zero), (door.Scale, door.LocalPosition));
    }

    [Fact]
    public void A_calendar_closed_before_today_was_collected_keeps_the_streak_when_it_opens_again()
    {
        ComeBack(TimeSpan.Zero);
        game.RunSeconds(4);
        CloseRewards([]);
        game.Click("Close");
        ComeBack(TimeSpan.FromDays(1));
        // The back key closes the calendar before today's reward is collected. The streak already
        // stands at 2 by then, so it is counted when the calendar opens and not when the day is
        // collected.
        game.Press(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal(2, myUser.personalCalendarData.ConsecutiveDays);

        // One hour later is the same date, so opening again must leave the streak at 2 and still
        // offer the reward.
        ComeBack(TimeSpan.FromHours(1));
        game.RunSeconds(4);
        CloseRewards([]);

        Assert.Equal(2, myUser.personalCalendarData.ConsecutiveDays);
        Assert.Contains(Clock.Now.Date, myUser.personalCalendarData.CollectedDays);
    }

    [Theory]
    [InlineData(2027, 2, 28)]
    [InlineData(2027, 4, 30)]
    [InlineData(2027, 5, 31)]
    public void Each_month_gets_a_calendar_of_its_own_days(int year, int month, int days)
    {
        // The clock jumps to noon on the 3rd of the month, and ComeBack then adds nothing.
        // Starting on the 3rd shows that the calendar covers the whole month and not just the days
        // that are left.
        clock.Advance(new DateTimeOffset(year, month, 3, 12, 0, 0, TimeSpan.Zero) - clock.GetUtcNow());
        ComeBack(TimeSpan.Zero);

        Assert.Equal(days, myUser.calendarEventData.NumberOfDays);
        var cells = Scenes.FindAll<SingleReward>().Where(cell => cell.Node.IsActiveInTree).Select(cell => cell.Position);
        // The exact sequence also catches surplus cells that stay active in a shorter month, and
        // doubled positions.
        Assert.Equal(Enumerable.Range(1, days), cells.Order());
    }

    [Theory]
    [InlineData("https://example.org/wide.png", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    public void The_wallpaper_opens_only_a_web_address(string address, bool opened)
    {
        CalendarEventData.wallpaperLandscapeURL = address;
        SingletonePopupMain.Instance.ShowCalendarEventWallpaperPopup();
        game.RunSeconds(1);
        // The popup can be closed only after a picture was chosen. The last check shows that a
        // refused address unlocks the close button too, so the player is not stuck.
        Assert.False(game.CanClick("close"));

        game.Click("landscape");

        Assert.Equal(opened, game.Platform.Device.OpenedAddresses.Count == 1);
        Assert.True(game.CanClick("close"));
    }

    [Fact]
    public void Without_an_address_our_services_own_wallpaper_is_kept_in_the_data_folder()
    {
        using var folder = new TempFolder();
        // Set before the click, because the click is what writes the picture below this folder.
        game.Platform.Device.DataFolder = folder.Path;
        CalendarEventData.wallpaperPortraitURL = "";
        SingletonePopupMain.Instance.ShowCalendarEventWallpaperPopup();
        game.RunSeconds(1);

        game.Click("portrait");
        game.RunSeconds(1);

        Assert.StartsWith("<svg", File.ReadAllText(Path.Combine(folder.Path, "Wallpapers", "portrait.svg")));
        Assert.Empty(game.Platform.Device.OpenedAddresses);
    }

    [Fact]
    public void The_time_left_shows_hours_and_minutes_and_below_an_hour_minutes_and_seconds()
    {
        var (h, m, s) = (Language.Get("date_format_hour"), Language.Get("date_format_minute"), Language.Get("date_format_secunde"));
        // Numbers are not padded, so 5 seconds read "5" and not "05". In the second case the 30
        // seconds are dropped, since only the two larger units are shown.
        Assert.Equal($"59{m}:5{s}", CalendarEventController.TimeLeftText(new TimeSpan(0, 59, 5)));
        Assert.Equal($"5{h}:7{m}", CalendarEventController.TimeLeftText(new TimeSpan(5, 7, 30)));
    }

    /// <summary>Taps a day of the calendar, even one that shows no button.</summary>
    void Tap(string day)
    {
        game.ClickAt(Scenes.Find<CalendarEventDays>()!.Node.Find(day)!.WorldBox.Centre);
        game.RunSeconds(1);
    }

    /// <summary>The streak's chest, if one is due, then the day's rewards.</summary>
    void CloseRewards(List<int> streaks)
    {
        if (IsOpen(PopupType.CalendarEventConsecutiveRewardPopup))
        {
            // The streak's length is noted while its popup is open, so the list tells which chests
            // came and in which order.
            streaks.Add(myUser.personalCalendarData.ConsecutiveDays);
            game.Click("chest");
            game.RunSeconds(2);
            game.Click("collect");
            game.RunSeconds(4);
        }

        // Fails when no daily reward is waiting, so this may be called only after a visit on which
        // today is still uncollected.
        Assert.True(IsOpen(PopupType.CalendarEventDailyRewardPopup));
        game.Click("collect");
        game.RunSeconds(1);
    }

    /// <summary>A new start of the game, that long after the last one: the calendar is fetched, then the map is entered.</summary>
    void ComeBack(TimeSpan after)
    {
        // The order matters: the clock moves before the restart so that the new game starts on the
        // new date, and the calendar is fetched before the map is entered, because the map decides
        // there what to open.
        clock.Advance(after);
        PlatformHost.Close();
        game = game.Restart();
        PumoGame.Prepare();
        game.Run(SingletoneDBWebService.Instance.WSGetCalendarEvent());
        Map.firstEnterInMap = false;
        game.EnterMap();
    }
}
