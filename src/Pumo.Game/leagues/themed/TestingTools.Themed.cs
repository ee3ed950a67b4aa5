/*
 * Adds menu entries that start a sample event, shift the player's candy, recalculate the board and
 * log the event's state. The point entries change the score in memory only, without saving or
 * sending it.
 */
namespace Pumo.Game;

// The themed event's entries of the testing menu.
public sealed partial class TestingTools
{
    const int ThemedStep = 70;

    [TestingActions]
    IEnumerable<NamedAction> ThemedStart() => [new("Start Themed(Halloween) Event", Service.GetThemedEventTest)];

    /// <summary>
    /// Changing the points does not rank the board again; Calculate is the separate step for that.
    /// </summary>
    [TestingActions]
    IEnumerable<NamedAction> ThemedPoints() =>
    [
        new("+70 points", () => AddThemedPoints(ThemedStep)),
        new("-70 points", () => AddThemedPoints(-ThemedStep)),
        new("Calculate", () => myUser.userThemedEvent.Board.CalculatePositions()),
    ];

    [TestingActions]
    IEnumerable<NamedAction> ThemedState() =>
    [
        new("ThemedEvent State", () =>
        {
            PumoDebug.Log("TE state: " + myUser.userThemedEvent.State);
            PumoDebug.Log("TE seconds left: " + myUser.userThemedEvent.DurationInSeconds);
        }),
    ];

    static void AddThemedPoints(int points)
    {
        var data = myUser.userThemedEvent.UserData;
        data.CandyCollected += points;
        PumoDebug.Log("ThemedEvent Points: " + data.CandyCollected);
        // The score stands in the player's own rows and in Leaderboard.me, so both take the new
        // total: 140 candies less 70 leave 70 in each. A null me is skipped.
        foreach (var own in data.Leaderboard.entries.Where(entry => entry.me))
            own.score = data.CandyCollected;
        data.Leaderboard.me?.score = data.CandyCollected;
    }
}
