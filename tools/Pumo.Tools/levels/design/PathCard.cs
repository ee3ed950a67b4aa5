namespace Pumo.Tools;

/// <summary>A path file as the level designer sees it, measured on the game's own step tables.</summary>
sealed record PathCard(int Number, Layout Layout, PathPlacement Placement)
{
    const int PointsPerBall = 64;

    /// <summary>How many balls fit on the shortest of its paths.</summary>
    public int Capacity => Layout.Lanes.Min(lane => lane.Length) * Curve.Spacing / PointsPerBall;

    public Elements Elements =>
        (Layout.Lanes.Length > 1 ? Elements.TwinPaths : 0) | (Placement.Shooter.Length > 1 ? Elements.TwoShooters : 0);

    public bool ShowsFlowers => Placement.Flowers?.All(place => Field.DistanceToHud(Field.FromWorld(place)) > 30) == true;

    public static PathCard Read(int number) =>
        new(number, Layout.Of(PathFiles.Read(FileValue.Parse(PathFiles.FileOf(number)))), PathPlacement.Of(number));

    public static PathCard[] ReadAll() => [.. Enumerable.Range(1, PathBrief.Count).AsParallel().AsOrdered().Select(Read)];

    /// <summary>
    /// Whether a shot at a ball meets that ball first, and squarely, wherever a roll-in of this length comes to rest.
    /// </summary>
    public bool HasClearLine(int rollIn, int target)
    {
        var (lane, shooter) = (Layout.Lanes[0], Field.FromWorld(Placement.Shooter[0]));
        return rollIn > target + 7 && Enumerable.Range(0, 8).All(overrun =>
        {
            int[] chain = [.. Enumerable.Range(0, rollIn)
                .Select(ball => (rollIn - 1 - ball) * PointsPerBall / Curve.Spacing + overrun)];
            var line = new CircleCast(shooter, lane[chain[target]] - shooter, 0);
            return chain.MinBy(point => line.DistanceTo(lane[point], 60) ?? float.MaxValue) == chain[target]
                && Math.Abs(Curve.Cross(line.Direction.Normalized(), lane.Heading(chain[target]))) > 0.8f
                && line.Direction.Length() < 420;
        });
    }
}
