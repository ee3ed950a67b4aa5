/*
 * Loads the map scene on the way back to the main menu. Closing runs no code, since both overrides
 * are empty and do not call the base.
 */
namespace Pumo.Game;

public sealed partial class LevelCompletePopup : Popup
{
    public void GoToBackToMainMenu() => LoadingScene.LoadScene(SceneNames.Map);

    public override void ClosePopup() { }

    public override void OnClosePopup() { }
}
