/*
 * Takes the chests on the main map through their states, from READY or COUNTDOWN to ACTIVE and
 * INACTIVE. A chest's `level` is an offset until activation and a real map level after it, so what
 * the numbers of an offer mean depends on the state given with them. The tests place the player
 * with `MapSamples.Advance`, put an offer on the shared `myUser`, call `Treasures` or click
 * through the reward popup, and then compare the live record and often the saved one. The last
 * test drives the same steps through the event table in `LiveEvents`.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The treasure chests on the main map: from the server's offsets to levels, and on to the end of the event.</summary>
public sealed class TreasureChestsTests : IDisposable
{
    readonly VirtualClock clock = new(new DateTimeOffset(2026, 10, 5, 9, 0, 0, TimeSpan.Zero));
    readonly HeadlessGame game;

    public TreasureChestsTests()
    {
        game = new HeadlessGame(clock: clock);
        PumoGame.Prepare();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Puts an event of version 60 on the player, with two hours to its end date and a length of
    /// 120 minutes. Each number becomes the `level` of one chest of 50 Gold. Pass offsets for an
    /// event that is still to be activated and map levels for an ACTIVE one.
    /// </summary>
    static void Offer(TreasureChests.State state, params int[] levels) => myUser.TreasureChests = new TreasureChests(
        60, Clock.Now, Clock.Now.AddHours(2), 120,
        [.. levels.Select(level => new Chest { rewards = ["Gold"], rewardAmounts = [50], level = level })], state);

    static int[] Levels => [.. myUser.TreasureChests.chests.Select(chest => chest.level)];

    [Fact]
    public void Activation_counts_the_offsets_from_the_next_level_and_runs_for_the_duration()
    {
        MapSamples.Advance(40);
        Offer(TreasureChests.State.READY, 2, 5, 9);

        Treasures.ActivateTreasures();

        // With 40 levels passed the next is 41, and the offsets 2, 5 and 9 are added to it.
        Assert.Equal([43, 46, 50], Levels);
        Assert.Equal(TreasureChests.State.ACTIVE, myUser.TreasureChests.state);
        Assert.Equal(Clock.Now.AddMinutes(120), myUser.TreasureChests.endDate);
        Assert.Equal(TreasureChests.State.ACTIVE, Saved().TreasureChests.state);
    }

    [Fact]
    public void Chests_that_would_stand_past_the_last_level_end_the_event_at_activation()
    {
        int levels = MetaData.GetNumberOfAllLevels();
        // The last chest would stand at (levels - 10) + 1 + 9, which equals `levels` and already
        // counts as past the end. The offer is then closed as a whole: the offsets stay as they
        // were, and INACTIVE is saved.
        MapSamples.Advance(levels - 10);
        Offer(TreasureChests.State.COUNTDOWN, 2, 5, 9);

        Treasures.ActivateTreasures();

        Assert.Equal([2, 5, 9], Levels);
        Assert.Equal(TreasureChests.State.INACTIVE, Saved().TreasureChests.state);
    }

    /// <summary>
    /// The next level is 41, in the part that ends at 50. An offset of 9 gives 50 and fits, while
    /// 10 gives 51 and does not. In the second case the last chest would stand at 55, in another
    /// part, and the event is still taken.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void The_announcement_is_taken_only_where_the_first_chest_lies_in_the_players_part(int firstLevel, bool fits)
    {
        MapSamples.Advance(40);
        Assert.Equal(fits, Treasures.CheckActivation(1, firstLevel, firstLevel + 5));
    }

    /// <summary>
    /// The upper limit of a part belongs to it: 10 is still in part 1 and 50 in part 3, while 11
    /// and 51 begin the next.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(25, 2)]
    [InlineData(50, 3)]
    [InlineData(51, 4)]
    public void Levels_fall_into_the_map_parts(int level, int part) => Assert.Equal(part, Treasures.GetMapPart(level));

    [Fact]
    public void A_level_past_the_game_lies_in_the_last_part_but_one() =>
        Assert.Equal(GameSettings.mapLevelParts.Count - 1, Treasures.GetMapPart(MetaData.GetNumberOfAllLevels()));

    /// <summary>
    /// 20 levels are passed. Chests at 19 and below are gone past and get marked, and the one at 20
    /// stays closed because its level was just won and its reward can still be collected. The
    /// result is true only when no chest is left, as with 17, 18 and 19.
    /// </summary>
    [Theory]
    [InlineData(new[] { 18, 19, 25 }, false, new[] { true, true, false })]
    [InlineData(new[] { 17, 18, 19 }, true, new[] { true, true, true })]
    [InlineData(new[] { 18, 19, 20 }, false, new[] { true, true, false })]
    [InlineData(new[] { 21, 22, 23 }, false, new[] { false, false, false })]
    public void Chests_gone_past_count_as_opened_without_their_rewards_but_not_the_one_of_the_level_just_won(int[] levels, bool completed, bool[] opened)
    {
        MapSamples.Advance(20);
        Offer(TreasureChests.State.ACTIVE, levels);
        int gold = myUser.Gold;

        Assert.Equal(completed, Treasures.CheckSkippedChests());
        Assert.Equal(opened, myUser.TreasureChests.chests.Select(chest => chest.opened));
        Assert.Equal(gold, myUser.Gold);
    }

    /// <summary>
    /// The end date is two hours off, so three hours take the clock past it. A READY event ends as
    /// well. An INACTIVE one returns false, because the result tells that the event ended in this
    /// call.
    /// </summary>
    [Theory]
    [InlineData(TreasureChests.State.ACTIVE, 0, false)]
    [InlineData(TreasureChests.State.ACTIVE, 3, true)]
    [InlineData(TreasureChests.State.READY, 3, true)]
    [InlineData(TreasureChests.State.INACTIVE, 3, false)]
    public void The_event_ends_once_its_time_is_up(TreasureChests.State state, int hours, bool ends)
    {
        MapSamples.Advance(20);
        Offer(state, 23, 25, 27);
        clock.Advance(TimeSpan.FromHours(hours));

        Assert.Equal(ends, Treasures.CheckTreasuresEnd());
        Assert.Equal(ends || state == TreasureChests.State.INACTIVE, myUser.TreasureChests.state == TreasureChests.State.INACTIVE);
    }

    /// <summary>
    /// A chest is reached when its level is the next one (21) or the one just won (20). Opening the
    /// last chest, index 2, ends the event, while opening chest 0 leaves it ACTIVE.
    /// </summary>
    [Theory]
    [InlineData(0, 21, TreasureChests.State.ACTIVE)]
    [InlineData(2, 21, TreasureChests.State.INACTIVE)]
    [InlineData(0, 20, TreasureChests.State.ACTIVE)]
    public void A_chest_reached_is_opened_once_and_its_rewards_are_kept(int chest, int level, TreasureChests.State after)
    {
        MapSamples.Advance(20);
        // The other chests stand at 30 and above, out of reach, so only the chosen one can open.
        int[] levels = [.. Enumerable.Range(0, Treasures.numberOfChests).Select(index => index == chest ? level : 30 + index)];
        Offer(TreasureChests.State.ACTIVE, levels);
        myUser.TreasureChests.chests[chest].rewards = ["Gold", "SuperBall3", "InfinityLives"];
        myUser.TreasureChests.chests[chest].rewardAmounts = [250, 2, 15];
        int gold = myUser.Gold;
        // The counts are indexed from 0, so `SuperBall3` is at index 2.
        int balls = myUser.SuperBalls[2];

        Assert.True(Treasures.CheckTreasuresOppened());
        game.Click("open_chest");
        // Opens the same chest again right after the click. The gain of 250 Gold and two balls
        // further down proves that this grants nothing more.
        Scenes.Find<TreasureChestRewardPopup>()!.OpenChest();
        game.RunSeconds(1.5);
        game.Click("collect");
        game.RunSeconds(1);

        Assert.Equal((gold + 250, balls + 2), (myUser.Gold, myUser.SuperBalls[2]));
        Assert.Equal((gold + 250, true), (Saved().Gold, Saved().TreasureChests.chests[chest].opened));
        Assert.Equal(after, myUser.TreasureChests.state);
        Assert.False(Popups.IsPopupOpened(PopupType.TreasureChestReward));
        Assert.True(Popups.IsPopupOpened(PopupType.TreasureChests));
        // With the chest marked as opened and the others out of reach, a further check must not
        // bring the reward popup back.
        Assert.False(Treasures.CheckTreasuresOppened());
    }

    [Theory]
    [InlineData(false, 250)]
    [InlineData(true, 500)]
    public void A_pass_that_doubles_event_rewards_gives_a_chest_a_second_time(bool doubling, int gained)
    {
        MapSamples.Advance(20);
        Offer(TreasureChests.State.ACTIVE, 21, 30, 31);
        myUser.TreasureChests.chests[0].rewardAmounts = [250];
        // With the effect on, the same 250 Gold comes a second time, 500 in all, and the pass's
        // own popup is open after collecting.
        myUser.userGamePass.activeEffects[GamePassEffect.DOUBLE_EVENT_REWARDS] = doubling;
        int gold = myUser.Gold;

        Treasures.CheckTreasuresOppened();
        game.Click("open_chest");
        game.RunSeconds(1.5);
        game.Click("collect");
        game.RunSeconds(1);

        Assert.Equal(gold + gained, myUser.Gold);
        Assert.Equal(doubling, Popups.IsPopupOpened(PopupType.GamePassRewardsPopup));
        // The rewards set aside for doubling must be used up, or they could be given again later.
        Assert.Empty(myUser.userGamePass.doubleEventRewards);
    }

    [Fact]
    public void The_event_table_starts_the_chests_when_due_sends_the_player_to_them_and_ends_them()
    {
        var chests = LiveEvents.Chests;
        MapSamples.Advance(20);
        Offer(TreasureChests.State.COUNTDOWN, 0, 3, 6);
        myUser.TreasureChests.startDate = Clock.Now.AddHours(1);

        // Before the start date the event is announced as coming soon, but `Start` refuses and no
        // level is named, since the offsets are not map levels yet.
        Assert.Equal((true, false, null), (chests.Section?.Soon, chests.Start(), chests.NextLevel));
        clock.Advance(TimeSpan.FromHours(1));
        Assert.True(chests.Start());
        // Offset 0 puts the first chest on the next level, 21, so its reward is owed at once. When
        // it is opened, 24 is next (21 + 3), and nothing is owed until the player gets there.
        Assert.Equal((21, true), (chests.NextLevel, chests.IsRewardOwed));
        Assert.Equal(("TreasureChests", false, Clock.Now.AddMinutes(120)), (chests.Section?.Name, chests.Section?.Soon, chests.Section?.Until));

        myUser.TreasureChests.chests[0].opened = true;
        Assert.Equal((24, false), (chests.NextLevel, chests.IsRewardOwed));
        // Three hours outlast the 120 minutes from the start, so the event ends with two chests
        // unopened and names neither a level nor a section.
        clock.Advance(TimeSpan.FromHours(3));
        Assert.True(chests.End());
        Assert.Equal((null, null), (chests.NextLevel, chests.Section));
    }
}
