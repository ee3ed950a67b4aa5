namespace Pumo.Game;

public sealed partial class SaveLoadData
{
    /// <summary>A live calendar that is newer than the copy's, as the server sent it, stays.</summary>
    [CopyMadeLive]
    static Action KeepNewerCalendar(User copy)
    {
        var calendar = myUser.calendarEventData;
        return () =>
        {
            if (copy.CalendarEventData.Version <= calendar.Version)
                myUser.calendarEventData = calendar;
        };
    }
}
