namespace Pumo.Game;

/// <summary>The one role a font has in the game.</summary>
public enum FontInGame
{
    Main = 0,
}

public static partial class Language
{
    const string Latin = "Languages/mainLatinic";
    const string Cyrillic = "Languages/mainCirilic";
    const string Japanese = "Languages/mainJapan";
    const string Korean = "Languages/mainKorean";
    const string Chinese = "Languages/mainChineseTrad";

    /// <summary>The font of the active language (one element); null until a language is loaded.</summary>
    public static Font[]? mainFonts;

    /// <summary>
    /// What each font resource is on this machine. Ours has Latin and Cyrillic; the Chinese, Japanese and Korean scripts come
    /// from the bold face of the system's CJK family, in the regional forms of each language.
    /// </summary>
    static readonly Dictionary<string, string> familyByResource = new()
    {
        [Latin] = Fonts.MainName,
        [Cyrillic] = Fonts.MainName,
        [Japanese] = "Noto Sans CJK JP",
        [Korean] = "Noto Sans CJK KR",
        [Chinese] = "Noto Sans CJK TC",
    };

    /// <summary>Casing by the language's own rules: a Turkish i has its dot in capitals too.</summary>
    static readonly Dictionary<string, string> cultureByCode = new()
    {
        ["BY"] = "be",
        ["CHs"] = "zh-Hans",
        ["CHt"] = "zh-Hant",
        ["DA"] = "da",
        ["NL"] = "nl",
        ["FR"] = "fr",
        ["DE"] = "de",
        ["ID"] = "id",
        ["IT"] = "it",
        ["JA"] = "ja",
        ["KO"] = "ko",
        ["NO"] = "nb",
        ["PT"] = "pt",
        ["RU"] = "ru",
        ["SR"] = "sr-Cyrl",
        ["ES"] = "es",
        ["SE"] = "sv",
        ["TU"] = "tr",
        ["UK"] = "uk",
        [Fallback] = "en",
    };

    /// <summary>Every code that the game has a language for, English first.</summary>
    public static IReadOnlyCollection<string> Codes => cultureByCode.Keys.Order(StringComparer.Ordinal)
        .OrderBy(code => code != Fallback).ToList();

    /// <summary>The culture whose rules upper-case the active language's texts.</summary>
    public static CultureInfo Culture => CultureInfo.GetCultureInfo(cultureByCode.GetValueOrDefault(activeLanguage, "en"));

    /// <summary>A device language that chooses the code, whatever its case; null for a code that the game does not have.</summary>
    public static DeviceLanguage? DeviceLanguageOf(string code) => Enum.GetValues<DeviceLanguage>()
        .Select(language => (DeviceLanguage?)language)
        .FirstOrDefault(language => string.Equals(ReturnLanguage(language!.Value), code, StringComparison.OrdinalIgnoreCase)
            && language != DeviceLanguage.Unknown);

    static string FontResource(string code) => code switch
    {
        "KO" => Korean,
        "BY" or "SR" or "RU" or "UK" => Cyrillic,
        "JA" => Japanese,
        "CHt" or "CHs" => Chinese,
        _ => Latin,
    };

    /// <exception cref="FontMissingException">The machine lacks the font of the code.</exception>
    public static Font[] GetFontByLanguages(string activeLanguage)
    {
        var family = familyByResource[FontResource(activeLanguage)];
        var font = family == Fonts.MainName ? Font.Main : Font.Installed(family);
        return [font ?? throw new FontMissingException($"This computer has no font \"{family}\" for the texts of {activeLanguage}.")];
    }

    /// <summary>The active language's font, whatever the role; null before a language is loaded.</summary>
    public static Font? GetFont(FontInGame fontType) => mainFonts is [var font, ..] ? font : null;

    /// <summary>The lower-case names by which a downloaded font bundle would name the active language's font.</summary>
    public static string[] GetFontLow() =>
    [
        activeLanguage switch
        {
            "KO" => "mainkorean",
            "BY" or "SR" or "RU" or "UK" => "maincirilic",
            "JA" => "mainjapan",
            "CHt" => "chineset",
            "CHs" => "chineses",
            _ => "mainlatinic",
        },
    ];
}

/// <summary>A language's texts cannot be drawn here, so the game speaks English.</summary>
public sealed class FontMissingException(string message) : Exception(message);
