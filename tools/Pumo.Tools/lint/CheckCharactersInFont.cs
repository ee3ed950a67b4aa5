/*
 * Lists the characters of one language's texts that fall outside a fixed set of code points. The
 * set is written out in two tables, and no font is opened to compare with it. The verb's action
 * turns the chosen language into a code for Run, which reads the texts, passes their values to
 * Missing and prints the result.
 */
using System.CommandLine;
using System.Text;

namespace Pumo.Tools;

/// <summary>Lists the characters of a language file that lie outside the set which the Latin font must cover.</summary>
static class CheckCharactersInFont
{
    /// <summary>
    /// Both ends count, so 125 passes while 126, 166 and 170 do not. A line feed, code 10, is
    /// outside too and gets listed.
    /// </summary>
    static readonly (int First, int Last)[] AllowedRanges = [(32, 125), (161, 165), (167, 169), (191, 255)];

    static readonly int[] AllowedCodes =
    [
        171, 174, 176, 177, 180, 184, 187, 305, 321, 322, 338, 339, 352, 353, 374, 376, 381, 382, 402,
        8217, 8230, 10024, 10083, 65039,
    ];

    /// <summary>In the order of their codes, without repeats.</summary>
    public static List<Rune> Missing(IEnumerable<string> texts) =>
        [.. texts.SelectMany(text => text.EnumerateRunes()).Distinct().Where(rune => !IsAllowed(rune.Value)).Order()];

    static bool IsAllowed(int code) =>
        AllowedCodes.Contains(code) || AllowedRanges.Any(range => code >= range.First && code <= range.Last);

    [Verb]
    static Command Create()
    {
        Option<DeviceLanguage> language = new("--language")
        {
            Description = "Whose file to check.",
            HelpName = "NAME",
            DefaultValueFactory = _ => DeviceLanguage.Norwegian,
        };
        Command command = new("characters", "List the characters of a language file that the Latin font may lack.") { language };
        command.SetAction(given => Run(Language.ReturnLanguage(given.GetValue(language))));
        return command;
    }

    /// <summary>
    /// Returns 1 only when the texts cannot be read; characters found outside the set are printed
    /// but still give 0.
    /// </summary>
    static int Run(string code)
    {
        if (Language.Read(code) is not { } texts)
        {
            Console.Error.WriteLine($"The language file of {code} is missing, malformed or repeats a key.");
            return 1;
        }

        var missing = Missing(texts.Values);
        missing.ForEach(rune => Console.WriteLine($"U+{rune.Value:X4} {rune}"));
        Console.WriteLine($"Ne postoji {missing.Count} karaktera");
        return 0;
    }
}
