/*
 * Lays out real dialogs in a headless game and checks what ScreenLint finds in them. Each test
 * adds a dialog to the popup root, runs frames so that the layout takes effect, and then asks the
 * lint, which searches what is on screen and takes no arguments. Moving a node therefore needs new
 * frames before the next question.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public class ScreenLintTests
{
    [Fact]
    public void ABoardGrowsAroundWideContentsAndATextThatStraysOntoItsFrameIsFound()
    {
        using var game = NewGame();
        var popup = new Node().Having(new NewPopup()).Get<NewPopup>()!;
        var stray = Kit.Caption("ok", 24, 120);
        var dialog = Kit.Dialog(popup, "ok", new DialogLook { Width = 600 },
            Kit.Caption("ok", 24, 700),
            // A layer's size is its largest child's, wherever the others stand.
            Kit.Layers(Kit.Space(200, 40), stray));
        SingletonePopupMain.Instance.rootEl.Add(dialog);
        game.RunFrames();

        var board = dialog.GetInChildren<DialogBoard>()!;
        // The look asks for 600, but the caption needs 700, so the board grows to 790, the
        // caption's width and 90 more.
        Assert.Equal(790, board.Node.Size.X);
        Assert.Empty(ScreenLint.NearTheFrame());

        // The caption's box is wider than its text: only where the text itself stands counts.
        stray.At(330, 0);
        game.RunFrames();
        Assert.Empty(ScreenLint.NearTheFrame());

        // Between 330 and 350 the text itself, not just its box, comes too near the frame.
        stray.At(350, 0);
        game.RunFrames();
        Assert.Equal([stray.Get<Label>()], ScreenLint.NearTheFrame());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(12, true)]
    [InlineData(28, false)]
    public void TextsOfADialogThatCrossAreFoundButNotTheAccentsOfOneLineOverTheNext(float apart, bool overlap)
    {
        using var game = NewGame();
        var popup = new Node().Having(new NewPopup()).Get<NewPopup>()!;
        var (over, under) = (Kit.Caption("ok", 24, 200), Kit.Caption("give_up", 24, 200));
        // Both captions start at the same spot and the upper one is moved by the given distance:
        // at 12 the texts still cross, at 28 they pass as two lines.
        var dialog = Kit.Dialog(popup, "ok", Kit.Layers(Kit.Space(300, 100), under, over.At(0, apart)));
        SingletonePopupMain.Instance.rootEl.Add(dialog);
        game.RunFrames();

        Assert.Equal(overlap ? [(over.Get<Label>()!, under.Get<Label>()!)] : [], ScreenLint.Overlapping());
    }
}
