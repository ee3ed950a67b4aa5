/*
 * Shows a thinking mascot beside a plane and the reminder's text, all fixed at build time. Nothing
 * here counts lost plays: the caller decides when the reminder is due. ClosePopup plays the dialog
 * out, and OnClosePopup hides it and lets the scene go on.
 */
namespace Pumo.Game;

/// <summary>After three lost plays of one level: a reminder that won levels can be played again for more planes.</summary>
public sealed class AroundTheWorldGrindReminderPopup : Popup
{
    [Template("Popup/AroundTheWorldGrindReminder")]
    static Node Build(AroundTheWorldGrindReminderPopup popup) =>
        Kit.Dialog(popup, "atw_grind_title", new DialogLook { Width = 720, Ribbon = Tone.Blue },
            Kit.Row(
                Kit.Mascot(Mood.Thinking, 200),
                Kit.Column(
                    Kit.Layers(Kit.Halo(150, Paint.Cream), Kit.Icon("Icons/plane", 110).Floating()),
                    Kit.Paragraph("atw_grind_desc", lines: 4, width: 380))),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        // The order matters: StartActions may bring up something new, which should not meet this
        // reminder still showing.
        Popups.HideAroundTheWorldGrindReminder();
        SceneBase.StartActions();
    }

    [Sample("popup-journey-grind-reminder")]
    static void Sample() => SingletonePopupMain.Instance.ShowAroundTheWorldGrindReminder();
}
