/*
 * Checks GameSettings.forceUpdate at each step that could let the player past. When it is set, the
 * dialog has no close mark and no "not_now" button, and ClosePopup does nothing. Otherwise
 * ClosePopup plays the popup out, and OnClosePopup hides it and loads the map scene.
 */
namespace Pumo.Game;

/// <summary>Sends the player of an outdated version to the store. A forced update leaves no other way on.</summary>
public sealed class UpdatePopup : Popup
{
    public override void ClosePopup()
    {
        if (!GameSettings.forceUpdate)
            PlayOut();
    }

    public override void OnClosePopup()
    {
        Popups.HideUpdatePopup();
        if (!GameSettings.forceUpdate)
            LoadingScene.LoadScene(GameSettings.sceneMap);
    }

    void btnUpdateGame()
    {
        Device.OpenUrl(GameSettings.storeLink);
        // With a forced update this call has no effect, so the popup is still there when the
        // player comes back from the store.
        ClosePopup();
    }

    [Template("Popup/Update")]
    static Node Build(UpdatePopup popup) =>
        Kit.Dialog(popup, "update_title", new DialogLook { Closable = !GameSettings.forceUpdate },
            Kit.Shining(Kit.Mascot(Mood.Surprised), reach: 1.7f),
            Kit.Paragraph(GameSettings.forceUpdate ? "update_forced_text" : "update_text"),
            Kit.Buttons(
                GameSettings.forceUpdate ? null : Kit.Secondary("not_now", popup.ClosePopup),
                Kit.Primary("update", popup.btnUpdateGame).ShownWith(GameSettings.storeLink)));

    [Sample("popup-update")]
    static void Sample()
    {
        AppSettings.Set("storePage", "https://store.example/pumo");
        Popups.ShowUpdatePopup();
    }
}
