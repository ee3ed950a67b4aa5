/*
 * Shows the finished picture with a single button, either share or ok. Build binds both buttons,
 * and OnShow then picks one from IsPuzzleShareAvailable. Both ways out end in PlayOut, and
 * OnClosePopup resumes the map's entering.
 */
namespace Pumo.Game;

/// <summary>The picture is complete; a player who can share it is offered to.</summary>
public sealed class PuzzleWinPopup : Popup
{
    /// <summary>
    /// Set by Bind in Build, so OnShow may run only after the popup is built.
    /// </summary>
    Node buttonShare = null!, buttonOk = null!;

    [Template("Popup/PuzzleWin")]
    static Node Build(PuzzleWinPopup popup) =>
        Kit.Dialog(popup, "puzzle_win_title", new DialogLook { Width = 760, Ribbon = Tone.Red, Field = Tone.Green },
            Kit.Layers(Kit.SunRays(420), Kit.Plank(420, 258).With(Kit.Picture(Art.Get(PuzzleArt.Picture), 400, 240)), Kit.Confetti()),
            Kit.Paragraph("puzzle_win_text", lines: 2, width: 600),
            Kit.Buttons(
                Kit.Labelled(Glyph.Share, "share", popup.Share, 220, Tone.Blue).Bind(out popup.buttonShare),
                Kit.Primary("ok", popup.ClosePopup).Bind(out popup.buttonOk)));

    /// <summary>
    /// Sharing needs the counter to equal the last gate, a logged-in player and a connection;
    /// otherwise ok takes its place.
    /// </summary>
    public void OnShow() => (buttonShare.Active, buttonOk.Active) = (myUser.IsPuzzleShareAvailable, !myUser.IsPuzzleShareAvailable);

    void Share()
    {
        // The result is null when the picture has no SVG to read: no message is shown then, but
        // the popup still closes.
        if (myUser.SharePuzzle() is { } file)
            Kit.Toast(Language.Get("puzzle_saved").Replace("[file]", file));
        PlayOut();
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        ResumeMapEntering();
        Popups.HidePuzzleWinPopup();
    }

    [Sample("popup-puzzle-win")]
    static void Sample()
    {
        // Six bits set, so six presents count as opened.
        PuzzleSamples.Running(counter: 25, opened: 0b111111);
        SingletonePopupMain.Instance.ShowPuzzleWinPopup();
    }
}
