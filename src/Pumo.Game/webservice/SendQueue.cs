namespace Pumo.Game;

/// <summary>Calls that must reach the server in order, one at a time. One that keeps failing is dropped.</summary>
/// <typeparam name="T">What each call sends, kept as it is, so that a call queued makes no closure.</typeparam>
sealed class SendQueue<T>
{
    const int MaxAttempts = 4;

    readonly Queue<T> calls = [];
    readonly Action<T, Action<bool>> send;
    readonly Action<T>? done;

    /// <summary>Made once, as every call is handed it.</summary>
    readonly Action<bool> end;
    bool isInFlight;
    int failures;

    /// <param name="send">Starts the request for an item, and later tells whether it succeeded.</param>
    /// <param name="done">Told of each item that leaves the queue, sent or dropped.</param>
    public SendQueue(Action<T, Action<bool>> send, Action<T>? done = null) => (this.send, this.done, end) = (send, done, End);

    public int Count => calls.Count;

    public void Add(T call) => calls.Enqueue(call);

    public void Check()
    {
        if (calls.Count == 0 || isInFlight)
            return;
        if (failures == MaxAttempts)
        {
            DropHead();
            return;
        }

        isInFlight = true;
        send(calls.Peek(), end);
    }

    void End(bool succeeded)
    {
        isInFlight = false;
        if (succeeded)
            DropHead();
        else
            failures++;
    }

    void DropHead()
    {
        var call = calls.Dequeue();
        failures = 0;
        done?.Invoke(call);
    }
}
