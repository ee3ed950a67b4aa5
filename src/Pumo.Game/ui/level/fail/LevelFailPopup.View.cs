/*
 * Builds the board of a lost level and binds the labels, tags and help button that OnShow and its
 * helpers fill in afterwards, so Build must have run before them.
 */
namespace Pumo.Game;

public sealed partial class LevelFailPopup
{
    Label soClose = null!;
    Label fail = null!;
    Node helpButton = null!;
    EventTags tags = null!;
    HighscoreInPopup highscoreList = null!;

    [Template("Popup/LevelFail")]
    static Node Build(LevelFailPopup popup)
    {
        var look = new DialogLook { Width = LevelPopupLayout.BoardWidth, Field = Tone.Blue, OnClose = popup.GoToBackToMainMenu };
        // The caption follows the same InOneLifeRun test that RestartLevel makes on the click:
        // "ok" leaves the run, "retry" plays again.
        return Kit.Dialog(popup, "level_name", look,
                Kit.Heading("failed").Bind(out popup.soClose),
                Kit.Row(Kit.Mascot(Mood.Sad, 250), LifeSign.Build()),
                Kit.Note("", lines: 2, width: 490).Bind(out popup.fail),
                Kit.Buttons(Kit.Primary(PlayedLevel.InOneLifeRun ? "ok" : "retry", popup.RetryClick)))
            .WithWings(null, out popup.tags, out popup.highscoreList)
            .WithHelp(PlayedLevel.ShowEventHowTo, out popup.helpButton);
    }
}
