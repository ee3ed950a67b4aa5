/*
 * Draws the HUD's pictures as SVG text and hands out ready nodes for some of them. Register files
 * each picture under Folder with a function that makes its markup; Board, Compass and the HUD's
 * own components later fetch it by the same name, so a name changed here must change there too.
 * The small shapes are drawn around a centre at 0,0 and wrapped by Document, while the board
 * writes a whole SVG measured from its top left corner.
 */
using static Pumo.Game.BallSvg;

namespace Pumo.Game;

/// <summary>The pictures that only the HUD and the tutorial use.</summary>
static class HudArt
{
    public const string Folder = "Hud/";
    /// <summary>
    /// The picture is 8 taller than this to leave room for the shadow: the brass ends at -30 + 108
    /// = 78, the shadow at 82 before its blur.
    /// </summary>
    public const int BoardHeight = 80;
    /// <summary>
    /// The stages are compass0 to compass3, so callers of Compass must keep tries within 0 to 3,
    /// and metals in Register needs an entry for each stage.
    /// </summary>
    const int CompassStages = 4;

    /// <summary>The compass of the treasure hunt tarnishes with each try at a level.</summary>
    public static Art Compass(int tries) => Art.Get($"{Folder}compass{tries}");

    /// <summary>A wooden board with a brass edge that hangs from the top of the window.</summary>
    public static Node Board(float width) => Kit.Icon(Folder + "board", 0).Sized(width, BoardHeight + 8).Docked(Anchors.Top);

    public static Node Veil() => new Image(Color.Hex("#06141aa8")).Node.Filling();

    [Catalog]
    static void Register()
    {
        // The slice keeps 44 units at either end unstretched. They hold the round corners and the
        // nails at x 21 and 217 (240 - 44 = 196), which would smear when Board asks for another
        // width.
        Art.Define(Folder + "board", 240, BoardHeight + 8, BoardPicture, new Slice(44, 0, 44, 0), madeOf: "");
        // Each filling is smaller than its trough so that the rim stays visible: 304 - 296 leaves
        // 4 at either end, 187 - 183 leaves 2.
        Define("track", 308, 30, () => Trough(304, 26));
        Define("score", 296, 18, () => Filling(296, 18, "#c8fa72", "#5cc72c", "#2a8418"));
        Define("thin_track", 190, 12, () => Trough(187, 10));
        Define("fed", 183, 6, () => Filling(183, 6, "#a5fff0", "#2fd0c4", "#12908e"));
        // Sockets and stars share StarShape and a size of 60, so a star laid over its socket
        // covers it exactly.
        Define("socket_purple", 60, 60, () => StarShape(new Glaze("#86649c", "#54386a", "#241232")));
        Define("socket", 60, 60, () => StarShape(new Glaze("#8a6448", "#5e3c26", "#2a1408")));
        Define("star", 60, 60, () => StarShape(Glaze.Gold with { Base = "#ffcb2e", Dark = "#c46a08" }) + Sparkle(6, -7, -7));
        Define("star_purple", 60, 60, () =>
            StarShape(Glaze.Purple with { Base = "#b455f5", Dark = "#5a189c" }) + Sparkle(6, -7, -7));
        Define("halo", 128, 128, () => Glow(64, "#fff3a8", 0.9f, 0.2f));
        Define("spark", 32, 32, () => Glow(16, "#e3b0ff", 0.9f, 0.2f) + Sparkle(14, 0, 0));
        Define("done", 40, 40, () => Glaze.Green.Solid(Circle(17), 2.5f) + Line("M-8 0L-2 7 9-7", "#fff", 5));
        Define("hand", 110, 150, Hand);
        Glaze[] metals = [Glaze.Gold, Glaze.Silver, new("#ffd2a8", "#c8763a", "#55260c"), Glaze.Stone];
        // The loop variable is new in each round, so each function keeps its own index even when
        // it runs after the loop.
        foreach (var tries in Enumerable.Range(0, CompassStages))
            Define("compass" + tries, 76, 76, () => CompassFace(metals[tries]));
    }

    static void Define(string name, int width, int height, Func<string> body) =>
        Art.Define(Folder + name, width, height, () => Document(width, height, body()), madeOf: name);

    /// <summary>
    /// The gradient runs down the box of whatever shape uses it. The id must be unique within one
    /// picture, as the board needs both "brass" and "wood".
    /// </summary>
    static string Upright(string id, string top, string middle, string bottom) => $"""
        <linearGradient id="{id}" x2="0" y2="1">
          <stop offset="0" stop-color="{top}"/><stop offset=".5" stop-color="{middle}"/><stop offset="1" stop-color="{bottom}"/>
        </linearGradient>
        """;

    static string Pill(float width, float height, string paint) =>
        $"""<rect x="{-width / 2}" y="{-height / 2}" width="{width}" height="{height}" rx="{height / 2}" {paint}/>""";

