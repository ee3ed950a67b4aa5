/*
 * Builds the "levels" command, whose verbs write the game content, tune it and test it. Generation
 * draws paths and writes them before any level is planned on them. Calibrating and proving run in
 * two roles: the command a user starts hands level numbers to workers, and the same verb with the
 * worker flag answers for single levels. The rows that come back are parsed, then saved or
 * reported. Files for the content go through one writer, which puts them under the content root.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;

namespace Pumo.Tools;

/// <summary>The verbs under ./dev levels.</summary>
static class LevelsCommand
{
    static readonly Option<int[]> Levels = new("--levels")
    {
        Description = "Which levels, as A-B or a list such as 4,10-20. All of them by default.",
        CustomParser = ParseLevels,
        DefaultValueFactory = _ => [.. Enumerable.Range(1, Curriculum.Levels)],
        Arity = ArgumentArity.ExactlyOne,
    };

    static readonly Option<int> Seeds = new("--seeds")
    {
        Description = $"Runs of each level. One that is not won by then gets more, up to {Proof.MostSeeds}.",
        DefaultValueFactory = _ => 4,
    };

    static readonly Option<FileInfo> Out = new("--out") { Description = "Where to write the rows, instead of the console." };
    static readonly Option<FileInfo> Chart = new("--chart") { Description = "Where to draw the difficulty curve, as SVG." };
    /// <summary>
    /// Set by the command itself when it asks for workers; it turns calibrate and prove from
    /// handing out levels to answering for them.
    /// </summary>
    static readonly Option<bool> Worker = new("--worker") { Hidden = true };

    [Verb]
    public static Command Create() => new("levels", "Make the paths and levels, and have the bot play them.")
    {
        Verb("generate", "Write the path files, the level index and the level files.", _ => Generate()),
        Verb("calibrate", "Tune speeds, orders and star scores by playing, and rewrite the levels.", Calibrate, Levels, Worker),
        Verb("prove", "Play levels; fail on any that is never won, hangs or throws.", Prove, Levels, Seeds, Out, Chart, Worker),
    };

    static Command Verb(string name, string description, Func<ParseResult, int> action, params Option[] options)
    {
        var verb = new Command(name, description);
        Array.ForEach(options, verb.Options.Add);
        verb.SetAction(action);
        return verb;
    }

    static int Generate()
    {
        var paths = new PathGenerator(LevelSet.Seed).DrawAll();
        Write(paths.Select(path => (PathFiles.FileOf(path.Number), path.FileText())));
        Write([(PathPlacement.File, Json.Lines(paths.Select(path => path.PlacementRow())))]);
        // This has to follow the path files, because constructing a LevelSet reads them back from
        // the content to plan on.
        Write(new LevelSet().Files());
        Console.WriteLine($"Wrote {paths.Count} paths and {Curriculum.Levels} levels.");
        return 0;
    }

    static int Calibrate(ParseResult given)
    {
        if (given.GetValue(Worker))
        {
            var levels = new LevelSet();
            // Level numbers start at 1 and the plans at index 0, hence the shift.
            Workers.Answer(level => new Calibration(levels, levels.Plans[level - 1]).Tune());
            return 0;
        }

        var tuned = Workers.Ask(given.GetValue(Levels)!, "levels", "calibrate", Worker.Name).Select(Tuning.Parse);
        // UnionBy keeps the first entry for a level, so new tunings replace saved ones, and levels
        // outside this run keep theirs. With 4 and 5 saved and only 5 tuned, 4 survives unchanged.
        Tuning.Save(tuned.UnionBy(Tuning.Load().Values, tuning => tuning.Level));
        // A LevelSet loads the tunings when constructed, so it must be made after the save or the
        // files would hold the old values.
        Write(new LevelSet().Files());
        return 0;
    }

    static int Prove(ParseResult given)
    {
        var seeds = given.GetValue(Seeds);
        if (given.GetValue(Worker))
        {
            Workers.Answer(level => Proof.Of(level, seeds));
            return 0;
        }

        var watch = Stopwatch.StartNew();
        // The seed count is passed on explicitly, since each worker reads it from its own command
        // line.
        var rows = Workers.Ask(given.GetValue(Levels)!, "levels", "prove", Seeds.Name, $"{seeds}", Worker.Name);
        if (given.GetValue(Out) is { } file)
            File.WriteAllLines(file.FullName, rows.Prepend(Proof.Heading));
        else
            Console.WriteLine(string.Join('\n', rows.Prepend(Proof.Heading)));

        var proofs = rows.ConvertAll(Proof.Parse);
        if (given.GetValue(Chart) is { } chart)
            File.WriteAllText(chart.FullName, DifficultyChart.Svg(proofs));
        // An empty problem means the level passed. A single failure makes the exit code 1, after
        // the rows and chart have been written.
        var failed = proofs.FindAll(proof => proof.Problem != "");
        failed.ForEach(proof => Console.Error.WriteLine($"Level {proof.Level}: {proof.Problem}"));
        Console.WriteLine($"{proofs.Count - failed.Count} of {proofs.Count} levels proved in {watch.Elapsed.TotalSeconds:0} s; "
            + $"the bot won {proofs.Sum(proof => proof.Wins)} of {proofs.Sum(proof => proof.Runs)} runs.");
        return failed.Count == 0 ? 0 : 1;
    }

    static void Write(IEnumerable<(string Path, string Text)> files)
    {
        foreach (var (path, text) in files)
        {
            var file = new FileInfo(Path.Combine(Content.Root, path + ".json"));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
    }

    /// <summary>
    /// Turns the option's one token into distinct level numbers in the order given: "4,3-5" gives
    /// 4, 3, 5. A bad part adds a parse error, and the loop goes on so that every bad part is
    /// reported.
    /// </summary>
    static int[] ParseLevels(ArgumentResult argument)
    {
        List<int> levels = [];
        foreach (var range in argument.Tokens[0].Value.Split(','))
        {
            // A lone number gives one piece, which serves as both ends: "4" becomes 4 to 4.
            // "1-2-3" splits into "1" and "2-3", and the second fails to parse.
            var ends = range.Split('-', 2);
            if (int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
                && first >= 1 && first <= last && last <= Curriculum.Levels)
                levels.AddRange(Enumerable.Range(first, last - first + 1));
            else
                argument.AddError($"'{range}' is not a range of levels within 1-{Curriculum.Levels}.");
        }
        return [.. levels.Distinct()];
    }
}
