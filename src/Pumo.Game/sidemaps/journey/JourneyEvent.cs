namespace Pumo.Game;

/// <summary>The journey, as the level result and the map see it: it is played on its own map.</summary>
sealed class JourneyEvent : ILiveEvent
{
    public string SaveKey => "AroundTheWorld";

    public bool IsActive => myUser.aroundTheWorldEvent.State == Arena.ArenaState.ACTIVE;

    public bool IsPlaying => PlayedLevel.InJourney;

    /// <summary>Its paper planes are kept with the won level, by its save.</summary>
    public string? CollectableIcon => IsPlaying ? "Icons/plane" : null;

    public bool LosesCollectablesOnFail => true;

    public void SaveWonLevel(LevelCompletePopup result) => result.ArenaAroundTheWorldLevelSave();

    public void LevelFailed(int level)
    {
        if (IsPlaying)
            myUser.aroundTheWorldEvent.TrigerLevelFail(level);
    }
}
