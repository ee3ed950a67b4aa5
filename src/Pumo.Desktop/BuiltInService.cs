using Pumo.Service;

namespace Pumo.Desktop;

/// <summary>The web service inside the game's own process. It opens no port, and does all its work off the main thread.</summary>
public sealed class BuiltInService(string dataFolder) : IAnsweringTransport, IDisposable
{
    readonly PumoService service = new(dataFolder, TimeProvider.System);
    readonly Lazy<NetworkTransport> network = new();

    /// <summary>The service's address, and the host and port in it, which every call is held against.</summary>
    Served served = new("", null);

    /// <remarks>
    /// A call to the service is carried out once it has been handed over, as a server carries out one that it has received,
    /// even if the game stops waiting for its answer; so it needs no watch on the game's giving up.
    /// </remarks>
    public Task<HttpAnswer> Send(HttpCall call, CancellationToken cancel) =>
        Answers(call.Address)
            ? Task.Run(() => Answer(service, call))
            : network.Value.Send(call, cancel);

    /// <remarks>By host and port, which an address keeps, where its authority would be made anew for each call.</remarks>
    public bool Answers(Uri address)
    {
        var service = AppSettings.ServiceAddress;
        if (!ReferenceEquals(service, served.Address))
            served = new(service, new Uri(service));
        return served.Uri is { } uri && address.Port == uri.Port && address.Host == uri.Host;
    }

    public HttpAnswer Answer(
        HttpMethod method, Uri address, ReadOnlyMemory<byte> body, IReadOnlyDictionary<string, string> headers) =>
        Answer(service, address.AbsolutePath, body, headers);

    /// <summary>What a server that runs nothing but the service would answer.</summary>
    public static HttpAnswer Answer(PumoService service, HttpCall call) =>
        Answer(service, call.Address.AbsolutePath, call.Body, call.Headers);

    static HttpAnswer Answer(
        PumoService service, string path, ReadOnlyMemory<byte> body, IReadOnlyDictionary<string, string> headers)
    {
        if (HouseAds.Serves(path))
            return HouseAds.Clip(path) is { } clip ? new HttpAnswer(200, clip) : new HttpAnswer(404, "");
        if (Wallpapers.Serves(path))
            return Wallpapers.Picture(path) is { } picture ? new HttpAnswer(200, picture) : new HttpAnswer(404, "");
        return path.StartsWith($"/{PumoService.PathName}/", StringComparison.Ordinal)
            ? new HttpAnswer(200, service.Answer(path, body, headers.GetValueOrDefault(PumoService.DeviceKeyHeader)))
            : new HttpAnswer(404, "");
    }

    /// <summary>Opens the database while the window is still opening, so that loading the profile need not wait for it.</summary>
    public void WarmUp() => Task.Run(() => service.Answer("GetUTCTime", ""));

    public void Dispose() => service.Dispose();

    sealed record Served(string Address, Uri? Uri);
}
