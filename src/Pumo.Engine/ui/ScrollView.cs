namespace Pumo.Engine;

/// <summary>Shows a part of a larger child through its box, moved by dragging, with inertia, and by the wheel.</summary>
public sealed class ScrollView(Node content, bool horizontal = false) : PointerTarget
{
    const float Friction = 4;
    const float StopSpeed = 5;
    const float UnitsPerNotch = 130;
    const float GlideSharpness = 14;

    float velocity;
    float? destination;
    bool isDragging;

    /// <summary>The view has moved, by whatever means.</summary>
    public event Action? Scrolled;

    public Node Content => content;

    /// <summary>How far the content is scrolled from its left or top end, in canvas units.</summary>
    public float Offset
    {
        get;
        private set
        {
            var before = field;
            field = Math.Clamp(value, 0, MaxOffset);
            content.LocalPosition = horizontal ? new(-field, 0) : new(0, field);
            if (field != before)
                Scrolled?.Invoke();
        }
    }

    public float MaxOffset => Math.Max(0, Along(content.Size * content.Scale - Node.Size));

    public bool IsDragging => isDragging;

    /// <summary>The pace of a drag or of the glide after it, in canvas units a second.</summary>
    public float Velocity => velocity;

    protected internal override bool TakesDrags => true;

    /// <summary>A clipping view around <paramref name="content"/>, still to be given a size.</summary>
    public static Node Create(Node content, bool horizontal = false) =>
        new Node("Scroll") { ClipsChildren = true }
            .With(content.Docked(horizontal ? Anchors.Left : Anchors.Top))
            .Having(new ScrollView(content, horizontal));

    public void JumpTo(float offset) => (velocity, destination, Offset) = (0, null, offset);

    public void GlideTo(float offset) => (velocity, destination) = (0, Math.Clamp(offset, 0, MaxOffset));

    /// <summary>The offset that puts a node of the content in the middle of the view.</summary>
    public float OffsetOf(Node node) => Offset + Forward(Node.ToLocal(node.Position) - Node.Box.Centre);

    protected internal override void OnPointerDown() => JumpTo(Offset);

    protected internal override void OnDrag(Vector2 movement)
    {
        var step = -Forward(movement / Node.WorldScale);
        (isDragging, destination) = (true, null);
        Offset += step;
        velocity = Calc.Approach(velocity, step / Math.Max(Time.RealDelta, 1e-3f), 25, Time.RealDelta);
    }

    protected internal override void OnDragEnd() => isDragging = false;

    protected internal override bool OnWheel(float notches)
    {
        GlideTo((destination ?? Offset) - notches * UnitsPerNotch);
        return true;
    }

    protected override void OnDisabled() => isDragging = false;

    protected override void OnFrame()
    {
        if (isDragging)
            return;
        if (destination is { } goal)
        {
            goal = Math.Min(goal, MaxOffset);
            Offset = Calc.Approach(Offset, goal, GlideSharpness, Time.RealDelta);
            if (Math.Abs(goal - Offset) < 0.5f)
                JumpTo(goal);
            return;
        }
        Offset += velocity * Time.RealDelta;
        var hasStopped = Math.Abs(velocity) < StopSpeed || Offset == 0 || Offset == MaxOffset;
        velocity = hasStopped ? 0 : Calc.Approach(velocity, 0, Friction, Time.RealDelta);
    }

    float Along(Vector2 size) => horizontal ? size.X : size.Y;

    float Forward(Vector2 vector) => horizontal ? vector.X : -vector.Y;
}
