/*
 * Build stacks an open button and a locked plate, and Lock and Offer each show one and hide the
 * other. Choose adds the check mark and fades the glow. The component stores neither the stock nor
 * the choice, so the caller has to pass them in whenever they change.
 */
namespace Pumo.Game;

/// <summary>One super ball on the level-play popup: locked, to be bought, in stock or chosen.</summary>
public sealed class SuperBallButton : Component
{
    const float Size = 96;
    const float GlowSeconds = 0.3f;

    Node open = null!;
    Node locked = null!;
    Node glow = null!;
    Node checkmark = null!;
    Node buy = null!;
    Badge stock = null!;
    Label unlockLevel = null!;

    /// <param name="number">From 1. A tutorial finds the button by its name, "superBall" and this number.</param>
    public static Node Build(int number, Action click)
    {
        // Created before its nodes, because Bind fills its fields while the tree is being built.
        var button = new SuperBallButton();
        return button.Node.Sized(Size + 20, Size).With(
            Kit.Halo(Size * 1.9f, Kit.Gold).Faded(0).Bind(out button.glow),
            Kit.Round($"superBall{number}", $"Icons/super_ball{number}", click, Size, Tone.Blue).Bind(out button.open).With(
                Kit.Badge().Bind(out button.stock),
                Sign(Glyph.Plus).Anchored(Anchors.TopRight, -9, -9).Bind(out button.buy),
                Sign(Glyph.Check).Anchored(Anchors.BottomRight, -9, 12).Bind(out button.checkmark).Hidden()),
            Kit.Enamel(Size, Size, Tone.Slate).Bind(out button.locked).With(
                Kit.Icon("Icons/lock", 54).At(0, 5),
                Kit.Slot(104, 30).Anchored(Anchors.Bottom, 0, 6).With(Kit.Text("", 15, 86).Bind(out button.unlockLevel))));

        static Node Sign(Glyph glyph) => Kit.Bead(38, 38, Tone.Green).With(Kit.Icon(glyph, 26));
    }

    public void Lock(int untilLevel)
    {
        (open.Active, locked.Active) = (false, true);
        unlockLevel.Text = PlayedLevel.Title(untilLevel);
    }

    public void Offer(int owned)
    {
        (open.Active, locked.Active) = (true, false);
        stock.Show(owned);
        // The plus sign appears only when nothing is in stock: 0 shows it, 1 hides it.
        buy.Active = owned < 1;
    }

    public void Choose(bool chosen)
    {
        checkmark.Active = chosen;
        checkmark.PopIn();
        // Ends a fade still running from an earlier click; otherwise two tweens would set the same
        // opacity.
        StopJobs();
        // Choosing fades the glow in and unchoosing fades it out: at progress 0.25 the opacity is
        // 0.25 or 0.75.
        Run(Tween.Over(GlowSeconds, progress => glow.Opacity = chosen ? progress : 1 - progress, unscaled: true));
    }
}
