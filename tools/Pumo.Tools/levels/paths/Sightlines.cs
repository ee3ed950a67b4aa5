namespace Pumo.Tools;

/// <summary>How much of the lanes can be hit from a place, and so where the shooter and the flowers belong.</summary>
static class Sightlines
{
    const int Directions = 120;
    const float Margin = 6;

    static readonly Rect ShooterArea = new(170, 180, 1000, 500);
    static readonly Rect FlowerArea = new(110, 60, 1120, 660);

    /// <summary>0 to 1: the share of the lanes that one of the places has a good shot at.</summary>
    public static float Openness(Layout layout, params Vector2[] places) =>
        places.Select(place => Shots(layout, place)).Aggregate((a, b) => [.. a.Zip(b, Math.Max)]).Average();

    /// <summary>The best places for the shooter, or null if the lanes leave no room.</summary>
    public static Vector2[]? PlaceShooter(Layout layout, int count)
    {
        var free = Field.Grid(ShooterArea, 10).Where(place => LayoutRules.FitsShooter(layout, place, Margin)).ToList();
        List<Vector2> places = [];
        while (places.Count < count && free.Count > 0)
        {
            // Room to breathe counts too: it centres the shooter in its clearing.
            var best = free.MaxBy(place => Openness(layout, [.. places, place]) + Math.Min(layout.DistanceTo(place), 220) / 900);
            places.Add(best);
            free.RemoveAll(place => Vector2.Distance(place, best) < 400);
        }
        return places.Count == count ? [.. places] : null;
    }

    /// <summary>Two flower places where a flower stops no shot at the chain, behind a lane if possible; or null.</summary>
    public static Vector2[]? PlaceFlowers(Layout layout, Vector2[] shooter)
    {
        var free = Field.Grid(FlowerArea, 20)
            .Where(place => Field.DistanceToHud(place) > 45 && LayoutRules.FitsFlower(layout, place, shooter, Margin))
            .Select(place => (Place: place, Worth: Worth(place)))
            .OrderByDescending(spot => spot.Worth).Select(spot => spot.Place).ToList();
        return free.Take(1).SelectMany(first => free.Where(place => Vector2.Distance(place, first) > 380).Take(1).Prepend(first))
            .ToArray() is { Length: 2 } places ? places : null;

        float Worth(Vector2 place)
        {
            var reach = Vector2.Distance(place, shooter[0]);
            var inLine = InLine(layout, shooter[0], place).Select(spot => Vector2.Distance(layout[spot], shooter[0])).ToList();
            var hiding = inLine.Any(distance => distance > reach) ? 0 : inLine.Count == 0 ? 200 : 300;
            return hiding + Math.Min(layout.DistanceTo(place), 110) - Math.Abs(reach - 380) / 10;
        }
    }

    /// <summary>A flower shows up once the chain has passed in front of it, so that it takes a shot through a gap.</summary>
    public static int FlowerStep(Layout layout, Vector2 shooter, Vector2 flower) => Curve.StepsPerPoint * Math.Min(
        InLine(layout, shooter, flower).Where(spot => spot.Lane == 0).Select(spot => spot.Index + 10).FirstOrDefault(80),
        layout.Lanes[0].Length * 6 / 10);

    static IEnumerable<Layout.Spot> InLine(Layout layout, Vector2 from, Vector2 towards) =>
        layout.Lanes.SelectMany((lane, number) => Enumerable.Range(0, lane.Length)
            .Where(index => new CircleCast(from, towards - from, 0).DistanceTo(lane[index], 32) is not null)
            .Select(index => new Layout.Spot(number, index)));

    /// <summary>
    /// For each point in view: half for a clear line while it leads the chain, half for one when the lanes are full.
    /// </summary>
    static float[] Shots(Layout layout, Vector2 place)
    {
        var nearest = new float[Directions];
        Array.Fill(nearest, float.MaxValue);
        List<(int Direction, float Distance, float Quality, bool ClearAsLead)> shots = [];
        foreach (var lane in layout.Lanes)
        {
            for (var i = 0; i < lane.Length; i++)
            {
                var line = lane[i] - place;
                var (direction, distance) = ((int)((line.Angle() + 180) / 360 * Directions) % Directions, line.Length());
                nearest[direction] = Math.Min(nearest[direction], distance);
                var squareness = Math.Min(1, 1.6f * Math.Abs(Curve.Cross(line / distance, lane.Heading(i))));
                if (Field.Always.Contains(lane[i]))
                    shots.Add((direction, distance, squareness, distance < nearest[direction] + 70));
            }
        }
        return [.. shots.Select(shot =>
            shot.Quality * ((shot.ClearAsLead ? 0.5f : 0) + (shot.Distance < nearest[shot.Direction] + 70 ? 0.5f : 0)))];
    }
}
