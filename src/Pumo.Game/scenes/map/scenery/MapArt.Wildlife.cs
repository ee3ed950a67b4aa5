/*
 * Defines the clouds, lights, plants, creatures and balloon that drift about the map, as drawings
 * under short names. Register calls it along with the rest of the map's pictures. Shapes are laid
 * down in order, later ones over earlier, around a middle at 0, 0.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

// The small things that move about the map. Creatures face left; white ones are tinted where they are placed.
public static partial class MapArt
{
    static void DefineWildlife()
    {
        Define("cloud", 190, 76, s => s
            .Fill("M-70 30A20 20 0 0 1-64-9A26 26 0 0 1-22-18A30 30 0 0 1 34-12A22 22 0 0 1 68 0A15 15 0 0 1 72 30Z",
                s.Linear(0, White, White, Ice.Tint(0.45f))));
        Define("glow", 48, 48, s => s.Glow(0, 0, 24, 24, White.WithAlpha(0.8f)).Fill(Circle(0, 0, 3.5f), White));
        Define("glint", 24, 24, s => s.Sparkle(0, 0, 11));
        Define("puff", 44, 44, s => s.Fill(Puff(0, 0, 14, 12, 7), s.Linear(0.3f, White, Steel)));
        Define("leaf", 24, 24, s => s.Shape("M-10 6Q-8-10 10-7Q8 10-10 6Z", White, 0.8f).Line("M-10 6L5-4", Stone, 1));
        Define("lily", 44, 32, s => s.Shape("M0 2L17-5A19 12 0 1 0 19 4Z", Green, 1.4f).Blossom(-4, -3, 7, Pink));
        // The tail comes first so that the body covers its joint: the tail starts at x 10 and the
        // body reaches 13.
        Define("fish", 48, 28, s => s
            .Shape("M10 0L22-9Q18 0 22 9Z", Orange.Tint(0.3f), 1.2f)
            .Shape(Oval(-4, 0, 17, 8.5f), Orange, 1.4f)
            .Fill(Oval(-1, -1, 4, 6.5f), Cream)
            .Fill(Circle(-14, -2, 1.8f), Ink));
        // Only the right wing is drawn and then mirrored; the body lies outside the mirroring, so
        // it is drawn once, over both.
        Define("butterfly", 36, 32, s => s
            .Mirrored(_ => s.Shape("M1 0Q6-16 15-12Q19-3 7 1Q16 6 10 12Q3 13 1 2Z", White, 1.2f)
            .Fill(Circle(10, -7, 2.4f), Stone))
            .Line("M0-7V8", Ink, 3));
        // The root lies close to the middle because the bird flaps by scaling the wing's height
        // there. Moved away from it, the wing would come loose from the body as it beats.
        Define("wing", 36, 44, s => s.Shape("M-8 1Q-8-16 14-20Q8-14 12-11Q6-8 9-4Q4 2-8 1Z", White, 1.2f));
        Define("bird", 56, 28, s => s
            .Shape("M-17-5L-26-1L-17 2Z", Orange, 1)
            .Shape("M-19-2Q-16-11-7-6Q6-6 14-2L26-6L22 1L26 5L12 4Q-4 13-14 5Q-19 3-19-2Z", White, 1.3f)
            .Fill(Circle(-13, -3, 1.6f), Ink));
        Define("balloon", 100, 100, s => s.At(0, 0, _ => s.Balloon(Red), 0.5f));
    }
}
