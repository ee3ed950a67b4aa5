namespace Pumo.Platform;

/// <summary>Puts a platform behind the static fronts for the length of one game.</summary>
public static class PlatformHost
{
    static IPlatform? current;

    /// <summary>The installed platform. Code that runs without a host gets a blank one in memory.</summary>
    internal static IPlatform Current => current ??= new MemoryPlatform();

    /// <summary>Starts afresh on a platform. Installing a <see cref="MemoryPlatform"/> again restarts the same device.</summary>
    public static void Install(IPlatform platform)
    {
        current = platform;
        StoredSettings.Reset();
        RemoteSettings.Reset();
        RemoteConfig.Reset();
        AppSettings.Reset();
        GameServices.Reset();
        Adverts.Reset();
        IncomingLinks.Reset();
        PushMessaging.Reset();
    }

    /// <summary>Saves the stored settings, waits until they are on the disk and releases the data folder.</summary>
    public static void Close()
    {
        if (current is null)
            return;

        StoredSettings.Save();
        current.Dispose();
        Install(new MemoryPlatform());
    }
}
