namespace Pumo.Game;

/// <summary>The calendar of the calendar event, which owns the days.</summary>
public partial class CalendarEventController : Component
{
    [NotBuilt]
    public void ClickedOnDate(DateTime date) { }
}
