namespace Pumo.Game;

/// <summary>The way from a level into the settings, and the way from the settings out of a map.</summary>
public static class SettingsButton
{
    /// <summary>The level is held until the settings, or the popup that they hand over to, have closed.</summary>
    public static void OpenSettingsButtons()
    {
        Main.isGamePaused = true;
        SingletonePopupMain.Instance.ShowSettingsPopup();
    }

    public static void GoToPlayScene() => LoadingScene.LoadScene(myUser.IsRegularGameMode() ? SceneNames.Title : SceneNames.Map);
}
