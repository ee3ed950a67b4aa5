/*
 * Builds the board of a won level's result and plays the timed reveal on it. Build makes the node
 * tree and fills the view fields through its out parameters, so the rest of the class can use them
 * only after it has run. OnShow books and saves the result first, then runs Reveal, which walks
 * the keyframes in order. A click on the hotspot behind the board sets the shared skip flag that
 * the waits of Reveal check.
 */
namespace Pumo.Game;

public sealed partial class LevelCompletePopup
{
    StarRow stars = null!;
    Label scoreComplete = null!;
    Label scoreBest = null!;
    Label praise = null!;
    Button closeButton = null!;
    Node nextButton = null!;
    Node shareToFB = null!;
    Node turtleImage = null!;
    Node savedSign = null!;
    Node skipAnimationBtn = null!;
    EventTags tags = null!;
    PuzzleBar puzzleBar = null!;
    QuestHandler quests = null!;
    QuestForFortuneMap mapRoot = null!;
    HighscoreInPopup highscoreList = null!;
    /// <summary>
    /// Once true, the pauses still to come in Reveal end at once, but their steps all run, so
    /// nothing of the result is left out.
    /// </summary>
    bool skipped;

    /// <summary>The reveal: each step, and the seconds before it.</summary>
    (float Pause, Action Step)[] Keyframes =>
    [
        (Motion.PopupIn, () => Run(ScoreCompleteAnimation())),
        (0, Step("FillPuzzleBar")),
        (0.1f, () => ShowStarInPopup(1)),
        (0.42f, () => ShowStarInPopup(2)),
        (0.42f, () => ShowStarInPopup(3)),
        (0.3f, Celebrate),
        (0.2f, PlayPurpleStar),
        (0, CelebrateCollected),
        (0.2f, PlayAwaitedInterstitial),
        (0, Step("PlayPiggyIn")),
        (0.45f, Step("PlayPiggyAnimation")),
        (0.45f, Step("PlayPiggyAnimation")),
        (0.45f, Step("PlayPiggyAnimation")),
    ];

    [Template("Popup/LevelComplete")]
    static Node Build(LevelCompletePopup popup)
    {
        var look = new DialogLook { Width = LevelPopupLayout.BoardWidth };
        var node = Kit.Dialog(popup, "level_name", look,
                Kit.Shining(Kit.Stars(164).Bind(out popup.stars), reach: 2.7f),
                Kit.Well(490, 132).With(
                    Kit.Caption("your_score", 21, 300).At(0, 44),
                    Kit.Text("0", 58, 420, colour: Kit.Gold).Bind(out popup.scoreComplete).At(0, -2),
                    Kit.Slot(250, 42).Anchored(Anchors.Bottom).With(
                        Kit.Caption("best_score", 19, 90).At(-58, 0),
                        Kit.Text("", 22, 120).Bind(out popup.scoreBest).At(48, 0))),
                Kit.Layers(
                    popup.BuildPraise().Bind(out popup.turtleImage),
                    new QuestHandler().Node.Bind(out popup.quests).Hidden()),
                Kit.Buttons(
                    Kit.Primary("share", popup.BtnShareOnFb).Bind(out popup.shareToFB),
                    Kit.Primary("next", popup.GoToBackToMainMenu).Bind(out popup.nextButton)))
            .WithWings(Mood.Cheer, out popup.tags, out popup.highscoreList)
            .Beside(
                PuzzleBar.Build().Bind(out popup.puzzleBar),
                new QuestForFortuneMap { isLevelComplete = true }.Node.Bind(out popup.mapRoot).Docked(Anchors.BottomLeft, 20, 16).Hidden(),
                Kit.Row(Kit.Icon(Glyph.Save, 34), Kit.Caption("progress_saved", 19, 170)).Bind(out popup.savedSign)
                    .Docked(Anchors.BottomRight, -20, 16).Hidden());
        // OnShow and ClosePopup use this button's Interactable flag to decide whether the popup
        // may be closed, so the dialog must contain a node named Close.
        node.Find(nameof(Glyph.Close))!.Bind(out popup.closeButton);

        // Behind the board, which lets clicks through: anywhere but on a button skips.
        popup.skipAnimationBtn = node.Add(Kit.Hotspot("Skip", () => popup.skipped = true).Filling());
        popup.skipAnimationBtn.SiblingIndex = 1;
        return node;
    }

    /// <summary>
    /// Binds the praise label on the way, whose text RestartFields sets by the number of stars.
    /// </summary>
    Node BuildPraise() => new Node("Praise").Sized(490, 122).With(
        Kit.Card(380, 78).At(55, -10).With(Kit.Writing("", 22, 320, 64).Bind(out praise).At(4, 0)),
        Kit.Character("mora_happy", 140).At(-178, -2));

    Routine Reveal()
    {
        // The whole list is built before the first pause, so an unregistered step name throws
        // before anything is revealed.
        foreach (var (pause, step) in Keyframes)
        {
            // With frames of 0.1 s, a pause of 0.42 waits five frames; a pause of 0 waits none and
            // its step shares the frame of the step before.
            for (float waited = 0; waited < pause && !skipped; waited += Time.RealDelta)
            {
                yield return Wait.Frame;
            }

            step();
        }

        skipAnimationBtn.Active = false;
    }

    void Celebrate()
    {
        SingletoneFXManager.instance.PlaySoundFX("winPopup");
        Node.Add(Kit.Confetti());
        savedSign.Active = true;
        savedSign.PopIn();
    }
}
