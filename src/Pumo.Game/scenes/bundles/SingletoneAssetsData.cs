namespace Pumo.Game;

/// <summary>What the content loaders have fetched, kept for the scene that will use it.</summary>
public static class SingletoneAssetsData
{
    public static Art? LevelBkg { get; set; }

    /// <summary>Further decoration for the map part that is about to be shown.</summary>
    public static Template? MapAddon { get; set; }

    public static string? Levels { get; set; }

    public static string? CurrentLevel { get; set; }
}
