/*
 * Draws the icons of the interface as SVG text. Of takes up to three paths for a glyph from Shape,
 * all in a box of 64, and paints them as a shadow, an outline, a cream face and engraved lines.
 * Shape throws for a glyph that it doesn't list, so a new one needs an entry there. Thin strokes
 * and thick ones get the same outline, because Layer widens both by the same amount.
 */
namespace Pumo.Game;

public static partial class KitArt
{
    /// <summary>
    /// Shape appends the sound waves or the cross to this, so it ends closed and each addition
    /// starts with its own M. The cross encloses no area and shows only through the stroke that
    /// Layer gives to solid parts.
    /// </summary>
    const string Speaker = "M9 25H19L32 13V51L19 39H9z";
    /// <summary>
    /// Both music glyphs use these notes; the muted one adds an engraved line across them.
    /// </summary>
    const string Notes = "M19 39a8 7 0 1 0 .100 0M44 34a8 7 0 1 0 .100 0M24 15L52 9V41H49V19L27 24V46H24z";
    /// <summary>
    /// An arc that ends where it starts draws nothing, so this one stops .1 short of a full circle.
    /// It starts at the top, 22 above the middle of the box at (32, 32). Other round parts use the
    /// same trick.
    /// </summary>
    const string Ring = "M32 10a22 22 0 1 0 .100 0";

    /// <summary>In a box of 64: the solid part, the part drawn as a thick line, and dark lines engraved over both.</summary>
    static (string Solid, string Line, string Engraved) Shape(Glyph glyph) => glyph switch
    {
        Glyph.Close => ("", "M17 17L47 47M47 17L17 47", ""),
        Glyph.Check => ("", "M13 34L26 47L51 18", ""),
        Glyph.Plus => ("", "M32 13V51M13 32H51", ""),
        Glyph.Minus => ("", "M13 32H51", ""),
        Glyph.Left => ("", "M39 13L20 32L39 51", ""),
        Glyph.Right => ("", "M25 13L44 32L25 51", ""),
        Glyph.Up => ("", "M13 40L32 21L51 40", ""),
        Glyph.Down => ("", "M13 24L32 43L51 24", ""),
        Glyph.Play => ("M20 11L53 32L20 53z", "", ""),
        Glyph.Pause => ("M16 12H26V52H16zM38 12H48V52H38z", "", ""),
        Glyph.Rewind => ("M30 15V49L6 32zM54 15V49L31 32z", "", ""),
        Glyph.Skip => ("M34 15V49L58 32zM10 15V49L33 32z", "", ""),
        Glyph.Retry => ("M54 8V28H34z", "M49 41A19 19 0 1 1 44 18", ""),
        Glyph.Swap => ("M42 8L56 20L42 32zM22 32L8 44L22 56z", "M14 20H42M50 44H22", ""),
        Glyph.Home => ("M32 8L57 32H49V53H39V37H25V53H15V32H7z", "", ""),
        Glyph.Exit => ("M44 19L58 32L44 45z", "M30 12H13V52H30M28 32H44", ""),
        Glyph.Gear => (Gear(), "", "M32 27a5 5 0 1 0 .100 0M32 30v4"),
        Glyph.Info => ("M32 7a5.500 5.500 0 1 0 .100 0", "M27 29H33V51M25 52H40", ""),
        Glyph.Help => ("M31 49a4.500 4.500 0 1 0 .100 0", "M20 21C21 7 45 8 44 22C43 30 31 29 31 38", ""),
        Glyph.Alert => ("M26 9H38L35 38H29zM32 46a5 5 0 1 0 .100 0", "", ""),
        Glyph.Sound => (Speaker + "M40 23Q50 32 40 41Q44 32 40 23M47 14Q66 32 47 50Q59 32 47 14", "", ""),
        Glyph.SoundOff => (Speaker + "M42 25L56 39M56 25L42 39", "", ""),
        Glyph.Music => (Notes, "", ""),
        Glyph.MusicOff => (Notes, "", "M10 10L54 54"),
        Glyph.Mail => ("M9 16H55V48H9z", "", "M10 17L32 36L54 17"),
        Glyph.Chat => ("M17 12H47Q55 12 55 20V35Q55 43 47 43H30L17 54V43Q9 43 9 35V20Q9 12 17 12", "", "M20 23H44M20 32H36"),
        Glyph.Share => ("M16 24a8 8 0 1 0 .100 0M46 8a8 8 0 1 0 .100 0M46 40a8 8 0 1 0 .100 0M46 16L16 32L46 48L16 32", "", ""),
        Glyph.Copy => ("M12 10H40V20H52V54H24V44H12z", "", "M22 44V19H41"),
        Glyph.Edit => ("M11 53L14 39L43 10L54 21L25 50z", "", "M37 16L48 27M16 39L25 48"),
        Glyph.Search => ("", "M27 12a15 15 0 1 0 .100 0M39 39L52 52", ""),
        Glyph.List => ("", "M12 16h.100M12 32h.100M12 48h.100M27 16H52M27 32H52M27 48H52", ""),
        Glyph.Save => ("M11 11H45L53 19V53H11z", "", "M21 12V24H40V12M20 52V35H44V52"),
        Glyph.Person => ("M32 9a10 11 0 1 0 .100 0M12 54C12 30 52 30 52 54z", "", ""),
        Glyph.Friends =>
            ("M23 13a8 9 0 1 0 .100 0M6 52C6 31 40 31 40 52zM45 15a6 7 0 1 0 .100 0M42 36C52 33 58 40 58 48H46z", "", ""),
        Glyph.Trophy => ("M19 10H45V14H56Q56 30 43 32Q40 38 35 39V47H44V54H20V47H29V39Q24 38 21 32Q8 30 8 14H19z", "",
            "M17 20v4M47 20v4"),
        Glyph.Star => ("M32 7L39 24L57 25L43 37L48 55L32 45L16 55L21 37L7 25L25 24z", "", ""),
        Glyph.Heart => ("M32 54C-8 28 16-2 32 20C48-2 72 28 32 54", "", ""),
        Glyph.Infinity => ("", "M32 32C22 16 8 22 8 32S22 48 32 32S56 22 56 32S42 48 32 32", ""),
        Glyph.Lock => ("M14 30H50V54H14z", "M22 30V21a10 10 0 0 1 20 0V30", "M32 38V46"),
        Glyph.Shield => ("M32 8L52 15C53 36 46 48 32 56C18 48 11 36 12 15z", "", "M23 31L30 38L42 23"),
        Glyph.Video => ("M8 18H42V28L56 19V45L42 36V46H8z", "", "M22 27L30 32L22 37zM24 32h2"),
        Glyph.Cart => ("M7 12H16L19 19H56L50 40H22L15 14H7zM25 46a4 4 0 1 0 .100 0M46 46a4 4 0 1 0 .100 0", "", ""),
        Glyph.Clock => (Ring, "", "M32 19V33L41 39"),
        Glyph.Map => ("M9 16L24 11L40 16L55 11V48L40 53L24 48L9 53z", "", "M24 13V46M40 18V51"),
        Glyph.Globe => (Ring, "", "M11 32H53M32 10C18 22 18 42 32 54C46 42 46 22 32 10"),
        Glyph.Bell => ("M32 9C50 10 44 34 53 44H11C20 34 14 10 32 9M26 51H38Q32 60 26 51", "", ""),
        _ => throw new ArgumentOutOfRangeException(nameof(glyph)),
    };

