/*
 * Reports the start of the chest event and the opening of a chest, each with the player's progress
 * and game mode.
 */
namespace Pumo.Game;

// The treasure chests.
public sealed partial class SingletoneAnalytics
{
    public void EvFbTreasureChestsStarted()
    {
        EvFirstLiveOpsEvent("TreasureChest");
        // After 30 passed levels this sends 31, while EvFbChestOpened sends 30.
        Report(EnumFBEvents.TreasureChestsStarted, p => p.Set("lvl", LevelsPassed + 1).GameMode());
    }

    public void EvFbChestOpened(int chestVersion, int chestNumber) => Report(
        EnumFBEvents.ChestOpened,
        p => p.ArenaFlagAndMode()
            .Text("chestVersion", chestVersion)
            .Text("chestNumber", chestNumber)
            .Set("level", LevelsPassed)
            .GameMode(),
        toSocialAndMobile);
}
