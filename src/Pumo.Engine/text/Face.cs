using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Pumo.Engine;

/// <summary>A shaped run of text. Lengths are shares of the font size.</summary>
sealed record ShapedRun(ushort[] Glyphs, float[] Offsets, float Width);

/// <summary>A typeface: the game's own, or one of the system's for a script that ours lacks.</summary>
[KeptAcrossGames]
sealed class Face
{
    public const float DesignSize = 128;
    const int RunsKept = 4000;

    static readonly Dictionary<int, Face> byCharacter = [];
    static readonly Dictionary<string, Face> fallbacks = [];
    static readonly Lazy<Face> main =
        new(() => new Face(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", Fonts.MainName + ".ttf"))));

    readonly Dictionary<string, ShapedRun> runs = [];
    readonly SKShaper shaper;
    readonly SKFont font;
    ushort[]? figures;

    Face(SKTypeface typeface)
    {
        shaper = new SKShaper(typeface);
        font = new SKFont(typeface, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    public static Face Main => main.Value;

    /// <summary>Null if the bytes are no font.</summary>
    public static Face? Read(byte[] file) =>
        SKTypeface.FromData(SKData.CreateCopy(file)) is { } typeface ? new Face(typeface) : null;

    public static Face Of(SKTypeface typeface) => new(typeface);

    public bool Has(int character) => font.ContainsGlyph(character);

    /// <summary>The glyphs of the ten figures that this face has, each a glyph of its own.</summary>
    public ReadOnlySpan<ushort> Figures => figures ??=
    [
        .. Enumerable.Range('0', 10).Where(Has).Select(figure => Shape((char)figure).Glyphs).Where(run => run.Length == 1)
            .Select(run => run[0]),
    ];

    /// <summary>
    /// The face that draws a character in a text set in <paramref name="first"/>: that one, the downloaded one, ours, then
    /// the system's. When no face has it, the result lacks it too, and the character is left out.
    /// </summary>
    public static Face For(int character, Face? first = null)
    {
        if (first is not null && first != Main && first.Has(character))
            return first;
        if (Fonts.Chosen is { } chosen && chosen.Has(character))
            return chosen;
        lock (byCharacter)
        {
            if (!byCharacter.TryGetValue(character, out var face))
                byCharacter[character] = face = Main.Has(character) ? Main : Fallback(character);
            return face;
        }
    }

    public ShapedRun Shape(string text)
    {
        if (runs.TryGetValue(text, out var run))
            return run;
        return Shaped(text);
    }

    /// <summary>As <see cref="Shape(string)"/>, making a string of the text only when it has not been shaped before.</summary>
    public ShapedRun Shape(StringBuilder text)
    {
        // A word is short, and lies in the builder's first chunk.
        foreach (var chunk in text.GetChunks())
        {
            if (chunk.Length == text.Length && runs.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(chunk.Span, out var run))
                return run;
            break;
        }
        return Shape(text.ToString());
    }

    /// <summary>A single character, shaped once.</summary>
    public ShapedRun Shape(char character) =>
        runs.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(new ReadOnlySpan<char>(in character), out var run)
            ? run
            : Shaped(character.ToString());

    ShapedRun Shaped(string text)
    {
        if (runs.Count >= RunsKept)
            runs.Clear();
        var shaped = shaper.Shape(text, font);
        return runs[text] = new ShapedRun(
            Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
            Array.ConvertAll(shaped.Points, point => point.X / DesignSize),
            shaped.Width / DesignSize);
    }

    /// <summary>At <see cref="DesignSize"/>, y down.</summary>
    public SKPath? Outline(ushort glyph) => font.GetGlyphPath(glyph);

    static Face Fallback(int character)
    {
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character) is not { } typeface)
        {
            Log.Warning($"No font on this machine draws U+{character:X4}, so it is left out.");
            return Main;
        }
        if (!fallbacks.TryGetValue(typeface.FamilyName, out var face))
            fallbacks[typeface.FamilyName] = face = new Face(typeface);
        return face;
    }
}
