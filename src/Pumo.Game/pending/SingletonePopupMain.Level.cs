namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowLevelPausePopup() { Open(PopupType.LevelPause); PauseGameTime(); }
    public void ShowLevelPlayPopup(int level, string openedFrom) => Open(PopupType.LevelPlay);
    public void ShowLevelQuitPopup(bool unconditional) => Open(PopupType.LevelQuit);
    public void ShowLevelContinuePopup(string taskText) => Open(PopupType.LevelContinue);
    public void ShowLevelFailPopup(bool notEnoughPoints, bool skipanalytics) => Open(PopupType.LevelFail);
    public void ShowLevelCompletePopup() => Open(PopupType.LevelComplete);
    public void ShowMoreLivesPopup(string openedFrom) => Open(PopupType.MoreLives);
    public void ShowQuestionPopup(int levelNum) => Open(PopupType.Question);
    public void ShowBuyBoosterPopup(int boosterNum) => Open(PopupType.BuyBooster);
}
