/*
 * Shows the puzzle by loading the SceneMap scene instead of calling Open with a popup type.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    [NotBuilt]
    public void ShowPuzzlePopup() => LoadingScene.LoadScene("SceneMap");
}
