/*
 * Registers, for each part of the map, a template whose lambda runs Build on that part's layout.
 * Build puts together the ground, the chests, the switches to the neighbouring parts and the level
 * buttons, and fills the fields that the rest of MapSegment works from. PreloadGround gets its
 * tiles from the same Ground method, so both define the pictures under the same names.
 */
namespace Pumo.Game;

public sealed partial class MapSegment
{
    [Catalog]
    static void Register()
    {
        foreach (int part in Enumerable.Range(1, MapParts.Count))
            Templates.Define(TemplatePath(part), () => Build(MapLayout.Of(part)));
    }

    /// <summary>Has the ground of the player's part painted before the map is entered.</summary>
    public static void PreloadGround()
    {
        // Capped at the last part, so a score count that points past the end of the map still
        // gives a layout that exists.
        int part = Math.Min(MapParts.Of(myUser.LevelsScores.Count), MapParts.Count);
        foreach (var tile in Ground(MapLayout.Of(part)))
            tile.Picture.Preload();
    }

    /// <summary>The pictures of a part's ground, from left to right.</summary>
    static IEnumerable<(Art Picture, Rect Place)> Ground(MapLayout layout) => MapPainter.Tiles(layout).Select(tile =>
        (Art.Define($"MapParts/Ground/part{layout.Part}_{tile.Min.X}", tile.Width, tile.Height,
            () => MapPainter.Svg(layout, tile), madeOf: layout.MadeOf), tile));

    static Node Build(MapLayout layout)
    {
        var segment = new MapSegment { mapXCoordinateMax = layout.Width };
        var node = segment.Node;
        if (!Screen.IsHeadless)
        {
            node.With(Ground(layout).Select(tile => new Image(tile.Picture).Node.At(MapLayout.ToContent(tile.Place.Centre))));
            node.Add(MapLife.Build(layout));
        }

        node.With(SingletoneAssetsData.MapAddon?.Build());
        foreach (var (number, centre) in layout.Chests)
        {
            var chest = MapChest.Build("TreasureChest" + number).At(MapLayout.ToContent(centre));
            segment.treasuresOnMap[number] = node.Add(chest).Get<MapChest>()!;
        }

        if (layout.Part > 1)
            segment.goToPrevButton = node.Add(PartSwitch.Back().At(MapLayout.ToContent(layout.Entrance))).Get<PartSwitch>();

        bool endsInGate = GameSettings.gateOnLevels.Contains(MapParts.End(layout.Part));
        segment.goToNextButton = node.Add(PartSwitch.Onward(endsInGate).At(MapLayout.ToContent(layout.Exit))).Get<PartSwitch>();
        // FindSegmentLevelButtons numbers the buttons by their order here, so the stops must run
        // in level order: with firstLevelInSegment 20, the third stop gets index 22 and is
        // assigned 23.
        return node.With(layout.Road.Stops.Select(stop => LevelButton.Build().At(MapLayout.ToContent(stop))));
    }
}
