using System.Text;

namespace Pumo.Platform;

/// <summary>One HTTP exchange. It ends on the main thread, in a later frame than it began. Dispose it to give it up.</summary>
public sealed class HttpTransfer : IDisposable
{
    readonly AnswerReading? reading;

    /// <summary>Stops a transport that was handed the call; none for a call answered in this process.</summary>
    readonly CancellationTokenSource? abandoned;

    HttpAnswer? answer;
    bool isGivenUp;

    /// <param name="call">None when <paramref name="refusal"/> says why the call cannot be made.</param>
    internal HttpTransfer(AnswerReading? reading, HttpCall? call, string? refusal)
    {
        (this.reading, abandoned) = (reading, new());
        _ = Carry(call, refusal);
    }

    /// <summary>A call that <paramref name="transport"/> answers itself on a worker, its body lent to it until then.</summary>
    internal HttpTransfer(AnswerReading? reading, IAnsweringTransport transport, LocalCall call)
    {
        this.reading = reading;
        if (!Device.IsOnline)
        {
            call.Body.GiveBack();
            Fail("The device is offline.");
            return;
        }
        ThreadPool.UnsafeQueueUserWorkItem(
            static asked => asked.Transfer.Answer(asked.Transport, asked.Call),
            (Transfer: this, Transport: transport, Call: call),
            preferLocal: false);
    }

    public bool IsDone { get; private set; }

    /// <summary>
    /// Why the transfer failed, an error status, a redirect and an answer above its limit included; null while it runs and after
    /// a success.
    /// </summary>
    public string? Error { get; private set; }

    public byte[] Bytes => answer?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public IReadOnlyDictionary<string, string> Headers => answer?.Headers ?? new Dictionary<string, string>();

    /// <summary>What the caller's <see cref="AnswerReading"/> made of a successful answer.</summary>
    public object? Content { get; private set; }

    /// <summary>For a task to yield: lasts until the transfer has ended.</summary>
    public Wait Completion => Wait.Until(() => IsDone);

    public void Dispose()
    {
        isGivenUp = true;
        abandoned?.Cancel();
    }

    /// <summary>Whatever needs only the answer is done here, on the transport's thread; only the delivery waits for a frame.</summary>
    async Task Carry(HttpCall? call, string? refusal)
    {
        try
        {
            if (call is null)
                throw new HttpRequestException(refusal);
            if (!Device.IsOnline)
                throw new HttpRequestException("The device is offline.");

            Deliver(await Http.Transport.Send(call, abandoned!.Token).ConfigureAwait(false));
        }
        catch (Exception failure)
        {
            Fail(failure.Message);
        }
    }

    /// <summary>On a worker of the pool, as a transport's own thread: the body is given back once it has been read.</summary>
    void Answer(IAnsweringTransport transport, LocalCall call)
    {
        try
        {
            HttpAnswer received;
            try
            {
                received = transport.Answer(call.Method, call.Address, call.Body.Memory, call.Headers);
            }
            finally
            {
                call.Body.GiveBack();
            }
            Deliver(received);
        }
        catch (Exception failure)
        {
            Fail(failure.Message);
        }
    }

    void Deliver(HttpAnswer received)
    {
        var maxBytes = reading?.MaxBytes ?? Http.LargestAnswer;
        var error = received switch
        {
            { Status: < 200 or >= 300 } => $"HTTP status {received.Status}",
            { Body.Length: var length } when length > maxBytes => $"The answer of {length} bytes is above {maxBytes}.",
            _ => null,
        };
        var content = error is null ? reading?.Read(received.Body) : null;
        var kept = received.Body.Length > maxBytes ? null : received;
        MainThread.Post(() => Finish(kept, content, error));
    }

    void Fail(string error) => MainThread.Post(() => Finish(null, null, error));

    void Finish(HttpAnswer? received, object? content, string? error)
    {
        (answer, Content, Error) = isGivenUp ? (null, null, "The transfer was given up.") : (received, content, error);
        IsDone = true;
    }
}
