/*
 * Turns the server's chest definition into a TreasureChests record. The bundle's row only
 * announces the event: once Treasures.CheckActivation accepts its version and level range, a
 * second request fetches the definition, and ReadChests derives the dates, state and chests from
 * it. The record is handed to a callback with a flag that tells whether it may be used.
 */
namespace Pumo.Game;

// The treasure chests that the bundle announces, fetched whole when the player may join them.
public sealed partial class SingletoneDBWebService
{
    [BundleRow]
    public void SetTreasureChests(JsonMap treasureChestsData)
    {
        var row = treasureChestsData;
        // The player's record is replaced only when the pull succeeded, so a failed or ended one
        // leaves the current chests alone.
        if (row.Count > 0 && Treasures.CheckActivation(row.Integer("Version"), row.Integer("FirstLevel"), row.Integer("LastLevel")))
            GetTreasureChestsData((pulled, chests) => { if (pulled) myUser.TreasureChests = chests; }, isForChurnAction: false);
    }

    public void GetTreasureChestsData(Action<bool, TreasureChests> pullDataAction, bool isForChurnAction) =>
        Run(WGetTreasureChestsData(pullDataAction, isForChurnAction));

    /// <summary>Calls back unless the answer holds a definition that cannot be read.</summary>
    /// <param name="isForChurnAction">Starts the chests now, whatever the server's start.</param>
    public Routine WGetTreasureChestsData(Action<bool, TreasureChests> pullDataAction, bool isForChurnAction)
    {
        // Stays null when the request delivers no document; the callback then gets false and an
        // empty record.
        JsonMap? answer = null;
        var body = isForChurnAction ? EarlyStart([]) : null;
        yield return Wait.For(Request("GetTreasureChestsV2", body, document => answer = document));
        var chests = new TreasureChests();
        if (answer is not null && !Reads("GetTreasureChestsV2", () => chests = ReadChests(answer.FirstRow(), isForChurnAction)))
            yield break;
        pullDataAction(answer is not null && !HasEnded("GetTreasureChestsV2", chests.durationInMinutes), chests);
    }

    static TreasureChests ReadChests(JsonMap row, bool isForChurnAction)
    {
        row.Require("Version", "MinutesLeft", "StartDate");
        var (version, minutes) = (row.Integer("Version"), row.Integer("MinutesLeft"));
        var start = isForChurnAction ? Clock.Now : row.Date("StartDate");
        var chests = Chests(row, Treasures.numberOfChests, withLevels: true);
        var now = Clock.Now;
        // With a start at 14:00 and 60 minutes left, a reading at 13:00 gives COUNTDOWN and an end
        // at 15:00; one at 14:30 gives READY and an end at 15:30, as the minutes then count from
        // now. An early start takes its start from the clock just before now, and so comes out
        // READY.
        var state = now >= start ? TreasureChests.State.READY : TreasureChests.State.COUNTDOWN;
        return new(version, start, Later(now, start).AddMinutes(minutes), minutes, chests, state);
    }

    /// <param name="withLevels">Otherwise each chest's level is read and left at 0.</param>
    static List<Chest> Chests(JsonMap row, int count, bool withLevels) =>
    [
        .. Enumerable.Range(1, count).Select(number =>
        {
            // The row numbers its chests from 1, the list from 0, so Level1 belongs to the chest
            // at index 0.
            row.Require($"Rewards{number}", $"RewardAmounts{number}", $"Level{number}");
            var (level, rewards, amounts) = (row.Integer($"Level{number}"), row.Names($"Rewards{number}"), row.Amounts($"RewardAmounts{number}"));
            // Rewards and amounts are paired by index, and ChestGrant.Grant stops at the shorter
            // list, so a mismatch let through here would silently drop rewards.
            if (rewards.Count != amounts.Count)
                throw new FormatException($"Chest {number} has {rewards.Count} rewards and {amounts.Count} counts.");
            return new Chest { rewards = rewards, rewardAmounts = amounts, level = withLevels ? level : 0 };
        }),
    ];
}
