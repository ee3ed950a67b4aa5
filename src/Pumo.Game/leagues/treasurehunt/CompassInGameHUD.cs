namespace Pumo.Game;

/// <summary>The compass in the level's corner: pressed, it explains the compasses while the game waits.</summary>
public sealed class CompassInGameHUD : Component
{
    public static void ShowCompassExplanationButtonAction() =>
        SingletonePopupMain.Instance.ShowQuestForFortuneCompasses(shouldPauseGame: true);
}
