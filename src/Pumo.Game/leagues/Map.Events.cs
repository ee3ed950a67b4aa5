namespace Pumo.Game;

// The entering checks that start and end the league events and the puzzle.
public partial class Map
{
    static bool IsThemedEventRunning => myUser.userThemedEvent.State == ThemedEventState.IN_PROGRESS;

    static bool IsQuestForFortuneRunning => myUser.questForFortuneEvent.State == QuestForFortuneState.IN_PROGRESS;

    [EnteringCheck]
    public bool CheckPuzzlePopups()
    {
        myUser.UpdatePuzzleState();
        if (myUser.ShowPuzzleHowTo)
        {
            myUser.ShowPuzzleHowTo = false;
            return Opens(true, Popups.ShowPuzzleStartPopup);
        }

        if (!myUser.ShowPuzzleFinished)
            return Opens(myUser.IsPuzzleRewardAvailable, Popups.ShowPuzzlePopup);

        myUser.ShowPuzzleFinished = false;
        bool complete = myUser.PuzzleCounter >= GameSettings.puzzleEventGates[^1];
        return Opens(true, complete ? Popups.ShowPuzzleWinPopup : Popups.ShowPuzzleFailPopup);
    }

    /// <summary>Ends, starts or shows the themed event as due: a sticker won, or a climb on its board.</summary>
    [EnteringCheck]
    public bool CheckThemedEventActivation()
    {
        var themed = myUser.userThemedEvent;
        if (themed.IsEndBoardDue)
            CheckOnArrival(map => map.ShowThemedEventEnd());
        LiveEvents.Themed.End();
        if (LiveEvents.Themed.Start())
        {
            SidebarEnableThemedEvent();
            Popups.ShowThemedEventStart();
            AddCandyToLevelButtons();
            return true;
        }

        if (!IsThemedEventRunning)
            return false;

        AddCandyToLevelButtons();
        if (themed.showStickerEarlyOpenPopup)
            return Opens(true, Popups.ShowThemedEventEarlyOpenStickerPopup);

        var progress = themed.UserData;
        bool climbed = progress.LeaderboardPositionChange < 0 && !IsFirstOf(progress.CompletedLevels.Keys, themed.GetNextLevel() + 1);
        return Opens(climbed, Popups.ShowThemedEventLeaderboard);
    }

    /// <summary>
    /// Ends, starts or shows the hunt as due; a climb on its board is shown at once. A chest of the treasure map that the
    /// last run reached and did not pay comes first.
    /// </summary>
    [EnteringCheck]
    public bool CheckQuestForFortuneState()
    {
        var hunt = myUser.questForFortuneEvent;
        if (hunt.IsEndPopupDue)
            CheckOnArrival(map => map.ShowQuestForFortuneEnd());
        if (hunt.IsEventInFinalizationOrProgress() && hunt.OwedChest is { } chest)
            return Opens(true, () => Popups.ShowQuestForFortuneReward(chest, fromEntering: true));

        // A hunt whose time is over waits for its final places without its compasses on the map.
        if (LiveEvents.TreasureHunt.End() || hunt.DurationInSeconds < 0)
            RemoveCompassesToLevelButtons();

        if (LiveEvents.TreasureHunt.Start())
        {
            Popups.ShowQuestForFortuneStart();
            AddCompassesToLevelButtons();
            return true;
        }

        if (!IsQuestForFortuneRunning)
            return false;

        AddCompassesToLevelButtons();
        bool climbed = HasClimbedQuestForFortune() && !IsFirstOf(hunt.UserData.CurrentLevelTries.Keys, hunt.GetNextLevel());
        return Opens(climbed, Popups.ShowQuestForFortuneLeaderboard);
    }

    /// <summary>
    /// The themed event's board of final places, owed since its end, whose answer may come while the map greets the player:
    /// like the hunt's change of league it waits its turn after every popup of the greeting.
    /// </summary>
    public bool ShowThemedEventEnd()
    {
        var themed = myUser.userThemedEvent;
        if (!themed.IsEndBoardDue)
            return false;
        if (!themed.IsLeaderboardShowing)
            return Opens(true, Popups.ShowThemedEventLeaderboard);
        themed.EndBoardShown();
        return false;
    }

    /// <summary>
    /// The hunt's change of league, owed since its end, whose answer may come while the map greets the player: it waits its
    /// turn after every popup of the greeting, as what arrives from the server does, and never opens over another.
    /// </summary>
    public bool ShowQuestForFortuneEnd()
    {
        var hunt = myUser.questForFortuneEvent;
        if (!hunt.IsEndPopupDue)
            return false;
        return Opens(true, () => Popups.ShowQuestForFortuneEventEnd(hunt.UserData.Promotion, hunt.UserData.PreviousLeague));
    }

    /// <summary>
    /// The ranking event's part of the sidebar takes a clock step each time the map starts: so a window that has opened enters
    /// the player into its qualification, and a race that has ended goes on to its results.
    /// </summary>
    private static partial void StartRankingWidget()
    {
        myUser.RankingEvent.UpdateStatus();
        ShowRankingPopupsWhenFree();
    }

    /// <summary>
    /// What the ranking event owes the player (a prize ranked while the game was away, a result that a restart cut off) greets
    /// them once the map is free: the first entry's chain asks only about the qualification, and the answer that raises a
    /// claim may come after the chain has passed.
    /// </summary>
    public static void ShowRankingPopupsWhenFree()
    {
        if (_instance.IsAlive())
            _instance!.Run(RankingPopupsWhenFree());
    }

    // A frame first: the map's widgets start before its greeting has begun, and a greeting not yet begun is not over.
    static Routine RankingPopupsWhenFree()
    {
        yield return Wait.Frame;
        CheckOnArrival(_ => myUser.RankingEvent.ShowStateChangePopups());
    }

    /// <summary>
    /// A qualification under way greets the player on the first entry, and its popup lets the chain go on. So does a
    /// qualification reward still owed when the game starts again, since the popup that offered it is gone with the last run:
    /// the start popup leads to it.
    /// </summary>
    [EnteringCheck]
    public bool CheckRankingEventStart() => Opens(
        myUser.RankingEvent.Status == RankingEventStatus.Qualification || RankingLiveEvent.IsQualificationRewardOwed,
        () => NewPopup.ShowPopup(PopupType.RankingEventStart, [RankingEventStartPopup.FromEntering]));

    /// <summary>A later entry's step for the ranking event: whatever its new state owes the player.</summary>
    [EnteringCheck]
    public bool CheckRankingEventStateChange() => LiveEvents.Ranking.CheckEntering(this);

    static bool IsFirstOf(IReadOnlyCollection<int> levels, int level) => levels.Count > 0 && levels.Min() == level;

    [EnteringCheck]
    static bool HasClimbedQuestForFortune() =>
        IsQuestForFortuneRunning && myUser.questForFortuneEvent.UserData.LeaderboardPositionChange < 0;

    // Its sections of the sidebar, switched on and off as its events start and end.
    public void SidebarEnablePuzzle() => sideBar.EnablePuzzleButton();

    public void SidebarDisablePuzzle() => sideBar.DisablePuzzleButton();

    public void SidebarEnableRankingEvent() => sideBar.EnableRankingEventButton();

    public void SidebarDisableRankingEvent() => sideBar.DisableRankingEventButton();

    public void SidebarDisableQuestForFortune() => sideBar.DisableQuestForFortuneButton();

    public void SidebarEnableThemedEvent() => sideBar.EnableThemedEventButton();

    public void SidebarDisableThemedEvent() => sideBar.DisableThemedEventButton();
}
