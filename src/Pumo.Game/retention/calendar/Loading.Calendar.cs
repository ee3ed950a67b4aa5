/*
 * Starts fetching the calendar event at startup without waiting for the answer.
 */
namespace Pumo.Game;

public sealed partial class Loading
{
    [StartupStep]
    static void LoadCalendarEvent() => Service.GetCalendarEvent();
}
