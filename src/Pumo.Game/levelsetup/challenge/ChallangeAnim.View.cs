/*
 * Builds the challenge popup and supplies its motion. Build binds the nodes that the sequence in
 * Play later shows, moves and fades, and LayOutItems needs the items to be added first.
 */
namespace Pumo.Game;

public sealed partial class ChallangeAnim
{
    const float BoardWidth = 720, ItemPitch = 150, CloseSeconds = 0.7f;

    Node veil = null!, board = null!;

    public static Node Build()
    {
        var intro = new ChallangeAnim();
        return intro.Node.Filling().With(
            HudArt.Veil().Bind(out intro.veil),
            Kit.Board(BoardWidth, 310, Tone.Purple).Bind(out intro.board).With(
                Kit.Shining(Kit.Icon("Icons/purple_star", 130)).At(0, 240),
                Kit.Ribbon("challenge_title").At(0, 146).PopIn().Hidden().Bind(out intro.particleText),
                Kit.Caption("challenge_intro", 24, BoardWidth - 80).At(0, -92),
                new Node("Items").At(0, 24).Bind(out intro.itemsRoot)));
    }

    void LayOutItems()
    {
        var count = itemsRoot.Children.Count;
        // Up to four items keep the full pitch of 150; six shrink to 110 to stay on the board.
        // Three items stand at -150, 0 and 150.
        var pitch = Math.Min(ItemPitch, (BoardWidth - 60) / count);
        for (var i = 0; i < count; i++)
            itemsRoot.Children[i].At((i - (count - 1) / 2f) * pitch, 0);
    }

    Routine Open() => Tween.Over(Motion.PopupIn, t =>
    {
        veil.Opacity = t;
        board.Faded(Calc.Clamp01(3 * t)).Scaled(float.Lerp(Motion.PopupStartScale, 1, Ease.OutBack(t)));
    });

    /// <summary>
    /// The popup is invisible at t = 0.4, and the rest of the time only delays the level's opening.
    /// </summary>
    Routine Close() => Tween.Over(CloseSeconds, t => Node.Opacity = Calc.Clamp01(1 - 2.5f * t));
}
