namespace Pumo.Platform;

/// <summary>Carries a call to a server and its answer back.</summary>
public interface IHttpTransport
{
    /// <summary>Throws, or gives a faulted task, when no answer can be had.</summary>
    Task<HttpAnswer> Send(HttpCall call, CancellationToken cancel);
}
