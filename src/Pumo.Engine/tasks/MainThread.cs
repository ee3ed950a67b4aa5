using System.Collections.Concurrent;

namespace Pumo.Engine;

/// <summary>The door through which results from outside reach the game.</summary>
public static class MainThread
{
    [KeptAcrossGames]
    static readonly ConcurrentQueue<Action> posted = [];

    /// <summary>
    /// Called on the posting thread after each post, so that a host waiting for the desktop's events runs the next frame at
    /// once.
    /// </summary>
    public static Action? Posted { get; set; }

    /// <summary>Runs <paramref name="action"/> at the start of a later frame. Safe on any thread.</summary>
    public static void Post(Action action)
    {
        posted.Enqueue(action);
        Posted?.Invoke();
    }

    /// <summary>Work has been posted that no frame has run yet.</summary>
    public static bool HasPosted => !posted.IsEmpty;

    internal static void RunPosted()
    {
        for (var count = posted.IsEmpty ? 0 : posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action);
    }

    internal static void Clear() => posted.Clear();
}
