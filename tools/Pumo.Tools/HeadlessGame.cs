namespace Pumo.Tools;

/// <summary>A fresh game without a window, with nothing loaded yet.</summary>
public sealed partial class HeadlessGame : HeadlessHost
{
    /// <param name="platform">Pass that of an earlier game, and its clock, to restart on the same device.</param>
    public HeadlessGame(long seed = 1, VirtualClock? clock = null, MemoryPlatform? platform = null)
        : base(seed, clock, typeof(Device).Assembly, typeof(PumoGame).Assembly) =>
        PlatformHost.Install(Platform = platform ?? new MemoryPlatform());

    public MemoryPlatform Platform { get; }
}
