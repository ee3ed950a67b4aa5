namespace Pumo.Game;

// The bundle's events. Most rows only announce a version; a newer one that the player may join is then fetched whole.
public sealed partial class SingletoneDBWebService
{
    /// <summary>The last ranking-event row that could not be taken yet; the remote switch may take it later.</summary>
    public static JsonMap? RankingEventData;

    static JsonMap MaxLevel => new() { ["maxLvl"] = MetaData.GetNumberOfAllLevels() };

    /// <summary>
    /// Asks for an event to start now for a player who may be leaving: our service then sends one of the player's own, for its
    /// whole length, rather than the run under way or the one that has ended.
    /// </summary>
    static JsonMap EarlyStart(JsonMap body)
    {
        body["deviceID"] = myUser.DeviceID;
        body["churnStart"] = 1;
        return body;
    }

    public void SetTreasureChests(JsonMap treasureChestsData)
    {
        var row = treasureChestsData;
        if (row.Count > 0 && Treasures.CheckActivation(row.Integer("Version"), row.Integer("FirstLevel"), row.Integer("LastLevel")))
            GetTreasureChestsData((pulled, chests) => { if (pulled) myUser.TreasureChests = chests; }, isForChurnAction: false);
    }

    public void GetTreasureChestsData(Action<bool, TreasureChests> pullDataAction, bool isForChurnAction) =>
        Run(WGetTreasureChestsData(pullDataAction, isForChurnAction));

    /// <summary>Calls back unless the answer holds a definition that cannot be read.</summary>
    /// <param name="isForChurnAction">Starts the chests now, whatever the server's start.</param>
    public Routine WGetTreasureChestsData(Action<bool, TreasureChests> pullDataAction, bool isForChurnAction)
    {
        JsonMap? answer = null;
        var body = isForChurnAction ? EarlyStart([]) : null;
        yield return Wait.For(Request("GetTreasureChestsV2", body, document => answer = document));
        var chests = new TreasureChests();
        if (answer is not null && !Reads("GetTreasureChestsV2", () => chests = ReadChests(answer.FirstRow(), isForChurnAction)))
            yield break;
        pullDataAction(answer is not null && !HasEnded("GetTreasureChestsV2", chests.durationInMinutes), chests);
    }

    public void SetArena(JsonMap arenaData)
    {
        if (arenaData.Count > 0 && Arena.CheckArenaActivation(arenaData.Integer("Version")))
            GetArenaData();
    }

    public void GetArenaData() => Run(WGetArena());

    public Routine WGetArena()
    {
        JsonMap? answer = null;
        var body = MaxLevel;
        body["deviceID"] = myUser.DeviceID;
        yield return Wait.For(Request("GetArenaData", body, document => answer = document));
        var arena = myUser.arena;
        if (answer is { } found && found.Rows() is [var row, ..] && Reads("GetArenaData", () => arena = ReadArena(row))
            && !HasEnded("GetArenaData", arena.durationInMinutes))
        {
            myUser.arena = arena;
        }
    }

    /// <summary>A trip's definition that the bundle announced is on its way; the map's first greeting waits for it.</summary>
    public bool IsTripOnItsWay => tripsOnTheirWay > 0;

    /// <summary>Told when an announced trip's definition has come, or failed to.</summary>
    public event Action? TripArrived;

    int tripsOnTheirWay;

    public void SetArenaAroundTheWorld(JsonMap arenaAroundTheWorldData)
    {
        var row = arenaAroundTheWorldData;
        if (row.Count > 0 && AroundTheWorld.CheckActivation(myUser.aroundTheWorldEvent, row.Integer("Version")))
            Run(FetchingAnnouncedTrip());
    }

    Routine FetchingAnnouncedTrip()
    {
        tripsOnTheirWay++;
        yield return Wait.For(WGetArenaAroundTheWorld(
            (pulled, trip) => { if (pulled) myUser.aroundTheWorldEvent = trip; }, isForChurnAction: false));
        tripsOnTheirWay--;
        TripArrived?.Invoke();
    }

    public void GetArenaAroundTheWorldData(Action<bool, AroundTheWorld> pullDataAction, bool isForChurnAction) =>
        Run(WGetArenaAroundTheWorld(pullDataAction, isForChurnAction));

    /// <summary>Calls back unless the answer has no trip, or one that cannot be read.</summary>
    public Routine WGetArenaAroundTheWorld(Action<bool, AroundTheWorld> pullDataAction, bool isForChurnAction)
    {
        JsonMap? answer = null;
        var body = isForChurnAction ? EarlyStart(MaxLevel) : MaxLevel;
        yield return Wait.For(Request("GetArenaAroundTheWorldData", body, document => answer = document));
        var trip = new AroundTheWorld();
        if (answer is not null
            && (answer.Rows() is not [var row, ..] || !Reads("GetArenaAroundTheWorldData", () => trip = ReadTrip(row, isForChurnAction))))
        {
            yield break;
        }
        pullDataAction(answer is not null && !HasEnded("GetArenaAroundTheWorldData", trip.DurationInMinutes), trip);
    }

