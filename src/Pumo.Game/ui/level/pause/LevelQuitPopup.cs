namespace Pumo.Game;

/// <summary>Asks before the player leaves a level in play, and books the level as lost if he does.</summary>
public sealed class LevelQuitPopup : Popup
{
    Label desc = null!;
    EventTags tags = null!;

    public void GoToBackToMainMenu()
    {
        int number = PlayedLevel.Number;

        // Takes nothing, but restarts the refill clock and tells the map when no life is left.
        myUser.RemoveUserLives(0, $"LevelQuit{number}");
        myUser.arena.LifeLostAction();
        if (myUser.GetLivesByGameMode() <= 0)
        {
            myUser.levelsExitedInSession++;
        }
        else
        {
            SceneBase.showLevelRetryPopupOnMap = true;
        }

        PopupReport.LevelLost();
        SingletoneAnalytics.Instance.AFWLevelStat(SingletoneAnalytics.EnumEventLevelAction.Fail, number);
        PlayedLevel.ForgetRewindAdverts();
        CloseThen(PlayedLevel.LeaveGameScene);
    }

    public void HideLevelQuitPopup()
    {
        PlayedLevel.OfferBeginnerLives();
        Popups.HideLevelQuitPopup();
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        closeAction?.Invoke();
        HideLevelQuitPopup();
    }

    /// <summary>What leaving costs: no life while lives are unlimited.</summary>
    static string QuitText => Language.Get(myUser.InfinityLivesOnByGameMode() ? "quit_level_text_unlimited" : "quit_level_text");

    protected override void OnCreated()
    {
        int number = MetaData.currentLevel + 1;
        desc.Text = QuitText;
        if (PlayedLevel.Collected > 0)
        {
            tags.Add().Show(PlayedLevel.CollectableIcon, $"- {PlayedLevel.Collected}");
        }

        if (PlayedLevel.HuntTries(number) is <= Compass.TriesWithMetal and int tries)
        {
            var compass = Compass.For(tries);
            compass.ShowOn(tags.Add(), $"{compass.Points} {Language.Get("points")}");
            desc.Text = Language.Get($"qff_level_quit_{compass.Metal}");
        }

        if (PlayedLevel.IsThemed(number))
        {
            Board.Paint(Tone.Pink, Tone.Purple);
            desc.Text = Language.Get("fright_night_level_quit");
        }

        if (myUser.IsArenaGameMode() && myUser.arena.arenaMode == Arena.ArenaMode.HARD)
        {
            Board.Paint(Tone.Purple, Tone.Red);
            desc.Text = LevelCompletePopup.tempArenaScores.Count == 0 ? QuitText : Language.Get("arena_run_at_stake");
        }
    }

    [Template("Popup/LevelQuit")]
    static Node Build(LevelQuitPopup popup) =>
        Kit.Dialog(popup, "quit_level",
            Kit.Row(Kit.Mascot(Mood.Sad), LifeSign.Build()),
            Kit.Paragraph("quit_level_text").Bind(out popup.desc),
            Kit.Buttons(Kit.Secondary("quit", popup.GoToBackToMainMenu), Kit.Primary("keep_playing", popup.HideLevelQuitPopup)))
        .Beside(EventTags.Build().Bind(out popup.tags));
}
