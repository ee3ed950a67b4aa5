namespace Pumo.Game;

// The placement tables, by path-file number. Each lookup gives the caller an array of its own.
public partial class MetaData
{
    /// <summary>The stretches under a crossing, as pairs of steps. "35_0" is the first path of file 35.</summary>
    public static int[] GetPathCrosses(string pathNum) =>
        pathNum.Split('_') is [var file, var path] && int.TryParse(file, out var number) && int.TryParse(path, out var index)
            ? [.. PathPlacement.Of(number).Crosses.ElementAtOrDefault(index) ?? []]
            : [];

    public static Vector2[] GetCordinatesOfShooterForCurrentLevel(int numberOfPath) =>
        [.. PathPlacement.Of(numberOfPath).Shooter];

    public static Vector2[] GetCordinatesForFlowers(int numberOfPath) =>
        [.. PathPlacement.Of(numberOfPath).Flowers ?? [Vector2.Zero, Vector2.Zero]];

    public static int[] GetMinPositionPathForFlowers(int numberOfPath) =>
        [.. PathPlacement.Of(numberOfPath).FlowerSteps ?? [100000, 100]];
}
