using Pumo.Service;

namespace Pumo.Desktop;

/// <summary>The web service inside the game's own process. It opens no port, and does all its work off the main thread.</summary>
public sealed class BuiltInService(string dataFolder) : IHttpTransport, IDisposable
{
    readonly PumoService service = new(dataFolder, TimeProvider.System);
    readonly Lazy<NetworkTransport> network = new();

    /// <summary>The service's address, and the host and port in it, which every call is held against.</summary>
    Served served = new("", "");

    public Task<HttpAnswer> Send(HttpCall call, CancellationToken cancel) =>
        call.Address.Authority == ServedAuthority()
            ? Task.Run(() => Answer(service, call), cancel)
            : network.Value.Send(call, cancel);

    string ServedAuthority()
    {
        var address = AppSettings.ServiceAddress;
        if (!ReferenceEquals(address, served.Address))
            served = new(address, new Uri(address).Authority);
        return served.Authority;
    }

    /// <summary>What a server that runs nothing but the service would answer.</summary>
    public static HttpAnswer Answer(PumoService service, HttpCall call)
    {
        var path = call.Address.AbsolutePath;
        if (HouseAds.Serves(path))
            return HouseAds.Clip(path) is { } clip ? new HttpAnswer(200, clip) : new HttpAnswer(404, "");
        if (Wallpapers.Serves(path))
            return Wallpapers.Picture(path) is { } picture ? new HttpAnswer(200, picture) : new HttpAnswer(404, "");
        return path.StartsWith($"/{PumoService.PathName}/", StringComparison.Ordinal)
            ? new HttpAnswer(200, service.Answer(path, call.Body, call.Headers.GetValueOrDefault(PumoService.DeviceKeyHeader)))
            : new HttpAnswer(404, "");
    }

    /// <summary>Opens the database while the window is still opening, so that loading the profile need not wait for it.</summary>
    public void WarmUp() => Task.Run(() => service.Answer("GetUTCTime", ""));

    public void Dispose() => service.Dispose();

    sealed record Served(string Address, string Authority);
}
