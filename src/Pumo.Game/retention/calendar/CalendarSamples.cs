/*
 * Fills the live calendar data in myUser with a made-up month and opens the calendar's popups on
 * it for the gallery. Prepare replaces both the event and the player's progress, so it has to run
 * before a popup is shown. Collected does both, and the samples of popups that lie over the
 * calendar start from it.
 */
namespace Pumo.Game;

/// <summary>A month's calendar in the middle of its run, for the gallery.</summary>
static class CalendarSamples
{
    /// <summary>
    /// The rewards repeat every seven days from the first of the month: the 1st and the 8th give 5
    /// gold, and the 7th gives both gold and a laser. Each day spreads its entry into a list of its
    /// own.
    /// </summary>
    static readonly CalendarSingleReward[][] week =
    [
        [new(RewardType.Gold, 5)], [new(RewardType.Rapid, 1)], [new(RewardType.Gold, 10)], [new(RewardType.UnlimitedLives, 30)],
        [new(RewardType.Torpedo, 1)], [new(RewardType.SuperBall1New, 1)], [new(RewardType.Gold, 20), new(RewardType.Laser, 1)],
    ];

    /// <summary>This month's event; the days before today collected but two, and a streak up to yesterday.</summary>
    public static void Prepare(bool collectedToday = false)
    {
        var today = Clock.Now.Date;
        var first = new DateTime(today.Year, today.Month, 1);
        // The end date counts as a day of the event, so a month of 31 days ends at the first plus
        // 30.
        int days = DateTime.DaysInMonth(today.Year, today.Month);
        myUser.calendarEventData = new CalendarEventData
        {
            Version = 4,
            StartDate = first,
            EndDate = first.AddDays(days - 1),
            Type = "monthly",
            CalendarRewardList = [.. Enumerable.Range(0, days).Select(day => new CalendarDailyReward(first.AddDays(day), [.. week[day % 7]]))],
            ConsecutiveRewardList =
            [
                new(7, [new(RewardType.Gold, 50)]),
                new(14, [new(RewardType.Laser, 2)]),
                new(28, [new(RewardType.Gold, 200), new(RewardType.UnlimitedLives, 180)]),
            ],
        };
        // Takes the days before today except those whose number leaves 2 when divided by 5. On the
        // 10th that is the 1st to the 9th without the 2nd and the 7th; on the 1st the range is
        // empty and nothing is collected.
        var collected = Enumerable.Range(0, today.Day - 1).Select(day => first.AddDays(day)).Where(day => day.Day % 5 != 2);
        myUser.personalCalendarData = new PersonalCalendarData
        {
            Version = 4,
            CollectedDays = [.. collectedToday ? collected.Append(today) : collected],
            ConsecutiveDays = Math.Min(6, today.Day - 1),
            lastConsecutiveDay = collectedToday ? today : today.AddDays(-1),
        };
    }

    [Sample("popup-calendar")]
    static void Collected()
    {
        Prepare(collectedToday: true);
        SingletonePopupMain.Instance.ShowCalendarEventDays();
    }

    [Sample("popup-calendar-today")]
    static Routine Today()
    {
        Prepare();
        SingletonePopupMain.Instance.ShowCalendarEventDays();
        yield return Wait.RealSeconds(4);
    }

    [Sample("popup-calendar-rules")]
    static void Rules()
    {
        Collected();
        SingletonePopupMain.Instance.ShowCalendarEventInstructions();
    }

    [Sample("popup-calendar-missed-day")]
    static void MissedDay()
    {
        Collected();
        // The controller belongs to the open calendar, so Collected must come first; without it
        // the search finds nothing to hand to the popup.
        var calendar = Scenes.Find<CalendarEventController>()!;
        SingletonePopupMain.Instance.ShowCalendarEventMissedDay(calendar, Clock.Now.Date.AddDays(-1));
    }

    [Sample("popup-calendar-streak")]
    static void Streak()
    {
        Collected();
        var calendar = Scenes.Find<CalendarEventController>()!;
        // 28 is one of the streak lengths that Prepare sets up, so the two must change together.
        SingletonePopupMain.Instance.ShowCalendarEventConsecutiveRewardPopup(calendar, myUser.calendarEventData.StreakRewardsOf(28));
    }

    [Sample("popup-calendar-streak-open")]
    static Routine StreakOpen()
    {
        Streak();
        yield return Wait.RealSeconds(0.5f);
        // Streak has to open the popup before it can be found here, and the chest is started half
        // a second later.
        Scenes.Find<CalendarEventConsecutiveRewardPopup>()!.StartChestOpening();
        yield return Wait.RealSeconds(2);
    }

    [Sample("popup-calendar-reward")]
    static void Reward()
    {
        Collected();
        SingletonePopupMain.Instance.ShowCalendarEventDailyRewardPopup([new(RewardType.Gold, 20), new(RewardType.UnlimitedLives, 120)]);
    }

    [Sample("popup-calendar-wallpaper")]
    static void Wallpaper()
    {
        Collected();
        SingletonePopupMain.Instance.ShowCalendarEventWallpaperPopup();
    }
}
