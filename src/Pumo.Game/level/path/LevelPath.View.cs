namespace Pumo.Game;

// The band that the balls roll in. Where a chain runs under a crossing, the upper stretch is drawn again as a bridge over it.
public sealed partial class LevelPath
{
    /// <summary>Path steps between two points of the band.</summary>
    const int BandSteps = 100;

    /// <summary>A stretch that comes this near to a hidden one, in world units, passes over it.</summary>
    const float BridgeReach = 0.95f;

    /// <summary>A hidden ball reaches this many steps beyond its stretch, so its own path makes no bridge there.</summary>
    const int OwnStretchMargin = BallSprites.CrossingMargin + Maths.BallSteps;

    Polyline pathPatternLineBG = null!;
    List<(Node Look, int LastStep)>? bridges;

    public static LevelPath Build()
    {
        var path = new LevelPath();
        path.Node.With(
            (path.pathPatternLineBG = Band(null)).Node.Sorted(Layers.Path),
            path.pathHole = new PathHole(path),
            path.rootOfBalls = new Node("Balls"));
        return path;
    }

    public void SetPattern(Art pattern) => pathPatternLineBG.Art = pattern;

    /// <summary>Shows the path from its start up to a step.</summary>
    public void DrawUpTo(int step)
    {
        if (Screen.IsHeadless)
            return;
        var points = pathPatternLineBG.Points;
        while (points.Count * BandSteps <= step)
            points.Add(PointAt(points.Count * BandSteps));
        foreach (var (look, lastStep) in bridges ??= BuildBridges())
            look.Active = step > lastStep - BandSteps;
    }

    static Polyline Band(Art? pattern) =>
        new(pattern) { Width = Land.BandWidth / Maths.CanvasScale, TileLength = Land.BandLength / Maths.CanvasScale };

    Vector2 PointAt(int step) => pathCordinatesArray[step].Position;

    IEnumerable<int> BandPoints() => Enumerable.Range(0, LastStep / BandSteps + 1).Select(point => point * BandSteps);

    List<(Node, int)> BuildBridges()
    {
        List<Vector2> hidden =
            [.. Main.instance.pathsInLevel.SelectMany(path =>
                path.BandPoints().Where(step => path.IsUnderCrossing(step)).Select(path.PointAt))];
        List<List<int>> spans = [];
        foreach (var step in BandPoints().Where(step => !IsUnderCrossing(step, OwnStretchMargin)))
        {
            if (!hidden.Exists(point => Vector2.Distance(point, PointAt(step)) < BridgeReach))
                continue;
            if (spans is not [.., [.., var last]] || last != step - BandSteps)
                spans.Add([]);
            spans[^1].Add(step);
        }
        return spans.ConvertAll(span => (Node.Add(Bridge(span)), span[^1]));
    }

    Node Bridge(List<int> steps)
    {
        var pathPatternLine = Band(pathPatternLineBG.Art);
        pathPatternLine.Points.AddRange(steps.Select(PointAt));
        pathPatternLine.Offset = -steps[0] * Maths.StepLength / pathPatternLine.TileLength!.Value;

        // The shadow swells towards the middle of the bridge from both ends.
        var points = pathPatternLine.Points;
        var middle = points.Count / 2;
        return FieldLook.Group(Shadow(points.Take(middle + 1)), Shadow(points.Skip(middle).Reverse()), pathPatternLine)
            .Sorted(Layers.Bridge);

        static Node Shadow(IEnumerable<Vector2> line)
        {
            var shadow = new Polyline(Art.Get(FieldLook.Beam))
            { Width = 1.2f, EndWidth = 1.9f, Tint = Color.Black, StartColor = Color.Clear };
            shadow.Points.AddRange(line);
            return shadow.Node.At(0.03f, -0.06f);
        }
    }
}
