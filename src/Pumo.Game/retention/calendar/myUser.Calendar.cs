namespace Pumo.Game;

// The calendar event's days and the player's claims on them.
public static partial class myUser
{
    public static CalendarEventData calendarEventData = new();
    public static PersonalCalendarData personalCalendarData = new();
}
