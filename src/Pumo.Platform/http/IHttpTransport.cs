namespace Pumo.Platform;

/// <summary>Carries a call to a server and its answer back.</summary>
public interface IHttpTransport
{
    /// <summary>Throws, or gives a faulted task, when no answer can be had.</summary>
    Task<HttpAnswer> Send(HttpCall call, CancellationToken cancel);
}

/// <summary>
/// A transport that answers some calls in this process, as a server would. A transfer asks it on a worker of the pool, without a
/// task for the call, and lends it the body until it has answered.
/// </summary>
public interface IAnsweringTransport : IHttpTransport
{
    /// <summary>Whether it answers calls to this address itself. Asked on the main thread.</summary>
    bool Answers(Uri address);

    /// <summary>The answer to a call to an address that it answers. It reads the body only until it returns.</summary>
    /// <param name="body">Empty for a call without one.</param>
    HttpAnswer Answer(HttpMethod method, Uri address, ReadOnlyMemory<byte> body, IReadOnlyDictionary<string, string> headers);
}
