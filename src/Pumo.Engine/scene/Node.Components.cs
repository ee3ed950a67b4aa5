namespace Pumo.Engine;

public sealed partial class Node
{
    Component[] components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Puts a component on this node and returns it. On a live node it is created at once.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        components = [.. components, component];
        component.Sync();
        return component;
    }

    public T Attach<T>() where T : Component, new() => Attach(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first such component on this node or below it, switched on or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public IEnumerable<T> GetAllInChildren<T>() => Descendants().Prepend(this).SelectMany(node => node.components).OfType<T>();

    internal void Detach(Component component) => components = Array.FindAll(components, other => other != component);
}
