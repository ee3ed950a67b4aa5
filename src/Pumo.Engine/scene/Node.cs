namespace Pumo.Engine;

/// <summary>
/// A place in the scene tree. A new node is detached and silent: its components hear nothing until it joins a live tree,
/// so a template can be built and bound in any order.
/// </summary>
public sealed partial class Node(string name = "Node")
{
    // Most nodes are leaves, and share this list until they get a child.
    static readonly List<Node> noChildren = [];

    List<Node> children = noChildren;
    bool active = true;
    bool isStage;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>This node and all above it are switched on, and the tree is live.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>The place among the parent's children. Later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal static Node CreateStage() => new("Stage") { isStage = true, IsActiveInTree = true };

    /// <summary>Has room for this many children, so that a node made ahead does not grow its list as they come.</summary>
    public Node WithRoomFor(int count)
    {
        if (children == noChildren)
            children = new(count);
        else
            children.EnsureCapacity(count);
        return this;
    }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local transform, and returns it.</summary>
    public Node Add(Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        if (children == noChildren)
            children = new(capacity: 2);
        children.Add(child);
        child.RefreshActivity();
        if (IsDestroyed)
            child.DestroyNow();
        return child;
    }

    /// <summary>Moves under another parent without moving, turning or growing on the screen.</summary>
    public void MoveUnder(Node parent)
    {
        var (position, rotation, scale) = (Position, WorldRotation, WorldScale);
        parent.Add(this);
        Position = position;
        WorldRotation = rotation;
        Scale = scale / parent.WorldScale;
        Settle();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>The first node of that name below this one, switched on or not.</summary>
    public Node? Find(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Every node below this one, in tree order.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>(Enumerable.Reverse(children));
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Removes the node and its children at the end of the frame, or after some seconds of game time.</summary>
    public void Destroy(float delay = 0) => Loop.DestroyLater(this, delay);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public override string ToString() => Parent is null or { isStage: true } ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        Dismantle();
        Parent?.children.Remove(this);
        Parent = null;
    }

    void Dismantle()
    {
        for (var i = 0; i < components.Length; i++)
            components[i].Finish();
        IsDestroyed = true;
        for (var i = children.Count - 1; i >= 0; i = Math.Min(i, children.Count) - 1)
            children[i].Dismantle();
    }

    // The whole subtree is marked before anyone is told, so that a component being created finds its neighbours live.
    void RefreshActivity()
    {
        if (MarkActivity())
            NotifyComponents();
    }

    bool MarkActivity()
    {
        var now = active && !IsDestroyed && (isStage || Parent is { IsActiveInTree: true });
        if (now == IsActiveInTree)
            return false;
        IsActiveInTree = now;
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    void NotifyComponents()
    {
        for (var i = 0; i < components.Length; i++)
            components[i].Sync();
        if (children.Count == 0)
            return;

        // A component may move nodes about while it is being told, so walk a copy.
        var count = children.Count;
        var copy = System.Buffers.ArrayPool<Node>.Shared.Rent(count);
        children.CopyTo(copy);
        for (var i = 0; i < count; i++)
            copy[i].NotifyComponents();
        System.Buffers.ArrayPool<Node>.Shared.Return(copy, clearArray: true);
    }
}
