using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pumo.Tools;

/// <summary>Spreads levels over all cores. A game lives in statics, so each core gets a process of its own.</summary>
static class Workers
{
    /// <summary>
    /// Runs this program with <paramref name="arguments"/> and hands it level numbers, one a line, for a row each.
    /// </summary>
    public static List<string> Ask(IEnumerable<int> levels, params string[] arguments)
    {
        // Levels on one path follow one another, because a worker keeps the step tables that it built last.
        var waiting = new ConcurrentQueue<int>(levels.OrderBy(level =>
            MetaData.DeserializeLevelsFromJSON(level - 1, null).pathsNumbers));
        var rows = new ConcurrentDictionary<int, string>();
        var total = waiting.Count;
        Task.WaitAll(Enumerable.Range(0, Math.Min(total, Environment.ProcessorCount))
            .Select(_ => Task.Factory.StartNew(Supervise, TaskCreationOptions.LongRunning)));
        return [.. rows.OrderBy(row => row.Key).Select(row => row.Value)];

        void Supervise()
        {
            var start = new ProcessStartInfo("dotnet", [typeof(Workers).Assembly.Location, .. arguments])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            };
            using var worker = Process.Start(start)!;
            while (waiting.TryDequeue(out var level))
            {
                worker.StandardInput.WriteLine(level);
                rows[level] = worker.StandardOutput.ReadLine() ?? throw new IOException($"A worker died on level {level}.");
                if (rows.Count % 200 == 0)
                    Console.Error.WriteLine($"{rows.Count} of {total} levels");
            }
            worker.StandardInput.Close();
            worker.WaitForExit();
        }
    }

    /// <summary>The worker's side.</summary>
    public static void Answer(Func<int, object> row)
    {
        while (Console.ReadLine() is { } level)
            Console.WriteLine(row(int.Parse(level, CultureInfo.InvariantCulture)));
    }
}
