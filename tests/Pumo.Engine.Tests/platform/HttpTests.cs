using System.Net;
using System.Net.Sockets;

namespace Pumo.Tests;

public sealed class HttpTests : IDisposable
{
    const string Address = "http://service.example/Method";

    readonly HeadlessHost host = new();
    readonly MemoryPlatform platform = new() { Device = { IsOnline = true } };

    public HttpTests() => PlatformHost.Install(platform);

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_answer_that_is_ready_at_once_still_arrives_in_a_later_frame()
    {
        Http.Transport = new LocalTransport(call => HttpAnswer.Ok("got " + call.Text));

        var transfer = Http.PostForm(Address, [new("a b", "é&"), new("c", "1")]);
        Assert.False(transfer.IsDone);
        host.RunFrames();

        Assert.Equal((true, null, "got a+b=%C3%A9%26&c=1"), (transfer.IsDone, transfer.Error, transfer.Text));
    }

    [Theory]
    [InlineData(Address, false, 200, "offline")]
    [InlineData(Address, true, 503, "503")]
    [InlineData(Address, true, 0, "broken")]
    [InlineData("file:///etc/passwd", true, 200, "not a web address")]
    public void A_failure_ends_the_transfer_with_an_error(string address, bool online, int status, string error)
    {
        Device.IsOnline = online;
        Http.Transport = new LocalTransport(_ => status > 0 ? new HttpAnswer(status, "") : throw new IOException("broken"));

        var transfer = Http.Get(address);
        host.RunFrames();

        Assert.Contains(error, transfer.Error);
    }

    [Fact]
    public async Task The_network_transport_carries_body_and_headers_both_ways()
    {
        using var port = new TcpListener(IPAddress.Loopback, 0);
        port.Start();
        var address = $"http://{port.LocalEndpoint}/";
        port.Stop();
        using var server = new HttpListener { Prefixes = { address } };
        server.Start();
        var headers = new Dictionary<string, string> { ["Content-Type"] = "application/json" };

        var sent = new NetworkTransport()
            .Send(new HttpCall(HttpMethod.Post, new Uri(address), "{}"u8.ToArray(), headers), default);
        var exchange = await server.GetContextAsync();
        exchange.Response.Headers["Seen"] = exchange.Request.ContentType;
        await exchange.Request.InputStream.CopyToAsync(exchange.Response.OutputStream);
        exchange.Response.Close();
        var answer = await sent;

        Assert.Equal("{}"u8.ToArray(), answer.Body);
        Assert.Equal("application/json", answer.Headers!["seen"]);
    }

    [Theory]
    [InlineData("https://pumo.example/terms?a=1", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    public void Only_web_addresses_are_opened(string address, bool opens)
    {
        Assert.Equal(opens, Device.OpenUrl(address));
        Assert.Equal(opens, platform.Device.OpenedAddresses.Count == 1);
    }
}
