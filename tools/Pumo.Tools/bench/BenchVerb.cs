using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Pumo.Tools;

/// <summary>
/// Measures the game against a bare window. The two take turns, round after round, and each figure is the median of the rounds'
/// ratios, so that a change of load on the machine moves both sides of a ratio alike.
/// </summary>
static class BenchVerb
{
    /// <summary>The figure that a probe reports at once, and that is timed from its process's start.</summary>
    public const string Ready = "ready";

    const int Rounds = 3;

    [Verb]
    static Command Create()
    {
        Option<bool> json = new("--json") { Description = "End with the figures as one JSON object." };
        Option<string> probe = new("--probe") { Hidden = true };
        Option<string> data = new("--data") { Hidden = true };
        Command command = new("bench", "Measure frames, idling, start-up, memory and saving against a bare window.")
        {
            json, probe, data, ServiceBench.Create(),
        };
        command.SetAction(given =>
        {
            if (given.GetValue(probe) is not { } name)
                return Run(given.GetValue(json));
            Probes.Run(name, given.GetRequiredValue(data));
            return 0;
        });
        return command;
    }

    static int Run(bool asJson)
    {
        DirectoryInfo[] folders = [.. Enumerable.Range(0, 4).Select(_ => Directory.CreateTempSubdirectory("pumo-bench"))];
        var figures = new Bench(folders[0].FullName, folders[1].FullName, folders[2].FullName, folders[3].FullName).Measure();
        foreach (var folder in folders)
            folder.Delete(recursive: true);

        Console.WriteLine($"{"",-16}{"median",9}{"worst",9}  {"rounds",-20} goal");
        foreach (var figure in figures)
        {
            var goal = figure.Goal is { } bound ? $"{(figure.IsFloor ? "≥" : "≤")} {bound,-4}" : "";
            var rounds = string.Join(" ", figure.Rounds.Select(value => $"{value:0.##}"));
            Console.WriteLine(
                $"{figure.Key,-16}{figure.Value,9:0.00}{figure.Worst,9:0.00}  {rounds,-20} {goal} {(figure.IsMet ? "" : "missed")}");
        }
        var goals = figures.Where(figure => figure.Goal is not null).ToList();
        var met = goals.Count(figure => figure.IsMet);
        Console.WriteLine(asJson
            ? JsonSerializer.Serialize(figures
                .SelectMany(figure => new[] { (figure.Key, figure.Value), (figure.Key + "_worst", figure.Worst) })
                .ToDictionary(figure => figure.Item1, figure => Math.Round(figure.Item2, 2)))
            : $"{met} of {goals.Count} goals met, each by its worst round");
        return met == goals.Count ? 0 : 1;
    }

    /// <param name="Goal">The most that will do, or with <paramref name="IsFloor"/> the least; null for a figure told beside another.</param>
    sealed record Figure(string Key, double[] Rounds, double? Goal, bool IsFloor = false)
    {
        public double Value => Rounds.Order().ElementAt(Rounds.Length / 2);

        /// <summary>The round furthest on the wrong side of the goal, which the goal holds for.</summary>
        public double Worst => IsFloor ? Rounds.Min() : Rounds.Max();

        public bool IsMet => Goal is not { } goal || (IsFloor ? Worst >= goal : Worst <= goal);
    }

    /// <param name="restData">
    /// The data folder of the still screens, whose player has done nothing but spend a life: the other probes' players are left
    /// wherever their play took them.
    /// </param>
    /// <param name="startData">
    /// The data folder of the starts, whose cache is emptied before each cold one, so that the level is played, after the first
    /// round, as a player plays one who has played before.
    /// </param>
    /// <param name="newData">The data folder of a first session, empty until it starts.</param>
    sealed class Bench(string data, string restData, string startData, string newData)
    {
        readonly List<double> loads = [];

