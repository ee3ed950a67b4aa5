namespace Pumo.Game;

// When the calendar runs.
public sealed partial class CalendarEventData
{
    [NotBuilt]
    public bool IsActiveOn(DateTime date) => false;
}
