namespace Pumo.Platform;

/// <summary>The platform of a real game: files in a data folder, the network and the user's browser.</summary>
public sealed class DesktopPlatform : IPlatform
{
    readonly DataFolder folder;
    readonly FileSettingsStore store;
    readonly FileJournal journal;

    /// <param name="dataFolder">Null for the operating system's usual place.</param>
    /// <param name="language">Null for the language that the computer is set to.</param>
    /// <param name="cache">Null for the one in the data folder's <see cref="CacheFolder"/>.</param>
    /// <exception cref="DataFolderException">The folder cannot be used, or another game is using it.</exception>
    public DesktopPlatform(
        string? dataFolder = null, IClipboard? clipboard = null, DeviceLanguage? language = null, DiskCache? cache = null)
    {
        folder = new DataFolder(dataFolder ?? DataFolder.DefaultPath);
        Cache = cache ?? new DiskCache(Path.Combine(folder.Path, CacheFolder));
        try
        {
            store = new FileSettingsStore(folder.Path, Cache.Clear);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            folder.Dispose();
            throw new DataFolderException($"The saved game in {folder.Path} cannot be read: {failure.Message}", failure);
        }

        journal = new FileJournal(Path.Combine(folder.Path, "analytics.jsonl"));
        Device = new DesktopDevice(folder.Path, clipboard ?? new MemoryClipboard(), language);
        Notifications = new PendingNotifications(Path.Combine(folder.Path, "notifications.json"), DBusNotifier.ForSession());
        delivery = new Timer(_ => Notifications.Deliver(Clock.UtcNow), null, DeliveryPeriod, DeliveryPeriod);
    }

    /// <summary>The folder, within the data folder, of what the game can make again.</summary>
    public const string CacheFolder = "cache";

    static readonly TimeSpan DeliveryPeriod = TimeSpan.FromSeconds(1);

    readonly Timer delivery;

    public ISettingsStore Store => store;

    /// <summary>Pictures drawn at the window's scale. It gives way to the saved game when the disk is full.</summary>
    public DiskCache Cache { get; }

    public IDevice Device { get; }

    public IEventJournal Journal => journal;

    public IHttpTransport Transport { get; set; } = new NetworkTransport();

    public IVideoPlayer Videos { get; } = new FilmPlayer();

    public IAdverts Adverts => field ??= new DesktopAdverts(Videos);

    public SheetBilling Billing { get; } = new();

    Billing IPlatform.Billing => Billing;

    /// <summary>Shown by the desktop while the game runs; the game sets them only while it is away.</summary>
    public PendingNotifications Notifications { get; }

    ILocalNotifications IPlatform.Notifications => Notifications;

    public string? ReadOverride(string name)
    {
        var path = Path.Combine(folder.Path, name + ".json");
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Warning($"Ignoring {path}: {failure.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        // A delivery under way still writes the list: wait for it.
        using (var stopped = new ManualResetEvent(false))
        {
            if (delivery.Dispose(stopped))
                stopped.WaitOne();
        }
        (Notifications.Notifier as IDisposable)?.Dispose();
        Notifications.Settle();
        store.Flush();
        journal.Dispose();
        folder.Dispose();
    }
}
