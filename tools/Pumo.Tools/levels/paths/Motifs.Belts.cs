/*
 * Defines figures as rows of pulleys, listed in the order in which the balls pass them; the last
 * one is the hole. Belted and Exact wrap the rows into motifs, and Belt.Around draws the line when
 * a motif is used. The sign of a radius sets the sense of the turn: positive is clockwise on the
 * screen, negative the other way, and between two pulleys of opposite sign the belt changes sides.
 * The first and last radius of a row are 0, so that the belt starts and ends at the centres.
 */
namespace Pumo.Tools;

// The hand-drawn figures: (x, y, radius) of each pulley, from the middle of the lanes' area, which reaches to (556, 292).
static partial class Motifs
{
    /// <summary>
    /// A pulley's diameter is the distance between the two runs it joins. The first turn leads from
    /// -226 - 66 = -292 down to -160, and the next pulley takes over at the same height, -94 - 66 =
    /// -160.
    /// </summary>
    static readonly Motif Switchback = Motif.Belted("switchback",
        [(-556, -292, 0), (490, -226, 66), (-490, -94, -66), (396, 132, 160), (270, 292, 0)]);

    /// <summary>
    /// Two pulleys of equal height and radius give a level run between them. The outer arch peaks
    /// at 88 - 380 = -292, the edge of the area, and the inner one, run backwards and hence
    /// negative, at 88 - 258 = -170.
    /// </summary>
    static readonly Motif Rainbow = Motif.Belted("rainbow",
    [
        (-556, 292, 0), (-176, 88, 380), (176, 88, 380), (490, 226, 66), (166, 88, -258), (-166, 88, -258), (-358, 226, -66),
        (-100, 132, 192), (100, 132, 192), (292, 200, 0),
    ]);

    /// <summary>
    /// A centre may lie outside the area, since only the belt has to fit: the pulley at -380
    /// presses the middle down to -380 + 220 = -160.
    /// </summary>
    static readonly Motif Butterfly = Motif.Belted("butterfly",
    [
        (-556, 292, 0), (-416, -152, 140), (0, -380, -220), (416, -152, 140), (540, 20, -66), (436, 192, 100), (0, 380, -220),
        (-310, 182, 110), (-400, -90, 0),
    ]);

    static readonly Motif Crown = Motif.Belted("crown",
    [
        (-556, 292, 0), (-476, -212, 80), (-250, -130, -90), (0, -212, 80), (250, -130, -90), (476, -212, 80), (406, 142, 150),
        (-330, 202, 90), (-400, 40, 0),
    ]);

    static readonly Motif Ess = Motif.Belted("ess",
        [(-556, 292, 0), (-386, -122, 170), (-220, -122, 170), (220, 122, -170), (386, 122, -170), (406, -142, -150),
            (90, -292, 0)]);

    static readonly Motif Heart = Motif.Belted("heart",
    [
        (-556, 292, 0), (-120, 230, -62), (-205, -107, 185), (0, -250, -62), (205, -107, 185), (120, 230, -62),
        (436, 172, -120), (556, -60, 0),
    ]).Upright();

    static readonly Motif Maze = Motif.Belted("maze",
    [
        (-556, -292, 0), (456, -192, 100), (490, 226, 66), (358, -60, -66), (216, 216, 76), (-216, 216, 76), (-358, -60, -66),
        (-490, 226, 66), (-556, 60, 0),
    ]);

    static readonly Motif Snail = Motif.Belted("snail",
    [
        (-556, 292, 0), (-466, -202, 90), (-276, 192, -100), (-60, -176, 116), (264, 0, 292), (110, 132, 160), (-50, -60, 0),
    ]);

    static readonly Motif Hourglass = Motif.Belted("hourglass",
    [
        (-556, -292, 0), (466, -202, 90), (290, 0, -84), (466, 202, 90), (-466, 202, 90), (-300, -20, -100), (-520, -150, 0),
    ]);

    /// <summary>
    /// Only the left half is listed; mirroring adds the second lane. The holes at -90 and 90 are
    /// 180 pixels apart as drawn, and LayoutRules wants at least 140.
    /// </summary>
    static readonly Motif Lyre = Motif.Belted("lyre",
        [(-556, 292, 0), (-488, -224, 68), (-340, 216, -76), (-110, -140, 150), (-90, -292, 0)], mirrored: true);

