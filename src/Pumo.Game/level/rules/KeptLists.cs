namespace Pumo.Game;

/// <summary>
/// Lists that the rules fill for one judgement or destruction and empty again afterwards, kept for the next. One can set off
/// another before it ends, so each takes a list of its own: as many are kept as have been in use at once.
/// </summary>
static class KeptLists<T>
{
    static readonly Stack<List<T>> spare = [];

    public static List<T> Take() => spare.TryPop(out var list) ? list : [];

    /// <summary>Empties a list taken, so that it holds no ball of a level that has gone, and keeps it.</summary>
    public static void Give(List<T> list)
    {
        list.Clear();
        spare.Push(list);
    }
}
