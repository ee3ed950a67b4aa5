namespace Pumo.Game;

/// <summary>The arena, as the level result, the map and its sidebar see it: it is played on its own map.</summary>
sealed partial class ArenaEvent : ILiveEvent
{
    const string SectionName = "Arena";

    static Arena Record => myUser.arena;

    public string SaveKey => "Arena";

    public bool IsActive => Record.State == Arena.ArenaState.ACTIVE;

    public bool IsPlaying => myUser.IsArenaGameMode();

    /// <summary>The arena level to play next, from 1, while the arena runs and has one left.</summary>
    public int? NextLevel => IsActive && Record.arenaScores.Count < Record.levels.Count ? Record.arenaScores.Count + 1 : null;

    /// <summary>A ready arena starts at once, a counted-down one once its start has come.</summary>
    public bool Start()
    {
        bool due = Record.State == Arena.ArenaState.READY
            || (Record.State == Arena.ArenaState.COUNTDOWN && Record.startDate <= Clock.Now);
        if (due)
            Arena.ActivateArena();
        return due;
    }

    public bool End() => Arena.CheckArenaEnd();

    /// <summary>A chest of the arena is due and waits for the player on the arena's map.</summary>
    public bool IsRewardOwed => IsActive && (Record.arenaMode.IsHalloweenLike()
        ? Record.arenaChests.chests.Take(myUser.PumpkinState).Any(chest => !chest.opened)
        : ArenaTreasures.CheckTreasuresOppened());

    public bool CheckEntering(Map map) => map.CheckArena();

    /// <summary>While the arena runs, or counts down to its start, under its own title.</summary>
    public LiveEventSection? Section => Record switch
    {
        { State: Arena.ArenaState.ACTIVE } running when running.endDate > Clock.Now =>
            new(SectionName, ArenaChestArt.Closed(ArenaChestAnimation.LookOf(running.arenaMode, 3)),
                running.arenaMode.TitleKey(), running.endDate, false, GoToArena),
        { State: Arena.ArenaState.COUNTDOWN } coming =>
            new(SectionName, ArenaChestArt.Closed(ArenaChestAnimation.LookOf(coming.arenaMode, 3)), "event_countdown",
                coming.startDate, true, GoToArena),
        _ => null,
    };

    /// <summary>
    /// The player has just reached the arena's level while the service's arena was held back for being above them: it is asked
    /// for at once, so that it starts at this return to the map rather than standing as "Coming soon" until the next re-check.
    /// </summary>
    public void LevelCompleted(int level)
    {
        if (!QuestsSidebar.ArenaAvailableButNotHighEnoughLevel || myUser.LevelsPassed != GameSettings.arenaUnlockLevel)
            return;

        QuestsSidebar.ArenaAvailableButNotHighEnoughLevel = false;
        Loading.LoadSuperSaleNow();
    }

    public string? CollectableIcon => InPumpkinArena ? Record.arenaMode.CollectibleIcon() : null;

    public bool LosesCollectablesOnFail => true;

    /// <summary>A replay with fewer stars keeps the pumpkins of the better play, as it keeps its score.</summary>
    public void TakeCollected(LevelCompletePopup result, int collected)
    {
        if (!InPumpkinArena)
            return;

        int oldStars = result.StoredStars(Record.arenaScores);
        int newStars = Math.Max(oldStars, result.Stars);
        result._tmpPumpkins = GameSettings.halStarValues[newStars] - GameSettings.halStarValues[oldStars];
        myUser.AddPumpkins(oldStars, newStars);
        myUser.PumpkinCounter += collected;
    }

    public void SaveWonLevel(LevelCompletePopup result) => result.ArenaLevelSave();

    /// <summary>A loss at the arena's frontier counts towards the help that its next try is given.</summary>
    public void LevelFailed(int level)
    {
        if (IsPlaying && Record.arenaScores.Count == level - 1)
            myUser.LastArenaLevelFailCounter++;
    }

    /// <summary>
    /// A lost arena level is retried on the arena's map, with none of the main map's offers, until the arena's time is up. With no
    /// life left, the arena's map offers more lives rather than its special offer.
    /// </summary>
    public bool? RetryFailed(bool withoutLives)
    {
        if (!IsPlaying)
            return null;

        Time.Scale = 1;
        if (Clock.Now > Record.endDate)
            return false;

        if (withoutLives)
            SceneArena.showingSpecialOfferPopup = false;
        return true;
    }

    static void GoToArena() => Map.instance?.GoToArena();
}
