/*
 * Covers the extra rewards that the server offers to a player who keeps failing. Offer passes a
 * server row to the web service's reader, which stores it on the user; the tests then set the
 * user's counters and ask whether the extras are due, or have them granted.
 */
namespace Pumo.Tests;

/// <summary>The server's extras for a player who keeps failing and rewinding.</summary>
public sealed class CustomRewindTests : ProfileTest
{
    static void Offer(string rewards, int fails = 2, int rewinds = 1) =>
        SingletoneDBWebService.Instance.GetRewindRewardsData(JsonText.TryReadObject($$"""
            {"SecondsLeft":3600,"Rewards":"{{rewards}}","FailsOnLastLevel":{{fails}},"FailsInSession":0,
             "RewindsInLevel":{{rewinds}},"RewindsInSession":0}
            """)!);

    [Fact]
    public void Each_name_grants_its_kind_and_a_name_without_a_valid_number_grants_nothing()
    {
        // The number in a name counts from 1, so Booster2 fills index 1 and SuperBall3 index 2.
        // Booster9 and Stars grant nothing. Two lives arrive as two daily_life messages and the
        // refill as one pack_life. The space before Booster2 is allowed.
        Offer("Gold:50, Booster2:3,SuperBall3:1,Booster9:4,InfinityLives:30,Lives:2,Refill:1,Stars:5");
        var gold = myUser.Gold;

        CustomRewindRewards.AddReward();

        Assert.Equal(gold + 50, myUser.Gold);
        Assert.Equal([0, 3, 0, 0, 0], myUser.Boosters);
        Assert.Equal([0, 0, 1], myUser.SuperBalls);
        Assert.True(myUser.InfinityLivesPlayON());
        Assert.Equal(["daily_life", "daily_life", "pack_life"], myUser.ListOfReceivedMessages.Select(m => m.messageType).Order());
    }

    /// <summary>
    /// The offer asks for 2 fails and 1 rewind. Regular play counts level fails and the arena
    /// counts its own, so 5 arena fails do not help a regular player. Around the world, even 9 of
    /// everything is not enough.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Regular, 2, 0, 1, true)]
    [InlineData(GameMode.Regular, 1, 5, 1, false)]
    [InlineData(GameMode.Regular, 2, 0, 0, false)]
    [InlineData(GameMode.MarbleArena, 1, 2, 1, true)]
    [InlineData(GameMode.MarbleArena, 2, 1, 1, false)]
    [InlineData(GameMode.AroundTheWorld, 9, 9, 9, false)]
    public void The_extras_are_due_once_the_fails_and_rewinds_of_the_players_mode_are_reached(
        GameMode mode, int levelFails, int arenaFails, int rewinds, bool due)
    {
        Offer("Gold:5");
        (myUser.gameMode, myUser.LastLevelFailCounter, myUser.LastArenaLevelFailCounter) = (mode, levelFails, arenaFails);
        myUser.rewindsInLevel = rewinds;

        Assert.Equal(due, myUser.rewindRewards.CheckRewindRewardConditions());
    }

    [Fact]
    public void A_running_offer_is_kept_until_it_ends_and_a_bad_row_changes_nothing()
    {
        Offer("Gold:5");
        // The first offer runs for 3600 seconds, so this one is ignored.
        Offer("Gold:500");
        Assert.Equal([5], myUser.rewindRewards.rewards.amount);

        Pass(hours: 2);
        Assert.False(myUser.rewindRewards.CheckRewindRewardConditions());
        // The old offer has ended after two hours, but a row without a colon is not read, so the
        // old amount of 5 stays until a good row comes.
        Offer("Gold=7");
        Assert.Equal([5], myUser.rewindRewards.rewards.amount);
        Offer("Gold:7");
        Assert.Equal([7], myUser.rewindRewards.rewards.amount);
    }
}
