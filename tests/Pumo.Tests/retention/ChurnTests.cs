/*
 * Tests the game's side of the churn actions: the easing of level parameters, the gift, the start
 * level for interstitials, and the records that hold them. Easing builds an active action with a
 * single factor, and the theories send one parameter at a time through SetLevelParm. The later
 * tests feed whole records to UpdateData, which returns whether something was taken over. Time
 * passes on the game's wall clock and levels pass through Pass, since an action may depend on
 * both.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The churn actions: how a newer prediction switches them on, how long they last, and what easier levels ease.</summary>
public sealed class ChurnTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    public ChurnTests()
    {
        // With no passed levels to begin with, Pass(35) and Pass(40) put the player at a known
        // level.
        myUser.LevelsScores = [];
        // UpdateData switches on only actions whose stored switch is set. Cross promotion is left
        // out on purpose, and a later test relies on that.
        foreach (var key in new[] { "ChurnActionEasierLevels", "ChurnActionAntiChurnGift", "ChurnActionInterstitialAds" })
            StoredSettings.SetInt(key, 1);
    }

    public void Dispose() => game.Dispose();

    static EasierLevels Easing(string parm, float factor)
    {
        var easing = new EasierLevels();
        // An action eases nothing until SetData has started it, and one day is enough because the
        // clock stands still in these cases.
        easing.SetData(new EasierLevels { Parms = new() { [parm] = factor }, Days = 1 });
        return easing;
    }

    /// <summary>
    /// Speed is held between bounds: 20 at 0.5 would be 10 but stops at 12, and 20 at 1.2 would be
    /// 24 but stops at 23. Between them the result is rounded: 12.75 gives 13 and 22.5 gives 22.
    /// For the starting balls, 4 is lifted to 5 and 45 comes back as 30. An unknown name returns
    /// its value untouched.
    /// </summary>
    [Theory]
    [InlineData("speedOfBallInPath", 20, 0.5f, 12)]
    [InlineData("speedOfBallInPath", 20, 1.2f, 23)]
    [InlineData("speedOfBallInPath", 15, 0.85f, 13)]
    [InlineData("speedOfBallInPath", 25, 0.9f, 22)]
    [InlineData("numberOfBallOnStartInit", 8, 0.5f, 5)]
    [InlineData("numberOfBallOnStartInit", 30, 0.5f, 15)]
    [InlineData("numberOfBallOnStartInit", 30, 1.5f, 30)]
    [InlineData("unknownParameter", 30, 0.5f, 30)]
    public void Whole_numbers_ease_within_their_bounds(string parm, int value, float factor, int eased) =>
        Assert.Equal(eased, Easing(parm, factor).SetLevelParm(parm, value));

    /// <summary>
    /// Half of 4 is 2 but is lifted to 3, half of 1.5 is 0.75 but is lifted to 1, and 12 at 1.5
    /// would be 18 but stops at 15. Results are compared to three decimals because they are floats.
    /// </summary>
    [Theory]
    [InlineData("swapColorBallPercentage", 10, 0.5f, 5)]
    [InlineData("swapColorBallPercentage", 4, 0.5f, 3)]
    [InlineData("pearlBallPercentage", 1.5f, 0.5f, 1)]
    [InlineData("skullBallsInLevelPercentage", 4, 0.5f, 3)]
    [InlineData("fireworkBallsInLevelPercentage", 12, 1.5f, 15)]
    [InlineData("percentageWhenInitBallSlow", 0.6f, 0.5f, 0.5f)]
    public void Shares_ease_to_their_floors_and_ceilings(string parm, float value, float factor, float eased) =>
        Assert.Equal(eased, Easing(parm, factor).SetLevelParm(parm, value), 3);

    /// <summary>
    /// Zero means that the level has no such ball, so the floors of the theory above must not apply
    /// to it.
    /// </summary>
    [Theory]
    [InlineData("swapColorBallPercentage")]
    [InlineData("pearlBallPercentage")]
    [InlineData("skullBallsInLevelPercentage")]
    public void A_level_without_a_kind_of_ball_is_given_none(string parm) =>
        Assert.Equal(0f, Easing(parm, 0.5f).SetLevelParm(parm, 0f));

    /// <summary>
    /// At factor 2 the four entries of colour 1 shrink to two, and the freed places go to 2 and 3,
    /// so the length stays 7. A factor below 1 changes nothing. With only one colour there is
    /// nothing to fill the places with, so five entries become two.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1, 2, 3, 5 }, 2f, new[] { 1, 1, 2, 2, 3, 3, 5 })]
    [InlineData(new[] { 1, 1, 1, 1, 2, 3, 5 }, 0.8f, new[] { 1, 1, 1, 1, 2, 3, 5 })]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, 2f, new[] { 1, 1 })]
    public void Colour_weights_shift_away_from_the_first_colour(int[] weights, float factor, int[] eased) =>
        Assert.Equal(eased, Easing("randomesFactorForBallsInPath", factor).SetLevelParm("randomesFactorForBallsInPath", weights));

    /// <summary>
    /// Half of 4 keeps 2, and a tenth, 0.4, still keeps 1. An empty level stays empty, and a factor
    /// above 1 adds no stones.
    /// </summary>
    [Theory]
    [InlineData(4, 0.5f, 2)]
    [InlineData(4, 0.1f, 1)]
    [InlineData(0, 0.5f, 0)]
    [InlineData(4, 1.2f, 4)]
    public void Stone_balls_thin_out_to_a_share_keeping_their_order(int count, float factor, int kept)
    {
        // Rising, distinct numbers, so that the order check below notices a shuffled result.
        int[] stones = [.. Enumerable.Range(10, count)];
        var eased = Easing("stoneBallsInLevel", factor).SetLevelParm("stoneBallsInLevel", stones);
        Assert.Equal(kept, eased.Length);
        Assert.Equal(eased.Order(), eased);
        Assert.Equal(count, stones.Length);
    }

    [Fact]
    public void Hole_times_ease_only_as_three_and_the_gummy_keeps_its_last()
    {
        float[] times = [10, 20, 3];
        // The last time, 1.5, comes out as 1. The gummy's last value stays 3, and an array of two
        // is returned as it was.
        Assert.Equal([5f, 10f, 1f], Easing("holeFrozzingTime", 0.5f).SetLevelParm("holeFrozzingTime", times));
        Assert.Equal([5f, 10f, 3f], Easing("holeGummyTime", 0.5f).SetLevelParm("holeGummyTime", times));
        Assert.Equal([10f, 20f], Easing("holeGummyTime", 0.5f).SetLevelParm("holeGummyTime", new[] { 10f, 20f }));
        // The same array went into both calls, so the easing has to return a new one and leave the
        // level's own times alone.
        Assert.Equal([10f, 20f, 3f], times);
    }

    [Fact]
    public void Easier_levels_last_until_both_the_days_and_the_levels_are_over()
    {
        var easing = new EasierLevels();
        Assert.False(easing.IsActionActivated());
        easing.SetData(new EasierLevels { Parms = new() { ["speedOfBallInPath"] = 0.5f }, Days = 2, NumberOfLevels = 5 });

        game.WallClock.Advance(TimeSpan.FromDays(3));
        // Three days exceed the 2 allowed, but no level has been passed yet, so the action goes
        // on. After five levels both limits are over, and 20 comes back uneased.
        Assert.True(easing.IsActionActivated());
        Pass(5);
        Assert.False(easing.IsActionActivated());
        Assert.Equal(20, easing.SetLevelParm("speedOfBallInPath", 20));
    }

    [Fact]
    public void A_newer_prediction_switches_on_what_the_player_allows_and_the_same_one_changes_nothing()
    {
        var record = new ChurnUserData();
        // Names are matched without regard to case, and the unknown entry is passed over without
        // spoiling the rest.
        var answer = Read<ChurnUserData>("""
            {"date": 7, "easierLevels": {"parms": {"speedOfBallInPath": 0.5}, "days": 1},
             "antiChurnGift": {"Rewards": {"Gold": 100, "Booster1": 2}, "CooldownTime": 86400},
             "crossPromoActions": {"CrossPromoPopup": {"daysToShow": 2}}, "unheardOf": 3}
            """);

        Assert.True(record.UpdateData(answer));
        Assert.Equal(7, record.Date);
        Assert.True(record.EasierLevels.IsActionActivated());
        Assert.Equal([RewardType.Gold, RewardType.Rapid], record.AntiChurnGift.GiftContent!.Rewards);
        Assert.False(record.CrossPromoActions.IsActionActivated()); // Its switch is off.

        var again = Read<ChurnUserData>("""{"Date": 7, "InterstitialAdsSettings": {}, "AntiChurnGift": {"Rewards": {"Lives": 1}}}""");
        // The date is again 7, so the record is not newer: the new gift of lives is ignored and
        // the old one stays.
        Assert.False(record.UpdateData(again));
        Assert.Equal([RewardType.Gold, RewardType.Rapid], record.AntiChurnGift.GiftContent!.Rewards);
    }

    [Fact]
    public void A_gift_of_a_reward_the_game_does_not_know_is_never_switched_on()
    {
        var record = new ChurnUserData();
        // One unknown name voids the whole gift, its gold included. The record is newer, yet the
        // answer is false because nothing was switched on.
        Assert.False(record.UpdateData(Read<ChurnUserData>("""{"Date": 2, "AntiChurnGift": {"Rewards": {"Gold": 5, "Diamonds": 1}}}""")));
        Assert.False(record.AntiChurnGift.HaveGiftToCollect());
    }

    [Fact]
    public void A_gift_is_on_offer_only_within_its_cool_down()
    {
        var gift = new AntiChurnGift();
        Assert.True(gift.SetData(new AntiChurnGift { Rewards = new() { ["UnlimitedLives"] = 60 }, CooldownTime = 86400 }));
        // The cool-down of 86400 seconds is 24 hours: the gift still stands at 23.9 hours and is
        // gone at 24.1.
        game.WallClock.Advance(TimeSpan.FromHours(23.9));
        Assert.True(gift.HaveGiftToCollect());
        game.WallClock.Advance(TimeSpan.FromHours(0.2));
        Assert.False(gift.HaveGiftToCollect());
    }

    [Theory]
    [InlineData(35, true)]
    [InlineData(40, false)]
    public void An_interstitial_start_level_that_the_player_has_reached_is_refused(int passed, bool taken)
    {
        // The levels are passed before the update, because the start level is judged when the
        // record arrives. At 40 passed levels a start at 40 is refused, and the game's own setting
        // applies.
        Pass(passed);
        var hourly = new ChurnHourlyUserData();
        Assert.Equal(taken, hourly.UpdateData(new ChurnHourlyUserData { Datehour = 2026061012, InterstitialAdsSettings = new() { StartLevel = 40 } }));
        ChurnData.userChurnHourlyData = hourly;
        Assert.Equal(taken ? 40 : GameSettings.InAdsStartLevel, myUser.GetStartLevelInterstitialAds());
    }

    [Fact]
    public void The_records_survive_their_device_copy()
    {
        ChurnData.userChurnData.UpdateData(Read<ChurnUserData>("""{"Date": 3, "EasierLevels": {"Parms": {"speedOfBallInPath": 0.5}, "Days": 2}}"""));
        ChurnData.SaveLocalData();
        // The record in memory is emptied, so the values checked below can only come from the
        // device copy.
        ChurnData.userChurnData = new();

        ChurnData.PullChurnData();

        Assert.Equal(3, ChurnData.userChurnData.Date);
        Assert.True(ChurnData.userChurnData.EasierLevels.IsActionActivated());
    }

    static T Read<T>(string text) where T : class => ChurnRecords.Read<T>(text)!;
}
