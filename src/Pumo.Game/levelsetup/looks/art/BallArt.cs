/*
 * Registers the pictures of balls, coats, shadows and power-ups under the Balls/ folder. Register
 * walks the same lists from which RollingKinds, StillKinds and Overlays take their names, so a
 * kind added to a list is both named and drawn. Bodies are passed as functions, and Document
 * frames one when its function runs.
 */
using static Pumo.Game.BallSvg;

namespace Pumo.Game;

/// <summary>Draws every ball and all that a ball can wear or carry. A ball is 64 units across in each picture.</summary>
static partial class BallArt
{
    public const string Folder = "Balls/";
    public const int Plain = 64;

    /// <summary>Room around the ball for a fuse, flames, ice or a glow.</summary>
    const int Roomy = 88;

    public static IEnumerable<string> RollingKinds => GlazedBall.Colours.Concat(GlazedBall.Specials).Select(kind => kind.Name);

    public static IEnumerable<string> StillKinds => MegaBalls.Select(kind => kind.Name);

    public static IEnumerable<string> Overlays => Coats.Select(coat => coat.Name);

    [Catalog]
    static void Register()
    {
        foreach (var (name, ball) in GlazedBall.Colours.Concat(GlazedBall.Specials))
        {
            Define(name, Plain, () => ball.Whole);
            Define("Gloss/" + name, Plain, () => ball.Gloss);
            // A strip need not be square, so this goes past Define and has to add Folder itself;
            // an emblem's strip is 49 by 64.
            Art.Define($"{Folder}Rolling/{name}", ball.StripWidth, Plain, () => Document(ball.StripWidth, Plain, ball.Strip),
                madeOf: name);
        }

        foreach (var (name, draw) in MegaBalls.Concat(Coats))
            Define(name, Roomy, draw);
        // A radius of 37, moved down by 6, reaches 43 below the middle, just inside the picture's
        // 44.
        Define("shadow", Roomy, () => Group("translate(3 6)", Glow(37, "#0a0604", 0.55f, 0.7f)));
        Define("glass_shadow", Roomy, () => Group("translate(3 6)", Glow(37, "#0a3a58", 0.25f, 0.7f)));
        Define("gem_shadow", Roomy, () => Glow(44, "#5cfff0", 0.8f));
        Define("gold_shadow", Roomy, () => Glow(44, "#ffd84a", 0.9f));
        Define("silver_shadow", Roomy, () => Glow(44, "#dff2ff", 0.9f));
        Define("lava_shadow", Roomy, () => Glow(44, "#ff5a10", 0.9f));
        DefinePowerUps();
        DefineCollectibles();
        DefineFlowers();
    }

    static void Define(string name, int size, Func<string> body) =>
        Art.Define(Folder + name, size, size, () => Document(size, size, body()), madeOf: name);
}
