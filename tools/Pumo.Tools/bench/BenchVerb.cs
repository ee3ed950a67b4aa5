using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Pumo.Tools;

/// <summary>Measures the game against a bare window, in one run, so that the figures hold from machine to machine.</summary>
static class BenchVerb
{
    /// <summary>The figure that a probe reports at once, and that is timed from its process's start.</summary>
    public const string Ready = "ready";

    const int StartsTimed = 3;

    [Verb]
    static Command Create()
    {
        Option<bool> json = new("--json") { Description = "End with the figures as one JSON object." };
        Option<string> probe = new("--probe") { Hidden = true };
        Option<string> data = new("--data") { Hidden = true };
        Command command = new("bench", "Measure frames, start-up, memory and saving against a bare window.")
        {
            json, probe, data,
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
        var data = Directory.CreateTempSubdirectory("pumo-bench");
        var figures = Measure(data.FullName);
        data.Delete(recursive: true);

        foreach (var figure in figures)
        {
            var goal = $"{(figure.IsFloor ? "≥" : "≤")} {figure.Goal,-4}";
            Console.WriteLine($"{figure.Key,-16}{figure.Value,9:0.00}  {goal} {(figure.IsMet ? "" : "missed")}");
        }
        var met = figures.Count(figure => figure.IsMet);
        Console.WriteLine(asJson
            ? JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2)))
            : $"{met} of {figures.Length} goals met");
        return met == figures.Length ? 0 : 1;
    }

    static Figure[] Measure(string data)
    {
        var floor = Probe("floor");
        var floorStart = MedianStart("floor-start", () => { });
        Probe("profile");
        var coldStart = MedianStart(
            "start", () => Directory.CreateDirectory(Path.Combine(data, "cache")).Delete(recursive: true));
        var warmStart = MedianStart("start", () => { });
        var level = Probe("level");
        return
        [
            new("level_frame", level["mean"] / floor["mean"], 1.5),
            new("map_frame", Probe("map")["mean"] / floor["mean"], 1.5),
            new("worst_frame", level["worst"] / level["median"], 3),
            new("start", warmStart / floorStart, 6),
            new("start_cold", coldStart / floorStart, 16),
            new("headless_speed", Probe("headless")["speed"], 200, IsFloor: true),
            new("bytes_per_frame", level["bytes"], 256),
            new("memory", Probe("tour")["megabytes"] / floor["megabytes"], 3),
            new("late_save", Probe("save")["median"] / floor["mean"], 1),
        ];

        double MedianStart(string name, Action before) => Enumerable.Range(0, StartsTimed).Select(_ =>
        {
            before();
            return Probe(name)[Ready];
        }).Order().ElementAt(StartsTimed / 2);

        Dictionary<string, double> Probe(string name)
        {
            var (reported, watch) = (new Dictionary<string, double>(), Stopwatch.StartNew());
            using var process = Self.Start("bench", "--probe", name, "--data", data);
            while (process.StandardOutput.ReadLine()?.Split(' ') is [var key, var value])
                reported[key] = key == Ready
                    ? watch.Elapsed.TotalMilliseconds
                    : double.Parse(value, CultureInfo.InvariantCulture);
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"The probe \"{name}\" failed.");
            Console.WriteLine($"{name}: {string.Join(", ", reported.Select(figure => $"{figure.Key} {figure.Value:0.##}"))}");
            return reported;
        }
    }

    /// <param name="IsFloor">The goal is the least that will do, not the most.</param>
    sealed record Figure(string Key, double Value, double Goal, bool IsFloor = false)
    {
        public bool IsMet => IsFloor ? Value >= Goal : Value <= Goal;
    }
}
