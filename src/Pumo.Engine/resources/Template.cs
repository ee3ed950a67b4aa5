namespace Pumo.Engine;

/// <summary>A recipe for a tree of nodes.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>A fresh copy, still detached.</summary>
    public Node Build() => build();

    /// <summary>
    /// A fresh live copy under <paramref name="parent"/>, or in the scene. Its components are created on return.
    /// </summary>
    public Node Instantiate(Node? parent = null) => parent?.Add(Build()) ?? Scenes.Spawn(Build());
}
