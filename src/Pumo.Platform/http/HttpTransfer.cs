using System.Text;

namespace Pumo.Platform;

/// <summary>One HTTP exchange. It ends on the main thread, in a later frame than it began. Dispose it to give it up.</summary>
public sealed class HttpTransfer : IDisposable
{
    readonly CancellationTokenSource abandoned = new();
    readonly AnswerReading? reading;
    HttpAnswer? answer;

    /// <param name="call">None when <paramref name="refusal"/> says why the call cannot be made.</param>
    internal HttpTransfer(AnswerReading? reading, HttpCall? call, string? refusal)
    {
        this.reading = reading;
        _ = Carry(call, refusal);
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

    public void Dispose() => abandoned.Cancel();

    /// <summary>Whatever needs only the answer is done here, on the transport's thread; only the delivery waits for a frame.</summary>
    async Task Carry(HttpCall? call, string? refusal)
    {
        try
        {
            if (call is null)
                throw new HttpRequestException(refusal);
            if (!Device.IsOnline)
                throw new HttpRequestException("The device is offline.");

            var received = await Http.Transport.Send(call, abandoned.Token).ConfigureAwait(false);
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
        catch (Exception failure)
        {
            MainThread.Post(() => Finish(null, null, failure.Message));
        }
    }

    void Finish(HttpAnswer? received, object? content, string? error)
    {
        (answer, Content, Error) = abandoned.IsCancellationRequested
            ? (null, null, "The transfer was given up.")
            : (received, content, error);
        IsDone = true;
    }
}
