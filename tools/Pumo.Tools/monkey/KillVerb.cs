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
                Console.Error.WriteLine($"{start} of {count} kills, {found} gold saved");

            // The first save is slow to compile; waiting for it puts the kill among the saves and not before them.
            var reports = process.StandardOutput.ReadLine() + "\n";
            Thread.Sleep(chance.Below(LongestLifeMilliseconds));
            process.Kill();
            reports += process.StandardOutput.ReadToEnd();
            saved = int.TryParse(reports.Split('\n')[^2], out var last) ? last : found;
            process.WaitForExit();
        }
        if (folder is null)
            Directory.Delete(data, recursive: true);
        return losses;
    }

    /// <summary>Prints the gold that it finds, and after each save that of the last one that succeeded.</summary>
    static void SaveForEver(string data)
    {
        PlatformHost.Install(new DesktopPlatform(data));
        PumoGame.Prepare();
        MapSamples.Advance(MetaData.allLevels.Length);
        var failed = false;
        var thread = Environment.CurrentManagedThreadId;
        Log.Written += entry => failed |= entry.Level >= LogLevel.Error && Environment.CurrentManagedThreadId == thread;
        for (var saved = myUser.Gold; ; saved += failed ? 0 : 1)
        {
            Console.WriteLine(saved);
            (myUser.Gold, failed) = (saved + 1, false);
            SaveLoadData.SaveUserDataInstance("Kill", true);
        }
    }
}
