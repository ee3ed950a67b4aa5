namespace Pumo.Game;

/// <summary>Trips in believable states, for the gallery and the tests.</summary>
public static class JourneySamples
{
    static readonly List<int> SampleLevels = [1516, 1138, 1315, 1206, 1762, 1292, 1132, 465, 1114, 1190];

    [Catalog]
    static void Register()
    {
        foreach (var (town, passed) in ((AroundTheWorldTownType, int)[])[
                     (AroundTheWorldTownType.PARIS, 0), (AroundTheWorldTownType.NEW_YORK, 3), (AroundTheWorldTownType.LONDON, 5),
                     (AroundTheWorldTownType.MOSCOW, 7), (AroundTheWorldTownType.BEIJING, 8), (AroundTheWorldTownType.CAIRO, 9)])
        {
            string name = town.ToString().ToLowerInvariant().Replace('_', '-');
            Sample.Define("journey-" + name, () => Show(town, passed));
            Sample.Define("level-journey-" + name, () => Play(town));
        }

        Sample.Define("map-scrapbook-spotlight", ScrapbookSpotlight);
    }

    /// <summary>A first trip's lesson on the map: the scrapbook's button alone in the light, a hand tapping it.</summary>
    static Routine ScrapbookSpotlight()
    {
        MapSamples.Advance(60);
        var load = Scenes.LoadAsync(SceneNames.Map);
        yield return Wait.Until(() => load.IsDone);
        SingletonePopupMain.Instance.CloseAllPopups();
        Map._instance!.StartScrapbookTutorial("In");
        yield return Wait.RealSeconds(1.5f);
    }

    /// <summary>The fifth level of a trip to a town, a golden one, on the town's own ground.</summary>
    static Routine Play(AroundTheWorldTownType town)
    {
        const int TripLevel = 5;
        MapSamples.Advance(60);
        var trip = Trip(town, TripLevel - 1);
        (myUser.gameMode, MetaData.currentArenaLevel) = (GameMode.AroundTheWorld, TripLevel - 1);
        LevelLauncher.Start(trip.Levels![TripLevel - 1]);
        yield return Wait.Seconds(5);
    }

    /// <summary>The journey's map of a town, with so many levels won.</summary>
    public static Routine Show(AroundTheWorldTownType town, int passed)
    {
        MapSamples.Advance(60);
        var trip = Trip(town, passed);
        foreach (var (souvenir, level) in GameSettings.aroundTheWorldSouvenirsLevels.Index().Where(entry => entry.Item <= passed))
            trip.AddSouvenirOfLevel(level);
        for (int chest = trip.ChestIndexToOpen(); chest >= 0; chest = trip.ChestIndexToOpen())
            trip.ChestsRewards![chest].opened = true;
        var load = Scenes.LoadAsync(SceneNames.AroundTheWorld);
        yield return Wait.Until(() => load.IsDone);
    }

    /// <summary>A running trip to a town with so many levels won, every plane of them collected, and its chests still shut.</summary>
    public static AroundTheWorld Trip(AroundTheWorldTownType town, int passed)
    {
        var levels = SampleLevels.Select(level => Math.Min(level, MetaData.allLevels.Length)).ToList();
        var scores = Enumerable.Range(1, passed).ToDictionary(level => level, level => Score(levels[level - 1], level));
        var planes = Enumerable.Range(1, passed).ToDictionary(level => level, PlanesOf);
        Chest[] chests =
        [
            new() { rewards = ["InfinityLives"], rewardAmounts = [30] },
            new() { rewards = ["Booster5", "Booster1", "Booster2"], rewardAmounts = [2, 2, 2] },
            new() { rewards = ["Booster3", "Booster2", "Booster5"], rewardAmounts = [3, 3, 3] },
            new() { rewards = ["InfinityLives", "Booster3"], rewardAmounts = [120, 4] },
        ];
        var trip = new AroundTheWorld(7, Arena.ArenaState.ACTIVE, Clock.Now.AddHours(-20), Clock.Now.AddHours(52), 72 * 60,
            levels, scores, chests, town, planes, new AroundTheWorldData { EnterInEvent = true });
        myUser.aroundTheWorldEvent = trip;
        myUser.scrapebook.IsTutorialWatched = true;
        return trip;
    }

    /// <summary>The planes of a perfect play of a trip level.</summary>
    public static int PlanesOf(int level) => GameSettings.aroundTheWorldPapaerPlanesByLevel[level]
        * (GameSettings.aroundTheWorldGoldLevelsList.Contains(level) ? 5 : 1);

    static int Score(int level, int tripLevel)
    {
        var stars = MetaData.allLevels[level - 1].scoreStars;
        return stars[Math.Min(stars.Length - 1, tripLevel % 3)];
    }
}
