namespace Pumo.Game;

/// <summary>Starts the treasure chests or the journey early for a player who may be about to leave.</summary>
public sealed class InGameEvent : IChurnAction
{
    public const string TreasureChests = "TreasureChests", AroundTheWorld = "AroundTheWorld";

    public string InGameActionName { get; set; } = "";
    public int CooldownTime { get; set; }
    public DateTime DateOfActivation { get; set; } = DateTime.MinValue;
    public int EventDuration { get; set; }

    public bool HaveData() => InGameActionName is { Length: > 0 };

    /// <summary>While the event runs, and for the cool-down after it.</summary>
    public bool IsActionActivated() =>
        DateOfActivation != DateTime.MinValue && Clock.Now < DateOfActivation.AddSeconds(EventDuration).AddSeconds(CooldownTime);

    /// <summary>
    /// Takes the event and starts it. A start that asks the server completes later and reports itself, so the answer is
    /// whether it has started already: never, here.
    /// </summary>
    /// <param name="period">The prediction that started it, for analytics.</param>
    /// <param name="live">The event of the record that holds this one as it stands when the start completes.</param>
    public bool SetData(InGameEvent newData, string period, Func<InGameEvent> live)
    {
        if (GameSettings.ChurnActionInGameEventKillSwitch)
            return false;
        (InGameActionName, CooldownTime) = (newData.InGameActionName, newData.CooldownTime);
        switch (InGameActionName)
        {
            case TreasureChests:
                StartChests(period, live);
                break;
            case AroundTheWorld:
                StartJourney(period, live);
                break;
        }
        return false;
    }

    void StartChests(string period, Func<InGameEvent> live)
    {
        if (!Treasures.IsReadyToEnable())
        {
            Completed(false, 0, period, live);
            return;
        }
        SingletoneDBWebService.Instance.GetTreasureChestsData((pulled, chests) =>
        {
            var fits = pulled && chests.chests.Count > 0
                && Treasures.CheckAvailableLevels(chests.chests[0].level, chests.chests[^1].level);
            if (fits)
            {
                chests.state = global::Pumo.Game.TreasureChests.State.READY;
                myUser.TreasureChests = chests;
            }
            Completed(fits, fits ? chests.durationInMinutes * 60 : 0, period, live);
        }, isForChurnAction: true);
    }

    void StartJourney(string period, Func<InGameEvent> live)
    {
        if (myUser.aroundTheWorldEvent.IsActive() || !global::Pumo.Game.AroundTheWorld.CheckScrapebookCondition())
        {
            Completed(false, 0, period, live);
            return;
        }
        SingletoneDBWebService.Instance.GetArenaAroundTheWorldData((pulled, trip) =>
        {
            if (pulled)
            {
                trip.State = Arena.ArenaState.READY;
                myUser.aroundTheWorldEvent = trip;
            }
            Completed(pulled, pulled ? trip.DurationInMinutes * 60 : 0, period, live);
        }, isForChurnAction: true);
    }

    /// <summary>
    /// Every pull puts the device copy in place of the records, and one may have come while the event was being fetched; so
    /// the start is written into the record that holds the event now as well, or the stored copy would never know of it.
    /// </summary>
    void Completed(bool started, int duration, string period, Func<InGameEvent> live)
    {
        var current = live();
        InGameEvent[] events = current == this || current.InGameActionName != InGameActionName ? [this] : [this, current];
        foreach (var inGameEvent in events)
            inGameEvent.EventDuration = started ? duration : 0;
        if (!started)
            return;
        foreach (var inGameEvent in events)
            inGameEvent.DateOfActivation = Clock.Now;
        SingletoneAnalytics.Instance.EvChurnActionActivated("inGameEvent" + InGameActionName);
        SingletoneAnalytics.Instance.EvChurnActionEnabled("inGameEvent", period);
        ChurnData.SaveChurnData();
    }
}
