/*
 * Checks how Maths cuts a path piece, given by its start, control and end points, into steps of
 * nearly equal length, and when two line segments count as meeting.
 */
namespace Pumo.Tests;

public class GeometryTests
{
    /// <summary>
    /// The count is the length over 0.001, rounded to the nearest: 1.4 gives 1 and 1.6 gives 2. The
    /// steps then share the whole length evenly, wherever the control point lies on the line.
    /// </summary>
    [Theory]
    [InlineData(0.0014f, 0.0007f, 1)]
    [InlineData(0.0016f, 0.0008f, 2)]
    [InlineData(2f, 1f, 2000)]
    [InlineData(2f, 0.3f, 2000)]
    [InlineData(2f, 0f, 2000)]
    public void AStraightPieceIsMeasuredAsALine(float length, float control, int steps)
    {
        var piece = Maths.GetSteps(Vector2.Zero, new(control, 0), new(length, 0), Maths.StepLength);

        Assert.Equal(steps, piece.step);
        Assert.Equal(length / steps, piece.getAnchorPoint(1)!.Value.Position.X, 1e-6);
        Assert.Null(piece.getAnchorPoint(steps + 1));
    }

    [Fact]
    public void ACurveIsCutIntoEqualStepsFromEndToEnd()
    {
        var piece = Maths.GetSteps(Vector2.Zero, new(3, 0), new(3, 1), Maths.StepLength);
        // One more point than steps, as both ends are included.
        var steps = Enumerable.Range(0, piece.step + 1).Select(n => piece.getAnchorPoint(n)!.Value).ToList();

        Assert.All(steps.Zip(steps.Skip(1)), pair =>
            Assert.Equal(0.001, (pair.First.Position - pair.Second.Position).Length(), 1e-5));
        Assert.True(Vector2.Distance(new(3, 1), steps[^1].Position) < 1e-4);
        // The curve leaves along the line to its control point and arrives along the line from it,
        // hence 0 and 90 degrees.
        Assert.Equal(0, steps[0].Angle, 0.01);
        Assert.Equal(90, steps[^1].Angle, 0.01);
    }

    /// <summary>
    /// All are held against the segment from (0, 0) to (2, 0). The second row touches its end, the
    /// third passes beyond it, and the last overlaps it from 1 to 2 yet does not count, being
    /// parallel.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 1, 1, true)]
    [InlineData(2, 0, 2, 1, true)]
    [InlineData(3, -1, 3, 1, false)]
    [InlineData(1, 0, 3, 0, false)]
    public void SegmentsMeetAtTheirEndsButNeverWhenParallel(float x1, float y1, float x2, float y2, bool meet) =>
        Assert.Equal(meet, Maths.LineSegmentIntersection(Vector2.Zero, new(2, 0), new(x1, y1), new(x2, y2)));
}
