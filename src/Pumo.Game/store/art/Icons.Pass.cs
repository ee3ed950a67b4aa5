using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

// The pass: a purple ticket with a gold star and a gold edge, torn along a line of holes.
static partial class Icons
{
    [Catalog]
    static void RegisterPass() =>
        Art.Define("Icons/pass", Size, Size, () => new Sketch(Size, Size).At(Size / 2, Size / 2, Pass).ToString());

    static void Pass(Sketch s) => s
        .At(0, 4, _ => s
            .Chunk(Box(-58, -38, 116, 76, 14), Purple, _ => s
                .Line(Box(-48, -28, 96, 56, 8), Gold, 3)
                .Repeat(5, i => s.Fill(Circle(24, -20 + 10 * i, 2.6f), Purple.Shade(.45f))))
            .Shape(Figure.Star(-12, 0, 26, 12, 5, 3), Gold, 2.5f)
            .Fill(Figure.Star(-13, -2, 13, 6, 5, 2), Gold.Tint(.55f).WithAlpha(.7f))
            .Fill(Box(32, -14, 12, 28, 4), Gold.Shade(.1f)), turn: -14)
        .Gleam(-34, -30, 10).Sparkle(44, -40, 13).Sparkle(-48, 40, 10);
}
