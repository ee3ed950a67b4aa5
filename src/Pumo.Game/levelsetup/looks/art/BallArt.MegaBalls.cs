/*
 * Lists the ball kinds that do not roll and draws each as SVG markup around a centre at 0,0. Most
 * build on GlazedBall, whose face is markup painted on the ball, and add what sticks out around
 * it; the rest have an outline of their own. Since later shapes cover earlier ones, the order in
 * each sum matters.
 */
using static Pumo.Game.BallSvg;

namespace Pumo.Game;

// The kinds that do not roll: super balls, mega balls and the boosters' shots. Each has an outline of its own.
static partial class BallArt
{
    /// <summary>
    /// The names lack the "ball_" that TextureResources puts before them, and the endings "_cloud"
    /// and "_replacer" must match the suffixes it looks for.
    /// </summary>
    static (string Name, Func<string> Draw)[] MegaBalls =>
    [
        ("glass", Glass),
        ("sticky", Sticky),
        ("bomb", () => Bomb(Fill(Star(8, 18, 9.5f), "#ff5a2a") + Fill(Star(8, 10, 5), "#ffe36a"))),
        ("color_bomb", () => Bomb(ColourWheel())),
        ("fireBall", FireBall),
        ("light", Lightning),
        ("cannon", CannonBalls),
        ("red_cloud", Cloud),
        .. GlazedBall.Colours.Select(colour => (colour.Name + "_replacer", (Func<string>)(() => Replacer(colour.GlazedBall)))),
    ];

    /// <summary>
    /// A radius of 1 is too small for the arc, so SVG enlarges it to a half circle over the two end
    /// points: band 0 gets radius 22, band 1 gets 19.4. The step equals the stroke of 2.6, so the
    /// bands touch.
    /// </summary>
    static string Glass() => Fill(Circle(31), "#d5f4ff", opacity: 0.3f)
        + string.Concat(GlazedBall.Rainbow.Select((band, i) =>
            Line($"M{i * 2.6f - 22} 8A1 1 0 0 1 {22 - i * 2.6f} 8", band.Base, 2.6f, 0.75f)))
        + new GlazedBall(Glaze.Ice, "").Gloss;

    static string Sticky() =>
        Glaze.Honey.Solid("M0-33C20-33 33-19 33-1C33 9 30 12 30 20C30 30 21 30 20 26C16 26 16 32 15 37"
            + "C13 44 5 43 4 36C3 30-4 31-7 33C-10 40-18 39-18 31C-19 24-33 20-33-1C-33-19-20-33 0-33Z", 2)
        + Group("translate(0 -1)", Comb(0, 0) + Around(6, _ => Comb(0, -14.5f)))
        + Line("M-24-12Q-19-25-5-27", "#fff", 4.5f, 0.8f) + Line("M9 30V36M-13 29V32", "#fff3b0", 2.2f);

    /// <summary>
    /// The flat sides lie 6.5 from the centre, so two cells would touch at a distance of 13; the
    /// 14.5 in Sticky leaves a gap of 1.5.
    /// </summary>
    static string Comb(float x, float y) =>
        Fill("M-3.8-6.5H3.8L7.5 0 3.8 6.5H-3.8L-7.5 0Z", "#a85406", $"translate({x} {y})", 0.6f);

    /// <summary>
    /// Each wedge spans 60 degrees, as 25 * sin 30° = 12.5 and 25 * cos 30° = 21.65. The dark lines
    /// come afterwards to cover the seams.
    /// </summary>
    static string ColourWheel() =>
        Around(6, i => Fill("M0 0L-12.5-21.65A25 25 0 0 1 12.5-21.65Z", GlazedBall.Rainbow[i].Base))
        + Around(6, _ => Line("M0 0L12.5-21.65", "#15151f", 2)) + Fill(Circle(8.5f), "#15151f") + Fill(Star(4, 8, 2.6f), "#fff");

