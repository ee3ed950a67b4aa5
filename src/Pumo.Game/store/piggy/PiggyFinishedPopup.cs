namespace Pumo.Game;

/// <summary>Tells that a full piggy bank was not opened in time and has gone; a new one comes later.</summary>
public sealed class PiggyFinishedPopup : Popup
{
    [Template("Popup/PiggyFinished")]
    static Node Build(PiggyFinishedPopup popup) =>
        Kit.Dialog(popup, "piggy_finished_title", new DialogLook { Width = 700, Ribbon = Tone.Pink },
            Kit.Row(
                Kit.Mascot(Mood.Sad, 200),
                Kit.Layers(
                    Kit.Icon("Icons/piggy", 170).Rotated(24).Faded(0.55f),
                    Kit.Icon("Icons/clock", 80).At(60, -60))),
            Kit.Paragraph("piggy_finished_text", lines: 3, width: 560),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        ResumeMapEntering();
        Popups.HidePiggyFinishedPopup();
    }

    [Sample("popup-piggy-finished")]
    static void Sample() => SingletonePopupMain.Instance.ShowPiggyFinishedPopup();
}
