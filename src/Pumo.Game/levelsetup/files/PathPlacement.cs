namespace Pumo.Game;

/// <summary>What belongs to the drawing of one path file. Places are in world units.</summary>
/// <param name="Shooter">Where the shooter starts, then the place that it can jump to, if there is one.</param>
/// <param name="Crosses">For each path, the first and last step of every stretch that runs under a crossing.</param>
/// <param name="FlowerSteps">For each flower place, the step that the lead ball must have reached.</param>
public sealed record PathPlacement(Vector2[] Shooter, int[][] Crosses, Vector2[]? Flowers = null, int[]? FlowerSteps = null)
{
    public const string File = "PathsJSON/placements";

    static readonly PathPlacement None = new([Vector2.Zero], []);

    [KeptAcrossGames]
    static readonly Lazy<Dictionary<string, PathPlacement>> Rows =
        new(() => FileValue.Parse(File).Members().ToDictionary(row => row.Name, row => Read(row.Value)));

    /// <summary>The row of a path file, shared by all callers. A number without one gets a shooter in the middle.</summary>
    public static PathPlacement Of(int numberOfPath) => Rows.Value.GetValueOrDefault($"path{numberOfPath}", None);

    static PathPlacement Read(FileValue row) => new(
        row["shooter"].List(Place),
        row["crosses"].List(Steps),
        row.Optional("flowers")?.List(Place),
        row.Optional("flowerSteps") is { } steps ? Steps(steps) : null);

    static int[] Steps(FileValue list) => list.List(step => step.Int());

    static Vector2 Place(FileValue pair) => new(pair.Tuple(2)[0].Float(), pair.Tuple(2)[1].Float());
}
