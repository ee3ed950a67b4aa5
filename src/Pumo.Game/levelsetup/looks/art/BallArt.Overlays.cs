/*
 * Draws what goes over a ball, the coats of ice, snow and gum, and the round power-up badges.
 * Coats pairs a name with a drawing function for each stage and Register defines those pairs,
 * while DefinePowerUps, called from there, defines its badges itself. Each picture is SVG text
 * joined in painting order, so a later piece covers an earlier one.
 */
using static Pumo.Game.BallSvg;

namespace Pumo.Game;

// What is drawn over a ball. Each leaves enough of it in sight to tell its colour.
static partial class BallArt
{
    /// <summary>
    /// The digit after a name is the number of hits still to come: frozen0 to frozen3, snow0 to
    /// snow4. Ice has one crack path per stage, so a higher IceStages needs another entry in
    /// cracks, or the index runs out of range.
    /// </summary>
    const int IceStages = 4, SnowStages = 5;

    static (string Name, Func<string> Draw)[] Coats =>
        [.. Stages("frozen", IceStages, Ice), .. Stages("snow", SnowStages, Snow), ("gummy", Gum)];

    static IEnumerable<(string, Func<string>)> Stages(string name, int count, Func<int, string> draw) =>
        Enumerable.Range(0, count).Select(spare => (name + spare, (Func<string>)(() => draw(spare))));

    static void DefinePowerUps()
    {
        const string ink = "#fff6d8";
        PowerIcon("reverse", Fill("M-1-10V10L-15 0ZM12-10V10L-2 0Z", ink));
        PowerIcon("stop", Line("M-5.5-8V8M5.5-8V8", ink, 6.5f));
        PowerIcon("slow", Line("M-9-11H9M-9 11H9", ink, 3)
            + Fill("M-7.5-11H7.5C7.5-3 2-2 2 0S7.5 3 7.5 11H-7.5C-7.5 3-2 2-2 0S-7.5-3-7.5-11Z", ink));
        PowerIcon("speedy", Line(Circle(9) + "M0-14V-6M0 14V6M-14 0H-6M14 0H6", ink, 2.8f) + Fill(Circle(2.4f), ink));
        // The hands take the colour of the disc behind the glyph, so they look cut out of the pale
        // clock face.
        PowerIcon("time", Fill(Circle(13), ink) + Line("M0-8V0L6 4", Glaze.Teal.Dark, 3));
    }

    static void PowerIcon(string name, string glyph) => Define("PowerUps/" + name, Roomy, () =>
        Line(Circle(34), "#fff3a8", 8, 0.35f) + Line(Circle(33), "#fffbe0", 2.5f) + Glaze.Gold.Solid(Circle(21))
        + Fill(Circle(17.5f), Glaze.Teal.Dark) + glyph + Sparkle(8, 24, -24) + Sparkle(5, -26, 22));

    /// <summary>Each hit that is still to come makes the block squarer and paler, and mends a crack.</summary>
    static string Ice(int spare)
    {
        string[] cracks =
        [
            "M-6-32L-2-19-11-10-5 0M-2-19L10-15M32 8L19 7 13 18 16 30M19 7L12-1M-32 12L-20 14-14 25",
            "M33 6L22 8 17 19M22 8L16 1M-8-33L-4-23-10-16M-33 14L-23 16-19 24",
            "M34 6L25 8 21 16",
            "",
        ];
        // From 0 to 3 spare hits half grows from 33 to 35.4 and bevel shrinks from 19 to 8.2, so
        // the cut corners almost vanish.
        var (half, bevel) = (33 + 0.8f * spare, 19 - 3.6f * spare);
        // The inner outline moves in from 28.5 to 23.7, which widens the rim. Both outlines go
        // into one even-odd path below, so only the ring between them is filled.
        var (outer, inner) = (Block(half, bevel), Block(half - 4.5f - 2.4f * spare, bevel * 0.75f));
        return Fill(outer, "#b8ecff", opacity: 0.3f + 0.04f * spare)
            + $"""<path d="{outer}{inner}" fill-rule="evenodd" fill="#cdf1ff" opacity="{0.62f + 0.1f * spare}"/>"""
            + Line(inner, "#fff", 1.2f, 0.9f) + Line(outer, Glaze.Ice.Dark, 2)
            + Fill("M-24 2L2-24H11L-24 11ZM-22 17L17-22H20L-22 20Z", "#fff", opacity: 0.4f)
            + Line(cracks[spare], "#fff", 1.7f) + Sparkle(8, -23, -26);
    }

    /// <summary>A cap and a drift that close in on the emblem with each hit that is still to come.</summary>
    static string Snow(int spare)
    {
        var snow = new Glaze("#ffffff", "#f2f9ff", "#86aed8");
        // As spare goes from 0 to 4 the hem sinks from -19 to -7 and the drift's top climbs from
        // 25 to 9; at 0 there is no drift.
        var (hem, drift) = (3 * spare - 19, 25 - 4 * spare);
        return (spare == 0 ? "" : snow.Solid($"M-31 {drift}q7-9 15 0q8-5 16 1q8-7 16-1q8-9 15 0C33 40-33 40-31 {drift}Z"))
            + snow.Solid($"M-33 {hem}C-36-31-18-39 0-38C18-39 36-31 33 {hem}"
                + "c-1 13-11 13-14 2c-3 7-13 7-15 0c-4 8-16 7-18 1c-4 12-18 11-19-3Z")
            + Group($"translate(1 {hem / 2f - 17})", Snowflake(7 + spare, "#6aa8e6", 1.6f));
    }

    /// <summary>
    /// The strands are stroked twice, 7 wide in the dark tone and then 4.4 in the base one, which
    /// leaves a dark edge of 1.3 on either side.
    /// </summary>
    static string Gum() =>
        Line("M-22-18C-31-2-28 14-19 26M24-16C31 0 27 16 17 27", Glaze.Rose.Dark, 7)
        + Line("M-22-18C-31-2-28 14-19 26M24-16C31 0 27 16 17 27", Glaze.Rose.Base, 4.4f)
        + Glaze.Rose.Solid("M-32-12C-30-28-14-35 0-35S30-28 32-12C33-4 24-3 23-10C21-17 15-16 14-11C13-3 5-4 5-12C4-19-5-19-6-14"
            + "C-7-8-14-8-15-14C-17-19-22-15-22-8C-23 1-33-1-32-12Z")
        + Glaze.Rose.Solid("M-26 22C-22 15-15 24-8 22S4 18 10 22S22 15 26 22C22 32 10 36 0 36S-22 32-26 22Z")
        + Glaze.Rose.Solid(Circle(9, 22, -28)) + Line("M-22-23Q-15-30-5-30M18-31Q20-34 23-33", "#fff", 2.6f, 0.85f);
}
