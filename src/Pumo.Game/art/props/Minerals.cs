/*
 * Paints each picture in layers on the sketch it is given, so the order of calls decides what
 * covers what. Coordinates are centred on the origin with y running down. Boulder doubles as a
 * small stone at the foot of other pictures, and Spire and Crystal rise from a foot at the origin,
 * so At can stand them on the ground at any scale. Lambdas given to At ignore their argument and
 * draw through the captured s. Nothing is remembered between calls.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>Rocks, crystals, shells and things of the sky, each within a prop's box.</summary>
static class Minerals
{
    const string Cone = "M-84 56Q-44 10-28-36Q0-46 28-36Q44 10 84 56Q0 84-84 56Z";

    /// <summary>
    /// The smallest stone gets no cap even when the other two have one.
    /// </summary>
    public static Sketch Rocks(this Sketch s, Color stone, Color? cap = null) => s
        .Shadow(6, 46, 94, 32)
        .At(-12, 4, _ => s.Boulder(stone, cap)).At(54, 38, _ => s.Boulder(stone.Tint(.1f), cap), .42f)
        .At(-58, 52, _ => s.Boulder(stone, null), .24f);

    /// <summary>
    /// Repeat with a count of 0 or 1 serves as an if inside the chain, so cap!.Value is read only
    /// when there is a cap. It comes last to lie over the facets.
    /// </summary>
    public static Sketch Boulder(this Sketch s, Color stone, Color? cap) =>
        s.Solid("M-62 30L-56-14Q-54-22-46-28L-22-50Q-16-55-6-54L28-48Q36-46 40-38L62 4L62 32Q0 62-62 30Z", stone, 8, _ => s
            .Fill("M-56-18L-18-56L34-48L22-14L-20-2Z", stone.Tint(.3f))
            .Fill("M22-14L34-48L70 0V50L28 52Z", stone.Shade(.7f).WithAlpha(.35f))
            .Line("M-20-2L-26 20L-18 32M22-14L26 14", stone.Shade(.45f), 2.2f)
            .Repeat(cap is null ? 0 : 1, _ => s.Shape(Puff(-10, -46, 52, 24, 11), cap!.Value, 1.4f)));

    public static Sketch Mesa(this Sketch s, Color stone) => s
        .Shadow(8, 62, 92, 28)
        .Solid("M-76 60L-58 22L-52-44L30-52L40-6L60-4L78 60Q0 84-76 60Z", stone, 10, _ => s
            .Line("M-70-14Q0 4 60-20M-80 34Q0 56 80 30", stone.Tint(.35f), 8)
            .Line("M-70 8Q0 28 70 6M-24-30v20M14 22v20M-38 46v16", stone.Shade(.4f), 2.5f))
        .Shape("M-52-44Q-44-64-8-64Q24-66 30-52Q26-34-14-33Q-44-32-52-44Z", stone.Tint(.35f), 2.5f)
        .At(52, 66, _ => s.Boulder(stone, null), .24f);

    /// <summary>
    /// A Spire is about 142 high, so the middle one, with its foot at y 66, ends near -76. The
    /// outer two go down at smaller scales.
    /// </summary>
    public static Sketch Spires(this Sketch s, Color stone) => s
        .Shadow(6, 66, 88, 24)
        .At(-44, 60, _ => Spire(s, stone.Shade(.12f)), .66f).At(2, 66, _ => Spire(s, stone))
        .At(48, 72, _ => Spire(s, stone), .52f);

    /// <summary>
    /// The crystals run from back to front, and the boulder comes after them to hide where their
    /// feet meet.
    /// </summary>
    public static Sketch Crystals(this Sketch s, Color color) => s
        .Glow(0, 4, 100, 96, color.WithAlpha(.5f)).Shadow(4, 62, 72, 20)
        .At(-18, 58, _ => Crystal(s, color.Shade(.15f)), .72f, -30).At(20, 58, _ => Crystal(s, color.Shade(.1f)), .8f, 26)
        .At(0, 62, _ => Crystal(s, color), 1.08f, -3).At(28, 68, _ => Crystal(s, color.Tint(.2f)), .4f, 52)
        .At(-26, 64, _ => s.Boulder(Slate, null), .28f).Sparkle(-16, -48, 15).Sparkle(52, -10, 9);

    /// <summary>
    /// Columns 0 to 2 form the back row at x -46, 0 and 46. Columns 3 and 4 are drawn later, 20
    /// lower and in the gaps at x -23 and 23, so they stand in front.
    /// </summary>
    public static Sketch Columns(this Sketch s, Color stone) => s
        .Shadow(6, 58, 92, 30)
        .Repeat(5, i => s.At(i < 3 ? -46 + 46 * i : -23 + 46 * (i - 3), i < 3 ? 42 : 62, _ =>
        {
            // The remainder gives uneven but repeatable heights of 30 to 99, halved in the front
            // row so that the back row stays visible. The five tops come to -70, -37, -74, -20.5
            // and -39.
            var top = -(30 + (i * 37 + 40) % 70) * (i < 3 ? 1 : .5f);
            // The shade on the right half starts at -120, above the highest top possible, so one
            // fixed path serves each height. The lid is a rhombus centred on the top edge, 11 up
            // and 11 down.
            s.Solid(Of($"M-23 {top}V0L0 10L23 0V{top}Z"), stone, 3, _ => s.Fill("M0-120H30V20H0Z", Dusk.WithAlpha(.25f)), 1.6f)
                .Shape(Of($"M-23 {top}l23-11l23 11l-23 11Z"), stone.Tint(.25f));
        }));

    /// <summary>
    /// The crater oval follows the lava to cover its straight upper edge at y -38.
    /// </summary>
    public static Sketch Volcano(this Sketch s) => s
        .Shadow(4, 60, 96, 30)
        .Solid(Cone, Basalt, 9, _ => s
            .Line("M-34 10L-50 50M32 16L46 56", Basalt.Shade(.5f), 3)
            .Shape("M-32-38Q-34-4-22-8Q-14-14-14 24Q-6 42 0 22Q0-12 12-4Q18 18 26 4L30-38Z", Orange, 1.5f))
        .Shape(Oval(0, -37, 28, 10), Gold).Glow(0, -42, 60, 50, Orange.WithAlpha(.6f))
        .Shape(Puff(10, -68, 20, 11, 7), Stone).Shape(Puff(38, -84, 11, 7, 6), Stone);

    /// <summary>
    /// The straw goes on after the egg, so the egg seems to sit in the nest and not on it.
    /// </summary>
    public static Sketch Nest(this Sketch s, Color egg) => s
        .Shadow(6, 52, 88, 28)
        .Solid(Oval(0, 36, 70, 28), Wood, 6)
        .Solid("M0-68C34-68 58 42 0 42C-58 42-34-68 0-68Z", egg, 9,
            _ => s.Fill(Circle(-12, -26, 9) + Circle(18, -2, 11) + Circle(-18, 12, 7) + Circle(12, -44, 5), egg.Tint(.55f)))
        .Tube("M-66 30Q-20 58 40 44M-40 54Q20 62 66 30M-56 46L-76 38M50 50L76 46", Straw, 6);

    /// <summary>
    /// The star and its dots turn by 14 together. Star puts its first arm straight up, where the
    /// dots are written, and five steps of 72 degrees carry them to the other arms.
    /// </summary>
    public static Sketch Starfish(this Sketch s, Color color) => s
        .Shadow(6, 10, 84, 80)
        .At(0, 0, _ => s.Solid(Star(0, 0, 92, 36, 5, 22), color, 9, outline: 4)
            .Around(5, _ => s.Fill(Circle(0, -20, 5) + Circle(0, -38, 4) + Circle(0, -54, 3), Cream)), turn: 14);

    public static Sketch Shell(this Sketch s, Color color) => s
        .Shadow(6, 30, 88, 56)
        .Solid(Box(-28, 34, 56, 28, 10), color, 5, outline: 4)
        .Solid("M0 56L-68 2Q-82-24-56-34Q-52-62-24-58Q0-78 24-58Q52-62 56-34Q82-24 68 2Z", color, 9,
            _ => s.Line("M-56-34L0 54L-24-58M24-58L0 54L56-34", color.Shade(.4f), 3.5f), 4);

    public static Sketch Cloud(this Sketch s, Color color) => s
        .Solid(Puff(8, -10, 52, 32, 8), color, 10, outline: .8f)
        .Solid(Puff(-38, 18, 42, 22, 8), color.Tint(.15f), 9, outline: .8f)
        .Solid(Puff(34, 22, 46, 20, 9), color.Tint(.05f), 9, outline: .8f);

    /// <summary>
    /// The crescent is a long arc of radius 68 closed by a short one of radius 56. Its tips are
    /// about 110 apart, so the inner radius cannot go below 55 without SVG scaling it up.
    /// </summary>
    public static Sketch Moon(this Sketch s) => s
        .Glow(0, 0, 100, 100, Gold.WithAlpha(.4f))
        .Solid("M14-68A68 68 0 1 0 64 30A56 56 0 0 1 14-68Z", Gold.Tint(.4f), 8,
            _ => s.Fill(Circle(-44, -18, 8) + Circle(4, 50, 7), Orange.WithAlpha(.3f)))
        .Line("M-42 8q8 9 17 1M-24 32q9 6 17-2", Ink, 3).Sparkle(44, -24, 16);

    /// <summary>
    /// The whole ring is drawn first, then the globe over it, then the lower half of the ring
    /// again, so that it passes behind and in front. All three share one turn to stay aligned.
    /// </summary>
    public static Sketch Planet(this Sketch s, Color color) => s
        .Glow(0, 0, 96, 96, color.WithAlpha(.35f))
        .At(0, 0, _ => s.Tube(Oval(0, 0, 84, 22), Straw, 8)
            .Solid(Circle(0, 0, 50), color, 12, _ => s.Line("M-50-24Q0-8 50-24M-50 2Q0 18 50 2", color.Tint(.4f), 8))
            .Tube("M-84 0A84 22 0 0 0 84 0", Straw, 8), turn: -20);

    public static Sketch Starlet(this Sketch s, Color color) => s
        .Glow(0, 0, 100, 100, color.WithAlpha(.5f)).Solid(Star(0, 4, 66, 33, 5, 12), color, 8).Sparkle(52, -50, 20)
        .Sparkle(-60, 44, 12);

    /// <summary>
    /// The trunk of Tree ends near y 80, which becomes 80 * .64 - 30, about 21, on the turf centred
    /// at y 20.
    /// </summary>
    public static Sketch Islet(this Sketch s) => s
        .Solid("M-70 22L-48 56L-26 62L-4 94L22 64L46 58L70 22Z", Slate, 8,
            _ => s.Line("M-26 62L-32 34M22 64L14 38", Slate.Shade(.5f), 2))
        .Solid(Puff(0, 20, 68, 17, 15), Teal, 6)
        .At(0, -30, _ => s.Tree(Pink), .64f);

    static void Spire(Sketch s, Color stone) => s.Solid("M-34 0Q-16-60-8-136Q0-148 7-136Q18-60 34 0Q0 16-34 0Z", stone, 9,
        _ => s.Line("M-30-30q20 10 40 4M-16-66q14 8 34 0M-14-100q10 6 20 2", stone.Shade(.4f), 2.5f));

    static void Crystal(Sketch s, Color color) => s
        .Shape("M-13 0L-24-92L0-126L24-92L13 0Z", color, 3)
        .Fill("M-12-1L-22-91L0-123L-8-88L-4-1Z", color.Tint(.6f)).Fill("M12-1L22-91L0-123L9-88L5-1Z", color.Shade(.3f))
        .Line("M-22-91L-8-87H9L22-91", White.WithAlpha(.6f), 1.5f);
}
