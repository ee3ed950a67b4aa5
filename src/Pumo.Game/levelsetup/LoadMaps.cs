namespace Pumo.Game;

/// <summary>Which level background belongs to which part of the map.</summary>
public sealed partial class LoadMaps
{
    static ReadOnlySpan<int> Parts7To13 => [3, 6, 7, 4, 2, 5, 8];
    static ReadOnlySpan<int> Parts26To28 => [8, 10, 13];
    static ReadOnlySpan<int> Parts53To74 =>
        [23, 19, 45, 36, 11, 16, 33, 10, 6, 46, 15, 31, 21, 38, 25, 8, 45, 18, 20, 10, 35, 41];

    /// <summary>The background of a map part; the first part gives 0, which its users raise to 1.</summary>
    public static int GetBkgNo(int mapPart) => mapPart switch
    {
        >= 1 and <= 6 => mapPart - 1,
        >= 7 and <= 13 => Parts7To13[mapPart - 7],
        >= 14 and <= 25 => mapPart - 5,
        >= 26 and <= 28 => Parts26To28[mapPart - 26],
        >= 53 and <= 74 => Parts53To74[mapPart - 53],
        _ => mapPart - 8,
    };
}
