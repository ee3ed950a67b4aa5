/*
 * Adds three entries to the testing menu that open the calendar, the last two as it stands two
 * days after the player's run.
 */
namespace Pumo.Game;

// The calendar's entries of the testing menu.
public sealed partial class TestingTools
{
    [TestingActions]
    IEnumerable<NamedAction> CalendarPopups() =>
    [
        new("StartCalendarPopup", Closing(Popups.ShowCalendarEventDays)),
        new("Calendar Popup skip 1 day", Closing(Popups.ShowCalendarEventDays1)),
        new("Calendar Popup Open Same Day", Closing(Popups.ShowCalendarEventDays2)),
    ];
}
