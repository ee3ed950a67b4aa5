using System.Buffers;

namespace Pumo.Platform;

/// <summary>Sends calls over the network, away from the frame's thread.</summary>
/// <remarks>
/// It follows no redirect: the caller checked the address that it gave, and a redirect would carry the call's body and
/// headers to one that nobody checked. A redirect ends the transfer with its status.
/// </remarks>
public sealed class NetworkTransport : IHttpTransport
{
    const int ChunkBytes = 64 << 10;

    // Made on first use and off the main thread: loading the network stack takes longer than a frame.
    readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }));

    public Task<HttpAnswer> Send(HttpCall call, CancellationToken cancel) => Task.Run(() => Exchange(call, cancel), cancel);

    /// <exception cref="HttpRequestException">The answer is longer than the call allows; it is not read to its end.</exception>
    static async Task<byte[]> ReadBody(HttpContent content, int maxBytes, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > maxBytes)
            throw new HttpRequestException($"The answer of {content.Headers.ContentLength} bytes is above {maxBytes}.");

        await using var stream = await content.ReadAsStreamAsync(cancel);
        using var body = new MemoryStream();
        var chunk = ArrayPool<byte>.Shared.Rent(ChunkBytes);
        try
        {
            for (int read; (read = await stream.ReadAsync(chunk.AsMemory(0, ChunkBytes), cancel)) > 0;)
            {
                if (body.Length + read > maxBytes)
                    throw new HttpRequestException($"The answer is above {maxBytes} bytes.");
                body.Write(chunk, 0, read);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(chunk);
        }
        return body.ToArray();
    }

    async Task<HttpAnswer> Exchange(HttpCall call, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(call.Method, call.Address);
        request.Content = call.Body is null ? null : new ByteArrayContent(call.Body);
        foreach (var (name, value) in call.Headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            headers[name] = string.Join(", ", values);
        return new HttpAnswer((int)response.StatusCode, await ReadBody(response.Content, call.MaxAnswerBytes, cancel), headers);
    }
}
