using System.Collections.Concurrent;

namespace Pumo.Game;

/// <summary>Where everything stands in one part of the map. The part's number is its seed.</summary>
/// <remarks>Points are in canvas units from the part's top left corner, with y pointing down.</remarks>
public sealed class MapLayout
{
    public const float Height = 768;

    /// <summary>Where the ground meets the hills.</summary>
    public const float Horizon = 196;

    /// <summary>
    /// The lowest that a road may take a level, from the top of the window, when a row of buttons stands along the bottom edge
    /// wherever the road scrolls: the level's button stays a little above the row's top.
    /// </summary>
    public static float LowestStopAbove(float margin, float tallestBottomButton) =>
        Height - margin - tallestBottomButton - LevelButton.FaceSize / 2 - 8;

    /// <summary>The room that a level button takes up with its stars.</summary>
    public const float StopRadius = 60;
    public const float ChestRadius = 42;
    public const float RiverBreadth = 74;
    public const string Snowman = "snowman";

    const float ExitRadius = 135;
    const float BridgeRoom = 72;

    /// <summary>The rings about its level in which an unlock chest may stand, nearest first.</summary>
    static readonly float[] ChestGaps = [6, 20, 34, 48, 62, 76];
    const float WidthPerProp = 34;

    [KeptAcrossGames]
    static readonly ConcurrentDictionary<(int Part, int Levels), MapLayout> known = [];

    readonly List<Spot> taken = [];
    readonly Lazy<List<PlacedProp>> props;

    MapLayout(int part, int levels, Land land, float lowest = MapRoad.Lowest)
    {
        var chance = new Chance(7919 * part);
        (Part, Land, Road) = (part, land, new MapRoad(levels, chance, lowest));
        Rivers = [.. Road.Bridges.Select(bridge => River(bridge, chance))];
        taken.AddRange(Road.Points.Where((_, i) => i % 4 == 0).Select(point => new Spot(point, MapRoad.Breadth / 2 + 12)));
        taken.AddRange(Road.Stops.Select(stop => new Spot(stop, StopRadius)));
        taken.AddRange(Rivers.SelectMany(river => river).Select(point => new Spot(point, RiverBreadth / 2 + 10)));
        taken.AddRange([new Spot(Entrance, 70), new Spot(Exit - new Vector2(0, 50), ExitRadius)]);
        Chests = [.. PlaceChests()];
        FindClearings(chance);
        var field = new Rect(0, Horizon + 30, Width, Height - Horizon - 115);
        props = new(() => Land.Scatter(field, part, RoomAt, (int)(Width / WidthPerProp)));
    }

    public int Part { get; }

    public Land Land { get; }

    public MapRoad Road { get; }

    /// <summary>Each runs from the horizon to the bottom edge, under one of the road's bridges.</summary>
    public IReadOnlyList<Vector2[]> Rivers { get; }

    /// <summary>The unlock chests, each with its number over the whole map.</summary>
    public IReadOnlyList<(int Number, Vector2 Centre)> Chests { get; }

    public List<Spot> Pools { get; } = [];

    /// <summary>Raised ground, each with a landmark on top.</summary>
    public List<Spot> Knolls { get; } = [];

    /// <summary>One for each knoll.</summary>
    public List<PlacedProp> Landmarks { get; } = [];

    /// <summary>Back to front.</summary>
    public IReadOnlyList<PlacedProp> Props => props.Value;

    public float Width => Road.Length;

    /// <summary>
    /// What a part of the map's pictures are painted from besides the code: its seed, its number of levels, and where its chests
    /// stand, which the settings decide (see <see cref="Art.Define"/>).
    /// </summary>
    public string MadeOf => field ??= string.Join(' ', [$"{Part}", $"{Road.Stops.Count}",
        .. Chests.Select(chest => FormattableString.Invariant($"{chest.Centre.X},{chest.Centre.Y}"))]);

    public Vector2 Entrance => new(130, MapRoad.EndHeight);

    public Vector2 Exit => new(Width - 170, MapRoad.EndHeight);

    /// <summary>A part of the map, whose road keeps its levels above the buttons along the window's bottom edge.</summary>
    public static MapLayout Of(int part) =>
        known.GetOrAdd((part, MapParts.LevelsIn(part)), key => new(key.Part, key.Levels, Lands.OfMapPart(key.Part), Map.LowestStop));

    /// <summary>
    /// The road of a map-like scene in a land of its own, such as a town of the journey. Its seed must lie beyond the map's
    /// parts, which also keeps the map's unlock chests off it. A scene with something along its bottom keeps the road above it.
    /// </summary>
    public static MapLayout OfLand(Land land, int seed, int levels, float lowest = MapRoad.Lowest) =>
        known.GetOrAdd((seed, levels), key => new(key.Part, key.Levels, land, lowest));

