/*
 * Loads the journey's scene for every pairing of town and window width, and lets CoveredLevels
 * look for level buttons hidden by the buttons of the HUD. Due chests are marked as opened and
 * popups closed beforehand, so that the bare map is measured.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>
/// Wherever a town of the journey stands centred on one of its levels, the trip's buttons over it cover no level's button in
/// sight, in both window widths that the game supports.
/// </summary>
public sealed class JourneyHudLayoutTests
{
    public static TheoryData<AroundTheWorldTownType, int> TownsAndWidths()
    {
        // Towns come from the enum itself, so a new town is tested without a change here. Each
        // gives two cases, one at 1024 and one at 1366.
        var cases = new TheoryData<AroundTheWorldTownType, int>();
        foreach (var town in Enum.GetValues<AroundTheWorldTownType>())
            foreach (int width in new[] { 1024, 1366 })
                cases.Add(town, width);
        return cases;
    }

    [Theory]
    [MemberData(nameof(TownsAndWidths))]
    public void No_button_covers_a_level_of_the_town_wherever_it_centres(AroundTheWorldTownType town, int width)
    {
        using var game = NewGame();
        Device.IsOnline = true;
        Screen.Resize(width, 768);
        MapSamples.Advance(60);
        var trip = JourneySamples.Trip(town, 3);
        // Each pass opens the chest just named and asks again; a negative index means that none is
        // due and ends the loop.
        for (int chest = trip.ChestIndexToOpen(); chest >= 0; chest = trip.ChestIndexToOpen())
            trip.ChestsRewards![chest].opened = true;
        SceneBase.playMovingPlayerAnimation = false;
        var load = Scenes.LoadAsync(SceneNames.AroundTheWorld);
        game.RunUntil(() => load.IsDone, 30);
        game.RunSeconds(0.5f);
        Popups.CloseAllPopups();
        game.RunSeconds(1);

        var scene = Scenes.Find<SceneAroundTheWorld>()!;
        var buttons = scene.canvasHUD.Node.GetAllInChildren<Button>().ToList();
        // Proves that the HUD is really showing, since absent buttons would cover nothing.
        Assert.Contains(buttons, button => button.Node.Name == "Rewards" && button.Node.IsActiveInTree);
        var segment = scene.currentMapSegment;
        Assert.Equal(10, segment.buttonsMap.Count());
        var problems = CoveredLevels.Of(game, scene, segment, buttons, width, firstLevel: 1);

        Assert.True(problems.Count == 0, string.Join("; ", problems));
    }
}
