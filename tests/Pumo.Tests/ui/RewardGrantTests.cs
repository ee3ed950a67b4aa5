/*
 * Checks that gifts, chests and the pass, which each spell rewards in their own way, grant the
 * same goods for the same kind. Holdings takes a snapshot of what a grant can change, and Changes
 * runs a grant between two snapshots and returns the differences as text. Each row compares that
 * whole text, so a grant that also touched another listed holding would fail.
 */
namespace Pumo.Tests;

/// <summary>The one grant by kind, reached through the names of the gifts, the chests and the pass.</summary>
public sealed class RewardGrantTests : IDisposable
{
    readonly HeadlessGame game = new();

    /// <summary>
    /// The user must be prepared before a test starts, because Holdings reads it even before the
    /// first grant.
    /// </summary>
    public RewardGrantTests() => PumoGame.Prepare();

    public void Dispose() => game.Dispose();

    /// <summary>What a grant can change, by name, so that a row says all that changed and nothing else did.</summary>
    static Dictionary<string, int> Holdings() => new()
    {
        ["gold"] = myUser.Gold,
        ["booster1"] = myUser.Boosters[0],
        ["booster3"] = myUser.Boosters[2],
        ["booster5"] = myUser.Boosters[4],
        ["ball1"] = myUser.SuperBalls[0],
        ["ball2"] = myUser.SuperBalls[1],
        ["ball3"] = myUser.SuperBalls[2],
        ["refills"] = myUser.ListOfReceivedMessages.Count(message => message.messageType == "pack_life"),
        ["lives"] = myUser.ListOfReceivedMessages.Count(message => message.messageType == "daily_life"),
        ["unlimited"] = myUser.InfinityLivesPlayON() ? (int)Math.Round((myUser.InfinityLivesPlayTimeEnd - Clock.Now).TotalMinutes) : 0,
        ["arena unlimited"] = myUser.InfinityArenaLivesPlayON()
            ? (int)Math.Round((myUser.InfinityArenaLivesPlayTimeEnd - Clock.Now).TotalMinutes) : 0,
        ["purple"] = myUser.PurpleStars,
        ["rewind"] = myUser.userGamePass.dailyExtraRewindAvailable ? 1 : 0,
    };

    /// <summary>
    /// Keeps the keys whose value differs, in the order of Holdings, as in "gold+5"; no change
    /// gives an empty text. Unlimited time is rounded to minutes, so the moments that pass between
    /// grant and snapshot do not turn 30 into 29.
    /// </summary>
    static string Changes(Action grant)
    {
        var before = Holdings();
        grant();
        return string.Join(", ", Holdings().Where(held => held.Value != before[held.Key]).Select(held => $"{held.Key}+{held.Value - before[held.Key]}"));
    }

    /// <summary>
    /// The callers part ways on names they do not know: for Booster9 or Nonsense a chest gives the
    /// count as gold, 7 here, while the pass gives nothing. Refill and Lives both arrive as
    /// messages, but of different types. FreeRewind sets a flag, so it can add at most 1.
    /// </summary>
    [Theory]
    [InlineData("gift", "Gold", 5, "gold+5")]
    [InlineData("chest", "Gold", 5, "gold+5")]
    [InlineData("pass", "Gold", 5, "gold+5")]
    [InlineData("gift", "Twister", 2, "booster3+2")]
    [InlineData("chest", "Booster3", 2, "booster3+2")]
    [InlineData("pass", "Booster3", 2, "booster3+2")]
    [InlineData("pass", "Laser", 1, "booster5+1")]
    [InlineData("gift", "SuperBall2New", 3, "ball2+3")]
    [InlineData("chest", "SuperBall2", 3, "ball2+3")]
    [InlineData("pass", "SuperBall2", 3, "ball2+3")]
    [InlineData("pass", "SuperBall3", 1, "ball3+1")]
    [InlineData("gift", "Alabaster", 1, "ball1+1")]
    [InlineData("gift", "RefillLives", 2, "refills+2")]
    [InlineData("chest", "Refill", 2, "refills+2")]
    [InlineData("chest", "Lives", 3, "lives+3")]
    [InlineData("pass", "Lives", 3, "lives+3")]
    [InlineData("gift", "UnlimitedLives", 30, "unlimited+30")]
    [InlineData("chest", "InfinityLives", 30, "unlimited+30")]
    [InlineData("chest", "InfinityArenaLives", 15, "arena unlimited+15")]
    [InlineData("pass", "PurpleStar", 2, "purple+2")]
    [InlineData("pass", "FreeRewind", 1, "rewind+1")]
    [InlineData("chest", "Booster9", 7, "gold+7")]
    [InlineData("chest", "Nonsense", 7, "gold+7")]
    [InlineData("pass", "Nonsense", 7, "")]
    [InlineData("pass", "Booster9", 7, "")]
    public void EachCallersNameIsGrantedAsItsKind(string caller, string name, int count, string changed)
    {
        // The work stays inside the lambdas, Enum.Parse included, so nothing is granted before
        // Changes has taken its first snapshot. A gift takes an enum name, whereas the chest and
        // the pass are handed the text itself.
        Action grant = caller switch
        {
            "gift" => () => new Gift(Enum.Parse<RewardType>(name), count)
                .Grant("Test", SingletoneAnalytics.EnumEventGoldWhereSpent.CustomReward, SingletoneAnalytics.EnumEventBoosterGet.CustomReward),
            "chest" => () => ChestGrant.Grant([name], [count], ChestGrant.MainMap),
            _ => () => GamePassRewards.Grant(name, count),
        };

        Assert.Equal(changed, Changes(grant));
    }

    [Fact]
    public void AKindThatNoGrantGivesChangesNothingAndSaysSo()
    {
        // Starts as true, so the false asserted below can only come from the grant itself.
        bool granted = true;
        // The cast makes a value that has no name in the enum, which C# allows, so the grant must
        // handle it and report false.
        Assert.Equal("", Changes(() => granted = RewardGrant.Grant((RewardType)99, 5, ChestGrant.MainMap.Grant)));
        Assert.False(granted);
    }
}
