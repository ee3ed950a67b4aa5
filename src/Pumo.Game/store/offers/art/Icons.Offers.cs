/*
 * Draws vector icons with chained Sketch calls and registers them in Art under "Icons/" names, by
 * which the offer popups ask for them. RegisterOffers pairs each name with a drawing method. The
 * methods share one coordinate system with its origin in the middle, so the album can reuse the
 * other signs at a smaller scale.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

// The signs of the seasonal and timed offers: an autumn leaf, a heart, a crescent and its lantern, a sale tag, a sticker album.
static partial class Icons
{
    /// <summary>
    /// SVG path, mirrored about x = 0. Its bottom edge lies at y = 40, where the stem and the
    /// middle vein of Leaf start.
    /// </summary>
    const string MapleLeaf = "M0-58L12-30L34-40L28-14L54-10L34 8L44 26L16 22L6 40H-6L-16 22L-44 26L-34 8L-54-10L-28-14L-34-40"
        + "L-12-30Z";

    [Catalog]
    static void RegisterOffers()
    {
        (string Name, Action<Sketch> Draw)[] icons =
        [
            ("offer_leaf", s => Leaf(s, Orange)), ("offer_leaf_red", s => Leaf(s, Red.Tint(.1f))), ("offer_heart", LoveHeart),
            ("offer_moon", Crescent), ("offer_lantern", Lantern), ("sale_tag", SaleTag), ("sticker_album", StickerAlbum),
        ];
        // The origin moves to the centre of the square here, so every drawing method counts from
        // there, with negative y upwards.
        foreach (var (name, draw) in icons)
            Art.Define("Icons/" + name, Size, Size, () => new Sketch(Size, Size).At(Size / 2, Size / 2, draw).ToString());
    }

    static void Leaf(Sketch s, Color color) => s
        .Chunk(MapleLeaf, color, _ => s.Line("M0 40V-40M0 0L26-18M0 0L-26-18M0 16L30 10M0 16L-30 10", color.Shade(.4f), 2.4f))
        .Tube("M0 40Q2 52 8 58", Wood, 5, Edge).Gleam(-16, -20, 8);

    static void LoveHeart(Sketch s) => s
        .Chunk(Heart, Pink.Shade(.1f), _ => s.Fill("M-30-22C-40-36-20-44-10-30Z", Pink.Tint(.6f)))
        .Sparkle(38, -36, 12);

    /// <summary>
    /// Two arcs join the same two points, radius 56 out and 44 back. The points lie about 87.7
    /// apart, so the inner radius cannot go below 43.9 without SVG scaling it up.
    /// </summary>
    static void Crescent(Sketch s) => s
        .Chunk("M14-54A56 56 0 1 0 50 26A44 44 0 1 1 14-54Z", Gold.Tint(.1f),
            _ => s.Fill(Circle(-18, 10, 6) + Circle(-2, 30, 4) + Circle(-28, -14, 4), Gold.Shade(.25f)))
        .Sparkle(36, -30, 13).Sparkle(46, -2, 7);

    static void Lantern(Sketch s) => s
        .Tube("M0-60V-44", Wood.Shade(.3f), 4, Edge)
        .Chunk("M-14-44H14L20-34H-20Z", Gold.Shade(.2f))
        .Chunk("M-24-34H24L30 28H-30Z", Red.Shade(.15f), _ => s
            .Fill("M-16-26H16L20 20H-20Z", Gold.Tint(.35f)).Line("M0-26V20M-18-2H18", Red.Shade(.35f), 3))
        .Chunk("M-30 28H30L22 40H-22Z", Gold.Shade(.2f))
        .Glow(0, -2, 30, 30, Gold.WithAlpha(.35f));

    /// <summary>
    /// The string starts at (22, 0), the centre of the hole, so the two must move together.
    /// </summary>
    static void SaleTag(Sketch s) => s
        .Chunk("M-50-26L16-26L52 0L16 26L-50 26Z", Red, _ => s.Fill(Circle(22, 0, 7), Cream))
        .Tube("M22 0Q40-30 52-40", Straw.Shade(.2f), 3, Edge)
        .Fill("M-38-12h30v6h-30ZM-38 4h22v6h-22Z", Cream.WithAlpha(.85f));

    /// <summary>
    /// Slots are centred near x = -22 and 22. Three hold a sign shrunk to about a quarter, and the
    /// lower left one stays blank.
    /// </summary>
    static void StickerAlbum(Sketch s) => s
        .Chunk(Box(-50, -46, 100, 92, 10), Teal.Shade(.15f), _ => s
            .Fill(Box(-40, -36, 36, 34, 6) + Box(4, -36, 36, 34, 6) + Box(-40, 4, 36, 34, 6) + Box(4, 4, 36, 34, 6), Cream)
            .At(-22, -19, LoveHeart, .22f).At(22, 21, s2 => Leaf(s2, Orange), .24f).At(22, -19, Crescent, .22f))
        .Sparkle(44, -44, 12);
}
