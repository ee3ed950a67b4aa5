/*
 * Schedules the reminders on quitting, but only if the map has set checkingNotifications.
 */
namespace Pumo.Game;

public sealed partial class QuitAppPopup
{
    static partial void ScheduleReminders()
    {
        if (SingletoneNotifications.instance.checkingNotifications)
            SingletoneNotifications.instance.TriggerNotificatins();
    }
}
