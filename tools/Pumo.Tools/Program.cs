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
        // First of all: once the C library has made its ninth heap for the threads, it no longer heeds how many it may make.
        NativeHeap.Configure();
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var root = new RootCommand("The developer tools of Pumo Pumo.");
        var verbs = MethodsWith<VerbAttribute>().Select(verb => (Command)verb.Method.Invoke(null, null)!);
        foreach (var verb in verbs.OrderBy(verb => verb.Name))
            root.Add(verb);
        return root.Parse(arguments).Invoke();
    }

    /// <summary>Lets each verb and each check stand beside the code that it serves.</summary>
    internal static IEnumerable<(MethodInfo Method, T Attribute)> MethodsWith<T>() where T : Attribute =>
        from type in typeof(Program).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from attribute in method.GetCustomAttributes<T>()
        select (method, attribute);
}
