/*
 * Plays a range of seeds in worker processes and prints a command to repeat each one that failed.
 * The same command has two roles: without the hidden --worker option it hands out seeds through
 * Run, and with it, it answers each seed with the result of Monkey.Play. An empty answer means
 * that the seed held.
 */
using System.CommandLine;

namespace Pumo.Tools;

/// <summary>Lets a monkey loose on the game, a seed at a time, on all cores.</summary>
static class MonkeyVerb
{
    [Verb]
    static Command Create()
    {
        Option<int> seeds = new("--seeds")
        {
            Description = "How many seeds to play.",
            HelpName = "N",
            DefaultValueFactory = _ => 20,
        };
        Option<int> first = new("--from") { Description = "The first seed.", HelpName = "SEED", DefaultValueFactory = _ => 1 };
        Option<double> minutes = new("--minutes")
        {
            Description = "Game time for each seed.",
            HelpName = "M",
            DefaultValueFactory = _ => 10,
        };
        Option<bool> worker = new("--worker") { Hidden = true };
        Command command = new("monkey", "Play with random clicks, keys, resizes and jumps of the clock.")
        {
            seeds, first, minutes, worker,
        };
        command.SetAction(given =>
        {
            if (!given.GetValue(worker))
                return Run(given.GetValue(first), given.GetValue(seeds), given.GetValue(minutes));
            // Tabs replace the line breaks to keep a stack trace on one line; Run turns them back
            // into indented lines.
            Workers.Answer(seed => Monkey.Play(seed, given.GetValue(minutes))?.ReplaceLineEndings("\t") ?? "");
            return 0;
        });
        return command;
    }

    static int Run(int first, int seeds, double minutes)
    {
        // Answers are matched to seeds by position, so they must come back in the order of the
        // range: from seed 5, index 2 is seed 7.
        var problems = Workers.Spread(Enumerable.Range(first, seeds), "seed", "monkey", "--worker", "--minutes", $"{minutes}")
            .Select((problem, index) => (Seed: first + index, Text: problem))
            .Where(problem => problem.Text.Length > 0)
            .ToList();
        foreach (var (seed, text) in problems)
            Console.Error.WriteLine($"./dev monkey --from {seed} --seeds 1 --minutes {minutes}\n  {text.Replace("\t", "\n  ")}");
        Console.WriteLine($"{seeds - problems.Count} of {seeds} seeds held for {minutes} minutes each");
        return problems.Count == 0 ? 0 : 1;
    }
}
