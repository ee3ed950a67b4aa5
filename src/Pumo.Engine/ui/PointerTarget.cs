namespace Pumo.Engine;

/// <summary>
/// Takes the pointer within its node's box, and so blocks it from whatever is drawn under it. By itself it only blocks.
/// </summary>
public class PointerTarget : Component
{
    /// <summary>Only the ellipse within the box counts.</summary>
    public bool IsRound { get; set; }

    public bool IsHovered => PointerRouter.Hovered == this && Answers;

    /// <summary>The left button went down here, is still held, and the pointer is over it.</summary>
    public bool IsPressed => PointerRouter.Pressed == this && IsHovered;

    /// <summary>Neither its node nor any above it has been made deaf to the pointer.</summary>
    public bool Answers
    {
        get
        {
            var node = Node;
            while (node is { Interactable: true })
                node = node.Parent;
            return node is null && IsRunning;
        }
    }

    /// <summary>A press here or below that moves on becomes this target's drag, and is then no click.</summary>
    protected internal virtual bool TakesDrags => false;

    public bool Contains(Vector2 world)
    {
        var box = Node.Box;
        var offset = (Node.ToLocal(world) - box.Centre) / box.Size * 2;
        var isInside = IsRound ? offset.LengthSquared() <= 1 : Math.Abs(offset.X) <= 1 && Math.Abs(offset.Y) <= 1;
        if (!isInside || Node.WorldScale.X * Node.WorldScale.Y == 0)
            return false;
        for (var above = Node.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren && !above.Box.Contains(above.ToLocal(world)))
                return false;
        }
        return true;
    }

    protected internal virtual void OnPointerDown() { }

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    protected internal virtual void OnPointerUp() { }

    protected internal virtual void OnClick() { }
    protected internal virtual void OnRightClick() { }

    /// <summary>Called each frame of a drag, with the pointer's movement in the world.</summary>
    protected internal virtual void OnDrag(Vector2 movement) { }

    protected internal virtual void OnDragEnd() { }

    /// <summary>False passes the turn on to the targets above.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
