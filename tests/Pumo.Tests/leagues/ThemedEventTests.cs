/*
 * Plays the themed event on a test profile: which levels belong to it, how wins raise the board,
 * how stickers are won and kept, and how the end pays. Ready puts a new event on the user and
 * ActivateEvent starts it, choosing its eighty levels and filling its board. Many checks restart
 * without saving first, to prove that the step before made its own save. Others switch the device
 * offline, as the event must be able to end without the service.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The themed event: its eighty levels and stickers, the candy on its board, its end and its prize.</summary>
public sealed class ThemedEventTests : ProfileTest
{
    /// <summary>
    /// Looked up on each use, because Ready and a restart put a new event object on the user; a
    /// kept reference would show the old one.
    /// </summary>
    static ThemedEvent Themed => myUser.userThemedEvent;

    /// <summary>
    /// A fresh event of version 4 with three days left; the test of the server's row relies on that
    /// version.
    /// </summary>
    static void Ready() => myUser.userThemedEvent = new ThemedEvent(4, 3 * 86400, ThemedEventState.READY, new ThemedEventUserData());

    /// <summary>
    /// Each array holds pairs of first and last level. With 970 of 1000 passed, 971 to 1000 gives
    /// 30 levels, and 881 to 930 supplies the other 50.
    /// </summary>
    [Theory]
    [InlineData(500, 1000, new[] { 501, 580 })]
    [InlineData(1000, 1000, new[] { 911, 990 })]
    [InlineData(970, 1000, new[] { 971, 1000, 881, 930 })]
    public void The_eighty_levels_follow_the_last_passed_and_wrap_back_near_the_end(int passed, int levels, int[] runs)
    {
        (MetaData.OverrideNumberOfLevels, myUser.LevelsScores) = (levels, Enumerable.Range(1, passed).ToDictionary(n => n, n => 1));
        Ready();
        Themed.SetPlayableLevels();
        int[] expected = [.. runs.Chunk(2).SelectMany(run => Enumerable.Range(run[0], run[1] - run[0] + 1))];

        Assert.Equal(expected, Themed.UserData.CompletedLevels.Keys);
        Assert.Equal(Enumerable.Range(0, 8), Themed.specialCandyLevels!.Values);
        // The first of the eight stickers lies on the sixth level of the event: 506 when it starts
        // at 501.
        Assert.Equal(expected[5], Themed.specialCandyLevels.Keys.First());
    }

    [Fact]
    public void Won_levels_raise_the_board_and_the_eightieth_ends_the_event_offline_at_once()
    {
        PassLevels(60);
        Ready();
        Themed.ActivateEvent();
        Assert.Equal((30, 29), (Themed.Board.entries.Count, Themed.Board.entries.Count(entry => entry.fake)));
        Assert.Equal(60, Themed.GetNextLevel());

        Device.IsOnline = false;
        // The keys are copied first, so the loop does not walk the dictionary while completing a
        // level writes to it.
        foreach (int level in Themed.UserData.CompletedLevels.Keys.ToList())
        {
            // Scores take the level's number counted from 0, completion takes it counted from 1,
            // hence the difference of one.
            Themed.AddToScore(10, level - 1);
            Themed.ThemedEventLevelCompleted(level);
        }
        Game.RunSeconds(1);

        // Eighty levels at ten points each.
        Assert.Equal(800, Themed.Board.me!.score);
        Assert.Equal(ThemedEventState.FINALISATION, Themed.State);
        Assert.Equal(ThemedEventState.FINALISATION, Saved().ThemedEvent.State);
    }

    [Fact]
    public void A_restart_left_with_the_board_showing_keeps_the_sticker_and_still_shows_the_places_at_the_end()
    {
        PassLevels(60);
        Ready();
        Themed.ActivateEvent();
        Themed.UserData.SpecialCandiesWaitingToBeAdded = [3];
        (Themed.leaderboardPopupOpen, Themed.collectStickerWithADIsOpened) = (true, true);
        Save();
        Restart();

        Assert.Equal([3], Themed.UserData.SpecialCandiesWaitingToBeAdded);
        // The popups are gone after a restart, so their flags must be down as well, or the end
        // would treat a board as still open.
        Assert.False(Themed.IsLeaderboardShowing || Themed.IsEarlyOpenStickerShowing);
        Device.IsOnline = false;
        Themed.StartEndEvent();
        Game.RunSeconds(1);
        Assert.True(SingletonePopupMain.Instance.IsPopupOpened(PopupType.ThemedEventLeaderboard));
    }

    [Theory]
    [InlineData(SpecialSkinEdition.SkinType.XMAS, true)]
    [InlineData(SpecialSkinEdition.SkinType.HALLOWEEN, false)]
    public void A_sticker_goes_to_the_page_of_the_seasons_look(SpecialSkinEdition.SkinType skin, bool christmas)
    {
        PassLevels(60);
        GameSettings.skinType = skin;
        Ready();
        Themed.ActivateEvent();
        Themed.UserData.SpecialCandiesWaitingToBeAdded = [2, 5];

        Themed.AddStickerToScrapbook(addAll: false);

        var (page, other) = christmas
            ? (Themed.UserData.XmasStickerIndexesCollected, Themed.UserData.HalloweenStickerIndexesCollected)
            : (Themed.UserData.HalloweenStickerIndexesCollected, Themed.UserData.XmasStickerIndexesCollected);
        // With addAll off, a single sticker moves, the last in the waiting list; 2 goes on
        // waiting.
        Assert.Equal([5], page);
        Assert.Empty(other);
        Assert.Equal([2], Themed.UserData.SpecialCandiesWaitingToBeAdded);
    }

    [Theory]
    [InlineData(15, ThemedEventActiveThemes.XMAS, false)]
    [InlineData(15, ThemedEventActiveThemes.XMAS, true)]
    [InlineData(7, ThemedEventActiveThemes.HALLOWEEN, false)]
    [InlineData(3, ThemedEventActiveThemes.HALLOWEEN, true)]
    public void The_servers_skin_setting_chooses_the_seasons_look_and_its_stickers_in_a_testing_build_too(
        long setting, ThemedEventActiveThemes theme, bool testing)
    {
        GameSettings.skinType = SpecialSkinEdition.SkinType.XMAS;
        PumoDebug.isPumoDebugActive = testing;
        SingletoneDBWebService.SettingsSetSkinTheme(setting);
        // What is stored is the number as the server sent it, not the theme chosen from it.
        Assert.Equal((theme, (int)setting), (ThemedEvent.ThemeOfSkin, StoredSettings.GetInt("w_skinTheme")));
    }

    /// <summary>
    /// Places are grouped into prizes, and place 0 gets the same bundle as 11.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 3)]
    [InlineData(7, 4)]
    [InlineData(11, 5)]
    [InlineData(0, 5)]
    public void The_final_place_chooses_the_prize(int place, int bundle) => Assert.Equal(bundle, ThemedEvent.RewardIndex(place));

    [Fact]
    public void The_server_row_of_a_newer_version_readies_a_new_event_and_the_same_version_keeps_progress()
    {
        PassLevels(60);
        Ready();
        Themed.ActivateEvent();
        Themed.UserData.CandyCollected = 77;
        var client = SingletoneDBWebService.Instance;

        client.SetThemedEvent(new JsonMap { ["Version"] = 4, ["SecondsLeft"] = -1 });
        // The same version keeps the 77 candies. A time left of -1 is taken over and switches the
        // event off.
        Assert.Equal((77, -1, false), (Themed.UserData.CandyCollected, Themed.DurationInSeconds, GameSettings.themedEventActive));

        // Switched on again by hand, since the row before turned it off.
        GameSettings.themedEventActive = true;
        client.SetThemedEvent(new JsonMap { ["Version"] = 5, ["SecondsLeft"] = 3600 });
        Assert.Equal((ThemedEventState.READY, 0), (Themed.State, Themed.UserData.CandyCollected));
    }

    [Theory]
    [InlineData(false, 66)]
    [InlineData(true, 61)]
    public void A_sticker_won_is_kept_by_the_completions_own_save_and_a_testing_build_puts_the_stickers_first(bool testing, int first)
    {
        PassLevels(60);
        // Set before the event is activated, because the sticker levels are laid out by then: the
        // sixth level, 66, normally and the first, 61, in a testing build.
        PumoDebug.isPumoDebugActive = testing;
        Ready();
        Themed.ActivateEvent();
        Assert.Equal(first, Themed.specialCandyLevels!.Keys.Min());

        LiveEvents.Themed.LevelCompleted(first);
        // Restarted without a Save, so the sticker and the completed level can only come from the
        // save made on completion.
        Restart();

        Assert.Equal([0], Themed.UserData.SpecialCandiesWaitingToBeAdded);
        Assert.True(Themed.showStickerEarlyOpenPopup);
        Assert.True(Themed.UserData.CompletedLevels[first]);
    }

    [Fact]
    public void Collecting_the_prize_puts_the_waiting_stickers_in_the_book_in_its_own_save()
    {
        PassLevels(60);
        Ready();
        Themed.ActivateEvent();
        Themed.UserData.SpecialCandiesWaitingToBeAdded = [4, 1];
        Themed.UserData.XmasStickerIndexesCollected = [1, 2];
        (Themed.State, Themed.lastActiveTheme) = (ThemedEventState.FINALISATION, ThemedEventActiveThemes.XMAS);
        int superBalls = myUser.SuperBalls.Sum();

        Themed.CollectFinalReward(GameSettings.ThemedEventFinalRewards[5]);
        Restart();

        Assert.Equal(ThemedEventState.UNAVAILABLE, Themed.State);
        Assert.Empty(Themed.UserData.SpecialCandiesWaitingToBeAdded);
        // Sticker 1 was already on the page, so of the two waiting just 4 is added, and no number
        // appears twice.
        Assert.Equal([1, 2, 4], Themed.UserData.XmasStickerIndexesCollected);
        Assert.Equal(superBalls + 1, myUser.SuperBalls.Sum());
    }
}
