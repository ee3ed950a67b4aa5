namespace Pumo.Game;

/// <summary>
/// The popup of a lost level, and the invitation to retry one that was quit. The level's start took the life already.
/// </summary>
public sealed partial class LevelFailPopup : Popup
{
    /// <summary>From 0: the level on the map, or the position in the arena or the journey.</summary>
    int currentLevel;
    bool showInterstitialAd;

    /// <summary>An event has painted the board in its colours.</summary>
    bool painted;

    /// <summary>What the features count of a lost level, in this order, as the popup opens.</summary>
    public static readonly IReadOnlyList<string> CountSteps = ["CountForWheel"];

    /// <summary>What the events show on the popup, in this order.</summary>
    public static readonly IReadOnlyList<string> ShowSteps = ["PaintCandy"];

    /// <summary>What the features offer, in this order, once the popup has closed.</summary>
    public static readonly IReadOnlyList<string> CloseSteps = ["OfferWheel"];

    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Action<LevelFailPopup>> Steps = LevelPopupStepAttribute.Of<LevelFailPopup>();

    public void OnShow(bool notEnoughPoints)
    {
        RestartFields();
        showInterstitialAd = PlayedLevel.IsInterstitialDue(afterWin: false);
        if (showInterstitialAd)
        {
            Popups.ShowBlockerPopup();
        }

        soClose.Text = Language.Get(notEnoughPoints ? "so_close" : "failed");
        fail.Text = Language.Get(notEnoughPoints ? "no_points" : "fail_encouragement");
        PlayedLevel.ForgetRewindAdverts();
        Main.isGamePaused = true;
        ShowEvents();
        CountFailure();

        // Takes nothing, but restarts the refill clock and tells the map when no life is left.
        myUser.RemoveUserLives(0, PlayedLevel.GetLog("LevelFail", currentLevel));
        foreach (var live in LiveEvents.All)
            live.LifeLost();
        highscoreList.levelNum = currentLevel;
        highscoreList.StartHighscoreChecking();
        PlayIn();
    }

    public void GoToBackToMainMenu()
    {
        myUser.levelsExitedInSession++;
        Popups.GoToBackToMainMenu();
        Popups.HideLevelFailPopup();
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        GoToBackToMainMenu();
        LevelPopupStepAttribute.Run(this, Steps, CloseSteps);
    }

    protected override void OnShown()
    {
        if (showInterstitialAd)
        {
            PlayedLevel.PlayAwaitedInterstitial();
        }
    }

    void RestartFields()
    {
        myUser.LevelsFailedDuringSession++;
        LevelPopupStepAttribute.Run(this, Steps, CountSteps);
        myUser.numberOfFailsInSession++;
        SingletoneFXManager.instance.StopMusic();
        SingletoneFXManager.instance.PlaySoundFX("lvlFailed");
        currentLevel = PlayedLevel.Index;
        Board.Title.Text = PlayedLevel.Title(currentLevel + 1);
        SingletoneAnalytics.Instance.AFWLevelStat(SingletoneAnalytics.EnumEventLevelAction.Fail, currentLevel + 1);
        LiveEvents.LevelFailed(currentLevel + 1);
    }

    void CountFailure()
    {
        var offerLevels = myUser.userSpecialOffer.GetShowOnLevels();
        if (offerLevels.Count == 0 || offerLevels.Contains(MetaData.currentLevel + 1))
        {
            myUser.LevelFailCounter++;
        }

        if (myUser.IsRegularGameMode() && myUser.LevelsScores.Count == currentLevel)
        {
            myUser.LastLevelFailCounter++;
        }
    }

    void ShowEvents()
    {
        if (PlayedLevel.HasCollectablesAtStake)
        {
            tags.Add().Show(PlayedLevel.CollectableIcon, $"-{PlayedLevel.Collected}");
        }

        if (myUser.IsRegularGameMode() && myUser.IsChallengeLevel(MetaData.levelType))
        {
            tags.AddPurpleStar(myUser.IsLevelChallengePassed(currentLevel + 1));
        }

        helpButton.Active = PlayedLevel.HasAnyHowTo;
        painted = false;
        LevelPopupStepAttribute.Run(this, Steps, ShowSteps);
        if (!painted && currentLevel + 1 == PlayedLevel.Jubilee)
        {
            Board.Paint(Tone.Slate, Tone.Amber);
        }
    }
}
