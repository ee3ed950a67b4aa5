namespace Pumo.Tools;

/// <summary>A fresh game without a window, with nothing loaded yet.</summary>
public sealed partial class HeadlessGame(long seed = 1, VirtualClock? clock = null)
    : HeadlessHost(seed, clock, typeof(Device).Assembly, typeof(PumoGame).Assembly);
