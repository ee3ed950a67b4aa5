/*
 * Registers one map template per town and builds its road from a seeded layout: ground, level
 * buttons and souvenir slots. After a segment is created, LoadSegment links it to the scene and
 * numbers its buttons, and SetupSouveniers fills the slots from the trip and the scrapbook. Level
 * numbers start at 1 on the buttons and at 0 in the scene, and the change between them is made
 * here.
 */
namespace Pumo.Game;

/// <summary>A town's road: its ten level buttons and, by the levels that win them, the three souvenirs of the trip's page.</summary>
public sealed class AroundTheWorldMapSegment : BaseSegment
{
    /// <summary>The segments are seeded apart from the map's parts.</summary>
    const int Seed = 1000;

    /// <summary>Where a souvenir's slot stands from the button of the level that wins it.</summary>
    static readonly Vector2 BesideButton = new(0, -112);

    public int firstLevelInSegment;
    /// <summary>
    /// Counted from 0 and inclusive, so 9 means ten buttons.
    /// </summary>
    public int lastLevelInSegment;
    /// <summary>
    /// Indexed by the souvenir's position in aroundTheWorldSouvenirsLevels, the same index the
    /// scrapbook is asked with.
    /// </summary>
    public readonly SouvenierMapUI[] souvenierOnMap = new SouvenierMapUI[3];
    public SceneAroundTheWorld scene = null!;

    public float Width { get; private set; }

    public static string TemplatePath(AroundTheWorldTownType town) => GameSettings.aroundTheWorldResourceArenaSegment + (int)town;

    /// <summary>
    /// Ground and Build each make a layout from these same arguments, so the painted road and the
    /// buttons agree. Town 3 uses seed 1003.
    /// </summary>
    static MapLayout Layout(JourneyTown town) => MapLayout.OfLand(town.Land, Seed + (int)town.Type, Levels, SceneAroundTheWorld.LowestStop);

    static int Levels => GameSettings.aroundTheWorldPapaerPlanesByLevel.Count;

    [Catalog]
    static void Register()
    {
        // Only a factory is registered for each town; the segment is built when its template is
        // used.
        foreach (var town in Towns.All)
            Templates.Define(TemplatePath(town.Type), () => Build(town));
    }

    /// <summary>The pictures of a town's ground, from left to right.</summary>
    static IEnumerable<(Art Picture, Rect Place)> Ground(JourneyTown town)
    {
        // A picture's name joins the town and the tile's left edge, which keeps the tiles apart.
        var layout = Layout(town);
        return MapPainter.Tiles(layout).Select(tile =>
            (Art.Define($"ArenaParts/Ground/town{(int)town.Type}_{tile.Min.X}", tile.Width, tile.Height,
                () => MapPainter.Svg(layout, tile)), tile));
    }

    static Node Build(JourneyTown town)
    {
        var layout = Layout(town);
        var segment = new AroundTheWorldMapSegment { Width = layout.Width };
        var node = segment.Node.Named("AroundTheWorldSegment" + (int)town.Type);
        // Without a screen the pictures and moving life are left out, but the buttons and slots
        // below are still made.
        if (!Screen.IsHeadless)
        {
            node.With(Ground(town).Select(tile => new Image(tile.Picture).Node.At(MapLayout.ToContent(tile.Place.Centre))));
            node.Add(MapLife.Build(layout));
        }

        var stops = layout.Road.Stops;
        node.With(stops.Select(stop => LevelButton.Build().At(MapLayout.ToContent(stop))));
        foreach (var (souvenir, level) in GameSettings.aroundTheWorldSouvenirsLevels.Index())
        {
            // Levels count from 1 and stops from 0: with ten stops, level 10 takes stop 9, and so
            // would level 12. A level must be at least 1.
            var stop = MapLayout.ToContent(stops[Math.Min(level, stops.Count) - 1]);
            // The slot goes on the side towards the middle: a stop at Y 80 puts it at -32, one at
            // -80 puts it at 32.
            var place = stop + (stop.Y > 0 ? BesideButton : -BesideButton);
            segment.souvenierOnMap[souvenir] = node.Add(SouvenierMapUI.Build().At(place)).Get<SouvenierMapUI>()!;
        }

        return node;
    }

    public void LoadSegment(Node parentTransform, int lastLevel, SceneAroundTheWorld sceneObject)
    {
        (scene, firstLevelInSegment, lastLevelInSegment) = (sceneObject, 0, lastLevel);
        Node.Scale = Vector2.One;
        Node.LocalPosition = Vector2.Zero;
        // Has to follow the setting of lastLevelInSegment, which decides how many buttons are
        // taken.
        FindSegmentLevelButtons();
    }

    public void FindSegmentLevelButtons()
    {
        // Numbering follows the order in which the buttons are found, so they must come in road
        // order. If there are fewer than asked for, Take returns what there is.
        buttonsMap = [.. Node.GetAllInChildren<LevelButton>().Take(lastLevelInSegment + 1)];
        foreach (var (index, button) in buttonsMap.Index())
            button.Assign(index + 1, () => LevelButtonActionListener(index + 1));
    }

    /// <summary>
    /// Button 3 loads level 2, as the scene counts from 0.
    /// </summary>
    public void LevelButtonActionListener(int levelNum) => scene.LoadLevel(levelNum - 1);

    /// <summary>Fills the slots of the trip's page, and has the one just won fill up after the walk.</summary>
    public void SetupSouveniers()
    {
        var trip = myUser.aroundTheWorldEvent;
        var book = myUser.scrapebook;
        int page = trip.GetActivePageIndex(book.GetActivePageIndex(trip.TownType));
        foreach (var (souvenir, slot) in souvenierOnMap.Index())
        {
            slot.SetHolderImage(Art.Get(JourneyArt.SouvenirSlot));
            slot.SetFullImage(Art.Get(JourneyArt.Souvenir(trip.TownType, page, souvenir)));
            slot.SetVisibility(book.IsSouvenierCollected(trip.TownType, page, souvenir));
        }

        // A souvenir was just won if the number of scored levels equals its level: with 6 scores
        // and a second entry of 6, won is 1. Between such levels IndexOf gives -1. No scores count
        // as 0.
        int won = GameSettings.aroundTheWorldSouvenirsLevels.IndexOf(trip.LevelsScores?.Count ?? 0);
        // Played only when the player's walk is to be animated; on other visits the slots stay as
        // set above.
        if (won >= 0 && SceneBase.playMovingPlayerAnimation)
            PlaySouvenieAnimation(won);
    }

    public void PlaySouvenieAnimation(int souvenierIndex) => souvenierOnMap[souvenierIndex].PlayFillAnimation();
}
