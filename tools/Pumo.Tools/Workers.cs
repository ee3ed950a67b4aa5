using System.Collections.Concurrent;

namespace Pumo.Tools;

/// <summary>Spreads work over all cores. A game lives in statics, so each core gets a process of its own.</summary>
static class Workers
{
    /// <summary>
    /// Runs this program with <paramref name="arguments"/> and hands it level numbers, one a line, for a row each.
    /// </summary>
    public static List<string> Ask(IEnumerable<int> levels, params string[] arguments) =>
        // Levels on one path follow one another, because a worker keeps the step tables that it built last.
        Spread(levels.OrderBy(level => MetaData.DeserializeLevelsFromJSON(level - 1, null).pathsNumbers), "level", arguments);

    /// <summary>The same for any numbers. The rows come back in the order of their numbers.</summary>
    public static List<string> Spread(IEnumerable<int> numbers, string noun, params string[] arguments)
    {
        var waiting = new ConcurrentQueue<int>(numbers);
        var rows = new ConcurrentDictionary<int, string>();
        var total = waiting.Count;
        Task.WaitAll(Enumerable.Range(0, Math.Min(total, Environment.ProcessorCount))
            .Select(_ => Task.Factory.StartNew(Supervise, TaskCreationOptions.LongRunning)));
        return [.. rows.OrderBy(row => row.Key).Select(row => row.Value)];

        void Supervise()
        {
            using var worker = Self.Start(arguments);
            while (waiting.TryDequeue(out var number))
            {
                worker.StandardInput.WriteLine(number);
                rows[number] = worker.StandardOutput.ReadLine() ?? throw new IOException($"A worker died on {noun} {number}.");
                if (rows.Count % Math.Max(10, total / 10) == 0)
                    Console.Error.WriteLine($"{rows.Count} of {total} {noun}s");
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
