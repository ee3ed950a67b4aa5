namespace Pumo.Engine;

/// <summary>Places its node's active children by their boxes, after every frame, and sizes the node to hold them.</summary>
public abstract class Layout : Component
{
    /// <summary>Room around the children: to each side, and above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>While false, the node keeps the size that it was given.</summary>
    public bool HugsChildren { get; set; } = true;

    /// <summary>Places the children now, inner layouts first. It works on a detached tree too.</summary>
    public void Arrange()
    {
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Get<Layout>()?.Arrange();
        var size = Measure();
        if (HugsChildren)
            Node.Size = size + 2 * Padding;
        Place(size);
    }

    /// <summary>Puts a child's box with its centre at an offset from the node's centre.</summary>
    protected static void Put(Node child, Vector2 centre)
    {
        child.Anchor = Anchors.Centre;
        child.LocalPosition = centre + (child.Pivot - Anchors.Centre) * child.Size;
    }

    protected abstract Vector2 Measure();

    protected abstract void Place(Vector2 size);

    protected override void OnEnabled() => Arrange();

    protected override void OnAfterFrame()
    {
        if (Node.Parent?.Get<Layout>() is not { IsRunning: true })
            Arrange();
    }
}
