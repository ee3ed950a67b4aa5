/*
 * Describes each rolling ball as a glaze and a face, and draws it in three ways. Strip is one
 * repeat of the bare surface, Gloss is the light and shade that lie over it, and Whole lays the
 * gloss over the face, clipped to a circle, for a ball at rest. Inlaid, Engraved and Coin build
 * faces from an emblem; the other faces are painted directly. The ids shade, sheen and ball are
 * fixed, so one document has room for one ball.
 */
using static Pumo.Game.BallSvg;

namespace Pumo.Game;

/// <summary>A ball that rolls: a face painted on a glaze, under a gloss that stays put. Faces are drawn around (0, 0).</summary>
/// <param name="IsPattern">The face covers the whole ball and joins up with itself, instead of being one emblem.</param>
sealed record GlazedBall(Glaze Glaze, string Face, bool IsPattern = false)
{
    /// <summary>Emblems follow each other this closely on a rolling ball, so that one is always in plain sight.</summary>
    const int EmblemPitch = 49;

    public const string Heart = "M0 15C-24 0-15-19 0-8C15-19 24 0 0 15Z";
    const string Drop = "M0-17C8-6 12.5 0 12.5 5A12.5 11.5 0 0 1-12.5 5C-12.5 0-8-6 0-17Z";
    const string Leaf = "M-13 13C-17-8-3-15 14-14C15 3 8 17-13 13Z";
    /// <summary>
    /// The large arc goes the long way round and the smaller one returns through the disc, which
    /// leaves a crescent.
    /// </summary>
    const string Moon = "M4-15A15.5 15.5 0 1 0 15 6A12.5 12.5 0 0 1 4-15Z";
    const string Diamond = "M0-18L13 0 0 18-13 0Z";
    const string Triangle = "M0-16L15 11H-15Z";
    const string Cream = "#fff6e0";

    /// <summary>
    /// The kinds that can be matched, each with an emblem of its own. Light glazes carry a dark one and dark a light.
    /// </summary>
    public static (string Name, GlazedBall GlazedBall)[] Colours =>
    [
        ("red", Inlaid(Glaze.Red, Heart)),
        ("blue", Inlaid(Glaze.Blue, Drop)),
        ("green", Engraved(Glaze.Green, Leaf, Line("M-9 9L7-7", Glaze.Green.Base, 2))),
        ("yellow", Engraved(Glaze.Yellow, Star(5, 18, 8.5f))),
        ("purple", Inlaid(Glaze.Purple, Moon)),
        ("orange", Engraved(Glaze.Orange, Diamond, Fill(Diamond, Glaze.Orange.Light, "scale(.45)"))),
        ("white", Engraved(Glaze.White, Circle(14), Fill(Circle(7), Glaze.White.Base))),
        ("black", Inlaid(Glaze.Black, Triangle)),
    ];

    public static (string Name, GlazedBall GlazedBall)[] Specials =>
    [
        ("gold", Coin(Glaze.Gold, Fill(Paw, Glaze.Gold.Dark))),
        ("silver", Coin(Glaze.Silver, Snowflake(15, Glaze.Silver.Dark, 2.6f))),
        ("pearl", new(Glaze.Pearl, PearlFace, IsPattern: true)),
        ("skull", new(Glaze.Bone, SkullFace)),
        ("firework", new(Glaze.Night, FireworkFace)),
        ("stone", new(Glaze.Stone, StoneFace, IsPattern: true)),
        ("gem", new(Glaze.Gem, GemFace, IsPattern: true)),
        ("lava", new(Glaze.Basalt, LavaFace, IsPattern: true)),
        ("gummy_remover", new(Glaze.Mint, SudsFace, IsPattern: true)),
        ("color", new(Glaze.Silver, RainbowFace, IsPattern: true)),
    ];

    public static Glaze[] Rainbow => [Glaze.Red, Glaze.Orange, Glaze.Yellow, Glaze.Green, Glaze.Blue, Glaze.Purple];

