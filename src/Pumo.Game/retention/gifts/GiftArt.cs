/*
 * Draws the gift of each occasion and registers the pictures under names made from its type.
 * Register walks the looks table and defines a box, a lid and a backdrop for each entry, so a type
 * without an entry has no pictures. The gift popup builds the same names through Box, Lid and
 * Backdrop to fetch them, and moves the lid apart from the box.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>The occasion's gift as two pieces, a box and the lid that flies off it, and what hangs in the sky behind it.</summary>
static class GiftArt
{
    /// <summary>
    /// The popup shows the pictures at these same sizes, written there as plain numbers, so a
    /// change here has to be made there too.
    /// </summary>
    const float Width = 240, BoxHeight = 170, LidHeight = 90, Sky = 520;

    /// <summary>
    /// The ribbon's colour also paints the bow on the lid. A null emblem leaves the paper plain.
    /// </summary>
    static readonly Dictionary<UniqueEventGiftType, (Color Paper, Color Ribbon, Action<Sketch>? Emblem)> looks = new()
    {
        [UniqueEventGiftType.UNIVERSAL] = (Red, Gold, null),
        [UniqueEventGiftType.NEW_YEAR] = (Blue, Steel.Tint(.3f), Snowflake),
        [UniqueEventGiftType.PUMO_BIRTHDAY] = (Pink, Teal, s => s.Solid(Star(0, 0, 40, 18, 5, 4), Gold, 5)),
        [UniqueEventGiftType.RAMADAN] = (Purple.Shade(.25f), Gold, Crescent),
    };

    public static string Box(UniqueEventGiftType type) => $"Gifts/{type}_box";

    public static string Lid(UniqueEventGiftType type) => $"Gifts/{type}_lid";

    public static string Backdrop(UniqueEventGiftType type) => $"Gifts/{type}_sky";

    [Catalog]
    static void Register()
    {
        foreach (var (type, (paper, ribbon, emblem)) in looks)
        {
            // The origin moves to the middle of the top edge, so x runs from -120 to 120. The box
            // then spans -96 to 96, and the emblem appears on both sides of the ribbon.
            Art.Define(Box(type), Width, BoxHeight, () => new Sketch(Width, BoxHeight).At(Width / 2, 0, s => s
                .Shadow(6, BoxHeight - 12, 110, 14)
                .Solid(Figure.Box(-96, 6, 192, BoxHeight - 24, 10), paper, 8, outline: 3, markings: _ => s
                    .Fill(Figure.Box(-18, 0, 36, BoxHeight, 0), ribbon).Line(Figure.Box(-18, 0, 36, BoxHeight, 0), ribbon.Shade(.4f), 2)
                    .At(-56, 80, _ => emblem?.Invoke(s), .5f).At(56, 80, _ => emblem?.Invoke(s), .5f))).ToString());
            // The origin lies 6 above the bottom edge and the lid is drawn upwards from it. At 224
            // wide against the box's 192, it juts out by 16 on each side. Only one loop of the bow
            // is written out; mirroring gives the other.
            Art.Define(Lid(type), Width, LidHeight, () => new Sketch(Width, LidHeight).At(Width / 2, LidHeight - 6, s => s
                .Mirrored(_ => s.Solid("M0-38C14-84 74-78 56-44Q44-30 0-38Z", ribbon, 6, outline: 2.6f))
                .Solid(Figure.Box(-112, -40, 224, 40, 8), paper.Tint(.1f), 6, outline: 3, markings: _ => s
                    .Fill(Figure.Box(-20, -44, 40, 48, 0), ribbon))
                .Orb(0, -42, 14, ribbon, 2.6f)).ToString());
            // The origin is the centre, so SkyOf places its ornaments between -260 and 260 on both
            // axes.
            Art.Define(Backdrop(type), Sky, Sky, () => new Sketch(Sky, Sky).At(Sky / 2, Sky / 2, s => SkyOf(s, type)).ToString());
        }
    }

    /// <summary>Ornaments on both sides of the gift, clear of the box in the middle.</summary>
    static void SkyOf(Sketch s, UniqueEventGiftType type)
    {
        switch (type)
        {
            case UniqueEventGiftType.NEW_YEAR:
                // Each firework is one ray, from 14 to 44 out, repeated twelve times around an
                // orb.
                foreach (var (x, y, colour) in new[] { (-195f, -70f, Gold), (190f, -95f, Pink), (205f, 70f, Ice), (-200f, 80f, Teal) })
                    s.At(x, y, _ => s.Around(12, _ => s.Line("M0-14V-44", colour, 5)).Orb(0, 0, 7, colour));
                break;
            case UniqueEventGiftType.PUMO_BIRTHDAY:
                // The string is drawn first, so that the balloon covers it where they meet.
                foreach (var (x, y, colour) in new[] { (-205f, -60f, Red), (-165f, 10f, Gold), (195f, -55f, Teal) })
                    s.Line(Of($"M{x} {y + 26}Q{x + 14} {y + 70} {x} {y + 120}"), Cream, 3)
                        .Solid(Oval(x, y, 34, 44), colour, 7).Gleam(x - 12, y - 16, 8);
                break;
            case UniqueEventGiftType.UNIVERSAL:
                foreach (var (x, y, size, colour) in new[] { (-190f, -60f, 30f, Gold), (200f, -80f, 24f, Cream), (185f, 60f, 34f, Gold), (-205f, 70f, 22f, Cream) })
                    s.Solid(Star(x, y, size, size * 0.45f, 5, 3), colour, 5);
                break;
            case UniqueEventGiftType.RAMADAN:
                s.At(195, -80, Crescent, 1.3f);
                // x + 215 is 0 for the first lantern and 50 for the second, so the second hangs 50
                // lower. Its cord ends 30 above the lantern's origin, where the lantern's cap
                // covers the end.
                foreach (var x in new[] { -215f, -165f })
                    s.Line(Of($"M{x} -190V{-110 + (x + 215)}"), Gold.Shade(.4f), 3).At(x, -80 + (x + 215), Lantern);
                break;
        }
    }

    static void Snowflake(Sketch s) => s.Around(6, _ => s.Line("M0 0V-40M0-24L-12-36M0-24L12-36", White, 7));

    /// <summary>
    /// Both arcs join the same two points by way of the left, which leaves the open side facing
    /// right.
    /// </summary>
    static void Crescent(Sketch s) => s.Solid("M10-44A46 46 0 1 0 10 44A36 36 0 1 1 10-44Z", Gold, 6, outline: 2.6f);

    static void Lantern(Sketch s) => s
        .Glow(0, 6, 50, 50, Gold.WithAlpha(.6f))
        .Solid("M-18-30H18L26 0L18 34H-18L-26 0Z", Orange, 5, outline: 2.4f, markings: _ => s
            .Fill("M-8-22H8L12 0L8 26H-8L-12 0Z", Gold.Tint(.5f)))
        .Shape(Figure.Box(-14, -40, 28, 10, 3), Gold.Shade(.2f));
}
