/*
 * Turns attributes on an assembly's static methods into registry entries. Load scans each assembly
 * once and hands every attribute to Register, which stores delegates for templates and samples but
 * runs catalogue methods on the spot. Stored template delegates go through Build, which supplies
 * the method's components.
 */
using System.Reflection;

namespace Pumo.Engine;

/// <summary>
/// Finds an assembly's templates, samples and catalogues, so that each can stand beside the code that it serves.
/// </summary>
[KeptAcrossGames]
public static class Catalog
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly HashSet<Assembly> loaded = [];

    public static void Load(Assembly assembly)
    {
        if (!loaded.Add(assembly))
            return;
        var types = assembly.GetTypes();
        foreach (var method in types.SelectMany(type => type.GetMethods(Statics)))
        {
            foreach (var attribute in method.GetCustomAttributes(inherit: false))
                Register(method, attribute);
        }
        // Runs on a pool thread, and Load returns without waiting for it.
        Task.Run(() => Log.Guard(() => Roster.Learn(types)));
    }

    static void Register(MethodInfo method, object attribute)
    {
        switch (attribute)
        {
            case TemplateAttribute template:
                Templates.Define(template.Path, () => Build(method));
                break;
            // Must precede the general sample case, which casts the result to a Routine and would
            // get null from a void method.
            case SampleAttribute sample when method.ReturnType == typeof(void):
                Sample.Define(sample.Name, () => { Call(method); }, sample.Settle);
                break;
            case SampleAttribute sample:
                Sample.Define(sample.Name, () => (Routine)Call(method)!, sample.Settle);
                break;
            case CatalogAttribute:
                Call(method);
                break;
        }
    }

    static Node Build(MethodInfo method)
    {
        // A parameter's type needs a parameterless constructor, which may be non-public.
        var components = method.GetParameters()
            .Select(parameter => (Component)Activator.CreateInstance(parameter.ParameterType, nonPublic: true)!)
            .ToArray();
        var root = (Node)Call(method, [.. components])!;
        // Components the method attached itself are skipped, because binding one a second time
        // throws.
        foreach (var component in components.Where(component => !component.IsAttached))
            root.Attach(component);
        return root;
    }

    /// <summary>
    /// Exceptions from the method arrive as themselves, not inside a TargetInvocationException.
    /// </summary>
    static object? Call(MethodInfo method, object[]? arguments = null) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
