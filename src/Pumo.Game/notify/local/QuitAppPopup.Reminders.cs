namespace Pumo.Game;

public sealed partial class QuitAppPopup
{
    /// <summary>A player who quits is reminded later of what waits in the game.</summary>
    static void ScheduleReminders()
    {
        if (SingletoneNotifications.instance.checkingNotifications)
            SingletoneNotifications.instance.TriggerNotificatins();
    }
}
