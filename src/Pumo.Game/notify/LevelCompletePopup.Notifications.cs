namespace Pumo.Game;

// Winning the level that the remote settings name for the first time has the reminders bring the player back.
public sealed partial class LevelCompletePopup
{
    [LevelPopupStep]
    void ScheduleReminder()
    {
        if (levelNumber == GameSettings.notifAfterLvlv)
        {
            SingletoneNotifications.instance.motivationNotification = true;
        }
    }
}
