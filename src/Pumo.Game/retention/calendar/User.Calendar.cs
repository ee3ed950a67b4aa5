/*
 * Ties two profile keys to the calendar event and the player's progress, passing for each both the
 * user's own field and the live one in myUser, and gives a new profile empty records.
 */
namespace Pumo.Game;

// The keys of the saved profile that hold the calendar event.
public sealed partial class User
{
    [ProfileKeys]
    static IEnumerable<(string, KeyPass)> CalendarKeys() =>
    [
        ("CalendarEventData", static (user, key, pass) =>
            pass.Embedded(key, ref user.CalendarEventData, ref myUser.calendarEventData)),
        ("PersonalCalendarData", static (user, key, pass) =>
            pass.Embedded(key, ref user.PersonalCalendarData, ref myUser.personalCalendarData)),
    ];

    [NewProfile]
    void NewCalendar() => (CalendarEventData, PersonalCalendarData) = (new(), new());
}
