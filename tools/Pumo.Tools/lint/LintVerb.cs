using System.CommandLine;
using System.Reflection;

namespace Pumo.Tools;

/// <summary>Marks a static method that returns the problems that it finds in the content, a line each.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class LintAttribute(string subject) : Attribute
{
    public string Subject => subject;
}

/// <summary>Runs every check of the content.</summary>
static class LintVerb
{
    [Verb]
    static Command Create()
    {
        Command command = new("lint", "Check that what code and content ask for exists, fits and is used.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        var problems = 0;
        foreach (var (method, lint) in Program.MethodsWith<LintAttribute>().OrderBy(check => check.Attribute.Subject))
        {
            Console.WriteLine($"Checking {lint.Subject}");
            var found = (IEnumerable<string>)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null)!;
            foreach (var problem in found.Distinct())
            {
                problems++;
                Console.Error.WriteLine($"  {problem}");
            }
        }
        Console.WriteLine(problems == 0 ? "The content has no problems." : $"The content has {problems} problems.");
        return problems == 0 ? 0 : 1;
    }
}
