namespace Pumo.Game;

/// <summary>The journey, as the level result and the map see it: it is played on its own map.</summary>
sealed class JourneyEvent : ILiveEvent
{
    public string SaveKey => "AroundTheWorld";

    public bool IsActive => myUser.aroundTheWorldEvent.State == Arena.ArenaState.ACTIVE;

    public bool IsPlaying => PlayedLevel.InJourney;

    public void SaveWonLevel(LevelCompletePopup result) => result.ArenaAroundTheWorldLevelSave();
}