    static readonly Motif Eight = Motif.Belted("eight",
    [
        (-556, -292, 0), (-290, -62, 230), (326, 62, -230), (326, -62, -230), (-326, 62, 230), (-406, -20, 150), (-330, -170, 0),
    ]);

    static readonly Motif TiedHeart = Motif.Belted("tied heart",
    [
        (556, 292, 0), (230, 92, 200), (-215, -112, 180), (0, -250, -62), (215, -112, 180), (-230, 92, 200), (-436, 172, 120),
        (-556, -130, 0),
    ]).Upright();

    static readonly Motif Ribbon = Motif.Belted("ribbon",
    [
        (-556, -20, 0), (-470, -130, -110), (-330, -212, -80), (-165, -130, -110), (0, -212, -80), (165, -130, -110),
        (330, -212, -80), (416, 132, 140), (250, 280, 0),
    ]);

    /// <summary>
    /// The pulley at (160, 0) is listed twice because the belt touches it on the way to the right
    /// edge, at 376 + 180 = 556, and again on the way back.
    /// </summary>
    static readonly Motif Fish = Motif.Belted("fish",
        [(-556, -292, 0), (-470, -192, 100), (160, 0, -292), (376, 0, -180), (160, 0, -292), (-466, 202, 90), (-556, -130, 0)]);

    static readonly Motif Knot = Motif.Belted("knot",
        [(-556, -156, 0), (488, -224, -68), (488, 224, -68), (-488, 224, -68), (-420, 0, 0)]);

    static readonly Motif Pretzel = Motif.Belted("pretzel",
    [
        (-556, -292, 0), (416, -152, 140), (290, 0, 88), (416, 152, 140), (-426, 162, 130), (-300, 40, 82), (-466, -90, 90),
        (-230, -178, 0),
    ]);

    static readonly Motif Lasso = Motif.Belted("lasso",
        [(-556, 150, 0), (-300, -10, -160), (-380, -182, -110), (-150, 92, -200), (264, 0, -292), (110, -152, -140),
            (-20, -60, 0)]);

    /// <summary>
    /// The belt passes below the first middle pulley, at 42 + 250 = 292, and returns above the
    /// second, at -42 - 250 = -292, so it crosses itself on either side of the middle.
    /// </summary>
    static readonly Motif Sweet = Motif.Belted("sweet",
    [
        (-556, -220, 0), (-440, -110, 110), (0, 42, -250), (426, 0, 130), (0, -42, -250), (-436, 110, 120), (-556, -20, 0),
    ]);

    /// <summary>The first path that a player meets: one generous turn around the shooter, open on every side.</summary>
    public static readonly Motif Welcome = Motif.Belted("welcome",
    [
        (-556, -190, 0), (-100, -20, 190), (300, 35, 250), (140, 42, 250), (-330, 20, 170), (-400, 10, 100), (-250, -70, 0),
    ]);

    /// <summary>
    /// These numbers are final: an exact motif is neither nudged nor fitted to the area, so
    /// changing one pulley shifts the steps at which the lane crosses itself.
    /// </summary>
    public static readonly Motif Underpass = Motif.Exact("underpass",
    [
        (-565, 109, 0), (34, 259, 154), (327, 70, -225), (356, -92, -200), (-38, -189, -99), (-201, 226, 65), (-366, -192, -100),
        (-466, -202, -90), (-536, -22, 0),
    ]);

    public static readonly Motif Stitches = Motif.Exact("stitches",
    [
        (-557, -291, 0), (-59, -89, 200), (238, -161, 120), (312, 96, 96), (-489, 225, -65), (-289, 154, 80), (26, 87, 79),
        (267, 218, -70), (478, 204, -80), (475, 105, -71), (331, -38, 70), (297, -207, 80), (520, -293, 0),
    ]);

    /// <summary>
    /// Two rows make two lanes, so the shorter minimum length and the distance between holes apply.
    /// </summary>
    public static readonly Motif Hooks = Motif.Exact("hooks",
        [(-443, 292, 0), (-371, -110, 72), (-195, 85, -100), (68, 85, -100), (226, -222, 61), (287, 70, 0)],
        [(-557, -289, 0), (-76, -134, 150), (187, -293, -150), (455, -30, 100), (439, 182, 110), (-480, 215, 70),
            (-555, -100, 0)]);
}