    /// <summary>The light and shade of a sphere, clear in between so that the face shows through.</summary>
    public string Gloss => $"""
        <radialGradient id="shade" cx=".38" cy=".32" r=".72">
          <stop offset="0" stop-color="{Glaze.Light}" stop-opacity=".5"/>
          <stop offset=".42" stop-color="{Glaze.Light}" stop-opacity="0"/>
          <stop offset=".55" stop-color="{Glaze.Dark}" stop-opacity="0"/>
          <stop offset=".82" stop-color="{Glaze.Dark}" stop-opacity=".4"/>
          <stop offset="1" stop-color="{Glaze.Dark}" stop-opacity=".8"/>
        </radialGradient>
        <linearGradient id="sheen" x2="0" y2="1">
          <stop offset="0" stop-color="#fff" stop-opacity=".85"/><stop offset="1" stop-color="#fff" stop-opacity=".05"/>
        </linearGradient>
        <circle r="31.2" fill="url(#shade)" stroke="{Glaze.Dark}" stroke-width="1.5"/>
        <path d="M-15 24A28.5 28.5 0 0 0 27 8A37 37 0 0 1-15 24" fill="{Glaze.Light}" opacity=".6"/>
        <ellipse cy="-20.5" rx="14" ry="7.5" transform="rotate(-28)" fill="url(#sheen)"/>
        <circle cx="-17" cy="-17" r="2.8" fill="#fff"/>
        """;

    /// <summary>The ball at rest, face on.</summary>
    public string Whole => $"""
        <clipPath id="ball"><circle r="31.2"/></clipPath>
        <g clip-path="url(#ball)"><circle r="32" fill="{Glaze.Base}"/>{Face}</g>{Gloss}
        """;

    /// <summary>
    /// A pattern's strip is as wide as its face, 64. An emblem's strip has only 24.5 on either side
    /// of the middle, so Strip shrinks the face to .86: the coin's star, of radius 26, then reaches
    /// 22.4 at most and is not cut off.
    /// </summary>
    public int StripWidth => IsPattern ? BallArt.Plain : EmblemPitch;

    /// <summary>One repeat of the surface, unrolled.</summary>
    public string Strip => Fill("M-33-33H33V33H-33Z", Glaze.Base) + Group(IsPattern ? "" : "scale(.86)", Face);

    static string Paw => $"""
        M0-1C6-1 12 7 10 11C8 15 4 12 0 12C-4 12-8 15-10 11C-12 7-6-1 0-1Z
        {Circle(3.6f, -12, -3)}{Circle(4, -4.8f, -9.5f)}{Circle(4, 4.8f, -9.5f)}{Circle(3.6f, 12, -3)}
        """;

    /// <summary>
    /// Each wave starts and ends at the same height, -17 or 19, and with the same slope, so it runs
    /// on unbroken into the next repeat. A change to one end needs the same change to the other.
    /// </summary>
    static string PearlFace =>
        Line("M-32-17Q-16-27 0-17T32-17", "#bff3ff", 9, 0.7f) + Line("M-32 19Q-16 9 0 19T32 19", "#e3c0ff", 9, 0.7f)
        + Fill(Scallop, "#c99ad6", "scale(.55)") + Line(ScallopRibs, "#fff", 2.4f, 1, "scale(.55)");

    static string SkullFace =>
        Fill("M-21-3C-21-13-5-12-4-2C-4 7-21 8-21-3ZM21-3C21-13 5-12 4-2C4 7 21 8 21-3ZM0 5L4.5 13H-4.5Z", "#2b1a22")
        + Fill(Circle(2.6f, -11, -2) + Circle(2.6f, 11, -2), "#ff5a3c")
        + Line("M-15 18Q0 24 15 18M-9 17V25M-3 18V27M3 18V27M9 17V25M7-30L4-23 9-19 7-15", "#2b1a22", 1.8f);

    /// <summary>
    /// Rays i and i + 5 lie opposite each other and share a colour. The index stops at 4, so purple
    /// does not appear.
    /// </summary>
    static string FireworkFace =>
        Around(10, i => Line("M0-8V-18", Rainbow[i % 5].Light, 3) + Fill(Circle(2.4f, 0, -23), Rainbow[i % 5].Base))
        + Fill(Star(4, 8, 2.8f), "#fff");

    static string StoneFace =>
        Fill("M-26-12L-12-25 3-19-2-4-19 1ZM7 7L22 0 28 14 15 27 3 21Z", "#aaa395")
        + Fill("M8-22L24-19 27-6 12-3 4-10ZM-25 8L-8 4-3 17-13 27-26 20Z", "#736c62")
        + Line("M-32 2L-19 4-3-1 5-14 3-32M-3-1L4 5 0 20 5 32M4 5L20-3 32 2", "#3a352e", 2.2f)
        + Fill(Circle(1.8f, -13, -12) + Circle(1.4f, 17, 13) + Circle(1.6f, -15, 16) + Circle(1.2f, 17, -12), "#4c463d");

