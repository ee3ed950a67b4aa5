/*
 * Checks the wheel of fortune at three depths: the weighted draw, the layout of the slots, and the
 * popup with its spins. The wheel's State in myUser decides which spin the popup offers, so tests
 * set it, often with LastSpinTime and Gold, before they call Open. Across the tests it goes from
 * the star spin to the gold spin, then to Unavailable, and a day after the free spin to the advert
 * spin. The prize is drawn before the wheel turns; the spin shows it and collecting pays it.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public sealed class WheelTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    public WheelTests() => MapSamples.Advance(60);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Weights need not add up to 100: the first row sums to 103, so a slot of 14 wins 14 in 103
    /// draws. The second row has empty slots at both ends and in between.
    /// </summary>
    [Theory]
    [InlineData(new[] { 14, 14, 14, 14, 14, 14, 14, 5 })]
    [InlineData(new[] { 0, 10, 0, 30, 0, 0, 60, 0 })]
    public void Each_slot_wins_by_its_weight_and_a_slot_of_no_weight_never(int[] weights)
    {
        const int Draws = 60_000;
        GameSettings.wofNormalRewards = [.. weights.Select(weight => new WofReward(weight, (RewardType.Gold, 1)))];
        var wins = new int[weights.Length];
        for (int draw = 0; draw < Draws; draw++)
        {
            myUser.Wheel.PickNewIndex();
            wins[myUser.Wheel.RewardIndex]++;
        }

        foreach (var (slot, weight) in weights.Index())
        {
            // A slot may miss its expected number of wins by four times the square root of that
            // number, plus one. For weight 14 of 103 that is about 8155 wins, give or take 362.
            double share = (double)weight / weights.Sum();
            Assert.InRange(wins[slot], Draws * share - 4 * Math.Sqrt(Draws * share) - 1, Draws * share + 4 * Math.Sqrt(Draws * share) + 1);
        }

        // The range above still lets a slot of weight 0 win once, so those slots are checked for
        // exactly 0.
        Assert.All(weights.Index().Where(slot => slot.Item == 0), slot => Assert.Equal(0, wins[slot.Index]));
    }

    /// <summary>
    /// The drawn slot goes to the stop and the others keep their distance to it around eight
    /// places: slot 0 with stop 3 and drawn 5 gives 0 + 3 - 5 = -2, which is place 6. The rows give
    /// the stop before the drawn slot, while AnchorOf takes the drawn slot first.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 5, 3)]
    [InlineData(0, 3, 5, 6)]
    [InlineData(7, 2, 7, 2)]
    [InlineData(0, 2, 7, 3)]
    public void The_drawn_slot_is_laid_out_where_its_spin_stops(int slot, int stop, int drawn, int anchor) =>
        Assert.Equal(anchor, WheelOfFortunePopup.AnchorOf(slot, drawn, stop));

    [Fact]
    public void A_star_spin_must_be_used_pays_what_was_drawn_and_then_offers_a_spin_for_gold()
    {
        myUser.Wheel.State = WofState.AvailableStar;
        // The draw is already made here, so the prize can be noted before the popup opens and
        // compared with what is paid.
        var prize = myUser.Wheel.GetAvailableRewards()[myUser.Wheel.RewardIndex];
        var before = myUser.Boosters.Sum() + myUser.SuperBalls.Sum();
        Open();

        // A star spin that is waiting holds the popup open: neither Escape nor the close button
        // may dismiss it.
        game.Press(Key.Escape);
        game.RunSeconds(0.5);
        Assert.True(Popups.IsPopupOpened(PopupType.WheelOfFortune));
        Assert.False(game.CanClick("Close"));

        game.Click("Spin");
        game.RunSeconds(1);
        Assert.False(game.CanClick("Close"));
        game.RunSeconds(5);
        Assert.Contains("wheelShowReward", Scenes.FindAll<Animator>().Select(animator => animator.State()));
        var shown = Scenes.Find<WheelOfFortunePopup>()!.Node.Find("Prize")!;
        // Y grows upwards, so the ribbon's foot is its smallest Y, and the top of each prize image
        // must not rise above it.
        float ribbonFoot = shown.Find("Title")!.Parent!.WorldBox.Min.Y;
        Assert.All(shown.Find("Prizes")!.Descendants().Select(node => node.Get<RewardPrefab>()).OfType<RewardPrefab>(),
            prize => Assert.True(prize.image.Node.WorldBox.Max.Y <= ribbonFoot, "The prize reaches into the ribbon"));
        game.Click("collect");
        game.RunSeconds(1);
        Assert.True(game.CanClick("Close"));

        // Unlimited lives are neither boosters nor super balls, so they would spoil the comparison
        // of the totals.
        int granted = prize.Entries().Where(entry => entry.Kind != RewardType.UnlimitedLives).Sum(entry => entry.Count);
        Assert.Equal(before + granted, myUser.Boosters.Sum() + myUser.SuperBalls.Sum());
        Assert.Equal(WofState.AvailableGold, Saved().Wof_State);
        Assert.InRange(Clock.Now - Saved().Wof_LastSpinTime, TimeSpan.Zero, TimeSpan.FromSeconds(3));
    }

    /// <summary>
    /// The spin costs 9: with exactly 9 it is paid and the wheel rests, with 8 neither the gold nor
    /// the state changes.
    /// </summary>
    [Theory]
    [InlineData(9, WofState.Unavailable, 0)]
    [InlineData(8, WofState.AvailableGold, 8)]
    public void A_gold_spin_takes_its_price_or_sends_the_player_for_gold(int gold, WofState after, int goldLeft)
    {
        (myUser.Wheel.State, myUser.Wheel.LastSpinTime, myUser.Gold) = (WofState.AvailableGold, Clock.Now, gold);
        Open();

        Spin();
        // With too little gold there is no prize to collect, so the click is made only where the
        // button can be pressed.
        if (Popups.IsPopupOpened(PopupType.WheelOfFortune) && game.CanClick("collect"))
            game.Click("collect");
        game.RunSeconds(1);

        Assert.Equal((after, goldLeft), (myUser.Wheel.State, myUser.Gold));
    }

    [Fact]
    public void After_the_gold_spin_the_wheel_rests_until_a_day_after_the_free_spin()
    {
        var freeSpin = Clock.Now;
        (myUser.Wheel.State, myUser.Wheel.LastSpinTime, myUser.Gold) = (WofState.AvailableGold, freeSpin, 20);
        myUser.Wheel.GiveReward();

        // The rest is counted from the free spin; the gold spin does not move that start.
        Assert.Equal(TimeSpan.FromHours(24), myUser.Wheel.GetTimeToNextSpin());
        game.WallClock.Advance(TimeSpan.FromHours(23.9));
        myUser.Wheel.UpdateState();
        Assert.Equal(WofState.Unavailable, myUser.Wheel.State);

        // 23.9 and 0.2 hours make 24.1, just past the day. The state changes when UpdateState is
        // called, and the time of the last gold spin is cleared with it.
        game.WallClock.Advance(TimeSpan.FromHours(0.2));
        myUser.Wheel.UpdateState();
        Assert.Equal((WofState.AvailableAd, DateTime.MinValue), (myUser.Wheel.State, myUser.Wheel.LastGoldSpinTime));
    }

    [Fact]
    public void Without_an_advert_the_advert_spin_cannot_be_started()
    {
        myUser.Wheel.State = WofState.AvailableAd;
        Open();

        Assert.Contains(Language.Get("come_back_spin"), game.Texts);
        Assert.False(game.CanClick("Spin"));
        // Unlike a waiting star spin, an advert spin that cannot start lets the player leave.
        game.Press(Key.Escape);
        game.RunSeconds(0.5);
        Assert.False(Popups.IsPopupOpened(PopupType.WheelOfFortune));
    }

    /// <summary>
    /// The player stands at level 30, so an unlock level of 40 is still ahead and 20 is already
    /// behind, which gives the two different hints.
    /// </summary>
    [Theory]
    [InlineData(40, "open it at level 40 instead")]
    [InlineData(20, "spin it right away")]
    public void A_locked_wheel_without_a_login_tells_how_to_open_it_sooner(int unlockLevel, string hint)
    {
        // Clears the 60 levels from the constructor, which would otherwise count instead of the
        // 30.
        myUser.LevelsScores.Clear();
        MapSamples.Advance(30);
        (myUser.Wheel.State, GameSettings.wofUnlockLevel) = (WofState.Locked, unlockLevel);
        Open();

        Assert.Contains(game.Texts, text => text.Contains(hint));
        Assert.Contains($"The wheel opens after level {GameSettings.wofUnlockLevelFBNotConnected}. Keep playing!", game.Texts);
        Assert.False(game.CanClick("Spin"));

        game.Click("Close");
        game.RunSeconds(0.5);
        Assert.False(Popups.IsPopupOpened(PopupType.WheelOfFortune));
    }

    void Open()
    {
        NewPopup.ShowPopup(PopupType.WheelOfFortune);
        game.RunSeconds(0.5);
    }

    void Spin()
    {
        game.Click("Spin");
        game.RunSeconds(6);
    }
}