    /// <summary>
    /// A run whose time is over by the time it comes is no invitation: begun, it would end at once, and its section would
    /// count nothing down.
    /// </summary>
    static bool HasEnded(string method, int minutesLeft)
    {
        if (minutesLeft > 0)
            return false;
        PumoDebug.Log($"{method}: the run is over ({minutesLeft} minutes left).");
        return true;
    }

    public void SetRankingEvent(JsonMap eventData)
    {
        if (eventData.Count == 0 || eventData.Integer("GameVersion") != GameSettings.rankingEventVersion)
            return;
        var version = eventData.Integer("Version");
        if (!myUser.RankingEvent.CheckEventActivation(eventData, version))
        {
            RankingEventData = eventData;
            return;
        }

        var (start, end) = (eventData.UtcDate("DateStart"), eventData.UtcDate("DateEnd"));
        var target = eventData.Require("QualificationRequirement").Integer("QualificationRequirement");
        myUser.RankingEvent.SetDataFromDB(start, end, target, version);
        RankingEventData = null;
    }

    public void SetQuestForFortune(JsonMap questForFortuneData)
    {
        var row = questForFortuneData;
        if (row.Count == 0)
        {
            GameSettings.questForFortuneActive = false;
            return;
        }

        var (version, secondsLeft) = (row.Integer("Version"), row.Integer("SecondsLeft"));
        var unlockLevel = row.Integer("RequiredLevel", GameSettings.questForFortuneUnlockLevel);
        var (promotion, demotion) = (row.Integer("PromotionRequirement", 10), row.Integer("DemotionRequirement", 26));
        (GameSettings.questForFortuneUnlockLevel, GameSettings.questForFortuneActive) = (unlockLevel, secondsLeft >= 0);
        if (QuestForFortune.CheckActivation(myUser.questForFortuneEvent, version))
        {
            myUser.questForFortuneEvent =
                new(version, secondsLeft, QuestForFortuneState.READY, new QuestForFortuneUserData(), promotion, demotion);
        }
        else
        {
            myUser.questForFortuneEvent.DurationInSeconds = secondsLeft;
        }

        GameSettings.questForFortuneLoadedFromDB = true;
        if (myUser.questForFortuneEvent.State != QuestForFortuneState.UNAVAILABLE)
            QuestForFortuneSyncLoading(finish: false);
    }

    public void SetThemedEvent(JsonMap themedEventData)
    {
        var row = themedEventData;
        if (row.Count == 0)
        {
            GameSettings.themedEventActive = false;
            return;
        }

        var (version, secondsLeft) = (row.Integer("Version"), row.Integer("SecondsLeft"));
        var unlockLevel = row.Integer("RequiredLevel", GameSettings.themedEventUnlockLevel);
        (GameSettings.themedEventUnlockLevel, GameSettings.themedEventActive) = (unlockLevel, secondsLeft >= 0);
        if (ThemedEvent.CheckActivation(myUser.userThemedEvent, version))
            myUser.userThemedEvent = new(version, secondsLeft, ThemedEventState.READY, new ThemedEventUserData());
        else
            myUser.userThemedEvent.DurationInSeconds = secondsLeft;

        GameSettings.themedEventLoadedFromDB = true;
        if (myUser.userThemedEvent.State != ThemedEventState.UNAVAILABLE)
            ThemedEventSyncLoading(finish: false);
    }

    public void SetGamePassVersion(JsonMap gamePassTableData)
    {
        var pass = myUser.userGamePass;
        if (gamePassTableData.Count == 0)
        {
            PumoDebug.Log("gamePassTableData empty");
            if (pass.state is not (GamePassState.ACTIVE or GamePassState.PENDING or GamePassState.FINISHED))
                pass.state = GamePassState.UNAVAILABLE;
            return;
        }

        var version = gamePassTableData.Integer("Version");
        PumoDebug.Log($"gamePassVersion = {version}");
        if (GamePass.CheckActivation(version))
        {
            PumoDebug.Log("WGetGamePassData: fetching the pass");
            Run(WGetGamePassData());
        }
    }

    public Routine WGetGamePassData()
    {
        JsonMap? answer = null;
        yield return Wait.For(Request("GamePassGetData", [], document => answer = document));
        if (answer is { } found && found.Rows() is [var row, ..])
            Reads("GamePassGetData", () => SetGamePassData(row));
    }

