/*
 * Shows each matching sample in a game of its own, photographs it through one window that all
 * samples share, and saves the picture both by itself and on a contact sheet. Run checks the
 * language and the size before it creates anything. The language reaches the games through the
 * static Samples.Language, so it must be set before the first Samples.Show. A sample that throws
 * is reported and counted, and the rest still follow.
 */
using System.CommandLine;
using Pumo.Desktop;

namespace Pumo.Tools;

/// <summary>Photographs every registered screen through the real renderer.</summary>
static class GalleryVerb
{
    [Verb]
    static Command Create()
    {
        Option<DirectoryInfo> folder = new("--out") { Description = "Where the pictures go.", HelpName = "DIR", Required = true };
        Option<string> size = new("--size")
        {
            Description = "In pixels.",
            HelpName = "WxH",
            DefaultValueFactory = _ => "1366x768",
        };
        Option<string> only = new("--only")
        {
            Description = "Only screens whose name holds this; commas part several.",
            HelpName = "NAME",
        };
        Option<string> language = new("--language")
        {
            Description = $"Show the screens in this language: {string.Join(", ", Language.Codes)}.",
            HelpName = "CODE",
            DefaultValueFactory = _ => Language.Fallback,
        };
        Command command = new("gallery", "Write a PNG of every registered screen, and contact sheets.")
        {
            folder, size, only, language,
        };
        command.SetAction(given => Run(
            given.GetRequiredValue(folder), given.GetRequiredValue(size), given.GetValue(only), given.GetRequiredValue(language)));
        return command;
    }

    static int Run(DirectoryInfo folder, string size, string? only, string code)
    {
        if (Language.DeviceLanguageOf(code) is not { } language)
        {
            Console.Error.WriteLine($"The game has no language \"{code}\". It has {string.Join(", ", Language.Codes)}.");
            return 1;
        }
        Samples.Language = language;

        // Exactly two whole numbers of at least 1 around a small "x" pass: "1366", "1366X768" and
        // "0x768" are refused.
        if (size.Split('x') is not [var w, var h] || !int.TryParse(w, out var width) || !int.TryParse(h, out var height)
            || Math.Min(width, height) < 1)
        {
            Console.Error.WriteLine($"\"{size}\" is not a size such as 1366x768.");
            return 1;
        }

        folder.Create();
        var samples = Samples.Matching(only);
        var cache = new DiskCache(Path.Combine(AppContext.BaseDirectory, "cache"));
        using var window = new Window(Screen.FieldWidth, Screen.FieldHeight, cache);
        // Being declared after the window, the sheets are disposed before it. The last, partly
        // filled sheet is therefore written as Run returns, after the summary has been printed.
        using var sheets = new ContactSheets(folder.FullName, (float)width / height);
        var failures = 0;
        foreach (var (index, sample) in samples.Index())
        {
            Console.WriteLine($"[{index + 1}/{samples.Count}] {sample.Name}");
            try
            {
                using var game = Samples.Show(sample, width, height);
                var photograph = window.Gpu.Capture(window.Renderer.Photograph());
                photograph.SavePng(Path.Combine(folder.FullName, sample.Name + ".png"));
                sheets.Add(sample.Name, photograph);
            }
            catch (Exception exception)
            {
                // An inner exception is printed in place of its wrapper, as it is closer to the
                // cause.
                failures++;
                Console.Error.WriteLine($"{sample.Name}: {exception.InnerException ?? exception}");
            }
        }
        Console.WriteLine($"{samples.Count - failures} of {samples.Count} screens written to {folder}");
        // No matching sample is a failure too, so that a mistyped --only does not pass for
        // success.
        return failures > 0 || samples.Count == 0 ? 1 : 0;
    }
}
