namespace Pumo.Game;

/// <summary>A place in a look that shows one value at a time, and is rebuilt only when that value changes.</summary>
sealed class Slot<T>
{
    T? shown;

    public Node Node { get; } = new("Slot");

    /// <summary>
    /// The default value shows nothing. The owner is handed on so that <paramref name="build"/> need capture nothing.
    /// </summary>
    public void Show<TOwner>(T value, TOwner owner, Func<T, TOwner, Node?> build)
    {
        if (EqualityComparer<T>.Default.Equals(value, shown))
            return;
        shown = value;
        Node.DestroyChildren();
        if (!EqualityComparer<T>.Default.Equals(value, default))
            Node.With(build(value, owner));
    }
}
