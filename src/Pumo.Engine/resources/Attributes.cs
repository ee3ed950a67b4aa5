namespace Pumo.Engine;

/// <summary>
/// Registers a static method that returns a node as the template of a path. Each of its parameters is a component: it is
/// made for the call, and afterwards put on the returned node unless the method has placed it itself.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Marks a static method that defines a family of templates, pictures or samples. It runs once, at start-up.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CatalogAttribute : Attribute;

/// <summary>
/// Registers a static method that shows a screen in a believable state, starting from a fresh game. It returns nothing, or a
/// task that ends when the screen is ready.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SampleAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>Seconds that the game runs on before the picture is taken.</summary>
    public float Settle { get; set; } = Sample.DefaultSettle;
}

/// <summary>
/// Spares a static, or all of a type's, when a fresh game is made. For registries and caches of what never changes.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class KeptAcrossGamesAttribute : Attribute;

/// <summary>
/// Marks a component of slow, endless decoration (leaves, water, a bobbing sign). It is told of frames only as often as
/// <see cref="Time.AmbientInterval"/> allows, and in them time is the time since it was last told. No rule may depend on it.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class AmbientAttribute : Attribute;
