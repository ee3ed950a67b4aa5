/*
 * Exercises web requests from the call to the finished transfer, with transports that answer
 * locally and with the network transport against loopback listeners. A request returns a transfer
 * at once, and the transport's answer or exception reaches it when the host runs a frame. Tests
 * whose answer comes from another thread therefore run frames until the transfer is done, while
 * those with an immediate answer need one. The constructor installs a platform that is online, and
 * a test sets the transport before it asks.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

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

        // Form encoding turns the space into +, the é into its UTF-8 bytes %C3%A9 and the & into
        // %26, so that it doesn't end the value.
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
        // Status 0 makes the transport throw, and the exception's message becomes the error. In
        // the offline and file rows the transport would answer 200, so the error has to come from
        // a check of its own.
        Http.Transport = new LocalTransport(_ => status > 0 ? new HttpAnswer(status, "") : throw new IOException("broken"));

        var transfer = Http.Get(address);
        host.RunFrames();

        Assert.Contains(error, transfer.Error);
    }

    [Fact]
    public async Task The_network_transport_carries_body_and_headers_both_ways()
    {
        // Port 0 lets the system pick a free port. HttpListener needs its number in the prefix, so
        // the port is read and released before the server takes it.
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
        // Sends the request's content type back under a header of the response, so one answer
        // proves both directions.
        exchange.Response.Headers["Seen"] = exchange.Request.ContentType;
        await exchange.Request.InputStream.CopyToAsync(exchange.Response.OutputStream);
        exchange.Response.Close();
        var answer = await sent;

        Assert.Equal("{}"u8.ToArray(), answer.Body);
        Assert.Equal("application/json", answer.Headers!["seen"]);
    }

    [Fact]
    public void An_answer_is_read_on_the_transports_thread_and_only_within_its_limit()
    {
        // Held until both are asked, so that neither answer is there before its transfer waits for it.
        using var asked = new ManualResetEventSlim();
        Http.Transport = new LaterTransport(call => asked.Wait(TimeSpan.FromMinutes(1)) ? HttpAnswer.Ok(call.Address.AbsolutePath) : new HttpAnswer(504, ""));
        var reading = new AnswerReading(MaxBytes: 4, answer => (Environment.CurrentManagedThreadId, answer.Length));

        // The path is the answer: /abc has 4 bytes and just fits, /abcd has 5 and fails with
        // neither content nor text.
        using var small = Http.Get("http://service.example/abc", reading);
        using var large = Http.Get("http://service.example/abcd", reading);
        asked.Set();
        while (!small.IsDone || !large.IsDone)
            host.RunFrames();

        Assert.NotEqual(Environment.CurrentManagedThreadId, small.Content is (int thread, 4) ? thread : -1);
        Assert.Equal((null, ""), (large.Content, large.Text));
        Assert.Contains("above 4", large.Error);
    }

    [Fact]
    public async Task The_network_transport_follows_no_redirect_and_stops_reading_at_the_limit()
    {
        using var server = Listen(out var address);
        using var elsewhere = Listen(out var other);
        var transport = new NetworkTransport();
        var call = new HttpCall(HttpMethod.Post, new Uri(address), "secret"u8.ToArray(), new Dictionary<string, string>(), 1000);

        var redirected = transport.Send(call, default);
        var exchange = await server.GetContextAsync();
        exchange.Response.Redirect(other);
        exchange.Response.Close();
        Assert.Equal(302, (await redirected).Status);
        // A request that followed the redirect would complete this. It is looked at after the
        // second call, when a late one has had more time to arrive.
        var visit = elsewhere.GetContextAsync();

        var flooded = transport.Send(call, default);
        exchange = await server.GetContextAsync();
        exchange.Response.SendChunked = true;
        // Not awaited, as the client stops at 1000 bytes of this megabyte and the write may not
        // finish.
        _ = exchange.Response.OutputStream.WriteAsync(new byte[1 << 20]);
        var refusal = await Assert.ThrowsAsync<HttpRequestException>(() => flooded);
        Assert.Contains("above 1000", refusal.Message);
        Assert.False(visit.IsCompleted);
        exchange.Response.Abort();
    }

    /// <summary>
    /// Starts a listener on a free loopback port, found by opening and closing a socket on port 0;
    /// the caller disposes it.
    /// </summary>
    static HttpListener Listen(out string address)
    {
        using var port = new TcpListener(IPAddress.Loopback, 0);
        port.Start();
        address = $"http://{port.LocalEndpoint}/";
        port.Stop();
        var server = new HttpListener { Prefixes = { address } };
        server.Start();
        return server;
    }

    [Fact]
    public void A_transport_that_answers_in_this_process_reads_the_lent_body_on_a_worker_and_answers_in_a_later_frame()
    {
        var transport = new AnsweringTransport();
        Http.Transport = transport;

        using var posted = Http.Post(new Uri(Address), HttpBody.Lent("{\"a\":1}"u8));
        using var got = Http.Get(Address);
        using var failed = Http.Post(new Uri("http://service.example/Fails"), HttpBody.Lent("x"u8));
        // Not even an answer made inside this process may show before a frame has run.
        Assert.False(posted.IsDone || got.IsDone || failed.IsDone);
        while (!posted.IsDone || !got.IsDone || !failed.IsDone)
            host.RunFrames();

        Assert.Equal("POST /Method {\"a\":1}", posted.Text);
        Assert.Equal("GET /Method ", got.Text);
        Assert.Equal("broken", failed.Error);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, transport.Threads);
        // Send was not used: Answers claims this host, so each call went to Answer.
        Assert.Empty(transport.Sent);
    }

    [Fact]
    public void A_call_handed_to_a_transport_gets_a_body_of_its_own_that_later_bodies_leave_alone()
    {
        var kept = new List<HttpCall>();
        Http.Transport = new LocalTransport(call =>
        {
            kept.Add(call);
            return HttpAnswer.Ok("");
        });
        var transport = new AnsweringTransport();

        // The three have equal length, so a buffer reused for the next body would change the text
        // of a call already kept.
        foreach (var body in new[] { "first", "other", "third" })
        {
            using var transfer = Http.Post(new Uri(Address), HttpBody.Lent(Encoding.UTF8.GetBytes(body)));
            host.RunFrames();
        }
        Http.Transport = transport;
        // Answers refuses this host, so the call goes to Send, which keeps it beyond the life of
        // the transfer.
        using (Http.Post(new Uri("http://elsewhere.example/Method"), HttpBody.Lent("fourth"u8)))
            host.RunFrames();

        Assert.Equal(["first", "other", "third"], kept.Select(call => call.Text));
        Assert.Equal(["fourth"], transport.Sent.Select(call => call.Text));
    }

    [Fact]
    public void A_transfer_given_up_while_its_call_is_answered_ends_given_up_and_the_body_is_read_whole()
    {
        using var answering = new ManualResetEventSlim();
        var transport = new AnsweringTransport(answering);
        Http.Transport = transport;

        var transfer = Http.Post(new Uri(Address), HttpBody.Lent("whole body"u8));
        // The gate is still shut, so the transport can't have finished its answer. The lent body
        // has to stay intact until Answer has read it, though the result is no longer wanted.
        transfer.Dispose();
        answering.Set();
        while (!transfer.IsDone)
            host.RunFrames();

        Assert.Equal((null, "The transfer was given up."), (transfer.Content, transfer.Error));
        Assert.Equal(["POST /Method whole body"], transport.Read);
    }

    /// <summary>
    /// Answers calls to service.example itself, with the method, the path and the body, after <paramref name="gate"/> opens;
    /// any other call it keeps, as sent.
    /// </summary>
    sealed class AnsweringTransport(ManualResetEventSlim? gate = null) : IAnsweringTransport
    {
        /// <summary>
        /// A concurrent queue, as Answer runs on worker threads, possibly several at once.
        /// </summary>
        public ConcurrentQueue<int> Threads { get; } = [];

        public ConcurrentQueue<string> Read { get; } = [];

        public List<HttpCall> Sent { get; } = [];

        public bool Answers(Uri address) => address.Host == "service.example";

        public HttpAnswer Answer(
            HttpMethod method, Uri address, ReadOnlyMemory<byte> body, IReadOnlyDictionary<string, string> headers)
        {
            Threads.Enqueue(Environment.CurrentManagedThreadId);
            // The limit keeps a test that fails to open the gate from blocking a worker for good.
            gate?.Wait(TimeSpan.FromMinutes(1));
            if (address.AbsolutePath == "/Fails")
                throw new IOException("broken");
            var read = $"{method} {address.AbsolutePath} {Encoding.UTF8.GetString(body.Span)}";
            Read.Enqueue(read);
            return HttpAnswer.Ok(read);
        }

        public Task<HttpAnswer> Send(HttpCall call, CancellationToken cancel)
        {
            Sent.Add(call);
            return Task.FromResult(HttpAnswer.Ok(""));
        }
    }

    /// <summary>Answers on a thread of its own, as the network does.</summary>
    sealed class LaterTransport(Func<HttpCall, HttpAnswer> answer) : IHttpTransport
    {
        public Task<HttpAnswer> Send(HttpCall call, CancellationToken cancel) => Task.Run(() => answer(call), cancel);
    }

    [Theory]
    [InlineData("https://pumo.example/terms?a=1", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    public void Only_web_addresses_are_opened(string address, bool opens)
    {
        // OpenUrl tells whether it passed the address on; for a refused one nothing may reach the
        // device.
        Assert.Equal(opens, Device.OpenUrl(address));
        Assert.Equal(opens, platform.Device.OpenedAddresses.Count == 1);
    }
}
