/*
 * Fills the testing menu with ways to start a sample trip, move it to another town or end it. The
 * actions change the trip held by myUser directly, so the town switches and the finish work on
 * whatever trip is there.
 */
namespace Pumo.Game;

// The journey's entries of the testing menu.
public sealed partial class TestingTools
{
    [TestingActions]
    IEnumerable<NamedAction> JourneyStarts() =>
    [
        new("Start Around The World", () => StartAroundTheWorld(tutorialWatched: true)),
        new("Start Around The World tutorial", () => StartAroundTheWorld(tutorialWatched: false)),
    ];

    [TestingActions]
    IEnumerable<NamedAction> JourneyTowns()
    {
        (string Name, AroundTheWorldTownType Town)[] towns =
        [
            ("PARIS", AroundTheWorldTownType.PARIS), ("NEWYORK", AroundTheWorldTownType.NEW_YORK),
            ("LONDON", AroundTheWorldTownType.LONDON), ("MOSCOW", AroundTheWorldTownType.MOSCOW),
            ("BEIJING", AroundTheWorldTownType.BEIJING), ("CAIRO", AroundTheWorldTownType.CAIRO),
        ];
        List<NamedAction> actions = [];
        foreach (var (name, town) in towns)
        {
            actions.Add(new("Switch to " + name, Closing(() =>
            {
                // The town is set before the scene loads, so that the map opens on the new one.
                myUser.aroundTheWorldEvent.SetTownType(town);
                LoadingScene.LoadScene(GameSettings.sceneAroundTheWorld);
            })));
        }

        // The sidebar section needs an end later than now, so this closes a running trip's
        // section.
        actions.Add(new("Finish ATW", () => myUser.aroundTheWorldEvent.EndDate = Clock.Now));
        return actions;
    }

    static void StartAroundTheWorld(bool tutorialWatched)
    {
        // The sample trip marks the lesson as watched, so the flag must be set after this call or
        // the tutorial entry would skip its lesson.
        Service.GetAroundTheWorldTest();
        myUser.scrapebook.IsTutorialWatched = tutorialWatched;
    }

    const int GoldLevelPlanes = 5;

    /// <summary>
    /// Golden level 5 gives 20 × 5 = 100 by default, and a level missing from the table gives 0.
    /// </summary>
    private static partial int PlanesOfJourneyLevel(int level) =>
        GameSettings.aroundTheWorldPapaerPlanesByLevel.GetValueOrDefault(level)
            * (GameSettings.aroundTheWorldGoldLevelsList.Contains(level) ? GoldLevelPlanes : 1);
}
