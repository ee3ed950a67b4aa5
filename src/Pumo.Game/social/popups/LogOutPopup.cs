/*
 * Confirms a logout in two steps: the button only notes the answer and closes, and OnClosePopup
 * hides the popup before it logs out.
 */
namespace Pumo.Game;

/// <summary>Asks before the player leaves the social network; only a yes logs out.</summary>
public sealed class LogOutPopup : Popup
{
    /// <summary>
    /// Carries the answer from LogOut to OnClosePopup; "stay" leaves it false.
    /// </summary>
    bool shouldLogOut;

    public void ShowLogOutPopup() => PlayIn();

    public void LogOut()
    {
        shouldLogOut = true;
        ClosePopup();
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HidePopup(PopupType.LogOut);
        if (!shouldLogOut)
            return;
        // Cleared before the logout, so that a yes does not carry over to a later closing.
        shouldLogOut = false;
        SingletoneFacebook.fbInstance.CallFbLogout();
    }

    [Template("Popup/LogOut")]
    static Node Build(LogOutPopup popup) =>
        Kit.Dialog(popup, "log_out", new DialogLook { Ribbon = Tone.Blue },
            Kit.Mascot(Mood.Sad, 200),
            Kit.Paragraph("log_out_question", lines: 3),
            Kit.Buttons(Kit.Secondary("log_out", popup.LogOut, tone: Tone.Red), Kit.Primary("stay", popup.ClosePopup)));

    [Sample("popup-log-out")]
    static void Sample() => SingletonePopupMain.Instance.ShowLogOutPopup();
}
