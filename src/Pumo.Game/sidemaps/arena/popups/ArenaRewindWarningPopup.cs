namespace Pumo.Game;

/// <summary>Warns a player who leaves a level of a challenge that its whole run starts over.</summary>
public sealed class ArenaRewindWarningPopup : Popup
{
    /// <summary>It was opened from the quit button, which paused the level.</summary>
    public bool quitPopupButton;

    [Template("Popup/ArenaRewindWarning")]
    static Node Build(ArenaRewindWarningPopup popup) =>
        Kit.Dialog(popup, "arena_rewind_warning_title", new DialogLook { Width = 660, Ribbon = Tone.Purple },
            Kit.Row(Kit.Mascot(Mood.Sad, 190), Kit.Icon(ArenaChestArt.Closed(SceneArena.ChestLook(1)), 150)),
            Kit.Paragraph("arena_run_at_stake", lines: 2, width: 580),
            Kit.Buttons(Kit.Secondary("quit", popup.Quit), Kit.Primary("continue", popup.Continue)));

    public void OnShow(bool quitPopup) => quitPopupButton = quitPopup;

    public void Continue() => ClosePopup();

    public override void ClosePopup()
    {
        if (!IsClosing)
            PlayOut();
    }

    /// <summary>Leaves the level as lost: no life is taken, but the run is, and with lives left the retry waits on the arena.</summary>
    public void Quit()
    {
        if (IsClosing)
            return;

        if (myUser.IsArenaGameMode() && myUser.GetUserArenaLives() > 0)
            SceneBase.showLevelRetryPopupOnMap = true;
        int number = PlayedLevel.Number;
        myUser.RemoveUserLives(0, $"LevelQuit{number}");
        myUser.arena.LifeLostAction();
        PopupReport.LevelLost();
        SingletoneAnalytics.Instance.AFWLevelStat(SingletoneAnalytics.EnumEventLevelAction.Fail, number);
        closeAction = PlayedLevel.LeaveGameScene;
        PlayOut();
    }

    [Sample("popup-arena-rewind-warning")]
    static void Sample()
    {
        ArenaSamples.Arena(Arena.ArenaMode.HARD, passed: 2);
        SingletonePopupMain.Instance.ShowArenaRewindWarningPopup(false);
    }

    public override void OnClosePopup()
    {
        closeAction?.Invoke();
        if (quitPopupButton)
            SingletonePopupMain.UnPauseGameTime();
        Popups.HidePopup(PopupType.ArenaRewindWarning);
    }
}
