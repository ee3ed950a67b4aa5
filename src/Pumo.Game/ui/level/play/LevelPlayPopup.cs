/*
 * Prepares one level for play and starts it. OnShow turns a position into a level definition,
 * fills the board with stars, title and goal, and records the choice in MetaData.currentLevel or
 * MetaData.currentArenaLevel. The play button hands StartLevel to CloseThen, so the game scene is
 * loaded as part of closing. Backing out goes through BtnHidePlayPopup, which leads to the map if
 * a game scene is loaded.
 */
namespace Pumo.Game;

/// <summary>
/// Comes before a level: shows what it asks and what was won on it, lets the player pick super balls, and starts it.
/// </summary>
public sealed partial class LevelPlayPopup : Popup
{
    /// <summary>
    /// Tries are counted while the total is at most this, so a total of 24 becomes 25 and is
    /// reported, and at 25 the counting stops.
    /// </summary>
    const int LastCountedTry = 24;

    /// <summary>Index of the level's definition; in the arena and the journey it differs from the position.</summary>
    int numberOfLevel;
    /// <summary>
    /// Zero-based position of the level, set in every mode. ShowLevel adds 1 to it for the title
    /// and the scores.
    /// </summary>
    int arenaLevelIndex;
    string evOpenedFrom = "SelectLevel";

    /// <summary>
    /// Looked up afresh from numberOfLevel on each access, so it is meaningful only once OnShow has
    /// set that index.
    /// </summary>
    LevelData Definition => MetaData.allLevels[numberOfLevel];

    public void OnShow(int level, string openedFrom)
    {
        arenaLevelIndex = level;
        evOpenedFrom = openedFrom;
        ChooseVideo();
        // Outside the regular mode a live event must be playing and must have a level at this
        // position; otherwise this line throws.
        numberOfLevel = myUser.IsRegularGameMode() ? level : LiveEvents.Playing!.LevelAt(level)!.Value;

        ShowLevel();
        PrepareSuperBallTutorial();
        // A new array holds only false, so super balls chosen at an earlier showing are not
        // carried over.
        MetaData.activatedSuperBalls = new bool[superBallButtons.Length];
        SetSuperBallsButtons();
        // Must follow ShowLevel: for a boss level it replaces the title written there.
        SetHardLvl();
        highscoreList.Node.Active = !PlayedLevel.InJourney;
        if (!PlayedLevel.InJourney)
        {
            highscoreList.levelNum = level;
            highscoreList.StartHighscoreChecking();
        }

        PlayIn();
        SetAdButton();
        ShowEvents();
    }

    public void BtnGoToGameScene()
    {
        PopupReport.Click(SingletoneAnalytics.EnumFBEvents.shwPop_playLevel, "clk_play", evOpenedFrom);
        if (myUser.IsRegularGameMode())
        {
            Map.lastPlayedLevel = MetaData.currentLevel;
        }

        CloseThen(StartLevel);
    }

    public void BtnHidePlayPopup()
    {
        PopupReport.Click(SingletoneAnalytics.EnumFBEvents.shwPop_playLevel, "clk_x", evOpenedFrom);
        // A loaded game scene means that the popup stands over a level, so closing it has to lead
        // back to the map.
        if (LoadingScene.IsSceneLoaded("SceneGame"))
        {
            PlayedLevel.OfferBeginnerLives();
            LoadingScene.LoadScene("SceneMap");
        }

        Popups.HideLevelPlayPopup();
        LevelPopupStepAttribute.Run(this, Steps, HideSteps);
    }

    public override void ClosePopup() => CloseThen(BtnHidePlayPopup);

    public override void OnClosePopup() => closeAction?.Invoke();

    protected override void OnShown() => AnimCheckTutorial();

    static void StartLevel()
    {
        foreach (var live in LiveEvents.All)
            live.LevelStarting();

        if (myUser.IsRegularGameMode() && myUser.TotalLevelTries <= LastCountedTry)
        {
            myUser.TotalLevelTries++;
            SingletoneAnalytics.Instance.AFWTotalLevelTries(MetaData.currentLevel);
        }

        LoadingScene.LoadScene("SceneGame");
        Popups.HideLevelPlayPopup();
    }

    void ShowLevel()
    {
        int number = arenaLevelIndex + 1;
        // Scores are keyed from 1: position 0 is looked up as 1. A level without a score shows no
        // stars.
        var scores = LiveEvents.Playing?.OwnScores ?? myUser.LevelsScores;
        starsCollected.Show(scores.TryGetValue(number, out int best) ? PlayedLevel.StarsFor(best, Definition.scoreStars) : 0);
        Board.Title.Text = PlayedLevel.Title(number);
        description.Text = Definition.levelDescription;

        bool jubilee = myUser.IsRegularGameMode() && number == PlayedLevel.Jubilee;
        levelTypeImage.DestroyChildren();
        levelTypeImage.Add(jubilee ? Kit.Icon("Icons/trophy", 110) : GoalPicture.OfLevelType(Definition.levelType));
        if (myUser.IsRegularGameMode() && myUser.IsChallengeLevel(Definition.levelType))
        {
            tags.AddPurpleStar(myUser.IsLevelChallengePassed(number));
        }
    }

    void SetHardLvl()
    {
        // The arena and the journey store just the position and stop here, so
        // MetaData.currentLevel keeps its value and no boss is shown.
        if (!myUser.IsRegularGameMode())
        {
            MetaData.currentArenaLevel = arenaLevelIndex;
            return;
        }

        MetaData.currentLevel = numberOfLevel;
        if (!Definition.bossLevel)
        {
            return;
        }

        Board.Title.Text = $"{Language.Get("boss_level").Replace('\n', ' ')} {numberOfLevel + 1}";
        ShowBoss();
    }
}