    /// <summary>
    /// The width and height are written out here and must match the size given in Register. The
    /// rectangles start at -30, above the picture, so their upper corners are cut off and the board
    /// seems to hang. Each dark line of the grain has a light one 2 lower, which makes it look
    /// carved.
    /// </summary>
    static string BoardPicture() => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="240" height="88">
          {Upright("brass", "#fff3b8", "#f2b632", "#a85e12")}{Upright("wood", "#b4743e", "#84492a", "#58290f")}
          <filter id="soft" color-interpolation-filters="sRGB"><feGaussianBlur stdDeviation="2.5"/></filter>
          <rect x="7" y="-30" width="228" height="112" rx="28" fill="#0a0604" opacity=".55" filter="url(#soft)"/>
          <rect x="4" y="-30" width="230" height="108" rx="27" fill="url(#brass)" stroke="#4a2408" stroke-width="2"/>
          <rect x="10" y="-30" width="218" height="102" rx="21" fill="url(#wood)" stroke="#3a1a08" stroke-width="1.5"/>
          {Line("M12 12Q70 8 120 13T226 11M12 30Q60 35 130 29T226 32M12 49Q90 45 150 51T226 48", "#3a1a08", 1.3f, 0.28f)}
          {Line("M12 14Q70 10 120 15T226 13M12 32Q60 37 130 31T226 34M12 51Q90 47 150 53T226 50", "#e8b070", 0.8f, 0.22f)}
          {Glaze.Gold.Solid(Circle(3.2f, 21, 10), 1)}{Glaze.Gold.Solid(Circle(3.2f, 217, 10), 1)}
        </svg>
        """;

    static string Trough(float width, float height) =>
        Upright("trough", "#140802", "#2c1406", "#46240e")
            + Pill(width, height, """fill="url(#trough)" stroke="#d9a04a" stroke-width="2" """);

    /// <summary>
    /// The white pill is the shine on the upper half: for a height of 18 it is 4.5 high and centred
    /// 4.5 above the middle.
    /// </summary>
    static string Filling(float width, float height, string top, string middle, string bottom) =>
        Upright("fill", top, middle, bottom) + Pill(width, height, """fill="url(#fill)" """)
        + Group($"translate(0 {-height / 4})", Pill(width - height * 0.7f, height / 4, """fill="#fff" opacity=".5" """));

    /// <summary>
    /// Each white facet covers the left half of one point, from the centre to the tip at -23 and
    /// the notch beside it: 12 * sin 36° = 7 across and 12 * cos 36° = 9.7 up.
    /// </summary>
    static string StarShape(Glaze glaze) =>
        Line(Star(5, 24, 12.5f), "#2a1206", 7) + Line(Star(5, 23, 12), glaze.Dark, 3) + glaze.Solid(Star(5, 23, 12), 0)
        + Around(5, _ => Fill("M0 0V-23L-7-9.7Z", "#fff", opacity: 0.18f));

    static string CompassFace(Glaze metal) =>
        metal.Solid(Circle(34), 2) + Glaze.Bone.Solid(Circle(26)) + Around(8, _ => Line("M0-23V-19", Glaze.Bone.Dark, 2))
        + Group("rotate(35)", Fill("M-6 0L0-21 6 0Z", Glaze.Red.Base) + Fill("M-6 0L0 21 6 0Z", Glaze.Teal.Dark))
        + metal.Solid(Circle(4), 1);

    /// <summary>Pumo's paw, pointing up, with the teal cuff.</summary>
    static string Hand()
    {
        var fur = new Glaze("#ffe9c0", "#f7be70", "#b8702c");
        const string paw = "M-24 46C-34 32-47 18-46 6C-45-3-35-3-29 5L-24 11V-57C-24-73-2-73-2-57V-18C1-27 14-25 15-15"
            + "C19-23 31-19 31-9C36-14 45-10 45 0C45 20 40 34 32 46Z";
        // One outline serves as shadow, fill and contour, so the three stay aligned. The cuff
        // comes last because it hides the open wrist at y 46.
        return Fill(paw, "#0a0604", "translate(4 5)", 0.35f) + fur.Solid(paw, 0) + Line(paw, "#4a2408", 3.5f)
            + Line("M-2-18V-2M15-15V0M31-9V3", "#4a2408", 2.8f) + Fill("M-19-56C-19-65-7-65-7-56V-48Q-13-44-19-48Z", "#ff9f9a")
            + Fill("M5 13C14 13 23 24 19 30C16 35 10 31 5 31S-6 35-9 30C-13 24-4 13 5 13Z", "#ff9f9a")
            + Glaze.Teal.Solid("M-30 44Q4 38 38 44L36 64Q4 70-28 64Z", 3);
    }
}
