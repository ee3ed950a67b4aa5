namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    [NotBuilt]
    public void ShowValentineChallengeHowTo() { }

    [NotBuilt]
    public void ShowHalHowToPopup() { }

    [NotBuilt]
    public void ShowArenaTreasuresPopup(ArenaTreasuresPopup.ArenaState state) { }

    [NotBuilt]
    public void ShowArenaRewindWarningPopup(bool quitPopup) => Open(PopupType.LevelQuit);
}
