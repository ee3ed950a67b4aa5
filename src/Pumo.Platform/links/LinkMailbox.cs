using System.Net.Sockets;
using System.Text;

namespace Pumo.Platform;

/// <summary>
/// A socket in the data folder through which a second start hands its link to the game that runs there. Only the user who
/// owns the folder can reach it, and what comes in is a link like any other: the game checks it before it acts.
/// </summary>
public sealed class LinkMailbox : IDisposable
{
    const string FileName = "link.socket";
    const string Taken = "taken";

    static readonly TimeSpan patience = TimeSpan.FromSeconds(5);

    readonly Socket listener;
    readonly string path;
    readonly CancellationTokenSource closing = new();

    LinkMailbox(string path, Socket listener) => (this.path, this.listener) = (path, listener);

    /// <summary>Listens in the data folder of a game that holds it; null where the system offers no such socket.</summary>
    public static LinkMailbox? Open(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            // The folder is ours alone while the game runs, so a socket left there is one that a killed game left behind.
            File.Delete(path);
            var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            listener.Bind(new UnixDomainSocketEndPoint(path));
            listener.Listen();
            var mailbox = new LinkMailbox(path, listener);
            _ = mailbox.Serve();
            return mailbox;
        }
        catch (Exception failure) when (failure is SocketException or IOException or UnauthorizedAccessException
            or PlatformNotSupportedException)
        {
            Log.Warning($"A second start cannot hand its links to this game: {failure.Message}");
            return null;
        }
    }

    /// <summary>Hands a link to the game that runs in that data folder, and tells whether it took it.</summary>
    public static bool Send(string dataFolder, string link)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            return false;
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            using var timeout = new CancellationTokenSource(patience);
            socket.ConnectAsync(new UnixDomainSocketEndPoint(path), timeout.Token).AsTask().Wait(timeout.Token);
            using var stream = new NetworkStream(socket);
            using var writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
            using var reader = new StreamReader(stream, Encoding.UTF8);
            writer.WriteLine(link);
            return reader.ReadLineAsync(timeout.Token).AsTask().Result == Taken;
        }
        catch (Exception failure) when (failure is SocketException or IOException or OperationCanceledException
            or AggregateException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The next game that opens the folder clears it.
        }
    }

    async Task Serve()
    {
        while (!closing.IsCancellationRequested)
        {
            try
            {
                using var client = await listener.AcceptAsync(closing.Token).ConfigureAwait(false);
                await Take(client).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            catch (Exception failure) when (failure is SocketException or IOException or ObjectDisposedException)
            {
                if (closing.IsCancellationRequested)
                    return;
            }
        }
    }

    static async Task Take(Socket client)
    {
        using var timeout = new CancellationTokenSource(patience);
        using var stream = new NetworkStream(client);
        var line = await ReadLine(stream, timeout.Token).ConfigureAwait(false);
        var taken = line is not null && IncomingLinks.Arrive(line);
        await stream.WriteAsync(Encoding.UTF8.GetBytes((taken ? Taken : "refused") + "\n"), timeout.Token).ConfigureAwait(false);
    }

    /// <summary>One line of at most <see cref="IncomingLinks.MaxLength"/> bytes, else null.</summary>
    static async Task<string?> ReadLine(Stream stream, CancellationToken cancel)
    {
        var bytes = new List<byte>();
        var buffer = new byte[512];
        while (bytes.Count <= IncomingLinks.MaxLength * 4)
        {
            int read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false);
            if (read == 0)
                return null;
            var end = Array.IndexOf(buffer, (byte)'\n', 0, read);
            bytes.AddRange(buffer.AsSpan(0, end < 0 ? read : end));
            if (end >= 0)
                return Encoding.UTF8.GetString([.. bytes]).TrimEnd('\r');
        }

        return null;
    }
}
