namespace Pumo.Game;

// Sample answers for trying the journey without a server. The testing menu runs them, under the debug switch.
public sealed partial class SingletoneDBWebService
{
    /// <summary>A trip to Cairo, built without asking the server; it marks the scrapbook's lesson as seen.</summary>
    public void GetAroundTheWorldTest()
    {
        List<int> levels = [1516, 1138, 1315, 1206, 1762, 1292, 1132, 465, 1114, 1190];
        Chest[] chests =
        [
            SampleChest(("InfinityLives", 30)),
            SampleChest(("Booster5", 2), ("Booster1", 2), ("Booster2", 2)),
            SampleChest(("Booster3", 3), ("Booster2", 3), ("Booster5", 3)),
            SampleChest(("InfinityLives", 120), ("Booster3", 4)),
        ];
        myUser.aroundTheWorldEvent = new AroundTheWorld(
            1, Arena.ArenaState.READY, new DateTime(2020, 5, 1), new DateTime(2020, 7, 5), 1200, levels, [], chests,
            AroundTheWorldTownType.CAIRO, [], new AroundTheWorldData());
        myUser.scrapebook.IsTutorialWatched = true;
    }

    /// <summary>The trip from the server, whether or not the player may start one.</summary>
    public void TestWSATW() => GetArenaAroundTheWorldData(
        (pulled, trip) => { if (pulled) myUser.aroundTheWorldEvent = trip; }, isForChurnAction: false);
}
