/*
 * Reports the arena's start, first entry and end as analytics events, and adds the arena's mode
 * and collectable count to the properties of other events. The values are read from myUser and
 * MetaData at the moment of the call, so the arena must already be in place when its start is
 * reported.
 */
namespace Pumo.Game;

// The arena: started, entered for the first time, and ended.
public sealed partial class SingletoneAnalytics
{
    public void EvFbArenaStarted()
    {
        EvFirstLiveOpsEvent("Arena");
        // The level sent is the one the player is at, not the last one passed: 30 passed levels
        // give 31.
        Report(EnumFBEvents.ArenaStarted, p => p.Set("lvl", LevelsPassed + 1).Text("installDate", myUser.DateCreated)
            .Set("coins", myUser.Gold).Set("arenaMode", (int)myUser.arena.arenaMode).GameMode());
    }

    public void EvFbArenaEnded() =>
        Report(EnumFBEvents.ArenaEnded, p => p.Set("levelsPassed", MetaData.currentArenaLevel).GameMode());

    public void EvFbArenaEntered() => Report(EnumFBEvents.ArenaEntered, p => p.Set("lvl", LevelsPassed + 1)
        .Set("coins", myUser.Gold).Set("lives", myUser.GetLives()).Set("arenaMode", (int)myUser.arena.arenaMode).GameMode());

    /// <summary>
    /// A mode that is missing here sends no count, since DescribeArenaMode writes one only when it
    /// finds a key.
    /// </summary>
    static readonly Dictionary<Arena.ArenaMode, string> collectibleKeys = new()
    {
        [Arena.ArenaMode.HALLOWEEN] = "pumpkinsCollected",
        [Arena.ArenaMode.XMAS] = "ornamentsCollected",
        [Arena.ArenaMode.EASTER] = "eggsCollected",
    };

    static partial void DescribeArenaMode(EventProperties record, int pumpkins)
    {
        // In the regular game mode 0 is sent, even if the player has an arena at the time.
        record.ArenaFlag().Set("arenaMode", myUser.IsRegularGameMode() ? 0 : (int)myUser.arena.arenaMode);
        if (myUser.IsArenaGameMode() && collectibleKeys.TryGetValue(myUser.arena.arenaMode, out var key))
            record.Set(key, pumpkins);
    }
}
