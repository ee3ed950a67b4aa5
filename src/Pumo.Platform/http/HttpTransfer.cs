using System.Text;

namespace Pumo.Platform;

/// <summary>One HTTP exchange. It ends on the main thread, in a later frame than it began. Dispose it to give it up.</summary>
public sealed class HttpTransfer : IDisposable
{
    readonly CancellationTokenSource abandoned = new();
    HttpAnswer? answer;

    internal HttpTransfer(Func<CancellationToken, Task<HttpAnswer>> send) => _ = Carry(send);

    public bool IsDone { get; private set; }

    /// <summary>Why the transfer failed, an error status included; null while it runs and after a success.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes => answer?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public IReadOnlyDictionary<string, string> Headers => answer?.Headers ?? new Dictionary<string, string>();

    /// <summary>For a task to yield: lasts until the transfer has ended.</summary>
    public Wait Completion => Wait.Until(() => IsDone);

    public void Dispose() => abandoned.Cancel();

    async Task Carry(Func<CancellationToken, Task<HttpAnswer>> send)
    {
        try
        {
            var received = await send(abandoned.Token).ConfigureAwait(false);
            MainThread.Post(() => Finish(received, received.Status < 400 ? null : $"HTTP status {received.Status}"));
        }
        catch (Exception failure)
        {
            MainThread.Post(() => Finish(null, failure.Message));
        }
    }

    void Finish(HttpAnswer? received, string? error)
    {
        (answer, Error) = abandoned.IsCancellationRequested ? (null, "The transfer was given up.") : (received, error);
        IsDone = true;
    }
}