        public Figure[] Measure()
        {
            Probe("profile");
            Probe("profile", restData);
            Probe("profile", startData);
            var rounds = Enumerable.Range(1, Rounds).Select(Round).ToList();
            var headless = Probe("headless")["speed"];

            // Frames drawn only where they changed are held against the same frames drawn whole.
            Probe("exact");
            var memory = Probe("tour")["megabytes"] / Median(rounds, "floor_megabytes");
            var memoryNew = Probe("first", newData)["megabytes"] / Median(rounds, "floor_megabytes");
            Console.WriteLine($"load average {loads.Min():0.0} to {loads.Max():0.0} on {Environment.ProcessorCount} cores");

            Figure Paired(string key, double? goal) => new(key, [.. rounds.Select(round => round[key])], goal);
            return
            [
                Paired("idle_frames", 3),
                Paired("idle_share", null),
                Paired("still_bytes", 0),
                Paired("level_frame", 0.9),
                Paired("crowded_frame", 1),
                new("crowded_balls", [.. rounds.Select(round => round["crowded_balls"])], Probes.Crowded, IsFloor: true),
                Paired("map_frame", 0.9),
                Paired("worst_frame", 1.5),
                Paired("start", 2.5),
                Paired("start_cold", 6),
                new("headless_speed", [headless], 1500, IsFloor: true),
                Paired("bytes_per_frame", 32),
                new("memory", [memory], 1.5),
                new("memory_new", [memoryNew], 1.5),
                Paired("late_save", 0.5),
            ];
        }

        static double Median(List<Dictionary<string, double>> rounds, string key) =>
            new Figure(key, [.. rounds.Select(round => round[key])], 0).Value;

        Dictionary<string, double> Round(int number)
        {
            Console.WriteLine($"round {number}");
            var floor = Probe("floor");
            var level = Probe("level");
            var crowded = Probe("crowded");
            var map = Probe("map");
            var idle = Probe("idle", restData);
            var save = Probe("save");
            var floorStart = Probe("floor-start")[Ready];
            Directory.CreateDirectory(Path.Combine(startData, "cache")).Delete(recursive: true);
            var coldStart = Probe("start", startData)[Ready];
            var warmStart = Probe("start", startData)[Ready];
            return new()
            {
                ["idle_frames"] = Probes.StillScreens.Max(screen => idle["cpu_" + screen]) / (floor["cpu_frame_ms"] / 1000),
                ["idle_share"] = Probes.StillScreens.Max(screen => idle["cpu_" + screen]),
                ["still_bytes"] = Probes.StillScreens.Max(screen => idle["bytes_" + screen]),
                ["level_frame"] = level["mean"] / floor["mean"],
                ["crowded_frame"] = crowded["mean"] / floor["mean"],
                ["crowded_balls"] = crowded["balls_in_sight"],
                ["map_frame"] = map["mean"] / floor["mean"],
                ["worst_frame"] = level["worst"] / floor["worst"],
                ["start"] = warmStart / floorStart,
                ["start_cold"] = coldStart / floorStart,
                ["bytes_per_frame"] = level["bytes"],
                ["late_save"] = save["median"] / floor["mean"],
                ["floor_megabytes"] = floor["megabytes"],
            };
        }

        Dictionary<string, double> Probe(string name, string? folder = null)
        {
            var load = LoadAverage();
            loads.Add(load);
            var (reported, watch) = (new Dictionary<string, double>(), Stopwatch.StartNew());
            using var process = Self.Start("bench", "--probe", name, "--data", folder ?? data);
            while (process.StandardOutput.ReadLine()?.Split(' ') is [var key, var value])
                reported[key] = key == Ready
                    ? watch.Elapsed.TotalMilliseconds
                    : double.Parse(value, CultureInfo.InvariantCulture);
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"The probe \"{name}\" failed.");
            var figures = string.Join(", ", reported.Select(figure => $"{figure.Key} {figure.Value:0.##}"));
            Console.WriteLine($"  {name} (load {load:0.0}): {figures}");
            return reported;
        }

        /// <summary>Over the last minute, or 0 where the system does not tell.</summary>
        static double LoadAverage() =>
            File.Exists("/proc/loadavg") && File.ReadAllText("/proc/loadavg").Split(' ') is [var minute, ..]
                ? double.Parse(minute, CultureInfo.InvariantCulture)
                : 0;
    }
}
