namespace Pumo.Game;

/// <summary>The popup of a won level. It books and saves the result as it opens; its animation then only reveals it.</summary>
public sealed partial class LevelCompletePopup : Popup
{
    const int BombNoticeLevel = 24;
    const int ColourBombNoticeLevel = 28;

    /// <summary>The scores of a one-life arena, set aside while one of its levels is played.</summary>
    public static Dictionary<int, int> tempArenaScores = [];

    /// <summary>What the features count of a won level as the popup opens, in this order.</summary>
    public static readonly IReadOnlyList<string> OpeningSteps = ["CountForWheel", "CountForPiggy", "RestoreArenaRun"];

    /// <summary>What the features add to the result's buttons, in this order.</summary>
    public static readonly IReadOnlyList<string> ButtonSteps = ["ShowShareButton"];

    /// <summary>What the features do with a level of the main map won for the first time, in this order.</summary>
    public static readonly IReadOnlyList<string> FirstPassSteps = ["ScheduleReminder"];

    /// <summary>What may take the player on from the result in place of the map, in this order.</summary>
    public static readonly IReadOnlyList<string> LeaveSteps = ["ShowPuzzleFirst"];

    /// <summary>The steps of the features that the lists above name.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Action<LevelCompletePopup>> Steps = LevelPopupStepAttribute.Of<LevelCompletePopup>();

    /// <summary>A feature's popup has taken the player on from the result.</summary>
    bool ledOn;

    /// <summary>From 1: the level on the map, or the position in the arena or the journey.</summary>
    int levelNumber;
    int tempScore;
    int scoreBeforePlaying;
    bool _showIn;

    internal int LevelIndex => levelNumber - 1;

    internal int Stars => PlayedLevel.StarsFor(tempScore, MetaData.scoreStars);

    public void OnShow()
    {
        RestartFields();
        _showIn = PlayedLevel.IsInterstitialDue(afterWin: true);
        if (_showIn)
        {
            Popups.ShowBlockerPopup();
        }

        closeButton.Interactable = !myUser.RateApp();
        shareToFB.Active = false;
        LevelPopupStepAttribute.Run(this, Steps, ButtonSteps);
        nextButton.Active = !shareToFB.Active;

        TakeWinnings();
        scoreBeforePlaying = myUser.LevelsScores.GetValueOrDefault(levelNumber);
        SaveLevelData();
        AnnounceNewBoosters();
        Run(Reveal());
    }

    public void GoToBackToMainMenu()
    {
        ledOn = false;
        LevelPopupStepAttribute.Run(this, Steps, LeaveSteps);
        if (!ledOn)
        {
            LoadingScene.LoadScene("SceneMap");
        }

        Popups.HideLevelCompletePopup(unpause: !ledOn);
    }

    public override void ClosePopup()
    {
        if (closeButton.Interactable)
        {
            GoToBackToMainMenu();
        }
    }

    /// <summary>The popup leaves together with its scene, so no closing animation ever ends here.</summary>
    public override void OnClosePopup() => Popups.HideLevelCompletePopup(unpause: true);

    void RestartFields()
    {
        levelNumber = PlayedLevel.Number;
        myUser.LevelsPassedDuringSession++;
        tempScore = Main.instance.scoreInCurrentLevel;
        LevelPopupStepAttribute.Run(this, Steps, OpeningSteps);
        tempArenaScores = [];
        SingletoneFXManager.instance.StopMusic();
        Board.Title.Text = MetaData.levelName;
        scoreComplete.Text = "0";
        praise.Text = Language.Get($"praise_{Math.Clamp(Stars, 1, StarRow.Count)}");
    }

    void AnnounceNewBoosters()
    {
        bool bomb = levelNumber == BombNoticeLevel;
        string shownKey = bomb ? "NewBoostersBombPopupShown" : "NewBoostersColourBombPopupShown";
        if (myUser.IsRegularGameMode() && (bomb || levelNumber == ColourBombNoticeLevel) && StoredSettings.GetInt(shownKey) == 0)
        {
            Popups.Open<NewBoostersUnlockedPopup>(PopupType.NewBoostersUnlockedPopup)?.OnShow(bomb);
            StoredSettings.SetInt(shownKey, 1);
        }
    }
}
