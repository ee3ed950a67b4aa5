using System.Runtime.InteropServices;

namespace Pumo.Desktop;

/// <summary>The real game: a window, the desktop platform and the wall clock, wired together.</summary>
public sealed partial class DesktopGame : IDisposable
{
    readonly LaunchOptions options;
    readonly Speaker? speaker;
    readonly LinkMailbox? mailbox;

    /// <exception cref="LaunchException">There is no display, or the options make no sense.</exception>
    /// <exception cref="DataFolderException">The data folder cannot be used.</exception>
    public DesktopGame(LaunchOptions options)
    {
        this.options = options;
        StartUpCompilation.Begin(Path.Combine(options.DataFolder, DesktopPlatform.CacheFolder));
        PumoGame.BeginCataloguing();
        NativeHeap.Configure();
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Log.Written += Print;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Console.Error.WriteLine(CrashLog.Write(options.DataFolder, (Exception)crash.ExceptionObject));

        // The data folder is opened, and the service readied, on another thread while the window opens.
        var cache = new DiskCache(Path.Combine(options.DataFolder, DesktopPlatform.CacheFolder));
        var opening = Task.Run(() => OpenPlatform(cache));
        Window = OpenWindow(cache, opening);
        var platform = opening.GetAwaiter().GetResult();
        mailbox = LinkMailbox.Open(options.DataFolder);
        if (options.Link is { } link && !IncomingLinks.Arrive(link))
            Console.Error.WriteLine($"Ignoring the link, which is empty, too long or not one line.");
        Device.IsOnline = !options.Offline;
        Input.ReadClipboard = () => Device.Clipboard;
        PumoDebug.isPumoDebugActive = options.Debug;
        Chance.Seed(Random.Shared.NextInt64());

        Task.Run(platform.Cache.Trim);
        speaker = Speaker.Open();
        Window.FrameRun += () => speaker?.Feed();
        Window.OutOfSightChanged += outOfSight => speaker?.IsPaused = outOfSight;
        Window.FrameRun += EndStartUp;
    }

    public Window Window { get; }

    DesktopPlatform OpenPlatform(DiskCache cache)
    {
        var platform = new DesktopPlatform(options.DataFolder, new SdlClipboard(), options.Language, cache);
        PlatformHost.Install(platform);
        Service.PumoService.WarmUp();
        ConnectService();
        SaveLoadData.WarmUp();
        return platform;
    }

    /// <summary>A data folder that cannot be used is said first, and then a missing display.</summary>
    static Window OpenWindow(DiskCache cache, Task<DesktopPlatform> opening)
    {
        Window window;
        try
        {
            window = new Window(Screen.FieldWidth, Screen.FieldHeight, cache);
        }
        catch (LaunchException)
        {
            opening.GetAwaiter().GetResult();
            throw;
        }
        try
        {
            opening.GetAwaiter().GetResult();
        }
        catch
        {
            window.Dispose();
            throw;
        }
        return window;
    }

    /// <summary>Returns when the window is closed or the game quits.</summary>
    public void Play()
    {
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        PumoGame.Start();
        if (options.Debug)
        {
            LevelTestersPanel.Install();
            TestingTools.Install();
        }
        Window.RunLoop();
        Loop.SetFocus(false);
    }

    public void Dispose()
    {
        mailbox?.Dispose();
        PlatformHost.Close();
        builtInService?.Dispose();
        speaker?.Dispose();
        Window.Dispose();
    }

    /// <summary>The start is over once the scene after the loading screen has been drawn whole.</summary>
    void EndStartUp()
    {
        if (Scenes.Changes < 2 || !Window.Renderer.IsComplete)
            return;
        StartUpCompilation.End();
        Window.FrameRun -= EndStartUp;
    }

    static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        MainThread.Post(Loop.Quit);
    }

    void Print(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info || options.Debug)
            Console.Error.WriteLine($"{entry.Level}: {entry.Exception?.ToString() ?? entry.Message}");
    }
}