    /// <summary>
    /// The box of 64 is shifted by 4 and 3 within the 72, which leaves room around it for the
    /// outline and the shadow.
    /// </summary>
    public static Art Of(Glyph glyph) => Fixed($"glyph_{glyph}", 72, 72, () =>
    {
        var (solid, line, engraved) = Shape(glyph);
        // Swell is added to the whole stroke, so half of it shows on each side: 6 widens a line
        // from 9 to 15 and leaves a rim of 3 around the cream.
        string Layer(string paint, float swell) => $"""
            <path d="{solid}" fill="{paint}" stroke="{paint}" stroke-width="{3 + swell}"/>
            <path d="{line}" fill="none" stroke="{paint}" stroke-width="{9 + swell}"/>
            """;
        // The first layer is the shadow, 2.5 lower than the rest; the cream must follow the
        // outline, and the engraving must come last. The gradient is measured in the glyph's own
        // units, because one fitted to the shape would fail on a flat line such as Minus, whose
        // bounds have no height.
        return $"""
            <linearGradient id="cream" gradientUnits="userSpaceOnUse" x1="0" y1="10" x2="0" y2="56"><stop stop-color="#fff"/>
              <stop offset="1" stop-color="#ffe39a"/></linearGradient>
            <g transform="translate(4 5.500)">{Layer(Outline, 6)}</g>
            <g transform="translate(4 3)">{Layer(Outline, 6)}{Layer("url(#cream)", 0)}
            <path d="{engraved}" fill="none" stroke="{Outline}" stroke-width="4"/></g>
            """;
    });

    /// <summary>
    /// The outline of a wheel with eight teeth around the middle of the box; Shape engraves the
    /// hub.
    /// </summary>
    static string Gear()
    {
        (float Angle, float Radius)[] tooth = [(-15, 17), (-9, 24), (9, 24), (15, 17)];
        // Teeth stand 45 degrees apart, with corners in order of angle so that the outline never
        // crosses itself. Each rises from radius 17 to 24 and falls back. The first corner, at -15
        // degrees, comes to 48.4 27.6.
        var points =
            from i in Enumerable.Range(0, 8)
            from corner in tooth
            let angle = float.DegreesToRadians(i * 45 + corner.Angle)
            select $"{32 + corner.Radius * MathF.Cos(angle):0.#} {32 + corner.Radius * MathF.Sin(angle):0.#}";
        // The final z draws the last valley, back to the first tooth.
        return $"M{string.Join("L", points)}z";
    }
}