    /// <summary>
    /// The spark must sit on the fuse's end: 9,-44 turned by 40 degrees lands at about 35,-28.
    /// </summary>
    static string Bomb(string face) =>
        Group("rotate(40)", Line("M0-34C0-42 4-45 9-44", "#3a2410", 5.5f) + Line("M0-34C0-42 4-45 9-44", "#ecd3a0", 3)
            + Glaze.Gold.Solid("M-8-27V-36Q0-39 8-36V-27Z"))
        + new GlazedBall(Glaze.Black, face).Whole
        + Group("translate(35 -28)", Glow(9, "#ff9a20", 0.9f, 0.3f) + Fill(Star(6, 8.5f, 3), "#ffe36a")
            + Fill(Circle(2.5f), "#fff"));

    /// <summary>
    /// The orange flames are turned by 20 degrees, half the step of nine, to show between the red
    /// ones. The ball comes last and covers their roots.
    /// </summary>
    static string FireBall() =>
        Glow(44, "#ff5a10", 0.7f)
        + Around(9, _ => Fill("M-12-26C-13-35-3-36 1-44C3-37 13-34 11-26Z", "#f03a0c"))
        + Group("rotate(20)", Around(9, _ => Fill("M-9-26C-9-32-2-33 1-39C3-33 10-31 9-26Z", "#ffb020")))
        + Group("scale(.92)", new GlazedBall(new Glaze("#fffbd0", "#ff7a14", "#b81c04"),
            Fill("M2-23C4-11 17-7 17 6A17 16 0 0 1-17 6C-17-1-13-5-10-9C-9-4-6-3-5-3C-7-11-4-18 2-23Z", "#ffd83a")
            + Fill("M1-5C3 2 9 4 9 11A9 8 0 0 1-9 11C-9 5-2 2 1-5Z", "#fffdf0")).Whole);

    static string Lightning() =>
        Glow(44, "#6ad8ff", 0.9f) + Around(7, _ => Line("M0-29L4-34-2-37 2-42", "#f2fdff", 2))
        + new GlazedBall(new Glaze("#dff8ff", "#2a58e0", "#0a1460"), Glow(28, "#8ae6ff", 0.9f, 0.2f)
            + Line(Bolt, "#0a1460", 4) + Fill(Bolt, "#fff27a")).Whole;

    /// <summary>
    /// Each text is an x and y pair that goes straight into translate.
    /// </summary>
    static string CannonBalls() => Glow(42, "#ffb040", 0.6f) + string.Concat(new[] { "0 -15", "-17 13", "17 13" }.Select(place =>
        Group($"translate({place}) scale(.58)",
            new GlazedBall(Glaze.Black, Line("M-32 2Q0 14 32 2", Glaze.Gold.Base, 8)).Whole)));

    static string Cloud() =>
        Glow(44, "#ff6a70", 0.6f)
        + new Glaze("#fff0ee", "#ff6a70", "#9c1428").Solid(
            "M-22 24C-42 24-43-2-28-6C-32-24-12-33-3-24C8-38 31-27 27-9C43-6 43 22 24 23C18 34 4 33 1 27C-5 34-18 33-22 24Z", 2)
        + Line("M-18 6C-18-9 4-13 9-1C12 9-1 13-4 6C-5 2-1 0 1 2M14 14Q24 13 26 5", "#fff", 3.2f, 0.9f) + Sparkle(7, 28, -28);

    /// <summary>
    /// The ball shrinks to make room for two arrows, half a turn apart, which follow a ring between
    /// the radii 25 and 34.5.
    /// </summary>
    static string Replacer(GlazedBall colour) =>
        Glow(44, colour.Glaze.Light, 0.7f) + Group("scale(.78)", colour.Whole)
        + Around(2, _ => Glaze.Gold.Solid("M-33-10A34.5 34.5 0 0 1 15-31L18-38 29-19 8-15 11-22A25 25 0 0 0-24-7Z", 1.8f));
}
