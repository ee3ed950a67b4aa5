namespace Pumo.Engine;

// Every node has a box, which is empty unless it is given a size. The y axis points up and angles turn anticlockwise.
public sealed partial class Node
{
    Vector2 ownSize;
    Vector2 positionBeforeStep;
    float rotationBeforeStep;
    long movedInStep = -1;

    /// <summary>The offset of this node's pivot from its anchor, in the parent's units.</summary>
    public Vector2 LocalPosition
    {
        get;
        set
        {
            RememberPose();
            field = value;
        }
    }

    /// <summary>Degrees, relative to the parent.</summary>
    public float Rotation
    {
        get;
        set
        {
            RememberPose();
            field = value;
        }
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The point of the parent's box that this node hangs from: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Centre;

    /// <summary>The point of its own box that sits at the node's position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Centre;

    /// <summary>The share of the parent's size that the box follows on each axis.</summary>
    public Vector2 Stretch { get; private set; }

    public Vector2 Size
    {
        get => Stretch == Vector2.Zero || Parent is null ? ownSize : ownSize + Stretch * Parent.Size;
        set => ownSize = Parent is null ? value : value - Stretch * Parent.Size;
    }

    /// <summary>The box in this node's own units.</summary>
    public Rect Box => new(-Pivot * Size, Size);

    public Rect WorldBox => Box.Transformed(WorldMatrix);

    /// <summary>Draws the node between its last two poses. For what physics steps move.</summary>
    public bool Interpolated { get; set; }

    /// <summary>Higher layers are drawn over lower ones. Unset, the parent's layer holds.</summary>
    public int? SortingLayer { get; set; }

    /// <summary>The order within a layer. Unset, the parent's order holds.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Added to the parent's depth. Within one layer and order, deeper nodes are drawn first.</summary>
    public float Depth { get; set; }

    /// <summary>Fades the node and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>While false, neither the node nor anything below it answers the pointer; it still blocks it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Cuts the children off at the box, for drawing and for the pointer.</summary>
    public bool ClipsChildren { get; set; }

    public Vector2 Position
    {
        get => Parent?.ToWorld(AnchorPoint + LocalPosition) ?? LocalPosition;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - AnchorPoint;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 WorldMatrix =>
        Parent is null ? Matrix(LocalPosition, Rotation) : Matrix(LocalPosition, Rotation) * Parent.WorldMatrix;

    Vector2 AnchorPoint => Parent is null || Anchor == Parent.Pivot ? Vector2.Zero : (Anchor - Parent.Pivot) * Parent.Size;

    public Vector2 ToWorld(Vector2 local)
    {
        for (var node = this; node is not null; node = node.Parent)
            local = (local * node.Scale).Rotated(node.Rotation) + node.AnchorPoint + node.LocalPosition;
        return local;
    }

    public Vector2 ToLocal(Vector2 world)
    {
        var turned = ((Parent?.ToLocal(world) ?? world) - AnchorPoint - LocalPosition).Rotated(-Rotation);
        return new(Scale.X == 0 ? 0 : turned.X / Scale.X, Scale.Y == 0 ? 0 : turned.Y / Scale.Y);
    }

    /// <summary>Makes the box <paramref name="share"/> of the parent's plus <paramref name="extra"/> units.</summary>
    public void StretchTo(Vector2 share, Vector2 extra) => (Stretch, ownSize) = (share, extra);

    /// <summary>After a jump: draws an interpolated node where it is now instead of on its way there.</summary>
    public void Settle() => (positionBeforeStep, rotationBeforeStep) = (LocalPosition, Rotation);

    internal Matrix3x2 DrawnMatrix()
    {
        if (!Interpolated || movedInStep != Time.Steps)
            return Matrix(LocalPosition, Rotation);
        var blend = Time.StepFraction;
        var position = Vector2.Lerp(positionBeforeStep, LocalPosition, blend);
        return Matrix(position, Calc.LerpAngle(rotationBeforeStep, Rotation, blend));
    }

    void RememberPose()
    {
        if (!Interpolated)
            return;
        if (!Time.InPhysicsStep || !IsActiveInTree)
        {
            movedInStep = -1;
        }
        else if (movedInStep != Time.Steps)
        {
            movedInStep = Time.Steps;
            Settle();
        }
    }

    Matrix3x2 Matrix(Vector2 position, float rotation)
    {
        var (sin, cos) = rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(rotation));
        var origin = AnchorPoint + position;
        return new(Scale.X * cos, Scale.X * sin, -Scale.Y * sin, Scale.Y * cos, origin.X, origin.Y);
    }
}
