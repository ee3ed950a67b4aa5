/*
 * Explains the puzzle in a row of three cards, each built by Step from an icon and a language key.
 * The start popup's info button opens it.
 */
namespace Pumo.Game;

/// <summary>How the seasonal puzzle is played.</summary>
public sealed class PuzzleInfoPopup : Popup
{
    [Template("Popup/PuzzleInfo")]
    static Node Build(PuzzleInfoPopup popup) =>
        Kit.Dialog(popup, "puzzle_title", new DialogLook { Width = 820, Ribbon = Tone.Red, Field = Tone.Green },
            Kit.Row(
                Step("Icons/star", "puzzle_how_1"),
                Step("Icons/gift", "puzzle_how_2"),
                Step("Icons/puzzle", "puzzle_how_3")),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    static Node Step(string icon, string key) =>
        Kit.Card(230, 240).With(Kit.Column(Kit.Icon(icon, 96), Kit.Writing(Language.Get(key), 20, 200, 110)));

    public override void ClosePopup() => PlayOut();

    /// <summary>
    /// Unlike the start, win and fail popups, it does not resume the map's entering: the start
    /// popup stays open beneath it and does so on its own close.
    /// </summary>
    public override void OnClosePopup() => Popups.HidePuzzleInfoPopup();

    [Sample("popup-puzzle-info")]
    static void Sample() => SingletonePopupMain.Instance.ShowPuzzleInfoPopup();
}
