using Pumo.Desktop;
using Pumo.Service;

namespace Pumo.Tools;

/// <summary>
/// A fresh game without a window, with nothing loaded yet. It is online, with a web service of its own in memory.
/// </summary>
public sealed partial class HeadlessGame : HeadlessHost
{
    readonly long seed;

    /// <param name="platform">Pass that of an earlier game, and its clock, to restart on the same device and service.</param>
    public HeadlessGame(long seed = 1, VirtualClock? clock = null, MemoryPlatform? platform = null)
        : base(seed, clock, typeof(Device).Assembly, typeof(PumoGame).Assembly)
    {
        this.seed = seed;
        Service = (platform?.Transport as ServiceInMemory)?.Service ?? ServiceUnderTest.New(WallClock);
        Platform = platform ?? new MemoryPlatform { Device = { IsOnline = true }, Transport = new ServiceInMemory(Service) };
        PlatformHost.Install(Platform);
    }

    public MemoryPlatform Platform { get; }

    public PumoService Service { get; }

    /// <summary>Ends this game and gives the next start. What was not saved is lost.</summary>
    public HeadlessGame Restart()
    {
        Dispose();
        return new HeadlessGame(seed, WallClock, Platform);
    }

    /// <summary>A game on another device, on the same web service and clock as this one; this one ends.</summary>
    public HeadlessGame OtherDevice(string deviceId)
    {
        Dispose();
        var platform = new MemoryPlatform { Device = { IsOnline = true, Id = deviceId }, Transport = new ServiceInMemory(Service) };
        return new HeadlessGame(seed, WallClock, platform);
    }

    /// <summary>Answers at once, so that every call ends in the next frame and a seed replays.</summary>
    sealed record ServiceInMemory(PumoService Service) : IHttpTransport
    {
        public Task<HttpAnswer> Send(HttpCall call, CancellationToken cancel) =>
            Task.FromResult(BuiltInService.Answer(Service, call));
    }
}
