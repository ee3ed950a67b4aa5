namespace Pumo.Game;

// The arena: started, entered for the first time, and ended.
public sealed partial class SingletoneAnalytics
{
    public void EvFbArenaStarted()
    {
        EvFirstLiveOpsEvent("Arena");
        Report(EnumFBEvents.ArenaStarted, p => p.Set("lvl", LevelsPassed + 1).Text("installDate", myUser.DateCreated)
            .Set("coins", myUser.Gold).Set("arenaMode", (int)myUser.arena.arenaMode).GameMode());
    }

    public void EvFbArenaEnded() =>
        Report(EnumFBEvents.ArenaEnded, p => p.Set("levelsPassed", MetaData.currentArenaLevel).GameMode());

    public void EvFbArenaEntered() => Report(EnumFBEvents.ArenaEntered, p => p.Set("lvl", LevelsPassed + 1)
        .Set("coins", myUser.Gold).Set("lives", myUser.GetLives()).Set("arenaMode", (int)myUser.arena.arenaMode).GameMode());
}
