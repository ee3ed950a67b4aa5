namespace Pumo.Tests;

/// <summary>Sends a headless game's calls through real sockets.</summary>
static class RealHttp
{
    /// <summary>Virtual seconds pass far faster than a socket answers, so the frame waits for each exchange.</summary>
    /// <param name="patience">Real seconds after which a call counts as never answered.</param>
    public static void Connect(string address, double patience = 30)
    {
        AppSettings.ServiceAddress = address;
        var network = new NetworkTransport();
        Http.Transport = new LocalTransport(call =>
        {
            var exchange = network.Send(call, CancellationToken.None);
            return Task.WaitAny([exchange], TimeSpan.FromSeconds(patience)) < 0 ? null : exchange.GetAwaiter().GetResult();
        });
    }
}
