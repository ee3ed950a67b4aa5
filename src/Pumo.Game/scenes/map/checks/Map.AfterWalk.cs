namespace Pumo.Game;

// What follows the avatar's walk to a newly opened level: the first thing that is due, or else that level.
public partial class Map
{
    public override void OnAvatarEndMoving() => RunUntilPopup(
        CheckThemedEventActivation,
        CheckQuestForFortuneState,
        CheckDialogPopup,
        CheckDailyPrizePopup,
        myUser.RankingEvent.ShowStateChangePopups,
        HasClimbedQuestForFortune,
        () => Opens(myUser.PiggyState == PiggyState.Ready, () => Popups.ShowPiggyBankPopup("MapAutomaticAfterLevel")),
        CheckPiggyFinished,
        CheckUnlockChest,
        CheckCashbackNewThreshold,
        CheckSideEventEnded,
        CheckArenaStart,
        CheckJourneyStart,
        CheckChestEventStart,
        CheckChestEventOpened,
        () => Opens(GameSettings.questionMarkUnlocks.ContainsKey(Passed), () => Popups.ShowQuestionPopup(Passed)),
        CheckStickerOfferPopups,
        CheckReferralsPopup,
        CheckWheelAfterWalk,
        CheckFriendBeaten,
        CheckQuestsSidebar,
        OfferNextLevel);

    /// <summary>The starting gold is shown during the first walk, and offers the level itself when it is collected.</summary>
    static bool OfferNextLevel() => Opens(
        !Popups.IsPopupOpened(PopupType.Reward) && !Popups.IsPopupOpened(PopupType.LevelPlay),
        () => Popups.ShowLevelPlayPopup(Passed, "SelectLevel"));

    static bool HasClimbedQuestForFortune() =>
        IsQuestForFortuneRunning && myUser.questForFortuneEvent.UserData.LeaderboardPositionChange < 0;

    bool CheckUnlockChest()
    {
        if (!GameSettings.treasureUnlocks.ContainsKey(Passed))
            return false;

        Popups.ShowTreasurePopup(Passed);
        SetTreasuresOnMap();
        return true;
    }

    static bool CheckSideEventEnded() => Does(
        Arena.CheckArenaEnd() || Treasures.CheckTreasuresEnd(),
        () => PumoDebug.Log("PlayerAvatar CheckTreasuresEnd is true"));

    bool CheckArenaStart() => Does(IsDueToStart(myUser.arena.State, myUser.arena.startDate), ActivateArena);

    bool CheckJourneyStart() =>
        Does(IsDueToStart(myUser.aroundTheWorldEvent.State, myUser.aroundTheWorldEvent.StartDate),
            () => CheckAroundTheWorldState());

    bool CheckChestEventStart()
    {
        var chestEvent = myUser.TreasureChests;
        bool countedDown = chestEvent.state == TreasureChests.State.COUNTDOWN && chestEvent.startDate <= Clock.Now;
        return Does(chestEvent.state == TreasureChests.State.READY || countedDown, ActivateTreasureChests);
    }

    static bool CheckChestEventOpened() => Does(
        myUser.TreasureChests.state != TreasureChests.State.INACTIVE && Treasures.CheckTreasuresOppened(),
        () => PumoDebug.Log("PlayerAvatar CheckTreasuresOppened is true"));

    bool CheckWheelAfterWalk()
    {
        int unlockLevel = IsLoggedIn ? GameSettings.wofUnlockLevel : GameSettings.wofUnlockLevelFBNotConnected;
        bool justUnlocked = Passed == unlockLevel && MetaData.currentLevel == unlockLevel - 1;
        bool due = justUnlocked || myUser.Wheel.LevelsPassedForWheel == 1;
        return Does(due && Shortcuts.Exists(PopupType.WheelOfFortune), () => CheckWheelOfFortune());
    }

    static bool CheckFriendBeaten()
    {
        string friend = myUser.IsFriendPassedInMap();
        return Opens(!string.IsNullOrEmpty(friend), () => Popups.ShowFriendBeatenPopup(friend));
    }

    static bool CheckQuestsSidebar() => Does(showQuestsPopup, Popups.ShowQuestsPopup);

    static bool IsDueToStart(Arena.ArenaState state, DateTime start) =>
        state == Arena.ArenaState.READY || (state == Arena.ArenaState.COUNTDOWN && start <= Clock.Now);

    /// <summary>A step that ends its chain when it is due, whether or not it opens anything.</summary>
    static bool Does(bool due, Action step)
    {
        if (due)
            step();

        return due;
    }
}
