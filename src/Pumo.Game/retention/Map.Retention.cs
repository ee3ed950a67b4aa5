namespace Pumo.Game;

// The entering checks of the daily prize and the days in a row, the wheel, the quests, the welcome-back gift and the unique
// event's gift.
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

    private static partial void UpdateDailyPrizeState() => myUser.UpdateDailyPrizeState();

    private static partial void CheckQuestsPopup()
    {
        if (showQuestsPopup && !playMovingPlayerAnimation)
            Popups.ShowQuestsPopup();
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

    [EnteringCheck]
    bool CheckUniqueEventGiftPopup() =>
        Opens(myUser.userUniqueEventGiftData is { claimed: false } gift && gift.IsActive(), Popups.ShowUniqueEventGiftPopup);

    public bool CheckFreeUnlimitedLives() =>
        Opens(GameSettings.givingFreeUnlimitedLives && myUser.GetGotFreeUnlimitedLives(), Popups.ShowUnlimitedLivesPopup);

    const int LongestDayStreak = 15;

    /// <summary>The first entry of a day counts it among the days played in a row, up to the longest streak.</summary>
    private static partial void CheckEntranceDaysInRow()
    {
        int days = (Clock.Now - myUser.DaysPlayedRowLastDate).Days;
        int before = myUser.DaysPlayedRowCounter;
        if (before >= LongestDayStreak || days <= 0)
            return;

        myUser.DaysPlayedRowLastDate = Clock.Now;
        myUser.DaysPlayedRowCounter = days == 1 ? before + 1 : 1;
        if (myUser.DaysPlayedRowCounter != before)
            SaveLoadData.SaveUserDataInstance("CheckEntranceDaysInRow", true);
    }
}
