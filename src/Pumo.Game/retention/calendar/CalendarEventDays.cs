namespace Pumo.Game;

/// <summary>The calendar event's popup. Its <see cref="CalendarEventController"/> does the work.</summary>
public sealed partial class CalendarEventDays : Popup
{
    CalendarEventController controller = null!;

    /// <summary>Also when the popup is open already, as at midnight: the calendar is laid out again for the new day.</summary>
    public void OnShow() => OnShow(Clock.Now.Date);

    /// <param name="today">The day that the calendar takes for today.</param>
    public void OnShow(DateTime today)
    {
        controller.StopJobs();
        controller.closeButton.Active = false;
        if (myUser.personalCalendarData.Version < myUser.calendarEventData.Version)
            myUser.personalCalendarData = new PersonalCalendarData { Version = myUser.calendarEventData.Version };
        controller.Initiate(myUser.calendarEventData, myUser.personalCalendarData, today);
    }

    public void OpenInfoScreen() => Popups.ShowCalendarEventInstructions();

    /// <summary>The map goes on at once, while the calendar fades out.</summary>
    public override void ClosePopup()
    {
        if (IsClosing)
            return;
        PlayOut();
        ResumeMapEntering();
    }

    public override void OnClosePopup() => Popups.HideCalendarEventDays();
}
