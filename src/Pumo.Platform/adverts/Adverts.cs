namespace Pumo.Platform;

/// <summary>The device's advert network and video player.</summary>
public static class Adverts
{
    /// <summary>Where a desktop network shows its clips; set by the game when it starts.</summary>
    public static IAdvertStage? Stage { get; set; }

    public static IAdverts Network => PlatformHost.Current.Adverts;

    public static IVideoPlayer Player => PlatformHost.Current.Videos;

    internal static void Reset() => Stage = null;
}
