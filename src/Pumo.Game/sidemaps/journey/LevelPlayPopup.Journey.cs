namespace Pumo.Game;

public sealed partial class LevelPlayPopup
{
    /// <summary>The paper planes that the level gives, golden on a golden level.</summary>
    [LevelPopupStep]
    void ShowPlanes()
    {
        if (PlayedLevel.InJourney)
        {
            bool golden = GameSettings.aroundTheWorldGoldLevelsList.Contains(Number);
            int planes = GameSettings.aroundTheWorldPapaerPlanesByLevel[Number];
            tags.Add().Show("Icons/plane", $"{planes}", golden ? Kit.Gold : Color.White);
        }
    }
}
