namespace Pumo.Game;

// A path is drawn as a polyline in pixels. Every third point shapes a smooth curve, which is cut into path steps.
public partial class MetaData
{
    const int PointsPerCorner = 3;

    public static PathStep[] GetPathCordinatesArray(FileValue entry)
    {
        var steps = SetPointsOfPath(ProcessJson(entry));
        return steps.Length > 0 ? steps : throw entry.Error("line", "a path has too few segments to make a curve");
    }

    /// <summary>The polyline of one path of a path file, in world units.</summary>
    public static List<Vector2> ProcessJson(FileValue entry)
    {
        var points = new List<Vector2>();
        foreach (var segment in entry.List(item => item.Optional("line")))
        {
            if (segment?.Tuple(4) is not { } line)
                continue;
            if (points.Count == 0)
                points.Add(PixelToWorld(line[0].Int(), line[1].Int()));
            points.Add(PixelToWorld(line[2].Int(), line[3].Int()));
        }
        return points;
    }

    public static Vector2 PixelToWorld(int x, int y) => new(x * 0.01f - 6.83f, 3.84f - y * 0.01f);

    /// <summary>The step table of a polyline. It begins one step after the start and ends at the hole.</summary>
    public static PathStep[] SetPointsOfPath(IReadOnlyList<Vector2> cordinatesFromJson)
    {
        Vector2[] corners = [.. cordinatesFromJson.Where((_, at) => at % PointsPerCorner == 0)];
        var pieces = new BezierPiece[Math.Max(0, corners.Length - 2)];
        var count = 0;
        for (var i = 0; i < pieces.Length; i++)
        {
            var start = i == 0 ? corners[0] : (corners[i] + corners[i + 1]) * 0.5f;
            var end = i == corners.Length - 3 ? corners[i + 2] : (corners[i + 1] + corners[i + 2]) * 0.5f;
            pieces[i] = Maths.GetSteps(start, corners[i + 1], end, Maths.StepLength);
            count += pieces[i].step;
        }

        // Tens of thousands of steps: the table is made at its size rather than grown.
        var steps = new PathStep[count];
        var next = 0;
        foreach (var piece in pieces)
        {
            for (var step = 1; step <= piece.step; step++)
                steps[next++] = piece.getAnchorPoint(step)!.Value;
        }
        return steps;
    }
}
