/*
 * Takes the hunt in the player's profile through its life: readied by the server's row, started,
 * scored, ended and paid. Tests that need a running hunt call StartAtHunt and then ActivateEvent,
 * while those about places, leagues and the final reward write the state and the board directly.
 * Time moves through RunSeconds, Pass and the wall clock, which gives popups and the service's
 * answers room to act before the asserts. Restart separates what was stored from what was merely
 * in memory, and two tests also read the service's own tables.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The treasure hunt, from the server's row through its levels to the change of league, against our own service.</summary>
public sealed class TreasureHuntTests : ProfileTest
{
    /// <summary>
    /// Read from the profile on each use, so a line after Restart sees the hunt the profile holds
    /// then, not one kept from before.
    /// </summary>
    static QuestForFortune Hunt => myUser.questForFortuneEvent;

    /// <summary>A day into the plan's hunt of the cycle.</summary>
    static readonly DateTimeOffset DuringHunt = new(2026, 5, 29, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The clock must stand inside the hunt before LoadSuperSale asks for the server's row, and the
    /// second run afterwards lets the answer arrive. The hunt is then READY, not yet started.
    /// </summary>
    void StartAtHunt(int passed)
    {
        Game.WallClock.Advance(DuringHunt - Game.WallClock.GetUtcNow());
        PassLevels(passed);
        Loading.LoadSuperSale();
        Game.RunSeconds(1);
    }

    [Theory]
    [InlineData(500, 1000, new[] { 501, 560 })]
    [InlineData(1000, 1000, new[] { 911, 970 })]
    [InlineData(960, 1000, new[] { 961, 1000, 871, 890 })]
    [InlineData(40, 60, new[] { 41, 60, 1, 40 })] // A short map gives every level once.
    public void The_sixty_levels_follow_the_last_passed_and_wrap_back_near_the_end(int passed, int levels, int[] runs)
    {
        (MetaData.OverrideNumberOfLevels, myUser.LevelsScores) = (levels, Enumerable.Range(1, passed).ToDictionary(n => n, n => 1));
        // The wrapped run begins 89 below the last passed level: 960 - 89 = 871 and 1000 - 89 =
        // 911. With 40 passed that would fall below the map, so it begins at 1.
        Hunt.SetPlayableLevels();
        // Runs are pairs of first and last level, both included: 961 to 1000 gives 40 levels and
        // 871 to 890 the other 20. The keys must come in this order too.
        int[] expected = [.. runs.Chunk(2).SelectMany(run => Enumerable.Range(run[0], run[1] - run[0] + 1))];
        Assert.Equal(expected, Hunt.UserData.CurrentLevelTries.Keys);
    }

    [Fact]
    public void The_server_row_readies_a_hunt_and_the_same_version_later_only_moves_its_end()
    {
        StartAtHunt(passed: 60);
        Assert.Equal(QuestForFortuneState.READY, Hunt.State);
        int version = Hunt.Version;
        Hunt.ActivateEvent();
        // A score marks the run in progress, so a second load that began the hunt anew would show.
        Hunt.UserData.TotalScore = 340;

        Pass(hours: 1);
        Loading.LoadSuperSale();
        Game.RunSeconds(1);

        Assert.Equal((version, QuestForFortuneState.IN_PROGRESS, 340), (Hunt.Version, Hunt.State, Hunt.UserData.TotalScore));
    }

    [Fact]
    public void Won_levels_score_by_tries_and_a_restart_keeps_the_hunt()
    {
        StartAtHunt(passed: 60);
        Hunt.ActivateEvent();
        // Starting fills the board with 49 made-up entries and one real one, the player's own.
        Assert.Equal((50, 49), (Hunt.Board.entries.Count, Hunt.Board.entries.Count(entry => entry.fake)));

        foreach (var (level, tries) in new[] { (61, 1), (62, 2), (63, 3), (64, 5) })
        {
            // The tries must be in before the level is completed, as its score comes from their
            // count: 100, 70 and 50 for one to three, and 30 for five.
            for (int i = 0; i < tries; i++)
                Hunt.AddTryToLevel(level);
            Hunt.QuestForFortuneLevelCompleted(level);
        }
        Save();
        Restart();

        Assert.Equal(100 + 70 + 50 + 30, Hunt.UserData.TotalScore);
        Assert.Equal(Hunt.UserData.TotalScore, Hunt.Board.me!.score);
        // The player's entry must be the very object in the list after loading, not an equal copy,
        // or later scores would miss the listed one.
        Assert.Same(Hunt.Board.me, Hunt.Board.entries.Single(entry => entry.me));
        Assert.Equal(65, Hunt.GetNextLevel());
        Assert.False(Hunt.IsLevelEligible(62));
    }

    [Fact]
    public void A_treasure_map_chest_collected_just_before_the_game_is_quit_is_kept_once()
    {
        StartAtHunt(passed: 60);
        Assert.Equal(QuestForFortuneState.READY, Hunt.State);
        Hunt.ActivateEvent();
        int superBalls = myUser.SuperBalls.Sum();
        Popups.ShowQuestForFortuneReward(1);
        Game.RunSeconds(1);
        Game.Click("collect");
        Game.RunSeconds(1);

        // No Save is called here, so the chest has to be stored by collecting it or by quitting.
        Restart();
        // The first chest gives one super ball of the second kind, with half an hour of lives.
        Assert.Equal(superBalls + 1, myUser.SuperBalls.Sum());
    }

    [Fact]
    public void A_treasure_map_chest_left_open_when_the_game_is_quit_is_offered_again_by_the_map_and_paid_once()
    {
        StartAtHunt(passed: 60);
        Hunt.ActivateEvent();
        // One golden short of the first chest: the third reaches it, and AddGolden returns the
        // chest's number.
        Hunt.UserData.GoldensCollected = 2;
        Assert.Equal(1, Hunt.AddGolden());
        // The win that reached the chest has saved; the game is quit with the chest's popup open.
        Save();
        Popups.ShowQuestForFortuneReward(1);
        Game.RunSeconds(1);
        Restart();

        var map = Game.EnterMap();
        // Clears whatever entering the map has opened, so the reward popup found below comes from
        // the check itself.
        Popups.CloseAllPopups();
        Assert.True(map.CheckQuestForFortuneState());
        Assert.True(Popups.IsPopupOpened(PopupType.QuestForFortuneReward));
        Game.RunSeconds(1);
        int superBalls = myUser.SuperBalls.Sum();
        Game.Click("collect");
        Game.RunSeconds(1);
        Assert.Equal(superBalls + 1, myUser.SuperBalls.Sum());

        // After a second restart the chest must be known as paid, so the same check opens no
        // popup.
        Restart();
        map = Game.EnterMap();
        Popups.CloseAllPopups();
        map.CheckQuestForFortuneState();
        Assert.False(Popups.IsPopupOpened(PopupType.QuestForFortuneReward));
        Assert.Equal(superBalls + 1, myUser.SuperBalls.Sum());
    }

    [Fact]
    public void A_hunt_without_a_count_of_its_own_owes_none_of_the_chests_it_reached_but_the_next_one_counts()
    {
        StartAtHunt(passed: 60);
        Hunt.ActivateEvent();
        // A count kept for another hunt says nothing of this one.
        StoredSettings.SetString("QuestForFortuneChestsPaid", "7:0");
        Hunt.UserData.GoldensCollected = 9;
        Save();
        Restart();
        Assert.Null(Hunt.OwedChest);

        // The fifteenth golden reaches chest 3, and OwedChest names that one rather than an
        // earlier chest.
        Hunt.UserData.GoldensCollected = 14;
        Assert.Equal(3, Hunt.AddGolden());
        Assert.Equal(3, Hunt.OwedChest);
    }

    /// <summary>
    /// The rows stand on both sides of each border: place 10 rises, 11 and 25 stay, 26 falls.
    /// </summary>
    [Theory]
    [InlineData(10, QuestForFortuneLeague.BOAT, 1)]
    [InlineData(11, QuestForFortuneLeague.LONGBOAT, 0)]
    [InlineData(25, QuestForFortuneLeague.LONGBOAT, 0)]
    [InlineData(26, QuestForFortuneLeague.GALLEON, -1)]
    public void The_final_place_moves_the_league_once(int place, QuestForFortuneLeague previous, int change)
    {
        Hunt.State = QuestForFortuneState.IN_PROGRESS;
        Hunt.UserData.League = previous;
        // The player's entry has to be on the board before it can be given a place.
        Hunt.Board.AddSelfToLeaderboard();
        Hunt.Board.me!.position = place;

        // Without a guard, a tenth place would climb three leagues here; EndApplied is the mark
        // that the change has been made.
        for (int attempt = 0; attempt < 3; attempt++)
            Hunt.EndEvent();

        Assert.Equal((previous + change, change, previous), (Hunt.UserData.League, Hunt.UserData.Promotion, Hunt.UserData.PreviousLeague));
        Assert.True(Saved().QuestForFortune.EndApplied);
    }

    [Theory]
    [InlineData(QuestForFortuneLeague.RAFT, -1)]
    [InlineData(QuestForFortuneLeague.BLACK_PEARL, 1)]
    public void The_lowest_and_highest_leagues_hold(QuestForFortuneLeague league, int change)
    {
        Hunt.UserData.League = league;
        // Promotion records the change that took place, 0, not the one asked for.
        Hunt.ChangeRank(change);
        Assert.Equal((league, 0), (Hunt.UserData.League, Hunt.UserData.Promotion));
    }

    [Fact]
    public void The_end_after_the_time_merges_the_servers_players_and_the_service_keeps_the_new_league()
    {
        StartAtHunt(passed: 60);
        Hunt.ActivateEvent();
        for (int level = 61; level <= 70; level++)
        {
            Hunt.AddTryToLevel(level);
            Hunt.QuestForFortuneLevelCompleted(level);
        }
        Game.RunSeconds(1);

        // Lands one minute past the end, whatever the game's clock shows now.
        Game.WallClock.Advance(Hunt.EndDate - Clock.Now + TimeSpan.FromMinutes(1));
        Assert.Equal("Results", Hunt.GetTime());
        Game.RunSeconds(1);
        Pass(seconds: 20);
        // Called for its effect, not its text: asking for the time is what carries an ended hunt
        // on to its final state.
        Hunt.GetTime();
        Game.RunSeconds(1);

        Assert.Equal((QuestForFortuneState.FINALISATION, QuestForFortuneLeague.BOAT), (Hunt.State, Hunt.UserData.League));
        var held = Game.Service.Database.Query("SELECT League FROM hunt_leagues");
        Assert.Equal(1L, held.Single()["League"]);
    }

    [Fact]
    public void A_hunt_ended_only_once_the_next_has_begun_finishes_its_own_run_and_leaves_the_next_open()
    {
        StartAtHunt(passed: 60);
        Hunt.ActivateEvent();
        for (int level = 61; level <= 70; level++)
        {
            Hunt.AddTryToLevel(level);
            Hunt.QuestForFortuneLevelCompleted(level);
        }
        Game.RunSeconds(1);

        Game.WallClock.Advance(TimeSpan.FromDays(28));
        Hunt.GetTime();
        Game.RunSeconds(1);
        Pass(seconds: 20);
        Hunt.GetTime();
        Game.RunSeconds(1);

        Assert.Equal((QuestForFortuneState.FINALISATION, QuestForFortuneLeague.BOAT), (Hunt.State, Hunt.UserData.League));
        var runs = Game.Service.Database.Query("SELECT Version, Finished FROM league_players WHERE Finished = 1");
        // Single fails if the next hunt's run was finished as well. The cast is needed because the
        // row holds a boxed long, which an int would not equal.
        Assert.Equal((long)Hunt.Version, runs.Single()["Version"]);
    }

    [Fact]
    public void Collecting_the_final_reward_pays_by_league_and_place_and_closes_the_hunt()
    {
        (Hunt.State, Hunt.UserData.League) = (QuestForFortuneState.FINALISATION, QuestForFortuneLeague.BOAT);
        Hunt.Board.AddSelfToLeaderboard();
        Hunt.Board.me!.position = 2;
        // Boosters are indexed by their distance from RewardType.Rapid, which itself is at 0.
        int smashers = myUser.Boosters[RewardType.Smasher - RewardType.Rapid];

        Hunt.CollectFinalReward(Hunt.FinalReward());

        Assert.Equal(smashers + 1, myUser.Boosters[RewardType.Smasher - RewardType.Rapid]);
        Assert.Equal(QuestForFortuneState.UNAVAILABLE, Saved().QuestForFortune.State);
    }
}
