using Tmds.DBus.Protocol;

namespace Pumo.Platform;

/// <summary>
/// The notification service of a Linux desktop, reached over the session bus. The texts travel as arguments of the call, so
/// a player's name in them is only ever shown.
/// </summary>
public sealed class DBusNotifier : IDesktopNotifier, IDisposable
{
    const string Service = "org.freedesktop.Notifications";
    const string ServicePath = "/org/freedesktop/Notifications";
    const string ApplicationName = "Pumo Pumo";

    // Shown for as long as the desktop's own rule says.
    const int DesktopTimeout = -1;

    static readonly TimeSpan patience = TimeSpan.FromSeconds(5);

    readonly string? address;
    readonly SemaphoreSlim gate = new(1, 1);
    DBusConnection? connection;

    /// <param name="address">The bus; null for the session bus of the environment.</param>
    public DBusNotifier(string? address = null) => this.address = address ?? DBusAddress.Session;

    /// <summary>Null when there is no session bus to reach.</summary>
    public static DBusNotifier? ForSession() =>
        OperatingSystem.IsLinux() && DBusAddress.Session is { Length: > 0 } ? new DBusNotifier() : null;

    public async Task<bool> Show(string title, string body)
    {
        if (address is null)
            return false;
        await gate.WaitAsync().ConfigureAwait(false);
        try
        {
            using var timeout = new CancellationTokenSource(patience);
            var bus = await Connect().WaitAsync(timeout.Token).ConfigureAwait(false);
            await bus.CallMethodAsync(Notify(bus, title, body), (message, _) => message.GetBodyReader().ReadUInt32())
                .WaitAsync(timeout.Token).ConfigureAwait(false);
            return true;
        }
        // Whatever the bus or the service does wrong, the game goes on without the notice.
        catch (Exception failure)
        {
            Log.Warning($"The desktop did not take a notification: {failure.Message}");
            connection?.Dispose();
            connection = null;
            return false;
        }
        finally
        {
            gate.Release();
        }
    }

    public void Dispose()
    {
        connection?.Dispose();
        gate.Dispose();
    }

    async Task<DBusConnection> Connect()
    {
        if (connection is not null)
            return connection;
        var bus = new DBusConnection(address!);
        await bus.ConnectAsync().ConfigureAwait(false);
        return connection = bus;
    }

    static MessageBuffer Notify(DBusConnection bus, string title, string body)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i", MessageFlags.None);
        writer.WriteString(ApplicationName);
        writer.WriteUInt32(0);
        writer.WriteString("");
        writer.WriteString(title);
        writer.WriteString(body);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(DesktopTimeout);
        return writer.CreateMessage();
    }
}
