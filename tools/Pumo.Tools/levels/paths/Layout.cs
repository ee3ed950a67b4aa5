namespace Pumo.Tools;

/// <summary>The lanes of one path file, each as points <see cref="Curve.Spacing"/> pixels apart, and where they cross.</summary>
sealed class Layout(Vector2[][] lanes)
{
    /// <summary>A ball this near to the middle of the lane above it is hidden.</summary>
    const float Cover = 62;

    public Vector2[][] Lanes => lanes;

    public IReadOnlyList<Crossing> Crossings => field ??= [.. FindCrossings()];

    public static Layout Of(PathStep[][] paths) =>
        new([.. paths.Select(steps =>
            steps.Chunk(Curve.StepsPerPoint).Select(run => Field.FromWorld(run[0].Position)).ToArray())]);

    public Vector2 this[Spot spot] => lanes[spot.Lane][spot.Index];

    public IEnumerable<Vector2> Holes => lanes.Select(lane => lane[^1]);

    public float DistanceTo(Vector2 point) => lanes.Min(lane => lane.DistanceTo(point));

    /// <summary>The first and last step of each stretch of a lane that is hidden under another.</summary>
    public int[] Stretches(int lane)
    {
        List<int> ends = [];
        foreach (var (under, over) in Crossings.Where(crossing => crossing.Under.Lane == lane).OrderBy(at => at.Under.Index))
        {
            var bridge = lanes[over.Lane][Math.Max(over.Index - 15, 0)..Math.Min(over.Index + 15, lanes[over.Lane].Length)];
            int Reach(int direction) => Enumerable.Range(0, 20).Select(n => under.Index + direction * n)
                .Last(at => at >= 0 && at < lanes[lane].Length && bridge.DistanceTo(lanes[lane][at]) < Cover);
            var (from, to) = (Reach(-1) * Curve.StepsPerPoint, Reach(1) * Curve.StepsPerPoint);
            if (ends.Count > 0 && from <= ends[^1])
                ends[^1] = to;
            else
                ends.AddRange(from, to);
        }
        return [.. ends];
    }

    /// <summary>Every two points that are closer than <paramref name="distance"/> and are not neighbours on one lane.</summary>
    public IEnumerable<(Spot, Spot)> Encounters(float distance)
    {
        for (var a = 0; a < lanes.Length; a++)
        {
            for (var b = a; b < lanes.Length; b++)
            {
                for (var i = 0; i < lanes[a].Length; i++)
                {
                    for (var j = a == b ? i + 20 : 0; j < lanes[b].Length;)
                    {
                        var spare = Vector2.Distance(lanes[a][i], lanes[b][j]) - distance;
                        if (spare < 0)
                            yield return (new(a, i), new(b, j));
                        j += Math.Max(1, (int)(spare / Curve.Spacing));
                    }
                }
            }
        }
    }

    IEnumerable<Crossing> FindCrossings() =>
        from pair in Encounters(2 * Curve.Spacing)
        let a = pair.Item1
        let b = pair.Item2
        where a.Index > 0 && b.Index > 0 && Maths.LineSegmentIntersection(this[a.Before], this[a], this[b.Before], this[b])
        select a.Index <= b.Index ? new Crossing(a, b) : new Crossing(b, a);

    public readonly record struct Spot(int Lane, int Index)
    {
        public Spot Before => this with { Index = Index - 1 };

        public bool IsNear(Spot other, int points) => Lane == other.Lane && Math.Abs(Index - other.Index) <= points;
    }

    /// <summary>Balls further along are drawn in front, so the one with the lower step is always the one below.</summary>
    public readonly record struct Crossing(Spot Under, Spot Over);
}
