namespace Pumo.Game;

/// <summary>The arena, as the level result and the map see it: it is played on its own map.</summary>
sealed class ArenaEvent : ILiveEvent
{
    public string SaveKey => "Arena";

    public bool IsActive => myUser.arena.State == Arena.ArenaState.ACTIVE;

    public bool IsPlaying => myUser.IsArenaGameMode();

    public string? CollectableIcon => PlayedLevel.InPumpkinArena ? "Icons/pumpkin" : null;

    public bool LosesCollectablesOnFail => true;

    /// <summary>A replay with fewer stars keeps the pumpkins of the better play, as it keeps its score.</summary>
    public void TakeCollected(LevelCompletePopup result, int collected)
    {
        if (myUser.gameMode is not (GameMode.HalloweenArena or GameMode.ChristmasArena))
            return;

        int oldStars = result.StoredStars(myUser.arena.arenaScores);
        int newStars = Math.Max(oldStars, result.Stars);
        result._tmpPumpkins = GameSettings.halStarValues[newStars] - GameSettings.halStarValues[oldStars];
        myUser.AddPumpkins(oldStars, newStars);
        myUser.PumpkinCounter += collected;
    }

    public void SaveWonLevel(LevelCompletePopup result) => result.ArenaLevelSave();

    /// <summary>A loss at the arena's frontier counts towards the help that its next try is given.</summary>
    public void LevelFailed(int level)
    {
        if (IsPlaying && myUser.arena.arenaScores.Count == level - 1)
            myUser.LastArenaLevelFailCounter++;
    }
}
