/*
 * Announces a new puzzle and leads on to it. OnShow turns on the sidebar's entry, Info opens the
 * rules on top, and Play closes this popup with the puzzle popup to follow. OnClosePopup takes one
 * of two ways: it runs the waiting action, or lets the map's entering go on.
 */
namespace Pumo.Game;

/// <summary>The seasonal puzzle has begun: new levels fill its bar, and every present lifts a cover off its picture.</summary>
public sealed class PuzzleStartPopup : Popup
{
    [Template("Popup/PuzzleStart")]
    static Node Build(PuzzleStartPopup popup) =>
        Kit.Dialog(popup, "puzzle_title", new DialogLook { Width = 760, Ribbon = Tone.Red, Field = Tone.Green },
            Kit.Row(
                Kit.Plank(300, 190).With(Kit.Picture(Art.Get(PuzzleArt.Picture), 280, 168)),
                Kit.Column(
                    Kit.Paragraph("puzzle_start_text", lines: 4, width: 340),
                    Kit.Round(Glyph.Info, popup.Info, 56, Tone.Blue).Named("PuzzleInfo"))),
            Kit.Buttons(Kit.Primary("play", popup.Play)));

    /// <summary>
    /// Does nothing when there is no map, as the popup can also be shown without one.
    /// </summary>
    public void OnShow() => Map.instance?.SidebarEnablePuzzle();

    public void Play() => CloseThen(Popups.ShowPuzzlePopup);

    public void Info() => Popups.ShowPuzzleInfoPopup();

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        // Hidden before the action runs, so that this popup is gone when the next one opens.
        Popups.HidePuzzleStartPopup();
        if (closeAction is { } then)
            then();
        else
            ResumeMapEntering();
    }

    [Sample("popup-puzzle-start")]
    static void Sample()
    {
        PuzzleSamples.Running(counter: 0, opened: 0);
        SingletonePopupMain.Instance.ShowPuzzleStartPopup();
    }
}
