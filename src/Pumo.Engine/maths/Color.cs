/*
 * Holds an immutable colour and converts it from and to hex text. Hex and TryHex read digits into
 * one 32-bit number, which Bytes scales to channels; ToString goes back through ToByte and drops
 * alpha. Channels are not clamped until ToByte, so products and constructed values may leave 0..1.
 */
namespace Pumo.Engine;

/// <summary>An sRGB colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryHex(text, out var color) ? color : throw new FormatException($"Not a colour: {text}");

    public static bool TryHex(string text, out Color color)
    {
        // Read without making a string, as play reads its colours while it runs.
        var digits = text.AsSpan().TrimStart('#');
        // Starting from all 'f' makes a missing alpha read as ff, which is opaque.
        Span<char> full = stackalloc char[8];
        full.Fill('f');
        if (digits.Length == 3)
        {
            // Each short digit is doubled: "#fa0" becomes "ffaa00ff".
            for (var i = 0; i < 3; i++)
                full[2 * i] = full[2 * i + 1] = digits[i];
        }
        else if (digits.Length is 6 or 8)
            digits.CopyTo(full);
        else
            full.Clear();
        var valid = uint.TryParse(full, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits) && digits.Length is 3 or 6 or 8;
        // Red is the highest byte and alpha the lowest. When parsing fails, bits is 0 and the
        // colour equals Clear.
        color = Bytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return valid;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Calc.Lerp(from.R, to.R, t), Calc.Lerp(from.G, to.G, t), Calc.Lerp(from.B, to.B, t), Calc.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha, so only the other three channels move; an amount outside
    /// 0..1 is clamped by Lerp.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"#rrggbb", as SVG and rich text take it.</summary>
    public override string ToString() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    /// <summary>
    /// The cast cuts off the fraction, so adding a half rounds to the nearest: 0.5 gives 127.5 +
    /// 0.5 = 128.
    /// </summary>
    internal static uint ToByte(float channel) => (uint)(Calc.Clamp01(channel) * 255 + 0.5f);
}
