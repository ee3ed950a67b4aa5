using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;

namespace Pumo.Game;

/// <summary>Every text that the player sees, by key, in the language of the device.</summary>
public static partial class Language
{
    public const string Fallback = "EN";

    /// <summary>In the order of replacement: the doubled backslash must go before the single one.</summary>
    static readonly (string Escape, string Text)[] Escapes =
        [(@"\\N", "\n"), (@"\\n", "\n"), (@"\N", "\n"), (@"\n", "\n"), (@"\'", "'")];

    public static string activeLanguage = Fallback;
    public static Dictionary<string, string> languageKeys = [];

    /// <summary>Told every key that is looked up, for the check on missing and unused texts.</summary>
    [KeptAcrossGames]
    internal static Action<string>? Asked { get; set; }

    public static void InitLanguage(DeviceLanguage language)
    {
        SetCurrentSystemLanguage(language);
        LoadLanguage();
    }

    public static void SetCurrentSystemLanguage(DeviceLanguage language) => activeLanguage = ReturnLanguage(language);

    /// <summary>For a store that takes the game in Chinese only.</summary>
    public static void SetCurrentSystemLanguageXiaomi(DeviceLanguage language) =>
        SetCurrentSystemLanguage(language == DeviceLanguage.ChineseTraditional ? language : DeviceLanguage.ChineseSimplified);

    /// <summary>The code of a language, which is also the name of its folder.</summary>
    public static string ReturnLanguage(DeviceLanguage language) => language switch
    {
        DeviceLanguage.Belarusian => "BY",
        DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified => "CHs",
        DeviceLanguage.ChineseTraditional => "CHt",
        DeviceLanguage.Danish => "DA",
        DeviceLanguage.Dutch => "NL",
        DeviceLanguage.French => "FR",
        DeviceLanguage.German => "DE",
        DeviceLanguage.Indonesian => "ID",
        DeviceLanguage.Italian => "IT",
        DeviceLanguage.Japanese => "JA",
        DeviceLanguage.Korean => "KO",
        DeviceLanguage.Norwegian => "NO",
        DeviceLanguage.Portuguese => "PT",
        DeviceLanguage.Russian => "RU",
        DeviceLanguage.SerboCroatian => "SR",
        DeviceLanguage.Spanish => "ES",
        DeviceLanguage.Swedish => "SE",
        DeviceLanguage.Turkish => "TU",
        DeviceLanguage.Ukrainian => "UK",
        _ => Fallback,
    };

    /// <summary>
    /// A file that is missing or broken gives way to English; the code stays, and so do its remote overrides. A text that a
    /// translation does not have yet is shown in English rather than as its key.
    /// </summary>
    public static void LoadLanguage()
    {
        try
        {
            if (Read(activeLanguage) is { } texts)
            {
                var fonts = GetFontByLanguages(activeLanguage);
                var english = activeLanguage == Fallback ? [] : Read(Fallback) ?? [];
                (languageKeys, mainFonts, Fonts.Language) = (WithEnglish(texts, english), fonts, fonts[0]);
                (Typography.Numbers, Typography.BreaksAtPhrases) = (NumberStyleOf(activeLanguage), activeLanguage == "JA");
                return;
            }
        }
        catch (FontMissingException missing)
        {
            Log.Warning(missing.Message);
        }

        LoadDefaultLanguage();
    }

    /// <summary>The translation, with the English text of each key that it lacks.</summary>
    internal static Dictionary<string, string> WithEnglish(Dictionary<string, string> texts, Dictionary<string, string> english)
    {
        foreach (var (key, text) in english)
            texts.TryAdd(key, text);
        return texts;
    }

    /// <summary>Without the English texts the game shows its keys, which is ugly but can be played.</summary>
    public static void LoadDefaultLanguage()
    {
        languageKeys = Read(Fallback) ?? [];
        mainFonts = GetFontByLanguages(Fallback);
        (Fonts.Language, Typography.Numbers, Typography.BreaksAtPhrases) = (mainFonts[0], NumberStyleOf(Fallback), false);
        if (languageKeys.Count == 0)
            Log.Error("The English texts are missing, malformed or repeat a key.");
    }

    /// <summary>The remote override of a text, else the local text, else the key itself.</summary>
    public static string Get(string? key)
    {
        key ??= "";
        Asked?.Invoke(key);
        string text = RemoteSettings.GetString(RemoteKey(key), languageKeys.GetValueOrDefault(key, ""));
        if (string.IsNullOrEmpty(text))
            return key;
        foreach (var (escape, replacement) in Escapes)
            text = text.Replace(escape, replacement);
        return text;
    }

    // Texts asked for in play, such as a combo's, are looked up again and again, so the key of each one's override is made once.
    [KeptAcrossGames]
    static readonly ConcurrentDictionary<(string Language, string Key), string> remoteKeys = new();

    /// <summary>The key under which the remote settings may override a text in the language shown.</summary>
    static string RemoteKey(string key) =>
        remoteKeys.GetOrAdd((activeLanguage, key), static text => $"loc_{text.Language}_{text.Key}");

    public static string GetUpperCaps(string? key) => Get(key).ToUpper(Culture);

    public static string GetWithoutCaps(string? key) => Get(key);

    public static int CountNodesStartWith(string startString) =>
        languageKeys.Keys.Count(key => key.StartsWith(startString, StringComparison.Ordinal));

    /// <summary>The texts of a language file, or null if it is malformed or repeats a key.</summary>
    internal static Dictionary<string, string>? Parse(string xml)
    {
        try
        {
            return XDocument.Parse(xml, LoadOptions.PreserveWhitespace).Descendants("string")
                .Where(entry => entry.Attribute("name") is not null)
                .ToDictionary(entry => entry.Attribute("name")!.Value, entry => entry.Value);
        }
        catch (Exception error) when (error is XmlException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A copy of the texts of the file, which is parsed again only when its text has changed since the last time.</summary>
    internal static Dictionary<string, string>? Read(string code)
    {
        if (Content.Text($"Languages/{code}/strings") is not { } xml)
            return null;
        lock (lastRead)
        {
            if (lastRead.TryGetValue(code, out var known) && known.Xml == xml)
                return new(known.Texts);
        }
        if (Parse(xml) is not { } texts)
            return null;
        lock (lastRead)
            lastRead[code] = (xml, new(texts));
        return texts;
    }

    /// <summary>The last reading of each language file. A game started again, as every headless one is, parses none.</summary>
    [KeptAcrossGames]
    static readonly Dictionary<string, (string Xml, Dictionary<string, string> Texts)> lastRead = [];
}
