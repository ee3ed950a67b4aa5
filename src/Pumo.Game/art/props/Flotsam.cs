/*
 * Draws three things that float on water, each as a chain of calls on the given sketch in which
 * later calls paint over earlier ones.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>What lies on a pool, each about 70 across.</summary>
static class Flotsam
{
    public static Sketch LilyPads(this Sketch s, Color bloom)
    {
        void Pad(Sketch _) => s.Fill(Oval(3, 5, 27, 18), Dusk.WithAlpha(.18f))
            .Shape("M0 0L23-8A26 17 0 1 0 25 5Z", Green, 1.3f).Line("M0 0L-16-8M0 0L-14 9M0 0L4 12M0 0L3-12", Lime, 1.3f);
        return s.At(-8, 0, Pad).At(30, 18, _ => s.Flipped(Pad), .6f).Blossom(-12, -7, 12, bloom);
    }

    public static Sketch Floe(this Sketch s, Color color, Color wake)
    {
        var slab = Rounded([new(-32, -4), new(-12, -19), new(22, -15), new(33, 4), new(8, 17), new(-22, 13)], 7)
            + Oval(44, 24, 9, 6);
        // The slab goes down twice: first 4 lower, with the wake and a darker fill, so that a
        // strip of it still shows below the top as thickness.
        return s.At(0, 4, _ => s.Line(slab, wake.WithAlpha(.55f), 11).Fill(slab, color.Shade(.4f)))
            .Fill(slab, s.Linear(.3f, color.Tint(.15f), color)).Line("M-14-8L-2 0L-6 10M-2 0L16-4", color.Shade(.3f), 1.5f);
    }

    /// <summary>
    /// For i of 0, 1 and 2 the fish lie at x -24, 0 and 24 and y -10, 12 and -10, at scale 1, .85
    /// and .7.
    /// </summary>
    public static Sketch Fishes(this Sketch s, Color color) => s.Repeat(3, i => s.At(24 * i - 24, i % 2 * 22 - 10, _ => s
        .Fill("M16 0Q4-12-9-2L-17-8Q-14 0-17 8L-9 2Q4 12 16 0Z", color.WithAlpha(.8f))
        .Fill(Circle(9, -1, 1.5f), Dusk), 1 - .15f * i, -14));
}
