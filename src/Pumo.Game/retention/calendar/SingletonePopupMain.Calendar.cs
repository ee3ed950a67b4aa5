namespace Pumo.Game;

// The calendar event's popups: the calendar, and those that it opens over itself.
public sealed partial class SingletonePopupMain
{
    /// <summary>An open calendar is laid out again, as on a new day.</summary>
    public void ShowCalendarEventDays() =>
        (publicGetPopupObject(PopupType.CalendarEventDays)?.Get<CalendarEventDays>()
            ?? Open<CalendarEventDays>(PopupType.CalendarEventDays))?.OnShow();

    /// <summary>For testing: the calendar as it stands two days after the last day of the player's run.</summary>
    public void ShowCalendarEventDays1() => ShowCalendarEventDaysLater();

    /// <summary>For testing: the same, opened again on that day.</summary>
    public void ShowCalendarEventDays2() => ShowCalendarEventDaysLater();

    public void HideCalendarEventDays() => HidePopup(PopupType.CalendarEventDays);

    void ShowCalendarEventDaysLater()
    {
        var last = myUser.personalCalendarData.lastConsecutiveDay;
        (publicGetPopupObject(PopupType.CalendarEventDays)?.Get<CalendarEventDays>()
            ?? Open<CalendarEventDays>(PopupType.CalendarEventDays))?.OnShow((last.Year == 1 ? Clock.Now : last).Date.AddDays(2));
    }

    public void ShowCalendarEventInstructions() =>
        Open<CalendarEventInstructions>(PopupType.CalendarEventInstructions)?.OnShow();

    public void HideCalendarEventInstructions() => HidePopup(PopupType.CalendarEventInstructions);

    public void ShowCalendarEventMissedDay(CalendarEventController parent, DateTime date) =>
        Open<CalendarEventMissedDay>(PopupType.CalendarEventMissedDay)?.OnShow(parent, date);

    public void HideCalendarEventMissedDay() => HidePopup(PopupType.CalendarEventMissedDay);

    public void ShowCalendarEventDailyRewardPopup(List<CalendarSingleReward> rewards) =>
        Open<CalendarEventDailyRewardPopup>(PopupType.CalendarEventDailyRewardPopup)?.OnShow(rewards);

    public void HideCalendarEventDailyRewardPopup() => HidePopup(PopupType.CalendarEventDailyRewardPopup);

    public void ShowCalendarEventConsecutiveRewardPopup(CalendarEventController parent, List<CalendarSingleReward> rewards) =>
        Open<CalendarEventConsecutiveRewardPopup>(PopupType.CalendarEventConsecutiveRewardPopup)?.OnShow(parent, rewards);

    public void HideCalendarEventConsecutiveRewardPopup() => HidePopup(PopupType.CalendarEventConsecutiveRewardPopup);

    public void ShowCalendarEventWallpaperPopup() => Open<CalendarEventWallpaper>(PopupType.CalendareventWallpaper)?.OnShow();

    public void HideCalendarEventWallpaperPopup() => HidePopup(PopupType.CalendareventWallpaper);
}
