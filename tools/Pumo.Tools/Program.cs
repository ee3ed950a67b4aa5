using System.CommandLine;
using System.Reflection;

namespace Pumo.Tools;

/// <summary>Marks a static method that returns one of the verbs of ./dev.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class VerbAttribute : Attribute;

static class Program
{
    static int Main(string[] arguments)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var root = new RootCommand("The developer tools of Pumo Pumo.");
        foreach (var verb in Verbs().OrderBy(verb => verb.Name))
            root.Add(verb);
        return root.Parse(arguments).Invoke();
    }

    static IEnumerable<Command> Verbs() =>
        from type in typeof(Program).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where method.IsDefined(typeof(VerbAttribute))
        select (Command)method.Invoke(null, null)!;
}
