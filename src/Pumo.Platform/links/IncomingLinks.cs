namespace Pumo.Platform;

/// <summary>
/// Links that open the game or are handed to it while it runs. One that arrives before the game listens waits for it; each
/// reaches the listener on the main thread, in a later frame.
/// </summary>
public static class IncomingLinks
{
    /// <summary>Longer texts are no link of ours, and are refused unread.</summary>
    public const int MaxLength = 4096;

    static readonly Queue<string> waiting = [];
    static Action<string>? received;

    public static event Action<string> Received
    {
        add
        {
            received += value;
            MainThread.Post(HandOnWaiting);
        }
        remove => received -= value;
    }

    /// <summary>Safe on any thread. Tells whether the link was taken.</summary>
    public static bool Arrive(string link)
    {
        if (link.Length is 0 or > MaxLength || link.Any(char.IsControl))
            return false;
        MainThread.Post(() =>
        {
            waiting.Enqueue(link);
            HandOnWaiting();
        });
        return true;
    }

    internal static void Reset()
    {
        received = null;
        waiting.Clear();
    }

    static void HandOnWaiting()
    {
        while (received is not null && waiting.TryDequeue(out var link))
            received(link);
    }
}
