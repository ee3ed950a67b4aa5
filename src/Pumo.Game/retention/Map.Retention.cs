namespace Pumo.Game;

// The entering checks of the daily prize, the wheel, the quests and the welcome-back gift.
public partial class Map
{
    [EnteringCheck]
    bool CheckWheelAfterWalk()
    {
        int unlockLevel = IsLoggedIn ? GameSettings.wofUnlockLevel : GameSettings.wofUnlockLevelFBNotConnected;
        bool justUnlocked = Passed == unlockLevel && MetaData.currentLevel == unlockLevel - 1;
        bool due = justUnlocked || myUser.Wheel.LevelsPassedForWheel == 1;
        return Does(due && Shortcuts.Exists(PopupType.WheelOfFortune), () => CheckWheelOfFortune());
    }

    [EnteringCheck]
    static bool CheckQuestsSidebar() => Does(showQuestsPopup, Popups.ShowQuestsPopup);

    [EnteringCheck]
    public bool CheckDailyPrizePopup()
    {
        var today = Clock.Now.Date;
        if (myUser.personalCalendarData.CollectedDays.Contains(today))
            return false;

        // The calendar stands in for the daily prize, so it waits for the same number of passed levels.
        return myUser.calendarEventData?.IsActiveOn(today) == true && myUser.IsDailyPrizeUnlocked
            ? Opens(true, Popups.ShowCalendarEventDays)
            : Opens(myUser.IsRewardReady, Popups.ShowDailyPrizePopup);
    }

    public bool CheckWheelOfFortune() => Opens(myUser.Wheel.IsAvailable, () =>
    {
        myUser.Wheel.LevelsPassedForWheel++;
        OpenWheel(automatic: true);
    });

    [EnteringCheck]
    bool CheckWelcomeBackGift() => Opens(
        !playMovingPlayerAnimation && ChurnData.userChurnData.AntiChurnGift.HaveGiftToCollect(), Popups.ShowAntiChurnGiftPopup);

    /// <summary>A gift that the service has just given, shown on the map the player is on.</summary>
    public static void CheckWelcomeBackGiftOnArrival() => CheckOnArrival(map => map.CheckWelcomeBackGift());
}
