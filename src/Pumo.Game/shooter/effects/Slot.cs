namespace Pumo.Game;

/// <summary>
/// A place in a look that shows one value at a time, and is rebuilt only when that value changes. Empty, it costs nothing.
/// </summary>
/// <param name="height">Of the slots of one look, the higher is drawn over the lower.</param>
struct Slot<T>(int height)
{
    T? shown;
    Node? content;

    /// <summary>
    /// The default value shows nothing. The owner is handed on so that <paramref name="build"/> need capture nothing.
    /// </summary>
    /// <param name="keep">Takes what the slot showed before, in place of destroying it.</param>
    public void Show<TOwner>(Node look, T value, TOwner owner, Func<T, TOwner, Node?> build, Action<Node>? keep = null)
    {
        if (EqualityComparer<T>.Default.Equals(value, shown))
            return;
        shown = value;
        if (keep is not null && content is not null)
            keep(content);
        else
            content?.Destroy();
        content = EqualityComparer<T>.Default.Equals(value, default) ? null : build(value, owner);
        if (content is not null)
            look.Add(content).Depth = -height;
    }

    /// <summary>Empties the slot without destroying what it showed, and hands that over.</summary>
    public (T? Value, Node? Content) Release()
    {
        var released = (shown, content);
        (shown, content) = (default, null);
        return released;
    }
}
