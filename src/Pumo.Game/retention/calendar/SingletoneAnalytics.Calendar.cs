/*
 * Reports an unlocked calendar day, its date written the same in every culture, such as
 * 12/09/2026, and whether it was paid for.
 */
namespace Pumo.Game;

// The calendar.
public sealed partial class SingletoneAnalytics
{
    public void EvCalendarUnlockedDate(DateTime date, bool paid) => Report(
        EnumFBEvents.CalendarEventDayUnlocked,
        p => p.Set("unlockedDate", date.ToString("d", CultureInfo.InvariantCulture)).Set("paidForDate", paid),
        toMobileAndEngine);
}
