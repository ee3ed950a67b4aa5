/*
 * Names the journey's pictures and registers how each one is drawn. Callers get a name from View,
 * Postcard, Souvenir or Suitcase, and Register defines the drawings under names built from the
 * same folder and numbers, so both sides must change together. Register goes through the towns
 * first and then adds the slot, tape and stamp that they share.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>
/// The journey's pictures: each town's level ground, path and props, its view on tickets and postcards, its souvenirs and
/// its suitcase; and the pieces that all towns share.
/// </summary>
public static class JourneyArt
{
    public const float SouvenirSize = 128;
    public const float PostcardWidth = 360, PostcardHeight = 240;
    public const float ViewWidth = 420, ViewHeight = 260;

    /// <summary>Seeds the towns' levels apart from the map's backgrounds.</summary>
    const int LevelSeed = 900;

    public static string View(AroundTheWorldTownType town) => Towns.Of(town).Folder + "view";

    public static string Postcard(AroundTheWorldTownType town, int page) => Towns.Of(town).Folder + "postcard" + page;

    /// <summary>
    /// Page and souvenir run from 0 to 2, giving numbers 0 to 8: page 2, souvenir 1 is 7. A
    /// souvenir of 3 on page 0 would name the first one of page 1.
    /// </summary>
    public static string Souvenir(AroundTheWorldTownType town, int page, int souvenir) =>
        Towns.Of(town).Folder + "souvenir" + (page * 3 + souvenir);

    public static string Suitcase(AroundTheWorldTownType town) => Towns.Of(town).Folder + "suitcase";

    public const string SouvenirSlot = "Journey/souvenir_slot";
    public const string Tape = "Journey/tape";
    public const string Stamp = "Journey/stamp";

    [Catalog]
    static void Register()
    {
        foreach (var town in Towns.All)
        {
            // The enum's number becomes part of the resource names, so renumbering the towns would
            // rename their backgrounds and paths.
            int number = (int)town.Type;
            Scenery.DefineOwn(town.Land, LevelSeed + number, "Backgrounds/aroundTheWorld" + number,
                "PathPatterns/aroundTheWorld" + number,
                PathsAddonDataList.ResourceOf(PathsAddonDataList.AroundTheWorld, number));
            Art.Define(town.Folder + "view", ViewWidth, ViewHeight, () => town.Land.Vista(ViewWidth, ViewHeight, number));
            for (int page = 0; page < 3; page++)
            {
                // A for variable is shared by all passes of the loop, so the postcard's lambda
                // captures this copy. Capturing page itself would read 3 once the loop is over.
                int p = page;
                // The last argument gives each page its own vista: town 2 passes 42, 82 and 122,
                // while its view above passes just 2.
                Art.Define(town.Folder + "postcard" + p, PostcardWidth, PostcardHeight,
                    () => town.Land.Vista(PostcardWidth, PostcardHeight, 40 * (p + 1) + number));
                for (int souvenir = 0; souvenir < 3; souvenir++)
                {
                    // The prop is looked up here rather than in the lambda, so the picture doesn't
                    // depend on the changing loop variable.
                    var prop = town.Keepsake(p, souvenir);
                    Art.Define(town.Folder + "souvenir" + (p * 3 + souvenir), SouvenirSize, SouvenirSize, () => Keepsake(town, prop));
                }
            }

            Art.Define(town.Folder + "suitcase", 160, 160, () => Draw(160, s => SuitcasePicture(s, town)));
        }

        Art.Define(SouvenirSlot, SouvenirSize, SouvenirSize, () => Draw(SouvenirSize, Slot));
        Art.Define(Tape, 90, 34, () => new Sketch(90, 34).At(45, 17, s => s
            .Fill("M-42-13L40-15L44 13L-40 15Z", Cream.WithAlpha(.72f)).Line("M-36-8L34-10M-34 8L36 6", White.WithAlpha(.5f), 2))
            .ToString());
        // Two rings of a postmark, crossed by three wavy lines that start at heights -12, 0 and
        // 12.
        Art.Define(Stamp, 96, 96, () => Draw(96, s => s
            .Line(Circle(0, 0, 40), Red.WithAlpha(.7f), 4).Line(Circle(0, 0, 30), Red.WithAlpha(.6f), 2)
            .Repeat(3, i => s.Line(Of($"M-44 {-12 + 12 * i}Q-22 {-20 + 12 * i} 0 {-12 + 12 * i}T44 {-12 + 12 * i}"), Red.WithAlpha(.55f), 2.5f))));
    }

    /// <summary>
    /// Moves the origin to the middle of a square, so a 128 picture is drawn in coordinates from
    /// -64 to 64.
    /// </summary>
    static string Draw(float size, Action<Sketch> draw) => new Sketch(size, size).At(size / 2, size / 2, draw).ToString();

    /// <summary>A keepsake on a round tag of the town's paper, hung from a ribbon.</summary>
    static string Keepsake(JourneyTown town, Prop prop) => Draw(SouvenirSize, s => s
        .Shadow(2, 8, 54, 54)
        .Tube("M-6-58Q0-66 6-58", town.Land.Accent, 4)
        .Solid(Circle(0, 2, 54), Gold, 4, outline: 2)
        .Fill(Circle(0, 2, 47), town.Paper)
        .Inside(Circle(0, 2, 47), _ => s.Glow(-14, -18, 40, 40, White.WithAlpha(.7f)).Place(prop, new(0, 8), 0.5f * Prop.Box / prop.Size * 0.9f))
        .Line(Circle(0, 2, 47), town.Land.Accent.WithAlpha(.8f), 3)
        .Gleam(-30, -26, 8));

    /// <summary>
    /// The twelve dots turn by 30 degrees each to close the circle. Their origin is the disc's
    /// middle at 0, 2, and their distance of 50 equals its radius, which puts them on the rim.
    /// </summary>
    static void Slot(Sketch s) => s
        .Fill(Circle(0, 2, 50), Ink.WithAlpha(.28f))
        .Line(Circle(0, 2, 50), Cream.WithAlpha(.7f), 3)
        .Repeat(12, i => s.At(0, 2, _ => s.Fill(Circle(0, -50, 4), Cream.WithAlpha(.6f)), turn: 30 * i))
        .Fill("M-8-22Q-8-34 4-34Q16-34 16-22Q16-12 6-8V0H-2V-12Q8-16 8-22Q8-27 4-27Q0-27 0-22Z" + Circle(2, 12, 5),
            Cream.WithAlpha(.6f));

    /// <summary>
    /// The handle comes before the case, whose top edge at -42 hides the handle's ends at -40. The
    /// town's first prop is the sticker, so a town needs at least one; dividing by its Size gives a
    /// prop of twice the Size half the scale.
    /// </summary>
    static void SuitcasePicture(Sketch s, JourneyTown town) => s
        .Shadow(0, 62, 66, 14)
        .Tube("M-24-40V-56H24V-40", Wood.Shade(.3f), 8)
        .Solid(Box(-66, -42, 132, 100, 16), town.Land.Accent, 6, _ => s
            .Line("M-66-8H66", town.Land.Accent.Shade(.35f), 3)
            .Fill(Box(-40, -42, 10, 100, 0) + Box(30, -42, 10, 100, 0), Wood.Shade(.2f))
            .At(-6, 20, _ => s.Place(town.Land.Props[0], default, 0.22f * Prop.Box / town.Land.Props[0].Size), turn: -8)
            .At(46, -24, _ => s.Fill(Circle(0, 0, 14), Cream).Line(Circle(0, 0, 10), Red, 2), turn: 0))
        .Mirrored(_ => s.Orb(36, -46, 5, Gold))
        .Gleam(-48, -30, 8);
}
