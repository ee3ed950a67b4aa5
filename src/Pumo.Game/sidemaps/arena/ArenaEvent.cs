namespace Pumo.Game;

/// <summary>The arena, as the level result and the map see it: it is played on its own map.</summary>
sealed class ArenaEvent : ILiveEvent
{
    public string SaveKey => "Arena";

    public bool IsActive => myUser.arena.State == Arena.ArenaState.ACTIVE;

    public bool IsPlaying => myUser.IsArenaGameMode();

    public void SaveWonLevel(LevelCompletePopup result) => result.ArenaLevelSave();
}
