namespace Pumo.Platform;

/// <summary>Answers calls in this process, so that each transfer ends in the very next frame.</summary>
/// <param name="answer">Returns null to leave a call unanswered for ever, like a server that hangs.</param>
public sealed class LocalTransport(Func<HttpCall, HttpAnswer?> answer) : IHttpTransport
{
    public Task<HttpAnswer> Send(HttpCall call, CancellationToken cancel) =>
        answer(call) is { } answered ? Task.FromResult(answered) : new TaskCompletionSource<HttpAnswer>().Task.WaitAsync(cancel);
}
