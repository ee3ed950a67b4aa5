namespace Pumo.Game;

/// <summary>The journey, as the level result, the map and its sidebar see it: it is played on its own map.</summary>
sealed partial class JourneyEvent : ILiveEvent
{
    const string SectionName = "AroundTheWorld";

    static AroundTheWorld Record => myUser.aroundTheWorldEvent;

    static int Passed => Record.LevelsScores?.Count ?? 0;

    public string SaveKey => "AroundTheWorld";

    public bool IsActive => Record.State == Arena.ArenaState.ACTIVE;

    public bool IsPlaying => PlayedLevel.InJourney;

    /// <summary>The trip level after the last one won, while one is left.</summary>
    public int? NextLevel => IsActive && Passed < Record.GetLevelsCount() ? Passed + 1 : null;

    /// <summary>A trip offered by the server starts from the map: the first one at once, later ones once a town is chosen.</summary>
    public bool Start()
    {
        bool due = Record.State == Arena.ArenaState.READY
            || (Record.State == Arena.ArenaState.COUNTDOWN && Record.StartDate <= Clock.Now);
        if (due)
            Map.instance?.CheckAroundTheWorldState();
        return due;
    }

    public bool End() => Record.IsEventFinished();

    /// <summary>A tier that the planes have reached still has its chest shut.</summary>
    public bool IsRewardOwed => IsActive && Record.ChestIndexToOpen() >= 0;

    public bool CheckEntering(Map map) => map.CheckJourneyEntering();

    public LiveEventSection? Section => Record switch
    {
        { State: Arena.ArenaState.ACTIVE } running when running.EndDate > Clock.Now =>
            new(SectionName, JourneyArt.Suitcase(running.TownType), "atw_nameTown" + (int)running.TownType, running.EndDate, false,
                Go),
        // A trip on offer runs its whole time from when it is begun, so that is what its section shows.
        { State: Arena.ArenaState.READY } ready when ready.DurationInMinutes > 0 =>
            new(SectionName, "Icons/plane", "atw_sidebar_title", Clock.Now.AddMinutes(ready.DurationInMinutes), false, Go),
        { State: Arena.ArenaState.COUNTDOWN } coming => new(SectionName, "Icons/plane", "event_countdown", coming.StartDate, true, Go),
        _ => null,
    };

    /// <summary>Its paper planes are kept with the won level, by its save.</summary>
    public string? CollectableIcon => IsPlaying ? "Icons/plane" : null;

    public bool LosesCollectablesOnFail => true;

    public void SaveWonLevel(LevelCompletePopup result) => result.ArenaAroundTheWorldLevelSave();

    public void LevelFailed(int level)
    {
        if (IsPlaying)
            myUser.aroundTheWorldEvent.TrigerLevelFail(level);
    }

    static void Go() => Map.instance?.BtnGoToAroundTheWorld();
}
