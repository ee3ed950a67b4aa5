namespace Pumo.Game;

public sealed partial class HighscoreInPopup : Component
{
    public int levelNum, prevScore;
    public bool LevelComplete, swapPositions;

    // Stands right of the level popups' board: at most 280 wide and 560 high, e.g. Kit.SideBoard(titleKey, 280, 500, rows).
    public static Node Build() => new HighscoreInPopup().Node;

    public void StartHighscoreChecking() { }
}
