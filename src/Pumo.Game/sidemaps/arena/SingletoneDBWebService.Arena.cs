/*
 * Fetches an arena when the bundle announces one that Arena.CheckArenaActivation accepts, and
 * sends the player's arena scores back. SetArena starts the request, WGetArena waits for the
 * answer, and ReadArena turns its first row into an Arena that replaces myUser.arena. In the other
 * direction SyncArenaLevels looks for the arena's entry in the log and lets WSSyncArenaLevelData
 * send all scores together.
 */
namespace Pumo.Game;

// The arena that the bundle announces, fetched whole, and its levels' scores sent as they are played.
public sealed partial class SingletoneDBWebService
{
    [BundleRow]
    public void SetArena(JsonMap arenaData)
    {
        // An empty map announces nothing and leaves the current arena alone.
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
        // Starts from the current arena, which stays in place if there is no answer, no row, a row
        // that can't be read or an arena that has ended.
        var arena = myUser.arena;
        if (answer is { } found && found.Rows() is [var row, ..] && Reads("GetArenaData", () => arena = ReadArena(row))
            && !HasEnded("GetArenaData", arena.durationInMinutes))
        {
            myUser.arena = arena;
        }
    }

    static Arena ReadArena(JsonMap row)
    {
        row.Require("Version", "MinutesLeftDif", "DateStart", "Mode", "Levels");
        var (version, minutes, start) = (row.Integer("Version"), row.Integer("MinutesLeftDif"), row.Date("DateStart"));
        var (mode, levels) = (row.Kind<Arena.ArenaMode>("Mode"), row.LevelNumbers("Levels"));
        // The number of chests follows from the mode, not from how many the row holds.
        var chests = Chests(row, Arena.GetNumberOfChests(mode), withLevels: true);
        var now = Clock.Now;
        // The minutes count from now or from the start, whichever is later. For 60 minutes and a
        // start at 15:00, the end is 16:00 if read at 14:00, and 16:30 if read at 15:30.
        var end = Later(now, start).AddMinutes(minutes);
        var state = now >= start ? Arena.ArenaState.READY : Arena.ArenaState.COUNTDOWN;
        var arenaChests = new TreasureChests(version, start, end, minutes, chests, TreasureChests.State.READY);
        return Arena.NewArena(version, state, start, end, minutes, mode, levels, arenaChests, arenaScores: null);
    }

    /// <summary>The arena's scores, as level and score pairs; a gated arena's pumpkins go as a level of their own.</summary>
    void WSSyncArenaLevelData()
    {
        // A copy, so that the pumpkin entry added below does not become a level of the arena
        // itself.
        var scores = new Dictionary<int, int>(myUser.arena.arenaScores);
        if (myUser.arena.arenaMode.IsHalloweenLike())
            scores[PumpkinsAsLevel] = myUser.PumpkinCounter;
        // A gated arena gets past this even before its first won level, as its pumpkin entry is
        // already in.
        if (scores.Count == 0)
            return;

        // The scores go as text: level 1 with 900 points and level 2 with 750 become
        // "1-900;2-750".
        Run(Request("SyncArenaLevelData", new()
        {
            ["deviceID"] = myUser.DeviceID,
            ["fbID"] = myUser.FBID,
            ["version"] = myUser.arena.version,
            ["levelData"] = string.Join(';', scores.Select(level => $"{level.Key}-{level.Value}")),
            ["log"] = LevelLog(GameSettings.logArenaLevelPassed),
        }, answer => PumoDebug.Log("SyncArenaLevelData SUCCESS: " + JsonText.Write(answer)),
            () => PumoDebug.Log("www error SyncLevelData: the service did not take the scores")));
    }

    partial void SyncArenaLevels(ReadOnlySpan<char> log)
    {
        // Sends only if the log names a passed arena level, the player has an FBID and the arena's
        // DBSync agrees.
        if (log.Contains(GameSettings.logArenaLevelPassed, StringComparison.Ordinal) && myUser.FBID != User.NoID
            && myUser.arena.DBSync())
            WSSyncArenaLevelData();
    }
}
