using System.CommandLine;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Pumo.Tools;

/// <summary>
/// Holds every language file that content/ has against the English one, and shows every sample in each language to see
/// that its texts fit. Each language's samples run in a process of their own, on all cores.
/// </summary>
static partial class LanguageLint
{
    const string WorkerVerb = "lint-language";

    [Lint("the texts of every language")]
    static List<string> Check()
    {
        var english = Language.Read(Language.Fallback) ?? [];
        var codes = Language.Codes.Where(code => code != Language.Fallback && Content.Exists(FileOf(code))).ToList();
        var problems = codes.SelectMany(code => Compare(code, english).Select(problem => $"{code}: {problem}")).ToList();
        var fitting = Workers.Spread(Enumerable.Range(0, codes.Count), "language", WorkerVerb);
        problems.AddRange(fitting.SelectMany((row, index) =>
            JsonSerializer.Deserialize<List<string>>(row)!.Select(problem => $"{codes[index]}: {problem}")));
        return problems;
    }

    static IEnumerable<string> Compare(string code, Dictionary<string, string> english)
    {
        if (Language.Read(code) is not { } texts)
            return [$"{FileOf(code)} is malformed or repeats a key"];
        try
        {
            return Compare(english, texts, Language.GetFontByLanguages(code)[0]);
        }
        catch (FontMissingException missing)
        {
            return [missing.Message];
        }
    }

    /// <summary>
    /// What a translation, to be drawn in the font, does differently from the English texts that it translates. A text that it
    /// lacks would be shown in English, so a change that adds an English text brings its translations with it.
    /// </summary>
    internal static IEnumerable<string> Compare(Dictionary<string, string> english, Dictionary<string, string> texts, Font font)
    {
        foreach (var key in texts.Keys.Except(english.Keys))
            yield return $"\"{key}\" is no English text";
        foreach (var key in english.Keys.Except(texts.Keys))
            yield return $"\"{key}\" is not translated";

        foreach (var (key, text) in texts.Where(text => english.ContainsKey(text.Key)))
        {
            var original = english[key];
            foreach (var (what, pattern) in Marks)
            {
                if (!Same(pattern, original, text))
                    yield return $"\"{key}\" has the {what} {Listed(pattern, text)}, and English {Listed(pattern, original)}";
            }
            var undrawn = Undrawable(font, text);
            if (undrawn.Count > 0)
                yield return $"\"{key}\" has characters that its font lacks: {string.Join(" ", undrawn.Select(Named))}";
        }
    }

    /// <summary>Those characters of a text that neither the font nor ours draws; they would need a font of the system's.</summary>
    internal static List<Rune> Undrawable(Font font, string text) =>
    [
        .. text.EnumerateRunes().Distinct()
            .Where(rune => !Rune.IsControl(rune) && !Rune.IsWhiteSpace(rune) && !IsInvisible(rune.Value))
            .Where(rune => !font.Draws(rune.Value) && !Font.Main.Draws(rune.Value)),
    ];

    /// <summary>Marks that a translation keeps as they are, as a reader puts them: placeholders, escapes and tags.</summary>
    static readonly (string What, Regex Pattern)[] Marks =
    [
        ("placeholders", Placeholder()),
        ("escapes", Escape()),
        ("tags", Tag()),
    ];

    [GeneratedRegex(@"\[[^\[\]\n]+\]")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\\\\[nN]|\\[nN'""]|/n")]
    private static partial Regex Escape();

    [GeneratedRegex(@"</?[a-zA-Z]+(=[^<>]*)?>")]
    private static partial Regex Tag();

    static bool Same(Regex pattern, string original, string text) =>
        Listed(pattern, original) == Listed(pattern, text);

    static string Listed(Regex pattern, string text) =>
        string.Join(" ", pattern.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)) is { Length: > 0 } all
            ? all
            : "none";

    // Variation selectors and joiners take no room and have no glyph of their own.
    static bool IsInvisible(int code) => code is >= 0xFE00 and <= 0xFE0F or >= 0x200B and <= 0x200F or 0x2060;

    static string Named(Rune rune) => $"{rune} (U+{rune.Value:X4})";

    static string FileOf(string code) => $"Languages/{code}/strings";

    [Verb]
    static Command Create()
    {
        Command command = new(WorkerVerb, "Show every sample in the languages numbered on standard input.") { Hidden = true };
        command.SetAction(_ =>
        {
            var codes = Language.Codes.Where(code => code != Language.Fallback && Content.Exists(FileOf(code))).ToList();
            Workers.Answer(index => JsonSerializer.Serialize(Overflowing(codes[index])));
            return 0;
        });
        return command;
    }

    /// <summary>The problems of every sample shown in one language, at each size that the lint checks.</summary>
    static List<string> Overflowing(string code)
    {
        Samples.Language = Language.DeviceLanguageOf(code)!.Value;
        return [.. Samples.Matching(null).SelectMany(sample => ScreenLint.Inspect(sample).Select(problem => $"{sample.Name}: {problem}"))];
    }
}
