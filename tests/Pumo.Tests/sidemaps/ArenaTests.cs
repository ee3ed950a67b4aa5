/*
 * Checks the arena record that the game keeps for the player, mostly by offering one on a player
 * 40 levels in, changing scores or time, and reading back the record or its saved copy. An offer
 * starts READY with its chests as offsets. Activating the arena sets its end, while activating the
 * treasures is a separate step that turns the offsets into arena levels. The tests share the
 * static `myUser` and the game's clock, so each one builds its own `HeadlessGame` and disposes of
 * it. The last two tests need no record: they check the countdown texts and the choice of places
 * on the score strip.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The arena's record: its kinds, its stored form, its chests, its start and its end.</summary>
public sealed class ArenaTests : IDisposable
{
    /// <summary>
    /// The game is built on this same clock, so advancing it moves `Clock.Now` and lets end dates
    /// be compared exactly.
    /// </summary>
    readonly VirtualClock clock = new(new DateTimeOffset(2026, 10, 5, 9, 0, 0, TimeSpan.Zero));
    readonly HeadlessGame game;

    public ArenaTests()
    {
        game = new HeadlessGame(clock: clock);
        PumoGame.Prepare();
        MapSamples.Advance(40);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Puts a READY arena of version 80 on the player, open for two hours but 120 minutes long once
    /// activated. Its levels are numbered from 100 up, and each offset becomes one chest of 20 Gold
    /// whose `level` still holds that offset.
    /// </summary>
    static Arena Offer(Arena.ArenaMode mode, int levels, params int[] offsets)
    {
        var chests = offsets.Select(offset => new Chest { rewards = ["Gold"], rewardAmounts = [20], level = offset }).ToList();
        var record = new TreasureChests(80, Clock.Now, Clock.Now.AddHours(2), 120, chests, TreasureChests.State.READY);
        return myUser.arena = Arena.NewArena(80, Arena.ArenaState.READY, Clock.Now, Clock.Now.AddHours(2), 120, mode,
            [.. Enumerable.Range(100, levels)], record, null);
    }

    /// <summary>
    /// Gives arena levels 1 to `levels` a score, which is what counts as passed here. The keys are
    /// places in the arena, not the map levels from 100 up. This method hides the imported
    /// `PopupPlay.Pass`, which has to be called by its full name in this class.
    /// </summary>
    static void Pass(int levels)
    {
        foreach (int level in Enumerable.Range(1, levels))
            myUser.arena.arenaScores[level] = 1000;
    }

    [Theory]
    [InlineData(Arena.ArenaMode.STANDARD, typeof(ArenaStandard), true, false)]
    [InlineData(Arena.ArenaMode.HARD, typeof(ArenaHard), false, true)]
    [InlineData(Arena.ArenaMode.VALENTINE, typeof(ArenaHard), false, true)]
    [InlineData(Arena.ArenaMode.EASTER, typeof(ArenaHalloween), true, false)]
    [InlineData((Arena.ArenaMode)9, typeof(Arena), true, true)]
    public void Each_mode_is_played_by_its_kind_of_arena_and_keeps_it_through_a_save(
        Arena.ArenaMode mode, Type kind, bool friends, bool warns)
    {
        Offer(mode, 10, 2, 5, 9);
        SaveLoadData.SaveUserDataInstance("test", true);

        var stored = Saved().arena;
        // `Assert.Equal` on the types is exact, so the undefined mode 9 must give a plain `Arena`
        // and not one of its subclasses.
        Assert.Equal(kind, stored.GetType());
        Assert.Equal((friends, friends, warns), (stored.HighscoreFriends(), stored.DBSync(), stored.RewindWarningPopup()));
    }

    /// <summary>
    /// An arena that the service announced while the player was below its level is asked for again as soon as they reach it,
    /// not only at the bundle's next re-check; other levels won ask for nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(false, 0, 0)]
    [InlineData(true, -1, 0)]
    [InlineData(true, 1, 0)]
    public void Reaching_the_arena_s_level_asks_again_for_an_arena_held_back_for_it(bool heldBack, int fromUnlock, int asked)
    {
        // Only the win of exactly the unlock level may ask: one level below (-1) or above (1) must
        // leave the count at 0 even with an arena held back.
        int passed = GameSettings.arenaUnlockLevel + fromUnlock;
        myUser.LevelsScores.Clear();
        PopupPlay.Pass(passed);
        (QuestsSidebar.ArenaAvailableButNotHighEnoughLevel, myUser.superSaleCheckTimer) = (heldBack, Clock.Now.AddMinutes(10));
        int bundles = 0;
        // Counts only the bundle calls and answers every call with an empty success. The re-check
        // timer stands ten minutes ahead, so a bundle call within the one second run comes from
        // the level won.
        Http.Transport = new LocalTransport(call =>
        {
            bundles += call.Address.Segments[^1].TrimEnd('/') == "GetSuperSaleV9" ? 1 : 0;
            return HttpAnswer.Ok("""{"Table":[],"Request":[{"Status":"success"}]}""");
        });

        LiveEvents.LevelCompleted(passed);
        game.RunSeconds(1);

        Assert.Equal(asked, bundles);
    }

    [Fact]
    public void A_cleared_arena_keeps_the_version_so_the_same_event_is_not_taken_again()
    {
        Offer(Arena.ArenaMode.STANDARD, 10, 2);
        myUser.arena = new Arena();

        Assert.Equal(80, myUser.arena.version);
        Assert.False(Arena.CheckArenaActivation(80));
    }

    [Fact]
    public void Chests_ahead_of_the_player_open_at_their_level_and_the_last_once_its_level_is_passed()
    {
        Offer(Arena.ArenaMode.STANDARD, 10, 2, 5, 9);
        ArenaTreasures.ActivateTreasures();
        // Each chest lands one past its offset, so 2, 5 and 9 become 3, 6 and 10, the last of the
        // ten levels.
        Assert.Equal([3, 6, 10], myUser.arena.arenaChests.chests.Select(chest => chest.level));

        (int Passed, bool Due)[] steps = [(1, false), (2, true), (4, false), (5, true), (9, false), (10, true)];
        // A chest ahead is due when its level is the next to play: the one at 3 with 2 passed, the
        // one at 6 with 5 passed. The one at 10 waits until 10 itself is passed, so 9 gives
        // nothing.
        foreach (var (passed, due) in steps)
        {
            Pass(passed);
            Assert.True(due == ArenaTreasures.CheckTreasuresOppened(), $"{passed} passed");
            // The due chest is marked by hand, as no popup is played here. The number opened so
            // far is the index of the next one, and without this step the same chest would stay
            // due.
            if (due)
                myUser.arena.arenaChests.chests[ArenaTreasures.GetNumberOfOppenedTreasureChests()].opened = true;
        }
    }

    [Fact]
    public void A_pumpkin_arena_puts_its_chests_at_the_gates_and_opens_none_by_level()
    {
        Offer(Arena.ArenaMode.XMAS, 25, 1, 2, 3);
        ArenaTreasures.ActivateTreasures();
        Pass(5);

        // The offsets 1, 2 and 3 play no part in these places. Five levels are passed, enough for
        // the gate at 5, and still no chest is due by level.
        Assert.Equal([5, 13, 25], myUser.arena.arenaChests.chests.Select(chest => chest.level));
        Assert.False(ArenaTreasures.CheckTreasuresOppened());
    }

    [Fact]
    public void Activation_runs_the_arena_for_its_length_from_now_and_clears_the_pumpkins()
    {
        Offer(Arena.ArenaMode.HALLOWEEN, 25, 1, 2, 3);
        myUser.PumpkinCounter = 300;
        clock.Advance(TimeSpan.FromHours(5));

        // Five hours on, the offer's own end date is three hours past. The new end is counted from
        // now, so it is 120 minutes ahead.
        Arena.ActivateArena();

        Assert.Equal((Arena.ArenaState.ACTIVE, Clock.Now.AddMinutes(120)), (myUser.arena.State, myUser.arena.endDate));
        Assert.Equal((0, DateTime.MaxValue), (myUser.PumpkinCounter, myUser.PumpkinTimerStart));
        Assert.Equal(Arena.ArenaState.ACTIVE, Saved().arena.State);
    }

    [Fact]
    public void The_end_comes_only_after_the_end_date_and_on_the_map_does_not_open_a_due_chest()
    {
        // Offset 0 puts the first chest at level 1, which is due with nothing passed. A chest is
        // therefore waiting when the arena ends, and its popup must stay shut.
        Offer(Arena.ArenaMode.STANDARD, 10, 0, 5, 9);
        Arena.ActivateArena();
        ArenaTreasures.ActivateTreasures();
        Assert.False(Arena.CheckArenaEnd());

        clock.Advance(TimeSpan.FromMinutes(121));
        Assert.True(Arena.CheckArenaEnd());
        Assert.Equal(Arena.ArenaState.INACTIVE, myUser.arena.State);
        Assert.False(Popups.IsPopupOpened(PopupType.ArenaChestReward));
    }

    [Fact]
    public void A_lost_level_of_a_challenge_starts_its_run_over_but_only_while_it_is_played()
    {
        Offer(Arena.ArenaMode.HARD, 3, 3);
        Pass(2);
        myUser.arena.LifeLostAction();
        Assert.Equal(2, myUser.arena.arenaScores.Count);

        // The first loss came outside `MarbleChallenge` and left both scores. In that mode the
        // same call empties them, and the saved copy shows it was stored.
        myUser.SetGameMode(GameMode.MarbleChallenge);
        myUser.arena.LifeLostAction();
        Assert.Empty(Saved().arena.arenaScores);
    }

    /// <summary>
    /// 90061 seconds are 1 day, 1 hour, 1 minute and 1 second: three parts drop the second, and two
    /// drop the minute as well.
    /// </summary>
    [Theory]
    [InlineData(3600, "1h : 0m : 0s", "1h : 0m")]
    [InlineData(86400, "0h : 0m : 0s", "0h : 0m")]
    [InlineData(90061, "1d : 1h : 1m", "1d : 1h")]
    [InlineData(60, "1m : 0s", "1m : 0s")]
    [InlineData(59, "59s", "59s")]
    public void Countdowns_go_by_the_parts_of_the_time_left(int seconds, string three, string two)
    {
        var left = TimeSpan.FromSeconds(seconds);
        Assert.Equal((three, two), (ArenaCountdown.ThreeParts(left), ArenaCountdown.TwoParts(left)));
    }

    /// <summary>
    /// Entries count from 0 and eight are shown: the top three and five round the player. Entry 10
    /// of 20 gets 8 to 12. Entry 11, the last of 12, has nobody below, so the window moves up to 7
    /// to 11. Entry 7 already lies in the first eight.
    /// </summary>
    [Theory]
    [InlineData(10, 20, new[] { 0, 1, 2, 8, 9, 10, 11, 12 })]
    [InlineData(11, 12, new[] { 0, 1, 2, 7, 8, 9, 10, 11 })]
    [InlineData(7, 20, new[] { 0, 1, 2, 3, 4, 5, 6, 7 })]
    public void The_strip_shows_the_top_three_and_a_window_round_a_player_further_down(int me, int entries, int[] shown)
    {
        Assert.Equal(shown, SceneArena.StripEntries(me, entries, 8).Select(place => place.Entry));
    }
}
