namespace Pumo.Platform;

/// <summary>Sends calls over the network, away from the frame's thread.</summary>
public sealed class NetworkTransport : IHttpTransport
{
    const int MaxAnswerBytes = 64 << 20;

    // Made on first use and off the main thread: loading the network stack takes longer than a frame.
    readonly Lazy<HttpClient> client = new(() => new HttpClient { MaxResponseContentBufferSize = MaxAnswerBytes });

    public Task<HttpAnswer> Send(HttpCall call, CancellationToken cancel) => Task.Run(() => Exchange(call, cancel), cancel);

    async Task<HttpAnswer> Exchange(HttpCall call, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(call.Method, call.Address);
        request.Content = call.Body is null ? null : new ByteArrayContent(call.Body);
        foreach (var (name, value) in call.Headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        using var response = await client.Value.SendAsync(request, cancel);
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            headers[name] = string.Join(", ", values);
        return new HttpAnswer((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancel), headers);
    }
}
