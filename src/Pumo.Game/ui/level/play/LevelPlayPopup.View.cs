/*
 * Builds the board shown before a level, with its goal, star row, super balls and play button.
 * Build binds the view fields through out parameters, and the popup's other methods fill them with
 * the level's data.
 */
namespace Pumo.Game;

public sealed partial class LevelPlayPopup
{
    /// <summary>
    /// Slot 0 holds ball 1; the length must match the three balls that Build creates.
    /// </summary>
    public readonly SuperBallButton[] superBallButtons = new SuperBallButton[3];
    StarRow starsCollected = null!;
    Label description = null!;
    /// <summary>
    /// Starts with the locked caption, which SetSuperBallsButtons replaces as soon as it finds one
    /// unlocked ball.
    /// </summary>
    Label superBallDesc = null!;
    Node levelTypeImage = null!;
    Node watchVideoRoot = null!;
    EventTags tags = null!;
    PuzzleBar puzzleBar = null!;
    HighscoreInPopup highscoreList = null!;

    [Template("Popup/LevelPlay")]
    static Node Build(LevelPlayPopup popup) =>
        Kit.Dialog(popup, "level_name", new DialogLook { Width = LevelPopupLayout.BoardWidth, OnClose = popup.BtnHidePlayPopup },
            Kit.Stars(120).Bind(out popup.starsCollected),
            Kit.Card(490, 124).With(
                new Node("Goal").Bind(out popup.levelTypeImage).Anchored(Anchors.Left, 80),
                Kit.Writing("", 23, 318, 104).Bind(out popup.description).At(70, 0)),
            Kit.Well(490, 168).With(
                Kit.Caption("superballs_locked", 21, 440).Bind(out popup.superBallDesc).Anchored(Anchors.Top, 0, -26),
                Kit.Row([
                    .. Enumerable.Range(1, 3).Select(popup.BuildSuperBall),
                    Kit.Round(Glyph.Video, popup.ShowAdBtnAction, 62, Tone.Purple).Bind(out popup.watchVideoRoot)]).At(0, -17)),
            Kit.Buttons(Kit.Primary("play", popup.BtnGoToGameScene)))
        .WithWings(Mood.Happy, out popup.tags, out popup.highscoreList)
        .Beside(PuzzleBar.Build().Bind(out popup.puzzleBar));

    /// <summary>
    /// The number from 1 goes to the button and its click handler, while the array takes number -
    /// 1.
    /// </summary>
    Node BuildSuperBall(int number) =>
        SuperBallButton.Build(number, () => BtnSelectSuperBall(number)).Bind(out superBallButtons[number - 1]);
}
