namespace Pumo.Game;

/// <summary>
/// The pieces that every screen is built from. Each returns a detached node with its size set. Parameters called key or title
/// are language keys; those called text are shown as they are.
/// </summary>
public static partial class Kit
{
    public const float Gap = 14;

    /// <summary>Side by side, centred. Hidden items leave no gap.</summary>
    public static Node Row(params IEnumerable<Node?> items) => Stack.Row(Gap, items);

    /// <summary>From top to bottom, centred. Hidden items leave no gap.</summary>
    public static Node Column(params IEnumerable<Node?> items) => Stack.Column(Gap, items);

    /// <summary>
    /// Over one another, for states of which one shows at a time. It is as large as the largest, hidden or not.
    /// </summary>
    public static Node Layers(params IEnumerable<Node?> items)
    {
        var node = new Node("Layers").With(items);
        node.Size = node.Children.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Size));
        return node;
    }

    public static Node Space(float width, float height) => new Node("Space").Sized(width, height);

    /// <summary>Rows that scroll in a well. Add later rows to the <see cref="ScrollView.Content"/>.</summary>
    public static Node List(float width, float height, params IEnumerable<Node?> rows)
    {
        var column = Stack.Column(10, rows);
        column.Get<Stack>()!.Padding = new(0, 12);
        return Well(width, height).Named("List").With(ScrollView.Create(column).Sized(width, height - 6));
    }

    public static Node Picture(Art? art, float width, float height, Color? tint = null) =>
        new Image(art) { Tint = tint ?? Color.White }.Node.Sized(width, height);

    static Node Stretching(Art art, float margin) => new Image(art) { Fit = Fit.Stretch }.Node.Filling(margin);
}
