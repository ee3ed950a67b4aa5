namespace Pumo.Game;

/// <summary>The player's progress in one version of the calendar event.</summary>
public sealed partial class PersonalCalendarData
{
    public int Version;
    public List<DateTime> CollectedDays = [];
    public int ConsecutiveDays;
    public DateTime lastConsecutiveDay;
}
