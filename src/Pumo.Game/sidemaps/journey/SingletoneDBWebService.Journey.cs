namespace Pumo.Game;

// The journey that the bundle announces, fetched whole; the map's first greeting may wait for it.
public sealed partial class SingletoneDBWebService
{
    /// <summary>A trip's definition that the bundle announced is on its way; the map's first greeting waits for it.</summary>
    public bool IsTripOnItsWay => tripsOnTheirWay > 0;

    /// <summary>Told when an announced trip's definition has come, or failed to.</summary>
    public event Action? TripArrived;

    int tripsOnTheirWay;

    [BundleRow]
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
}
