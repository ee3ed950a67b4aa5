using System.CommandLine;
using System.Reflection;
using System.Text.Json;

namespace Pumo.Tools;

/// <summary>Marks a static method that returns the problems that it finds in the content, a line each.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class LintAttribute(string subject) : Attribute
{
    public string Subject => subject;
}

/// <summary>
/// Runs every check of the content. What a check found is kept under artifacts/ with the fingerprint of all that the checks
/// read (<see cref="LintInputs"/>), so that a run in which nothing changed reports it again at once.
/// </summary>
static class LintVerb
{
    /// <summary>A line that a check prints beside its problems, such as a count; kept with them.</summary>
    [ThreadStatic]
    static List<string>? notes;

    [Verb]
    static Command Create()
    {
        Option<string> only = new("--only") { Description = "Run only the checks whose subject holds this text, such as \"boundaries\"." };
        Option<bool> again = new("--again") { Description = "Check afresh, even what nothing changed since the last run." };
        Command command = new("lint", "Check that what code and content ask for exists, fits and is used.") { only, again };
        command.SetAction(result => Run(result.GetValue(only) ?? "", result.GetValue(again)));
        return command;
    }

    /// <summary>Prints a line beside the problems of the check that is running.</summary>
    public static void Note(string line)
    {
        notes?.Add(line);
        Console.WriteLine($"  {line}");
    }

    static int Run(string only, bool again)
    {
        var root = Path.GetFullPath(Path.Combine(Content.Root, ".."));
        var cachePath = Path.Combine(root, "artifacts", "lint", "results.json");
        var fingerprint = LintInputs.Fingerprint(root);
        var kept = again ? null : Read(cachePath);
        var results = kept?.Fingerprint == fingerprint ? kept.Results : [];
        var problems = 0;
        foreach (var (method, lint) in Program.MethodsWith<LintAttribute>().OrderBy(check => check.Attribute.Subject)
            .Where(check => check.Attribute.Subject.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            if (results.TryGetValue(lint.Subject, out var result))
            {
                Console.WriteLine($"Checking {lint.Subject}: nothing that it reads has changed since the last run");
                result.Notes.ForEach(note => Console.WriteLine($"  {note}"));
            }
            else
            {
                Console.WriteLine($"Checking {lint.Subject}");
                notes = [];
                var found = (IEnumerable<string>)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null)!;
                results[lint.Subject] = result = new([.. found.Distinct()], notes);
                notes = null;
            }
            foreach (var problem in result.Problems)
            {
                problems++;
                Console.Error.WriteLine($"  {problem}");
            }
        }
        Directory.CreateDirectory(Path.GetDirectoryName(cachePath)!);
        File.WriteAllText(cachePath + ".new", JsonSerializer.Serialize(new Kept(fingerprint, results)));
        File.Move(cachePath + ".new", cachePath, overwrite: true);
        Console.WriteLine(problems == 0 ? "The content has no problems." : $"The content has {problems} problems.");
        return problems == 0 ? 0 : 1;
    }

    static Kept? Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Kept>(File.ReadAllText(path)) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record Result(List<string> Problems, List<string> Notes);

    sealed record Kept(string Fingerprint, Dictionary<string, Result> Results);
}
