/*
 * Invites the player to connect so that progress is kept. The button hands the login to the map
 * and closes; OnClosePopup hides the popup and resumes the scene's actions.
 */
namespace Pumo.Game;

/// <summary>Ten levels in: connecting keeps the progress safe, on any device.</summary>
public sealed class SaveProgressPopup : Popup
{
    public void OnShow() => PlayIn();

    public void ConnectToFacebookButtonAction()
    {
        // With no map present nothing is started, yet the popup still closes.
        Map.instance?.BtnConnectToFb();
        ClosePopup();
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HidePopup(PopupType.SaveProgressPopup);
        SceneBase.StartActions();
    }

    [Template("Popup/SaveProgressPopup")]
    static Node Build(SaveProgressPopup popup) =>
        Kit.Dialog(popup, "save_progress_title", new DialogLook { Ribbon = Tone.Blue },
            Kit.Row(Kit.Mascot(Mood.Thinking, 190), Kit.Icon(Glyph.Save, 110)),
            Kit.Paragraph("save_progress_text", lines: 3),
            Kit.Buttons(Kit.Primary("connect", popup.ConnectToFacebookButtonAction)));

    [Sample("popup-save-progress")]
    static void Sample() => SingletonePopupMain.Instance.ShowSaveProgressPopup();
}
