namespace Pumo.Game;

// The properties that many events share, each under its usual key. A feature's own are in its folder.
sealed partial class EventProperties
{
    public EventProperties GameMode() => Text("gameMode", myUser.gameMode);

    /// <summary>1 outside the regular mode, else 0.</summary>
    public EventProperties ArenaFlag() => Flag("arena", !myUser.IsRegularGameMode());

    /// <summary>The flag, then the number of the arena's mode, which is 0 outside an arena.</summary>
    public EventProperties ArenaFlagAndMode() => ArenaFlag().Set("arenaMode", myUser.IsArenaGameMode() ? ArenaModeNumber : 0);

    /// <summary>The name of the arena's mode; "0" outside an arena.</summary>
    public EventProperties ArenaName(string key) => Text(key, myUser.IsArenaGameMode() ? ArenaMode : "0");

    /// <summary>The mode of the arena, as its events name it.</summary>
    static partial object ArenaMode { get; }

    /// <summary>The number of the arena's mode.</summary>
    static partial int ArenaModeNumber { get; }

    /// <summary>The shells of a regular level, while the ranking event is on show.</summary>
    public partial EventProperties Shells(bool levelHasShells, int count);

    public EventProperties RetentionDay(string key = "retentionDay") => Set(key, SingletoneAnalytics.GetRetentionDayServer());

    public EventProperties DaysPlayed(string key = "daysPlayed") => Set(key, myUser.GetDaysPlayed());
}
