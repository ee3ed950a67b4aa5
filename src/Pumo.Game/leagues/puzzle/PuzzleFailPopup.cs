/*
 * Tells the player that the event is over, with one button to leave by. ClosePopup only plays the
 * popup out; letting the map's entering go on and hiding the popup are left to OnClosePopup.
 */
namespace Pumo.Game;

/// <summary>The puzzle's time ran out before its picture was complete.</summary>
public sealed class PuzzleFailPopup : Popup
{
    [Template("Popup/PuzzleFail")]
    static Node Build(PuzzleFailPopup popup) =>
        Kit.Dialog(popup, "puzzle_title", new DialogLook { Width = 700, Ribbon = Tone.Red, Field = Tone.Green },
            Kit.Row(Kit.Mascot(Mood.Sad, 200), Kit.Paragraph("puzzle_fail_text", lines: 3, width: 380)),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        // Without this the map's entering, which waits behind the popup, would not go on.
        ResumeMapEntering();
        Popups.HidePuzzleFailPopup();
    }

    [Sample("popup-puzzle-fail")]
    static void Sample() => SingletonePopupMain.Instance.ShowPuzzleFailPopup();
}
