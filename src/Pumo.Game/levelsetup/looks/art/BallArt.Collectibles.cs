/*
 * Draws the charms that collectible balls carry and the flowers of the paths, each as a function
 * that returns SVG markup around a centre at 0,0. DefineCollectibles files every charm twice, as a
 * collectible and as a flower, and DefineFlowers adds the real flowers beside them.
 * TextureResources finds them by name, so the names must match those that it, the seasons and the
 * events use.
 */
using static Pumo.Game.BallSvg;

namespace Pumo.Game;

// What events hang on balls, and the bonus flowers. A season's charm serves as both.
static partial class BallArt
{
    /// <summary>
    /// Leaves room for Rosette: its leaves reach 49 from the centre and its shadow 46 + 5 = 51,
    /// within the half size of 52.
    /// </summary>
    const int FlowerSize = 104;

    /// <summary>
    /// Charms and real flowers share the "Flowers/" names, so no charm may be called like a flower
    /// in DefineFlowers.
    /// </summary>
    static (string Name, Func<string> Draw)[] Charms =>
    [
        ("pumpkin", Pumpkin),
        ("present", Present),
        ("snowflake", () => Snowflake(27, Glaze.Ice.Dark, 7.5f) + Snowflake(27, "#fff", 4) + Glaze.Ice.Solid(Star(6, 9, 6))),
        ("shell", () => new Glaze("#fffaf0", "#ffb9a0", "#a8483c").Solid(Scallop, 2.2f) + Line(ScallopRibs, "#c9604c", 1.8f)),
        ("heart", () => Group("scale(1.75)", Glaze.Rose.Solid(GlazedBall.Heart, 1.2f))
            + Line("M-19-9Q-17-16-10-15", "#fff", 3.5f, 0.85f)),
        ("egg", Egg),
        ("plane", () => PaperPlane(Glaze.White)),
        ("plane_gold", () => PaperPlane(Glaze.Gold)),
        ("candy", () => Candy(Glaze.Rose)),
        ("candy_winter", () => CandyCane(Glaze.Red)),
        ("special_candy", () => Glow(32, "#fff3a0", 0.95f) + Candy(Glaze.Gold) + Sparkle(9, -17, -19)),
        ("special_candy_winter", () => Glow(32, "#fff3a0", 0.95f) + CandyCane(Glaze.Gold) + Sparkle(9, 18, 15)),
    ];

    static void DefineCollectibles()
    {
        foreach (var (name, draw) in Charms)
        {
            Define("Collectibles/" + name, Plain, draw);
            Define("Flowers/" + name, FlowerSize, () => Rosette() + Glow(40, "#fffbd8", 0.9f) + Group("scale(1.1)", draw()));
        }
    }

    static void DefineFlowers()
    {
        // Both petals point up from just above the centre; Flower turns copies of them around it.
        const string round = "M0-8C-19-16-17-40 0-40S19-16 0-8Z", pointed = "M0-6C-16-16-11-32 0-43C11-32 16-16 0-6Z";
        Flower("hibiscus", Glaze.Rose, round, 5);
        Flower("sunflower", Glaze.Yellow, pointed, 9);
        Flower("poinsettia", Glaze.Red, pointed, 7);
        Flower("frost", Glaze.Ice, pointed, 6);
        Flower("snowdrop", Glaze.White, round, 6);
        Flower("nightshade", Glaze.Purple, pointed, 5);
        Flower("rose", Glaze.Red, round, 6);
        Flower("crocus", new Glaze("#ffffff", "#c7a0ff", "#55309c"), round, 6);
    }

    /// <summary>
    /// The inner ring is the same petals at .62 of the size, one shade lighter and turned by half a
    /// step, so that they show between the outer ones: with 5 petals the step is 72 degrees and the
    /// turn 36. The honey disc then covers where the petals meet.
    /// </summary>
    static void Flower(string name, Glaze petals, string petal, int count) => Define("Flowers/" + name, FlowerSize, () =>
        Rosette() + Around(count, _ => petals.Solid(petal) + Line("M0-16V-31", petals.Light, 1.6f, 0.7f))
        + Group($"rotate({180f / count}) scale(.62)",
            Around(count, _ => (petals with { Base = petals.Light, Dark = petals.Base }).Solid(petal)))
        + Glaze.Honey.Solid(Circle(10)) + Around(7, _ => Fill(Circle(1.3f, 0, -5.5f), Glaze.Honey.Dark)) + Sparkle(9, -27, -29));