    /// <summary>
    /// The facets' inner edges run from -6.6 to 6.6, exactly as the edges of Block(16, 9.4) do, so
    /// they close around the middle without a gap. Four colours over eight facets make opposite
    /// ones alike, so the left and right sides match.
    /// </summary>
    static string GemFace =>
        Around(8, i => Fill("M-6.6-16H6.6L14-34H-14Z", new[] { "#8dfcef", "#1cc2cc", "#0b86aa", "#3fe6da" }[i % 4])
            + Fill("M-6.6-16H6.6L0-27Z", "#fff", opacity: 0.3f) + Line("M-6.6-16H6.6L14-34", "#eafffd", 1.1f))
        + Fill(Block(16, 9.4f), "#7af7ea") + Fill("M-14 8L8-14 13-9-9 13Z", "#eafffd") + Sparkle(9, 12, -12);

    static string LavaFace
    {
        get
        {
            const string cracks =
                "M-32 2L-19-3-8 3 4-5 18 2 32 2M-19-3L-15-18-22-29M4-5L6-19 17-28M-8 3L-10 17-3 30M18 2L15 16 25 25";
            // Widest first: each narrower, brighter stroke covers the middle of the one before,
            // leaving a glow around a pale core.
            return Line(cracks, "#d82a08", 9, 0.75f) + Line(cracks, "#ff8a12", 4.6f) + Line(cracks, "#fff0a0", 1.7f);
        }
    }

    /// <summary>
    /// A bubble is radius, x, y. Each keeps clear of the sides, as the one at 15 with radius 7 ends
    /// at 22, while the foam's wave meets both sides at height 9.
    /// </summary>
    static string SudsFace => Fill("M-32 9Q-16 0 0 9T32 9V32H-32Z", "#27b89a")
        + string.Concat(new[] { (11f, -3f, -3f), (7, 15, 9), (5.5f, -16, 13), (4.5f, 14, -14), (3, -19, -11) }.Select(bubble =>
            Fill(Circle(bubble.Item1, bubble.Item2, bubble.Item3), "#f2fffb")
            + Line(Circle(bubble.Item1, bubble.Item2, bubble.Item3), "#15806e", 1.5f)))
        + Fill(Star(4, 7, 2), "#15806e", "translate(-3 -3)");

    /// <summary>
    /// The bands start at -34, -23 and so on down to 21. Each is 20 deep and the next begins 11
    /// lower, so they overlap and no gap opens under a wave.
    /// </summary>
    static string RainbowFace =>
        string.Concat(Rainbow.Select((band, i) => Fill($"M-32 {i * 11 - 34}q16-7 32 0t32 0v20H-32Z", band.Base)))
        + Fill(Star(4, 15, 4.5f), "#fff");

    /// <summary>
    /// The fill hides the inner half of the line, so 2 units of shade remain around the emblem.
    /// </summary>
    static GlazedBall Inlaid(Glaze glaze, string emblem) => new(glaze, Line(emblem, glaze.Dark, 4, 0.55f) + Fill(emblem, Cream));

    /// <summary>
    /// The light copy shows only at the lower right of the dark emblem, like the lit edge of a
    /// groove. The detail comes last: on white, a disc of 7 in the base tone turns the dark disc of
    /// 14 into a ring.
    /// </summary>
    static GlazedBall Engraved(Glaze glaze, string emblem, string detail = "") =>
        new(glaze, Fill(emblem, glaze.Light, "translate(.8 1.6)") + Fill(emblem, glaze.Dark) + detail);

    /// <summary>
    /// Painted from the outside in: a toothed edge with notches at 22.5, a light disc of 21.5 and a
    /// base disc of 19, which leaves a bright rim of 2.5. The stamp goes over the diagonal shine.
    /// </summary>
    static GlazedBall Coin(Glaze metal, string stamp) => new(metal,
        Fill(Star(18, 26, 22.5f), metal.Dark)
        + Fill(Circle(21.5f), metal.Light) + Fill(Circle(19), metal.Base) + Fill("M-18 6L6-18 13-14-14 13Z", metal.Light)
        + stamp);
}