    public void SetGamePassData(JsonMap gamePassData)
    {
        var row = gamePassData;
        var (type, unlockLevel, version) =
            (row.Kind("GamePassType", GamePassType.CLASSIC), row.Integer("RequiredLevel", 25), row.Integer("Version", 1));
        var (start, end, days) = (row.Date("EventStart"), row.Date("EventEnd"), row.Integer("SubscriptionLength", 7));

        GameSettings.SetGamePassSettingsByType(type);
        GameSettings.gamePassUnlockLevel = unlockLevel;
        var pass = myUser.userGamePass;
        var now = Clock.Now;
        // A pass that runs, or that was paid for and waits for the server, keeps its state under a newer offer.
        var state = pass.state is GamePassState.ACTIVE or GamePassState.PENDING ? pass.state
            : start < now && end > now ? GamePassState.AVAILABLE
            : GamePassState.UNAVAILABLE;
        pass.SetGamePassEvent(version, type, state, start, end, days);
    }

    static TreasureChests ReadChests(JsonMap row, bool isForChurnAction)
    {
        row.Require("Version", "MinutesLeft", "StartDate");
        var (version, minutes) = (row.Integer("Version"), row.Integer("MinutesLeft"));
        var start = isForChurnAction ? Clock.Now : row.Date("StartDate");
        var chests = Chests(row, Treasures.numberOfChests, withLevels: true);
        var now = Clock.Now;
        var state = now >= start ? TreasureChests.State.READY : TreasureChests.State.COUNTDOWN;
        return new(version, start, Later(now, start).AddMinutes(minutes), minutes, chests, state);
    }

    static Arena ReadArena(JsonMap row)
    {
        row.Require("Version", "MinutesLeftDif", "DateStart", "Mode", "Levels");
        var (version, minutes, start) = (row.Integer("Version"), row.Integer("MinutesLeftDif"), row.Date("DateStart"));
        var (mode, levels) = (row.Kind<Arena.ArenaMode>("Mode"), row.LevelNumbers("Levels"));
        var chests = Chests(row, Arena.GetNumberOfChests(mode), withLevels: true);
        var now = Clock.Now;
        var end = Later(now, start).AddMinutes(minutes);
        var state = now >= start ? Arena.ArenaState.READY : Arena.ArenaState.COUNTDOWN;
        var arenaChests = new TreasureChests(version, start, end, minutes, chests, TreasureChests.State.READY);
        return Arena.NewArena(version, state, start, end, minutes, mode, levels, arenaChests, arenaScores: null);
    }

    /// <summary>A trip is ready at once, even before its start.</summary>
    static AroundTheWorld ReadTrip(JsonMap row, bool isForChurnAction)
    {
        row.Require("Version", "MinutesLeftDif", "DateStart", "Levels", "AroundTheWorldType");
        var (version, minutes, levels) = (row.Integer("Version"), row.Integer("MinutesLeftDif"), row.LevelNumbers("Levels"));
        var start = isForChurnAction ? Clock.Now : row.Date("DateStart");
        var chests = Chests(row, AroundTheWorld.Chests, withLevels: false);
        var town = row.Kind<AroundTheWorldTownType>("AroundTheWorldType");
        return new(
            version, Arena.ArenaState.READY, start, Later(Clock.Now, start).AddMinutes(minutes), minutes, levels, [],
            [.. chests], town, [], new AroundTheWorldData());
    }

    /// <param name="withLevels">Otherwise each chest's level is read and left at 0.</param>
    static List<Chest> Chests(JsonMap row, int count, bool withLevels) =>
    [
        .. Enumerable.Range(1, count).Select(number =>
        {
            row.Require($"Rewards{number}", $"RewardAmounts{number}", $"Level{number}");
            var (level, rewards, amounts) = (row.Integer($"Level{number}"), row.Names($"Rewards{number}"), row.Amounts($"RewardAmounts{number}"));
            if (rewards.Count != amounts.Count)
                throw new FormatException($"Chest {number} has {rewards.Count} rewards and {amounts.Count} counts.");
            return new Chest { rewards = rewards, rewardAmounts = amounts, level = withLevels ? level : 0 };
        }),
    ];

    static DateTime Later(DateTime one, DateTime other) => one > other ? one : other;

    /// <summary>Whether a fetched definition could be read. One that cannot changes nothing.</summary>
    static bool Reads(string method, Action reading)
    {
        try
        {
            reading();
            return true;
        }
        catch (Exception failure) when (failure.IsBadValue())
        {
            PumoDebug.LogWarning($"{method}: {failure.Message}");
            return false;
        }
    }
}