    static string Rosette() => Group("translate(3 5)", Glow(46, "#0a0604", 0.45f))
        + Group("rotate(30)", Around(6, _ =>
            Glaze.Green.Solid("M0-10C-17-22-10-40 0-49C10-40 17-22 0-10Z") + Line("M0-20V-43", Glaze.Green.Dark, 1.2f)));

    /// <summary>
    /// The stem is drawn first so that the body overlaps its foot.
    /// </summary>
    static string Pumpkin() =>
        Glaze.Green.Solid("M-4-15L-2-28 7-26 4-15Z")
        + Glaze.Orange.Solid("M0-16C-34-28-38 28-6 25H6C38 28 34-28 0-16Z", 2)
        + Line("M-4-16C-20-12-20 20-5 25M4-16C20-12 20 20 5 25M0-16V25", Glaze.Orange.Dark, 1.6f, 0.6f)
        + Line("M-22-4Q-20-11-14-13", "#fff", 2.6f, 0.8f);

    /// <summary>
    /// Box, lid, ribbon and bow are painted in that order; the lid stands out 4 beyond the box on
    /// both sides.
    /// </summary>
    static string Present() =>
        Glaze.Red.Solid("M-21-5H21V26H-21Z") + Glaze.Red.Solid("M-25-14H25V-3H-25Z") + Glaze.Gold.Solid("M-5-14H5V26H-5Z", 1)
        + Glaze.Gold.Solid("M0-14C-10-36-28-18 0-14C10-36 28-18 0-14Z");

    static string Egg() =>
        Glaze.Mint.Solid("M0-28C14-28 22-5 22 7A22 21 0 0 1-22 7C-22-5-14-28 0-28Z", 2)
        + Line("M-19 2L-12-4-6 3 0-4 6 3 12-4 19 2", Glaze.Rose.Base, 4.5f)
        + Fill(Circle(3.4f, -10, 15) + Circle(3.4f, 0, 18) + Circle(3.4f, 10, 15) + Circle(3.4f, 0, -16), Glaze.Yellow.Base);

    /// <summary>
    /// The parts share the nose at 28,-22, so moving it means changing each path that has it.
    /// </summary>
    static string PaperPlane(Glaze paper) =>
        Fill("M-9 8L-7 25 4 14Z", paper.Dark) + paper.Solid("M28-22L-29-1-9 8Z", 2) + paper.Solid("M28-22L-3 11 17 22Z", 2)
        + Fill("M28-22L-9 8-7 25-3 11Z", paper.Dark, opacity: 0.7f);

    /// <summary>
    /// The two wrapper ends begin at 12, inside the sweet's radius of 17, so no gap shows once it
    /// is painted over them.
    /// </summary>
    static string Candy(Glaze wrapper) => Group("rotate(-25)",
        Around(2, _ => wrapper.Solid("M12 0L27-13Q31-6 27 0Q31 6 27 13Z")) + wrapper.Solid(Circle(17), 2)
        + Around(4, _ => Fill("M0 0C-2-8 2-14 8-14L13-9C7-10 2-6 0 0Z", "#fff")));

    /// <summary>
    /// One path is stroked three times: the dark stroke of 13 leaves an edge of 1.75 on both sides
    /// of the white 9.5, and dashes of 6 with gaps of 6 make the stripes.
    /// </summary>
    static string CandyCane(Glaze stripes)
    {
        const string cane = "M7 26V-12A11 11 0 0 0-15-12V-7";
        return Group("rotate(18)", Line(cane, stripes.Dark, 13) + Line(cane, "#fff", 9.5f)
            + $"""<path d="{cane}" fill="none" stroke="{stripes.Base}" stroke-width="9.5" stroke-dasharray="6 6"/>""");
    }
}
