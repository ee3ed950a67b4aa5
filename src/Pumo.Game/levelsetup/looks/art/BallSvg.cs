/*
 * Builds SVG text from small pieces. Circle, Star and Block give path data, Fill and Line turn
 * such data into elements, Group and Around place elements, and Document wraps the result. The
 * path data here starts with an absolute move, so several paths can be joined into one string and
 * painted together.
 */
namespace Pumo.Game;

/// <summary>The strokes that balls and what they carry are drawn with. The origin is the middle and y grows downwards.</summary>
static class BallSvg
{
    public const string Scallop =
        "M-8 24L-7 17C-30 4-30-10-21-14C-19-22-12-24-8-22C-4-28 4-28 8-22C12-24 19-22 21-14C30-10 30 4 7 17L8 24Z";
    public const string ScallopRibs = "M0 16V-21M-3 16L-10-18M3 16L10-18M-6 14L-20-9M6 14L20-9";
    public const string Bolt = "M5-22L-13 4H-2L-6 22 14-6H2Z";

    /// <summary>
    /// The sizes are floats so that halving an odd one is exact: a strip 49 wide starts at -24.5.
    /// </summary>
    public static string Document(float width, float height, string body) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}"
          viewBox="{-width / 2} {-height / 2} {width} {height}">
        {body}
        </svg>
        """;

    public static string Fill(string path, string paint, string transform = "", float opacity = 1) =>
        $"""<path d="{path}" fill="{paint}" opacity="{opacity}"{Moved(transform)}/>""";

    public static string Line(string path, string paint, float width, float opacity = 1, string transform = "") => $"""
        <path d="{path}" fill="none" stroke="{paint}" stroke-width="{width}" opacity="{opacity}"
          stroke-linecap="round" stroke-linejoin="round"{Moved(transform)}/>
        """;

    public static string Group(string transform, string body) => $"<g{Moved(transform)}>{body}</g>";

    /// <summary>Copies turned evenly about the origin.</summary>
    public static string Around(int count, Func<int, string> part) =>
        string.Concat(Enumerable.Range(0, count).Select(i => Group($"rotate({360f * i / count})", part(i))));

    /// <summary>A soft disc that fades out towards its rim.</summary>
    public static string Glow(float radius, string colour, float opacity, float solidShare = 0.6f) => $"""
        <radialGradient id="glow{colour[1..]}">
          <stop offset="{solidShare}" stop-color="{colour}" stop-opacity="{opacity}"/>
          <stop offset="1" stop-color="{colour}" stop-opacity="0"/>
        </radialGradient>
        <circle r="{radius}" fill="url(#glow{colour[1..]})"/>
        """;

    /// <summary>
    /// Two half circles, because SVG drops an arc that ends where it starts: Circle(9) goes from -9
    /// by 18 to the right, then back.
    /// </summary>
    public static string Circle(float radius, float x = 0, float y = 0) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z";

    /// <summary>
    /// Corners alternate between the two radii, the first straight up. Star(4, 8, 2) has eight of
    /// them, 45 degrees apart.
    /// </summary>
    public static string Star(int points, float outer, float inner) => "M" + string.Join('L', Enumerable.Range(0, 2 * points)
        .Select(i => new Vector2(0, i % 2 == 0 ? -outer : -inner).Rotated(180f * i / points))
        .Select(corner => $"{corner.X:0.##} {corner.Y:0.##}")) + "Z";

    /// <summary>A square with its corners cut off.</summary>
    public static string Block(float half, float bevel)
    {
        // Half the length of a straight edge: Block(33, 19) has edges from -14 to 14. A bevel of 0
        // gives a plain square.
        var side = half - bevel;
        return $"M{-side} {-half}H{side}L{half} {-side}V{side}L{side} {half}H{-side}L{-half} {side}V{-side}Z";
    }

    public static string Sparkle(float size, float x, float y) => Fill(Star(4, size, size / 4), "#fff", $"translate({x} {y})");

    /// <summary>
    /// Around turns one upright arm in steps of 60 degrees. For radius 15 the barbs leave the arm
    /// at 8.25 and end at 12.3, 3.75 to either side.
    /// </summary>
    public static string Snowflake(float radius, string paint, float width) => Around(6, _ =>
        Line($"M0 0V{-radius}M{-radius / 4} {-radius * 0.82f}L0 {-radius * 0.55f} {radius / 4} {-radius * 0.82f}", paint, width));

    static string Moved(string transform) => transform == "" ? "" : $" transform=\"{transform}\"";
}
