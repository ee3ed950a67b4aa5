/*
 * Turns the command line into LaunchOptions, runs the game with them and ends the process with an
 * exit code. Main sets up the native heap, declares the options and parses; the first error goes
 * to Refuse, and otherwise Invoke runs the action that calls Play. Play offers a link to a game
 * already running, and opens one here only if none takes it. Refuse prints one reason and gives
 * exit code 1.
 */
using System.CommandLine;

namespace Pumo.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        // First of all: once the C library has made its ninth heap for the threads, it no longer heeds how many it may make.
        NativeHeap.Configure();
        Option<string> data = new("--data") { Description = "Keep the saved game in this folder.", HelpName = "DIR" };
        data.Validators.Add(given =>
        {
            // Checked here because LaunchOptions.DataFolder passes the name to Path.GetFullPath,
            // which Play may do outside its try block.
            if (given.GetValueOrDefault<string>() is { } folder && !IsFolderName(folder))
                given.AddError($"\"{folder}\" cannot name a folder for --data.");
        });
        Option<string> service = new("--service")
        {
            Description = "Use this web service, not the built-in one.",
            HelpName = "URL",
        };
        Option<bool> offline = new("--offline") { Description = "Play without any web service." };
        Option<bool> debug = new("--debug") { Description = "Switch on the log and the developer tools." };
        Option<string> link = new("--link")
        {
            Description = "Follow this link: a gift, or a part of the game to open. A game that already runs takes it over.",
            HelpName = "URL",
        };
        Option<string> language = new("--language")
        {
            Description = $"Play in this language, whatever the computer is set to: {string.Join(", ", Language.Codes)}.",
            HelpName = "CODE",
        };
        language.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<string>() is { } code && Language.DeviceLanguageOf(code) is null)
                given.AddError($"The game has no language \"{code}\". It has {string.Join(", ", Language.Codes)}.");
        });
        RootCommand command = new("Pumo Pumo, a marble-shooter puzzle game.") { data, service, offline, debug, link, language };
        // The validator has turned unknown codes away by now, so a null language means that the
        // option was not given.
        command.SetAction(given => Play(new LaunchOptions(
            given.GetValue(data), given.GetValue(service), given.GetValue(offline), given.GetValue(debug), given.GetValue(link),
            given.GetValue(language) is { } code ? Language.DeviceLanguageOf(code) : null)));

        var parsed = command.Parse(arguments);
        // Errors are looked at before Invoke, which would otherwise print them itself together
        // with the whole help text.
        return parsed.Errors is [var error, ..] ? Refuse($"{error.Message} See --help.") : parsed.Invoke();
    }

    static int Play(LaunchOptions options)
    {
        if (options.Link is { } link && LinkMailbox.Send(options.DataFolder, link))
        {
            Console.WriteLine("The game that is already running has taken the link.");
            return 0;
        }

        try
        {
            // The using disposes the game before either catch body runs, so a crash is logged
            // after the game is closed.
            using var game = new DesktopGame(options);
            game.Play();
            return 0;
        }
        catch (Exception exception) when (exception is LaunchException or DataFolderException)
        {
            return Refuse(exception.Message);
        }
        catch (Exception exception)
        {
            return Refuse(CrashLog.Write(options.DataFolder, exception));
        }
    }

    static bool IsFolderName(string folder)
    {
        try
        {
            // Blanks alone are refused first, since Unix takes "  " as a valid name; a name with a
            // null character makes GetFullPath throw, which gives false. The folder need not
            // exist.
            return folder.Trim() != "" && Path.GetFullPath(folder) != "";
        }
        catch (Exception failure) when (failure is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
