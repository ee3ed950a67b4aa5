namespace Pumo.Platform;

/// <summary>The platform of a headless game. It touches neither disk nor network, and outlives a restart of the game.</summary>
public sealed class MemoryPlatform : IPlatform
{
    public MemorySettingsStore Store { get; } = new();

    public MemoryDevice Device { get; } = new();

    public MemoryJournal Journal { get; } = new();

    public MemoryAdverts Adverts { get; } = new();

    public MemoryVideoPlayer Videos { get; } = new();

    public MemoryBilling Billing { get; } = new();

    public PendingNotifications Notifications { get; } = new();

    public IHttpTransport Transport { get; set; } = new LocalTransport(_ => throw new HttpRequestException("No server."));

    /// <summary>JSON texts by file name, such as <see cref="RemoteSettings.FileName"/>.</summary>
    public Dictionary<string, string> Overrides { get; } = [];

    ISettingsStore IPlatform.Store => Store;

    IDevice IPlatform.Device => Device;

    IEventJournal IPlatform.Journal => Journal;

    IAdverts IPlatform.Adverts => Adverts;

    IVideoPlayer IPlatform.Videos => Videos;

    Billing IPlatform.Billing => Billing;

    ILocalNotifications IPlatform.Notifications => Notifications;

    public string? ReadOverride(string name) => Overrides.GetValueOrDefault(name);

    void IDisposable.Dispose()
    {
        // Holds nothing to release, and stays usable for the next start.
    }
}
