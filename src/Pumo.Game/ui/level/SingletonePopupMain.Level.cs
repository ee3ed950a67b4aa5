namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    /// <summary>
    /// Whatever leads on to the next level (a popup that closes, an event's button, the map), the level behind a shut gate
    /// is not to be had: the gate is shown instead. Past the last level of the map, the next level is the last one again.
    /// </summary>
    public void ShowLevelPlayPopup(int level, string openedFrom)
    {
        if (myUser.IsRegularGameMode())
            level = Math.Min(level, MetaData.allLevels.Length - 1);
        if (myUser.IsRegularGameMode() && level >= myUser.LevelsScores.Count && myUser.IsSomeGateActivated())
        {
            if (!IsPopupOpened(PopupType.UnlockGate))
                ShowUnlockGatePopup();
            return;
        }
        foreach (var live in LiveEvents.All)
            live.LevelChosen(level);
        Open<LevelPlayPopup>(PopupType.LevelPlay)?.OnShow(level, openedFrom);
    }

    public void HideLevelPlayPopup() => HideAndResume(PopupType.LevelPlay);

    public void ShowLevelPausePopup()
    {
        Open(PopupType.LevelPause);
        PauseGameTime();
    }

    public void HideLevelPausePopup() => HideAndResume(PopupType.LevelPause);

    /// <param name="unconditional">Opens over other popups and leaves the pause to the caller.</param>
    public void ShowLevelQuitPopup(bool unconditional)
    {
        if (!unconditional && IsAnyPopupOpened())
        {
            return;
        }

        if (!LiveEvents.All.Any(live => live.WarnsBeforeQuitting()))
        {
            Open(PopupType.LevelQuit);
        }

        if (!unconditional)
        {
            PauseGameTime();
        }
    }

    public void HideLevelQuitPopup() => HideAndResume(PopupType.LevelQuit);

    public void ShowLevelContinuePopup(string taskText)
    {
        if (Open<LevelContinuePopup>(PopupType.LevelContinue) is { } popup)
        {
            popup.OnShow();
            AddGoldStockToPopup(popup.Node);
        }
    }

    public void HideLevelContinuePopup() => HidePopup(PopupType.LevelContinue);

    public void ShowLevelRewindPopup() => Open<LevelRewindPopup>(PopupType.LevelRewind)?.OnShow();

    public void HideLevelRewindPopup() => HidePopup(PopupType.LevelRewind);

    public void ShowLevelFailPopup(bool notEnoughPoints, bool skipanalytics)
    {
        if (!skipanalytics)
        {
            PopupReport.LevelLost();
        }

        if (LiveEvents.Playing is { LeavesLostLevel: true })
        {
            GoToBackToMainMenu();
            return;
        }

        Open<LevelFailPopup>(PopupType.LevelFail)?.OnShow(notEnoughPoints);
    }

    public void HideLevelFailPopup() => HidePopup(PopupType.LevelFail);

    /// <summary>Leaves a lost level for the map.</summary>
    public void GoToBackToMainMenu()
    {
        PopupReport.Click(SingletoneAnalytics.EnumFBEvents.shwPop_lvlFailed, "clk_x");
        PlayedLevel.OfferBeginnerLives();
        PlayedLevel.LeaveGameScene();
    }

    /// <summary>Opening books the result, so it never happens twice.</summary>
    public void ShowLevelCompletePopup()
    {
        if (!IsPopupOpened(PopupType.LevelComplete))
        {
            Open<LevelCompletePopup>(PopupType.LevelComplete)?.OnShow();
        }
    }

    public void HideLevelCompletePopup(bool unpause)
    {
        HidePopup(PopupType.LevelComplete);
        if (unpause)
        {
            UnPauseGameTime();
        }
    }
}
