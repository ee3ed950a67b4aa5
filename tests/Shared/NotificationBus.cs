/*
 * Runs a private dbus-daemon on a socket in a temporary folder and answers there under the
 * notification service's name. The constructor starts the daemon, waits for its socket, connects,
 * and only then claims the name. Each Notify call that arrives goes through Desktop into Shown,
 * where a test can read it.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace Pumo.Tests;

/// <summary>A session bus of its own, with a desktop notification service on it that writes down what it is asked to show.</summary>
sealed class NotificationBus : IDisposable
{
    const string Service = "org.freedesktop.Notifications";

    readonly Process daemon;
    readonly DBusConnection connection;
    readonly TempFolder folder = new();

    public NotificationBus()
    {
        Address = "unix:path=" + folder["bus"];
        daemon = Process.Start(new ProcessStartInfo("dbus-daemon", ["--session", "--nofork", "--address=" + Address])
        {
            RedirectStandardError = true,
        })!;
        // The daemon makes the socket file a little after it starts, and connecting before that
        // would fail.
        for (var watch = Stopwatch.StartNew(); !File.Exists(folder["bus"]); Thread.Sleep(20))
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(10), "The bus did not start.");

        connection = new DBusConnection(Address);
        connection.ConnectAsync().AsTask().Wait();
        // The handler goes in before the name is requested, so whoever finds the name also finds
        // the object behind it.
        connection.AddMethodHandler(new Desktop(Shown));
        connection.RequestNameAsync(Service, RequestNameOptions.Default).Wait();
    }

    public static bool CanStart => OperatingSystem.IsLinux() && File.Exists("/usr/bin/dbus-daemon");

    public string Address { get; }

    /// <summary>Title and text of each notice, in the order in which they came.</summary>
    public ConcurrentQueue<(string Title, string Body)> Shown { get; } = [];

    public void Dispose()
    {
        // The daemon must have ended before its folder is deleted, as its socket lies in there.
        connection.Dispose();
        daemon.Kill();
        daemon.WaitForExit();
        daemon.Dispose();
        folder.Dispose();
    }

    sealed class Desktop(ConcurrentQueue<(string, string)> shown) : IPathMethodHandler
    {
        uint next;

        public string Path => "/org/freedesktop/Notifications";

        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            if (context.Request.MemberAsString != "Notify")
            {
                context.ReplyUnknownMethodError();
                return ValueTask.CompletedTask;
            }

            // Arguments can only be read in order, so the application name, replaced id and icon
            // are read and dropped to reach title and body.
            var reader = context.Request.GetBodyReader();
            (_, _, _) = (reader.ReadString(), reader.ReadUInt32(), reader.ReadString());
            shown.Enqueue((reader.ReadString(), reader.ReadString()));
            using var writer = context.CreateReplyWriter("u");
            // The reply carries the notice's id, counted from 1, since the protocol does not allow
            // 0.
            writer.WriteUInt32(++next);
            context.Reply(writer.CreateMessage());
            return ValueTask.CompletedTask;
        }
    }
}
