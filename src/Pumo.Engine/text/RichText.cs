using System.Text.RegularExpressions;

namespace Pumo.Engine;

/// <summary>What markup says about a stretch of text; null where the label decides.</summary>
readonly record struct TextStyle(bool Bold, Color? Color, float? Size);

/// <summary>The tags b, color=#rrggbb and size=N. Anything else in angle brackets is plain text.</summary>
public static partial class RichText
{
    internal const char InvisibleCharacter = '\u200B';
    internal const string Invisible = "\u200B";

    static readonly Dictionary<string, string> namedColors = new()
    {
        ["white"] = "#fff",
        ["black"] = "#000",
        ["red"] = "#f00",
        ["green"] = "#080",
        ["blue"] = "#00f",
        ["yellow"] = "#ff0",
    };

    /// <summary>Makes text from outside show as it was written, whatever tags it holds.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + Invisible);

    internal static IEnumerable<(string Text, TextStyle Style)> Parse(string markup)
    {
        var outer = new Stack<TextStyle>();
        var (style, position) = (default(TextStyle), 0);
        foreach (Match tag in Tag().Matches(markup))
        {
            yield return (markup[position..tag.Index], style);
            position = tag.Index + tag.Length;
            if (tag.Value[1] == '/')
            {
                outer.TryPop(out style);
                continue;
            }
            outer.Push(style);
            style = Apply(style, tag.Groups[1].Value, tag.Groups[2].Value);
        }
        yield return (markup[position..], style);
    }

    static TextStyle Apply(TextStyle style, string tag, string value) => tag switch
    {
        "b" => style with { Bold = true },
        "color" when Color.TryHex(namedColors.GetValueOrDefault(value, value), out var color) => style with { Color = color },
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) => style with { Size = size },
        _ => style,
    };

    [GeneratedRegex("""</?(b|color|size)(?:="?([#\w.]+)"?)?>""")]
    private static partial Regex Tag();
}
