namespace Pumo.Game;

/// <summary>Calls that must reach the server in order, one at a time. One that keeps failing is dropped.</summary>
sealed class SendQueue
{
    const int MaxAttempts = 4;

    readonly Queue<Call> calls = [];
    bool isInFlight;

    /// <summary>Made once, as every call is handed it.</summary>
    readonly Action<bool> end;
    int failures;

    /// <summary>Starts the request, and later tells whether it succeeded.</summary>
    public delegate void Call(Action<bool> onEnd);

    public SendQueue() => end = End;

    public int Count => calls.Count;

    public void Add(Call call) => calls.Enqueue(call);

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
        calls.Peek()(end);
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
        calls.Dequeue();
        failures = 0;
    }
}
