/*
 * Draws the wheel's three pictures as vector sketches and registers them under the names that the
 * popup's view asks for. Each drawing has its own origin at the point it turns about: the hub for
 * the disc and the lamps, the brass orb for the pointer. Wedge 0 is centred straight up, and the
 * view places its prize anchors by the same eighths of a turn.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>The wheel of fortune: a disc of eight wedges in a wooden rim of lamps, and the brass pointer that its pegs flick.</summary>
static class WheelArt
{
    public const string Disc = "Wheel/disc";
    public const string Lamps = "Wheel/lamps";
    public const string Pointer = "Wheel/pointer";
    public const float DiscSize = 560;

    /// <summary>From the hub to the middle of a wedge's prize, in the disc's units.</summary>
    public const float PrizeRadius = 156;

    /// <summary>
    /// Lamps sit midway between face and rim, (234 + 270) / 2 = 252. Pegs of radius 9 at 224 reach
    /// 233, just inside the face.
    /// </summary>
    const float Rim = 270, Face = 234, PegRadius = 224, LampRadius = 252;
    const int Wedges = 8, LampCount = 24;

    /// <summary>
    /// Indexed by wedge, so it needs at least as many colours as Wedges.
    /// </summary>
    static readonly Color[] wedgeColours = [Red, Cream, Teal, Gold, Purple, Cream, Green, Orange];

    [Catalog]
    static void Register()
    {
        Art.Define(Disc, DiscSize, DiscSize, () => new Sketch(DiscSize, DiscSize).At(DiscSize / 2, DiscSize / 2, DrawDisc).ToString());
        Art.Define(Lamps, DiscSize, DiscSize,
            () => new Sketch(DiscSize, DiscSize).At(DiscSize / 2, DiscSize / 2, DrawLamps).ToString());
        Art.Define(Pointer, 120, 150, () => new Sketch(120, 150).At(60, 50, DrawPointer).ToString());
    }

    static void DrawDisc(Sketch s)
    {
        // Half a wedge is 22.5 degrees, in radians for MathF. With Face at 234 the outer corners
        // lie about 89.5 to either side of the hub and 216 above it.
        float half = 180f / Wedges * MathF.PI / 180;
        string wedge = Of($"M0 0L{-Face * MathF.Sin(half)} {-Face * MathF.Cos(half)}A{Face} {Face} 0 0 1 ")
            + Of($"{Face * MathF.Sin(half)} {-Face * MathF.Cos(half)}Z");
        // Later shapes cover earlier ones, so the rim comes first and the hub last. Spokes and
        // pegs are turned by 180 / 8 = 22.5 degrees to fall on the borders between the wedges.
        s.Shadow(10, 16, Rim + 8, Rim + 8)
            .Solid(Circle(0, 0, Rim), Wood, 8, outline: 3)
            .Line(Circle(0, 0, Rim - 6), Wood.Tint(.3f), 3)
            .Fill(Circle(0, 0, Face + 6), Gold.Shade(.35f))
            .Repeat(Wedges, i => s.At(0, 0, _ => s
                .Fill(wedge, s.Radial(wedgeColours[i].Tint(.35f), wedgeColours[i], wedgeColours[i].Shade(.12f)))
                .Line(wedge, wedgeColours[i].Shade(.45f), 2), turn: 360f / Wedges * i))
            .At(0, 0, _ => s.Around(Wedges, _ => s.Line(Of($"M0 0V{-Face}"), Gold.Tint(.25f), 5)), turn: 180f / Wedges)
            .Line(Circle(0, 0, Face + 3), Gold, 7).Line(Circle(0, 0, Face + 3), Gold.Shade(.4f), 1.5f)
            .At(0, 0, _ => s.Around(Wedges, _ => s.Orb(0, -PegRadius, 9, Gold, 2)), turn: 180f / Wedges)
            .Glow(-70, -90, 150, 110, White.WithAlpha(.16f))
            .Solid(Circle(0, 0, 50), Gold, 7, outline: 3, markings: _ => s
                .Fill(Circle(0, 0, 34), s.Linear(.4f, Orange, Gold))
                .At(0, 2, _ => s.Fill(Icons.PawPrint, Gold.Shade(.5f)), 1.1f))
            .Gleam(-20, -26, 12);
    }

    static void DrawLamps(Sketch s) => s.Around(LampCount, _ => s
        .Glow(0, -LampRadius, 16, 16, Gold.Tint(.6f).WithAlpha(.9f))
        .Orb(0, -LampRadius, 7, Cream.Tint(.4f), 1.5f));

    /// <summary>
    /// The tip is 88 below the orb. The origin is 50 down a picture 150 high, which the view's
    /// pivot of 0.667 from the bottom matches; change both together.
    /// </summary>
    static void DrawPointer(Sketch s) => s
        .Shadow(6, 14, 40, 30)
        .Solid("M0 88C-18 54-40 22-40 0A40 40 0 0 1 40 0C40 22 18 54 0 88Z", Red, 7, outline: 3)
        .Orb(0, 0, 20, Gold, 2.5f)
        .Gleam(-16, -20, 9);
}