    /// <summary>The same point in the scrolled content, measured from the middle of its left edge, y up.</summary>
    public static Vector2 ToContent(Vector2 point) => point with { Y = Height / 2 - point.Y };

    /// <summary>Whether a prop is a picture of its own that moves in the wind, rather than a part of the ground's.</summary>
    public bool IsAlive(int prop) => (Props[prop].Prop.Sways || Props[prop].Prop.Name == Snowman) && prop % 3 == 0;

    static Vector2[] River(Vector2 bridge, Chance chance)
    {
        const int Points = 32;
        float bend = chance.Range(18, 30);
        float wave = chance.Range(60, 85) * (chance.Happens(0.5f) ? 1 : -1);
        var heights = Enumerable.Range(0, Points).Select(i => Calc.Lerp(Horizon, Height + 40, i / (Points - 1f)));
        return [.. heights.Select(y => new Vector2(bridge.X + bend * MathF.Sin((y - bridge.Y) / wave), y))];
    }

    float RoomAt(Vector2 point)
    {
        float room = float.MaxValue;
        foreach (var spot in taken)
        {
            if (Math.Abs(spot.Centre.X - point.X) - spot.Radius < room)
                room = Math.Min(room, Vector2.Distance(point, spot.Centre) - spot.Radius);
        }

        return room;
    }

    /// <summary>A chest stands by the level that opens it, on the roomiest side but never where the avatar will be.</summary>
    IEnumerable<(int, Vector2)> PlaceChests()
    {
        foreach (var (index, passed) in GameSettings.treasureUnlocks.Keys.Index())
        {
            if (MapParts.Of(passed) != Part)
                continue;

            var stop = Road.Stops[passed - MapParts.FirstLevel(Part)];
            var centre = ChestGaps
                .SelectMany((gap, ring) => Figure.Ring(24, (_, direction) => stop + direction * (StopRadius + ChestRadius + gap))
                    .Select(point => (Point: point, Ring: ring)))
                .Where(place => (place.Point.Y > stop.Y || Math.Abs(place.Point.X - stop.X) > 85)
                    && place.Point.Y < Height - 2 * ChestRadius)
                .MaxBy(place => (ClearOfMarks(place.Point), -place.Ring, RoomAt(place.Point))).Point;
            taken.Add(new Spot(centre, ChestRadius));
            yield return (index + 1, centre);
        }
    }

    /// <summary>
    /// A chest there leaves room for the marks that the events give the levels around it, for the bridges' banks and for
    /// the part's edges. The nearest ring that has such a place gives the roomiest of them; where none has, the roomiest place
    /// next to the level is taken, as before the events had marks.
    /// </summary>
    bool ClearOfMarks(Vector2 centre)
    {
        var chest = Rect.Around(ToContent(centre), new(MapChest.Side));
        return Road.Stops.All(stop => !MapPins.Marks(ToContent(stop)).Any(mark => mark.Overlaps(chest)))
            && Road.Bridges.All(bridge => Vector2.Distance(bridge, centre) >= BridgeRoom + ChestRadius)
            && RoomAt(centre) >= ChestRadius
            && centre.Y >= Horizon + ChestRadius && centre.X >= ChestRadius && centre.X <= Width - ChestRadius;
    }

    /// <summary>Gives the roomiest place of each stretch to a pool or a knoll, by turns.</summary>
    void FindClearings(Chance chance)
    {
        const float Stretch = 430;
        const float Smallest = 80;
        const float Largest = 150;
        for (float x = 60; x + Stretch < Width + 200; x += Stretch)
        {
            var area = new Rect(x, Horizon + 115, Stretch, Height - Horizon - 250);
            var centre = Enumerable.Range(0, 30).Select(_ => chance.Within(area)).MaxBy(RoomAt);
            var spot = new Spot(centre, Math.Min(Largest, RoomAt(centre)));
            if (spot.Radius < Smallest)
                continue;

            taken.Add(spot with { Radius = 0.86f * spot.Radius });
            if (Pools.Count > Knolls.Count)
                RaiseKnoll(spot);
            else
                Pools.Add(spot);
        }
    }

    void RaiseKnoll(Spot spot)
    {
        var prop = Land.Props.Take(4).OrderBy(prop => prop.Sways).ElementAt((Knolls.Count + Part) % 2);
        var landmark = new PlacedProp(prop, spot.Centre - new Vector2(0, 0.44f * spot.Radius), 1.3f * spot.Radius / prop.Size);
        Knolls.Add(spot);
        Landmarks.Add(landmark);
        taken.Add(new Spot(landmark.Centre, landmark.Radius));
    }

    public readonly record struct Spot(Vector2 Centre, float Radius);
}
