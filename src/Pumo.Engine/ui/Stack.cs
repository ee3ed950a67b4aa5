namespace Pumo.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class Stack(bool horizontal, float spacing = 0) : Layout
{
    public float Spacing { get; set; } = spacing;

    /// <summary>Where the children stand when there is room to spare; one of <see cref="Anchors"/>.</summary>
    public Vector2 Align { get; set; } = Anchors.Centre;

    public static Node Row(float spacing, params IEnumerable<Node?> children) =>
        Create("Row", new Stack(true, spacing), children);

    public static Node Column(float spacing, params IEnumerable<Node?> children) =>
        Create("Column", new Stack(false, spacing), children);

    protected override Vector2 Measure()
    {
        var (sum, largest, count) = (Vector2.Zero, Vector2.Zero, 0);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            // A child that stretches takes its size from this node, so it cannot also give it.
            if (Node.Children[i] is { Active: true } child)
            {
                var size = child.Size * (Vector2.One - child.Stretch);
                (sum, largest, count) = (sum + size, Vector2.Max(largest, size), count + 1);
            }
        }
        var gaps = Math.Max(0, count - 1) * Spacing;
        return horizontal ? new(sum.X + gaps, largest.Y) : new(largest.X, sum.Y + gaps);
    }

    protected override void Place(Vector2 size)
    {
        var room = Node.Size - 2 * Padding;
        var bias = Align - Anchors.Centre;
        var forward = horizontal ? Vector2.UnitX : -Vector2.UnitY;
        var along = Vector2.Abs(forward);
        var edge = bias * (room - size) * along - forward * size / 2;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } child)
                continue;
            Put(child, edge + forward * child.Size / 2 + bias * (room - child.Size) * (Vector2.One - along));
            edge += forward * (child.Size + new Vector2(Spacing));
        }
    }

    static Node Create(string name, Stack stack, IEnumerable<Node?> children)
    {
        var node = new Node(name).With(children).Having(stack);
        stack.Arrange();
        return node;
    }
}
