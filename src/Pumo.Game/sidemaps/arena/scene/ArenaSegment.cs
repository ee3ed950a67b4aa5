namespace Pumo.Game;

/// <summary>
/// The arena's path: one stop for each of its levels through the land of its mode, with its gates and fog in a pumpkin arena.
/// It is laid for the arena that it is built for, so the server's number of levels and the path always agree.
/// </summary>
public sealed class ArenaSegment : BaseSegment
{
    /// <summary>
    /// Far from the numbers of the world map's parts, so that none of their unlock chests comes onto the path, and from the
    /// journey's towns, whose roads are kept by the same numbers.
    /// </summary>
    const int SeedBase = 2000;

    /// <summary>"ArenaBtn_" and the level's number: the number follows the first nine characters of the name.</summary>
    const string ButtonName = "ArenaBtn_";

    const float GateScale = 0.8f;

    /// <summary>The friends' strip runs along the bottom of the arena's map, so the road swings no lower than above it.</summary>
    const float LowestStop = 560;

    public Arena.ArenaMode currentSegment;
    public int firstLevelInSegment;
    public int lastLevelInSegment;
    public float width;

    /// <summary>Each gate's post by the path, in a pumpkin arena.</summary>
    public readonly List<Node> gates = [];

    public ArenaFogSlider? fog;

    public static string TemplatePath(Arena.ArenaMode mode) => "ArenaParts/ArenaSegment" + (int)mode;

    [Catalog]
    static void Register()
    {
        foreach (var mode in Enum.GetValues<Arena.ArenaMode>())
            Templates.Define(TemplatePath(mode), () => Build(mode));
    }

    /// <summary>A gate that has opened leaves the path.</summary>
    public void ShowGates(int opened)
    {
        foreach (var (index, gate) in gates.Index())
            gate.Active = index >= opened;
    }

    public static MapLayout LayoutOf(Arena.ArenaMode mode, int levels) =>
        MapLayout.OfLand(ArenaLands.Of(mode), SeedBase + (int)mode, levels, LowestStop);

    /// <summary>Numbers its buttons and hands each the level it opens.</summary>
    public void SetUp(Arena.ArenaMode mode, int levels)
    {
        (currentSegment, firstLevelInSegment, lastLevelInSegment) = (mode, 0, levels - 1);
        buttonsMap = [.. Node.GetAllInChildren<LevelButton>().Where(button => button.Node.Tag == "LevelButton")
            .OrderBy(button => int.Parse(button.Node.Name[ButtonName.Length..], CultureInfo.InvariantCulture))];
        foreach (var (index, button) in buttonsMap.Index())
            button.Assign(index + 1, () => SceneArena.LoadLevel(index));
    }

    static Node Build(Arena.ArenaMode mode)
    {
        int levels = Math.Max(1, myUser.arena.levels.Count);
        var layout = LayoutOf(mode, levels);
        var segment = new ArenaSegment { width = layout.Width };
        var node = segment.Node.Named("ArenaSegment" + (int)mode);
        if (!Screen.IsHeadless)
        {
            node.With(MapPainter.Tiles(layout).Select(tile => new Image(Art.Define(
                    $"ArenaParts/Ground/arena{(int)mode}_{levels}_{tile.Min.X}", tile.Width, tile.Height,
                    () => MapPainter.Svg(layout, tile))).Node.At(MapLayout.ToContent(tile.Centre))));
            node.Add(MapLife.Build(layout));
        }

        node.With(layout.Road.Stops.Select((stop, index) =>
            LevelButton.Build().Named(ButtonName + (index + 1)).At(MapLayout.ToContent(stop))));
        if (mode.IsHalloweenLike())
            segment.AddGates(layout);
        return node;
    }

    /// <summary>A gate stands on the path just past each gate level, with the pumpkins it asks for; the fog lies beyond.</summary>
    void AddGates(MapLayout layout)
    {
        var stops = layout.Road.Stops;
        var edges = new List<float>();
        foreach (var (index, position) in GameSettings.halGatePositions.Index())
        {
            if (position >= stops.Count)
                continue;

            var place = MapLayout.ToContent(Vector2.Lerp(stops[position - 1], stops[position], 0.62f));
            gates.Add(Node.Add(PumpkinGate.Build(GameSettings.halChestValues[index]).At(place).Scaled(GateScale)));
            edges.Add(place.X + GateScale * PumpkinGate.Width / 2);
        }

        edges.Add(width);
        fog = Node.Add(ArenaFogSlider.Build(edges, MapLayout.Height)).Get<ArenaFogSlider>();
    }
}
