/*
 * Ties the parts of the level display together. OnCreated publishes the instance,
 * SetAllHUDElements fills the boards from MetaData and Main once the level's data and paths are
 * there, and OnFrame then drives the score count-up, the clock and the booster nudges. The methods
 * named Update are for game code to call after it has changed a count. The freeze panel is owned
 * here and exists only between CreateFreezeEff and RemoveFreezeEff.
 */
namespace Pumo.Game;

/// <summary>
/// The heads-up display of a level. It also owns the level clock and is the one way by which points are scored.
/// </summary>
public partial class HUD : Component
{
    const int ShotsInFreeze = 5;

    public static HUD instance = null!;

    public Image fillBarCreatedBalls = null!;
    Label levelText = null!, movesText = null!;
    Node movesRoot = null!, timeRoot = null!;
    FreezePanel? freezeSilverEffTemp;

    public void SetAllHUDElements()
    {
        SetMovesOrTimeBar();
        SetStarsForCurentLevelHUD();
        SetCurrentLevelInTopBarHUD();
        SetMovesInLeftBarHUD();
        SetTimeToComleteLevel();
        SetPumoOrderBallsHUD();
        SetAvatarsInHud();
        SetPumpkinArenaRoot();
    }

    public void UpdateMovesInHUD()
    {
        // The level ends on exactly 0, so this must be called after each change of the count;
        // levels of other types hold a negative number and pass by.
        if (MetaData.numberOfMoves == 0)
            Main.instance.EndLevelMoves();
        if (movesRoot.Active)
            movesText.Text = $"{MetaData.numberOfMoves}";
    }

    public void UpdateFillBarCreated()
    {
        // The first path alone stands for the progress. The cast keeps the fraction: 30 of 120
        // balls give 0.25, where whole numbers would give 0.
        if (MetaData.levelType != LevelTypes.Time)
            fillBarCreatedBalls.FillAmount =
                (float)Main.instance.pathsInLevel[0].NumberOfCreatedBalls / MetaData.numberOfBallsInCurrentLevel;
    }

    public void CreateFreezeEff()
    {
        // A second freeze replaces the first panel, so the counter starts again at full and no old
        // frost is left behind.
        RemoveFreezeEff();
        freezeSilverEffTemp = FreezePanel.Build(ShotsInFreeze);
        Node.Add(freezeSilverEffTemp.Node).SendToBack();
        // The new medal has no place yet, and the buttons are otherwise laid out only when the
        // window size changes.
        PlaceMarks();
    }

    public void RemoveFreezeEff()
    {
        freezeSilverEffTemp?.Node.Destroy();
        // Null tells PlaceMarks and the shot counter that there is no panel to touch.
        freezeSilverEffTemp = null;
    }

    public void UpdateFreezeEffectCounter()
    {
        if (freezeSilverEffTemp is null)
            return;
        var shots = Shooter.instance.numberOfShootsFreezeEff;
        // After 2 shots the medal shows 3. At the fifth it shows 0 and the freeze is stopped.
        freezeSilverEffTemp.ShowShotsLeft(ShotsInFreeze - shots);
        if (shots == ShotsInFreeze)
            StaticCorourines.StopFreezeCors();
    }

    public void BtnPausePopup() => SingletonePopupMain.Instance.ShowLevelPausePopup();

    public void BtnLevelQuitPopup() => SingletonePopupMain.Instance.ShowLevelQuitPopup(false);

    public void BtnChallengeHelpPopup() => SingletonePopupMain.Instance.ShowChallengeHelpPopup();

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        // The events are given the level as the player counts it, from 1.
        foreach (var live in LiveEvents.All)
            live.ReadyHud(this, MetaData.currentLevel + 1);
        FloatingLabel.Prepare(Node, lineCount: 1, PlainLabelsAtOnce);
        FloatingLabel.Prepare(Node, lineCount: 2, WordedLabelsAtOnce);
        FloatingLabel.LayOutAhead(Node, GameLogic.LabelTexts());
    }

    protected override void OnFrame()
    {
        // Fitting and the score count-up come before the pause check, so a resized window and
        // points just won still show while the game is paused. The clock and the nudges stand
        // still.
        FitToScreen();
        ChangeScoreInTextAndSlider();
        if (Main.isGamePaused || !Main.instance.gameIsStarted)
            return;
        ChangeTimeOfLevel();
        PlayBoosterButtonAnim();
    }

    void SetMovesOrTimeBar()
    {
        movesRoot.Active = MetaData.levelType == LevelTypes.Moves;
        timeRoot.Active = !movesRoot.Active;

        // The chain of a time level has no end to measure against.
        fillBarCreatedBalls.Node.Parent!.Active = MetaData.levelType != LevelTypes.Time;
    }

    void SetCurrentLevelInTopBarHUD() => levelText.Text = MetaData.levelName;

    /// <summary>
    /// Writes to MetaData in levels without a move limit, so the level's own values must be loaded
    /// before this runs.
    /// </summary>
    void SetMovesInLeftBarHUD()
    {
        // Every shot counts down in every level; from -1 it never reaches the 0 that would end it.
        if (MetaData.levelType == LevelTypes.Moves)
            movesText.Text = $"{MetaData.numberOfMoves}";
        else
            MetaData.numberOfMoves = -1;
    }
}
