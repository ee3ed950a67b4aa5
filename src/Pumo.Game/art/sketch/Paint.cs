/*
 * Holds the fixed colours that pictures are drawn with and derives lit, shaded and edge colours
 * from a given one. Tint and Shade each blend towards a target computed from the colour itself, by
 * a fraction, and keep its alpha. Outline is built on Shade, so changing Shade changes edges too.
 */
namespace Pumo.Game;

/// <summary>The illustrations' paintbox. Light is warm and shade is cool, whatever the colour.</summary>
public static class Paint
{
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex("#fff3d9");
    public static readonly Color Ink = Color.Hex("#35180f");
    public static readonly Color Dusk = Color.Hex("#120c2c");
    public static readonly Color Gold = Color.Hex("#ffc42b");
    public static readonly Color Orange = Color.Hex("#ff8a24");
    public static readonly Color Red = Color.Hex("#f0403c");
    public static readonly Color Pink = Color.Hex("#ff8fb4");
    public static readonly Color Purple = Color.Hex("#a85cf0");
    public static readonly Color Blue = Color.Hex("#3a9cf5");
    public static readonly Color Ice = Color.Hex("#9fe3fa");
    public static readonly Color Teal = Color.Hex("#1cbdb4");
    public static readonly Color Lime = Color.Hex("#9bd43f");
    public static readonly Color Green = Color.Hex("#55b43c");
    public static readonly Color Pine = Color.Hex("#23875a");
    public static readonly Color Wood = Color.Hex("#a86a38");
    public static readonly Color Straw = Color.Hex("#e9c078");
    public static readonly Color Clay = Color.Hex("#d67f4b");
    public static readonly Color Stone = Color.Hex("#b3b0a6");
    public static readonly Color Marble = Color.Hex("#e8dcc0");
    public static readonly Color Steel = Color.Hex("#b4c4d6");
    public static readonly Color Slate = Color.Hex("#6c6a94");
    public static readonly Color Basalt = Color.Hex("#594852");
    public static readonly Color Snow = Color.Hex("#eef7ff");
    public static readonly Color Mist = Color.Hex("#b4aef0");

    /// <summary>
    /// Static fields are set from top to bottom, so this list must stay below the colours it takes.
    /// </summary>
    public static readonly IReadOnlyList<Color> Rainbow = [Red, Orange, Gold, Green, Blue, Purple];

    extension(Color color)
    {
        public Color Outline => color.Shade(.95f).Darker(.25f);

        // The target is white with less blue: (1, 1, .72) for a colour without blue, pure white
        // for blue 1.
        public Color Tint(float amount) => Color.Lerp(color, new Color(1, 1, .72f + .28f * color.B, color.A), amount);

        // Squaring sinks weak reds furthest: red 1 heads for .46, red .5 for .145. Blue never
        // heads below .09.
        public Color Shade(float amount) =>
            Color.Lerp(color, new(.42f * color.R * color.R + .04f, .3f * color.G, .32f * color.B + .09f, color.A), amount);
    }
}
