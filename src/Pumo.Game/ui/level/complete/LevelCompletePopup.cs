namespace Pumo.Game;

/// <summary>The popup of a won level. It books and saves the result as it opens; its animation then only reveals it.</summary>
public sealed partial class LevelCompletePopup : Popup
{
    const int BombNoticeLevel = 24;
    const int ColourBombNoticeLevel = 28;

    /// <summary>The scores of a one-life arena, set aside while one of its levels is played.</summary>
    public static Dictionary<int, int> tempArenaScores = [];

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
        _showIn = PlayedLevel.IsInterstitialDue(GameSettings.InAdsAfterComplete, GameSettings.InAdsAfterCompleteRate);
        if (_showIn)
        {
            Popups.ShowBlockerPopup();
        }

        closeButton.Interactable = !myUser.RateApp();
        shareToFB.Active = SingletoneFacebook.fbInstance.IsFbLoggedIn() && Loading.CheckInternetConnectivity();
        nextButton.Active = !shareToFB.Active;

        TakeWinnings();
        scoreBeforePlaying = myUser.LevelsScores.GetValueOrDefault(levelNumber);
        SaveLevelData();
        AnnounceNewBoosters();
        Run(Reveal());
    }

    public void GoToBackToMainMenu()
    {
        bool puzzleFirst = myUser.IsPuzzleEventActive && myUser.IsPuzzleRewardAvailable && myUser.IsRegularGameMode();
        if (puzzleFirst)
        {
            ChristmasPuzzlePopup.GoToMainMenu = true;
            Popups.ShowPuzzlePopup();
        }
        else
        {
            LoadingScene.LoadScene("SceneMap");
        }

        Popups.HideLevelCompletePopup(unpause: !puzzleFirst);
    }

    public void BtnShareOnFb() => SingletoneFacebook.fbInstance.ShareOnFb("", "Derize Pumo Pumo",
        $"{Language.Get("level_passed_share_part1")}{levelNumber}{Language.Get("level_passed_share_part2")}", "");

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
        myUser.Wheel.LevelsPassedForWheel++;
        myUser.PiggyLevelsPassedCounter++;
        currentGoldCount = myUser.PiggyProgress;
        tempScore = Main.instance.scoreInCurrentLevel;
        if (PlayedLevel.InOneLifeRun)
        {
            myUser.arena.arenaScores = tempArenaScores;
        }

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
