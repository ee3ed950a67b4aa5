namespace Pumo.Game;

/// <summary>The treasure chests, as the level result, the map and its sidebar see them.</summary>
sealed class ChestsEvent : ILiveEvent
{
    const string SectionName = "TreasureChests";

    static TreasureChests Record => myUser.TreasureChests;

    public string SaveKey => "TreasureChests";

    public bool IsActive => Record.state == TreasureChests.State.ACTIVE;

    /// <summary>The level of the nearest chest still closed.</summary>
    public int? NextLevel =>
        IsActive ? Record.chests.Where(chest => !chest.opened).Select(chest => (int?)chest.level).Min() : null;

    /// <summary>A counted-down event starts once its start has come, one that is ready at once.</summary>
    public bool Start()
    {
        bool due = Record.state == TreasureChests.State.READY
            || (Record.state == TreasureChests.State.COUNTDOWN && Record.startDate <= Clock.Now);
        if (due)
            Treasures.ActivateTreasures();

        return due;
    }

    public bool End() => Treasures.CheckTreasuresEnd();

    /// <summary>A chest that is due opens, with its rewards, as soon as the map is shown.</summary>
    public bool IsRewardOwed => IsActive && Record.chests.Any(Treasures.IsDue);

    public bool CheckEntering(Map map) => map.CheckTreasureChests();

    public LiveEventSection? Section => Record switch
    {
        { state: TreasureChests.State.ACTIVE } running when running.endDate > Clock.Now =>
            new(SectionName, "Icons/chest", "treasures_title", running.endDate, false, OpenProgress),
        { state: TreasureChests.State.COUNTDOWN } coming =>
            new(SectionName, "Icons/chest", "event_countdown", coming.startDate, true, OpenProgress),
        _ => null,
    };

    static void OpenProgress() => Map.instance?.btnShowTreasureChestsPopup();
}
