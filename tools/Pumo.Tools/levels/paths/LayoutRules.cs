/*
 * Decides whether lanes can be played on and whether a shooter or flower fits between them. Faults
 * examines each lane alone and then how the lanes meet, and yields a sentence for each finding;
 * sentences can repeat, so PathRules filters them with Distinct. Distances are in pixels, and a
 * positive margin makes the limits stricter.
 */
namespace Pumo.Tools;

/// <summary>
/// What makes lanes fit to play on. The generator keeps a margin on every distance; the check of the files does not.
/// </summary>
static class LayoutRules
{
    const float LaneGap = 80;
    const float TightestBend = 46;
    const float HudGap = 36;
    /// <summary>
    /// Also the radius within which MeetingFaults searches for close pairs, so it must not drop
    /// below LaneGap, or lanes that touch would go unseen.
    /// </summary>
    const float HoleGap = 102;
    const float ShooterGap = 132;
    const float FlowerGap = 72;
    const int MostCrossings = 4;

    /// <summary>Within this many points of a crossing, the two lanes may be as close as they like.</summary>
    const int CrossingReach = 14;

    public static IEnumerable<string> Faults(Layout layout, float margin = 0) =>
        layout.Lanes.SelectMany(lane => Faults(lane, layout.Lanes.Length, margin)).Concat(MeetingFaults(layout, margin));

    public static bool FitsShooter(Layout layout, Vector2 place, float margin = 0) =>
        layout.DistanceTo(place) >= ShooterGap + margin
            && layout.Holes.All(hole => Vector2.Distance(hole, place) >= 155 + margin);

    public static bool FitsFlower(Layout layout, Vector2 place, IEnumerable<Vector2> shooter, float margin = 0) =>
        layout.DistanceTo(place) >= FlowerGap + margin
        && layout.Holes.Concat(shooter).All(other => Vector2.Distance(other, place) >= 130 + margin);

    static IEnumerable<string> Faults(Vector2[] lane, int lanes, float margin)
    {
        // A margin of 5 narrows the range for a single lane from 30,000-52,000 steps to
        // 30,500-51,500.
        var (steps, least) = (lane.Length * Curve.StepsPerPoint, lanes == 1 ? 30_000 : 21_000);
        if (steps < least + margin * 100 || steps > 52_000 - margin * 100)
            yield return $"a path is {steps} steps long";
        if (Field.Ever.Contains(lane[0]))
            yield return "a path starts in view";
        // Skips the way in, which necessarily lies outside, and judges the lane from its first
        // point inside the area.
        if (lane.SkipWhile(point => !Field.Lanes.Contains(point)).Any(point => !Field.Lanes.Grown(8 - margin).Contains(point)))
            yield return "a path leaves the field";
        if (lane.TakeWhile(point => !Field.Always.Contains(point)).Count() > 40)
            yield return "a path takes too long to come into view";
        for (var i = 2; i < lane.Length - 2; i++)
        {
            // The two chords are about 20 pixels apart along the lane, and a bend of radius r
            // turns by 20 / r radians over that length. At the limit of 46 this is 0.43 radians,
            // or about 25 degrees.
            var turn = Calc.DeltaAngle((lane[i] - lane[i - 2]).Angle(), (lane[i + 2] - lane[i]).Angle());
            if (Math.Abs(float.DegreesToRadians(turn)) * (TightestBend + margin) > 2 * Curve.Spacing)
                yield return $"a path has a kink at step {i * Curve.StepsPerPoint}";
        }
        if (lane.Any(point => Field.DistanceToHud(point) < HudGap + margin) || Field.DistanceToHud(lane[^1]) < 56 + margin)
            yield return "a path runs under the HUD";
    }

    static IEnumerable<string> MeetingFaults(Layout layout, float margin)
    {
        if (layout.Crossings.Count > MostCrossings)
            yield return "the paths cross too often";
        foreach (var (a, b) in layout.Encounters(HoleGap + margin))
        {
            // Holes come first because being near a crossing does not excuse them. For the lanes
            // both orders are tried, as an encounter does not tell which of its spots is the lower
            // one.
            if (a.Index == layout.Lanes[a.Lane].Length - 1 || b.Index == layout.Lanes[b.Lane].Length - 1)
                yield return "a hole touches a lane";
            else if (Vector2.Distance(layout[a], layout[b]) < LaneGap + margin && !IsAtCrossing(a, b) && !IsAtCrossing(b, a))
                yield return $"two lanes touch at step {a.Index * Curve.StepsPerPoint}";
        }
        if (layout.Lanes.Length == 2 && Vector2.Distance(layout.Lanes[0][^1], layout.Lanes[1][^1]) < 140 + margin)
            yield return "the holes touch";
        // The ball further along is drawn in front, so the upper lane must lead by at least 28
        // points, or 2,800 steps.
        if (layout.Crossings.Any(crossing => crossing.Over.Index - crossing.Under.Index < 2 * CrossingReach))
            yield return "at a crossing it is unclear which lane is on top";

        bool IsAtCrossing(Layout.Spot under, Layout.Spot over)
        {
            // With a margin the excused stretch around a crossing shrinks from 14 points to 13.
            var reach = CrossingReach - (margin > 0 ? 1 : 0);
            return layout.Crossings.Any(crossing => crossing.Under.IsNear(under, reach) && crossing.Over.IsNear(over, reach));
        }
    }
}
