namespace Pumo.Game;

/// <summary>The treasure hunt, as the level result, the map and its sidebar see it: compasses on the map's levels.</summary>
sealed partial class TreasureHuntEvent : ILiveEvent
{
    const string SectionName = "QuestForFortune";

    static QuestForFortune Record => myUser.questForFortuneEvent;

    public string SaveKey => "QuestForFortune";

    public bool IsActive => Record.State == QuestForFortuneState.IN_PROGRESS;

    public int? NextLevel => IsActive ? Record.GetNextLevel() : null;

    /// <summary>A ready hunt begins once the player has passed more levels than it asks.</summary>
    public bool Start()
    {
        bool due = Record.State == QuestForFortuneState.READY && myUser.LevelsPassed > Record.RequiredLevel;
        if (due)
            Record.ActivateEvent();
        return due;
    }

    /// <summary>Once the server says the time is over; the change of league follows once.</summary>
    public bool End()
    {
        bool due = Record.IsEventInFinalizationOrProgress() && Record.DurationInSeconds < 0 && !Record.EndApplied;
        if (due)
            Record.StartEndEvent();
        return due;
    }

    /// <summary>The final reward waits after the end until it is collected.</summary>
    public bool IsRewardOwed => Record is { State: QuestForFortuneState.FINALISATION, EndApplied: true };

    public bool CheckEntering(Map map) => map.CheckQuestForFortuneState();

    /// <summary>
    /// The hunt's entry while it runs, and after its end while its final prize waits: a player who left before collecting
    /// finds the board again, whose own row reopens the change of league and the prize.
    /// </summary>
    public LiveEventSection? Section => Record.IsActive() && (Clock.Now < Record.EndDate || IsRewardOwed)
        ? new(SectionName, "Icons/compass", "qff_title", Record.EndDate, false, Open)
        : null;

    public void LevelCompleted(int level)
    {
        if (PlayedLevel.HuntTries(level) is not null)
            Record.QuestForFortuneLevelCompleted(level);
    }

    public bool Pin(Map map)
    {
        map.AddCompassesToLevelButtons();
        return true;
    }

    static void Open() => SingletonePopupMain.Instance.ShowQuestForFortuneLeaderboard();
}
