/*
 * Routes the back key: the top popup gets it first, and the active scene acts on it only when no
 * popup took it.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    /// <summary>Asks the top popup to close. Returns whether a popup took the key, even one that stays open.</summary>
    public bool IsClosedLastPopup()
    {
        // Only the last opened popup is asked; a dead node or one without a Popup component leaves
        // the key to the scene.
        if (openedPopups is not [.., (_, var top)] || !top.IsAlive() || top.Get<Popup>() is not { } popup)
        {
            return false;
        }

        if (popup is { canBeClosed: true, IsClosing: false })
        {
            popup.ClosePopup();
        }
        else if (!popup.IsClosing)
        {
            popup.RefuseBack();
        }

        // A popup that is already closing also takes the key, so a second press does not reach the
        // scene behind it.
        return true;
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.Escape) && !IsClosedLastPopup())
        {
            GoBackInScene();
        }
    }

    void GoBackInScene()
    {
        // The order of the cases matters: a paused level ignores the key, and the check for open
        // popups comes before the map's own cases.
        switch (Scenes.ActiveName)
        {
            case "ScenePlay":
                ShowQuitAppPopup();
                break;
            case "SceneGame" when !Main.isGamePaused:
                ShowLevelPausePopup();
                break;
            case "SceneGame":
            case var _ when IsAnyPopupOpened():
                break;
            case "SceneMap" when Map.instance is { } map && map.IsSidebarOpened():
                map.SidebarClose();
                break;
            case "SceneMap" when Map.IsGreetingUnderway:
                Map.NudgeGreeting();
                break;
            case "SceneMap":
                ShowQuitAppPopup();
                break;
            // In other scenes the key leads to the map only outside the regular game mode;
            // otherwise it does nothing.
            case var _ when !myUser.IsRegularGameMode():
                LoadingScene.LoadScene("SceneMap");
                break;
        }
    }
}
