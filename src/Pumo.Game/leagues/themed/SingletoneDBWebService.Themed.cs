/*
 * Keeps the local event in step with the server's row, and exchanges the group's players and the
 * player's score. SetThemedEvent creates or refreshes the event and then asks for the group;
 * TakeThemedGroup puts the answer on the board and, in finishing mode, ends the event.
 */
namespace Pumo.Game;

// The themed event's calls: the real players of the player's group, and the candy score.
public sealed partial class SingletoneDBWebService
{
    /// <summary>In finishing mode the event ends once the server's players are on the board.</summary>
    public void ThemedEventSyncLoading(bool finish) =>
        Run(Request("ThemedEventSyncLoading", LeagueGroupCall(myUser.userThemedEvent.UserData.LevelCategory),
            answer => TakeThemedGroup(answer, finish)));

    public void ThemedEventSyncFinishEvent() => ThemedEventSyncLoading(finish: true);

    public void ThemedEventUpdateUserScore()
    {
        int score = myUser.userThemedEvent.UserData.CandyCollected;
        Run(Request("ThemedEventUpdateUserScore", PlayerCall("score", score), answer => LogEcho(answer, "Score", score)));
    }

    static void TakeThemedGroup(JsonMap answer, bool finish)
    {
        PumoDebug.Log("JsonCheckIsRequestSuccess(ListOfTables): True");
        // An answer without rows leaves the board alone and, in finishing mode, the event still in
        // progress; the countdown in GetTime then tries the end again.
        if (answer.Rows() is [])
            return;
        var players = answer.Rows("Table1").Readable("the themed event's board", row => EventLeaderboardEntry.FromServer(row, isMe: false));
        foreach (var (index, player) in players.Index())
            PumoDebug.Log($"tempEntry[{index}]: {player.displayName}");

        var themed = myUser.userThemedEvent;
        themed.Board.UpdatePlayerEntries(players);
        if (themed.Board.UpdateFakeEntriesPoints())
            themed.Board.CalculatePositions();
        if (!finish)
            return;
        PumoDebug.Log("TE: Finishing Event");
        // EndEvent returns at once unless the event is in progress, so a second finishing answer
        // does not end it twice.
        themed.EndEvent();
    }

    [BundleRow]
    public void SetThemedEvent(JsonMap themedEventData)
    {
        var row = themedEventData;
        if (row.Count == 0)
        {
            // An empty row only switches the setting off; the event already held keeps its state
            // and data.
            GameSettings.themedEventActive = false;
            return;
        }

        var (version, secondsLeft) = (row.Integer("Version"), row.Integer("SecondsLeft"));
        var unlockLevel = row.Integer("RequiredLevel", GameSettings.themedEventUnlockLevel);
        (GameSettings.themedEventUnlockLevel, GameSettings.themedEventActive) = (unlockLevel, secondsLeft >= 0);
        // CheckActivation reads both settings, so they are set first. With version 3 held, a row
        // of version 4 starts a fresh event once the player has passed enough levels, while
        // another row of version 3 only updates the duration.
        if (ThemedEvent.CheckActivation(myUser.userThemedEvent, version))
            myUser.userThemedEvent = new(version, secondsLeft, ThemedEventState.READY, new ThemedEventUserData());
        else
            myUser.userThemedEvent.DurationInSeconds = secondsLeft;

        GameSettings.themedEventLoadedFromDB = true;
        if (myUser.userThemedEvent.State != ThemedEventState.UNAVAILABLE)
            ThemedEventSyncLoading(finish: false);
    }
}
