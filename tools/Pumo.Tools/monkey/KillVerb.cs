using System.CommandLine;

namespace Pumo.Tools;

/// <summary>Kills a real process at random moments while it saves the profile, and checks what each next start finds.</summary>
static class KillVerb
{
    const int LongestLifeMilliseconds = 150;

    [Verb]
    static Command Create()
    {
        Option<int> count = new("--count") { Description = "How many times.", HelpName = "N", DefaultValueFactory = _ => 200 };
        Option<string> data = new("--data") { Description = "A throw-away folder, say on a full disk.", HelpName = "DIR" };
        Option<bool> victim = new("--victim") { Hidden = true };
        Command command = new("kill", "Kill the game while it saves, again and again, and check that no save is lost.")
        {
            count, data, victim,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(victim))
                SaveForEver(given.GetRequiredValue(data));
            var losses = Run(given.GetValue(count), given.GetValue(data));
            losses.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"{given.GetValue(count) - losses.Count} of {given.GetValue(count)} starts found their last save");
            return losses.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <returns>A line for each start that found anything but the last finished save, or the one that was under way.</returns>
    public static List<string> Run(int count, string? folder = null)
    {
        var data = folder ?? Directory.CreateTempSubdirectory("pumo-kill").FullName;
        var (chance, losses) = (new Chance(count), new List<string>());
        int? saved = null;
        for (var start = 0; start <= count; start++)
        {
            using var process = Self.Start("kill", "--victim", "--data", data);
            var found = int.Parse(process.StandardOutput.ReadLine() ?? "-1", CultureInfo.InvariantCulture);
            if (found < 0 || found < saved || found > saved + 1)
                losses.Add($"Start {start} found {found} gold after {saved} had been saved.");
            if (start > 0 && start % 20 == 0)
                Console.Error.WriteLine($"{start} of {count} kills");

            Thread.Sleep(chance.Below(LongestLifeMilliseconds));
            process.Kill();
            saved = process.StandardOutput.ReadToEnd().Split('\n') is [.., var last, _]
                ? int.Parse(last, CultureInfo.InvariantCulture)
                : found;
            process.WaitForExit();
        }
        if (folder is null)
            Directory.Delete(data, recursive: true);
        return losses;
    }

    /// <summary>Prints the gold that it finds, and then that of each save that succeeds.</summary>
    static void SaveForEver(string data)
    {
        PlatformHost.Install(new DesktopPlatform(data));
        PumoGame.Prepare();
        MapSamples.Advance(MetaData.allLevels.Length);
        var failed = false;
        var thread = Environment.CurrentManagedThreadId;
        Log.Written += entry => failed |= entry.Level >= LogLevel.Error && Environment.CurrentManagedThreadId == thread;
        while (true)
        {
            if (!failed)
                Console.WriteLine(myUser.Gold++);
            failed = false;
            SaveLoadData.SaveUserDataInstance("Kill", true);
        }
    }
}
