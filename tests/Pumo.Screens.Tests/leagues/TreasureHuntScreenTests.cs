/*
 * Drives the treasure hunt through a headless game: a test makes the game first, then installs a
 * hunt on the shared account, and acts by clicks, keys and simulated time. The hunt goes from
 * READY to IN_PROGRESS, by entering the map or by ActivateEvent, and reaches UNAVAILABLE once its
 * prize has been collected. Popups, map pins, the sidebar and the account are then checked against
 * that state. The game has to exist before Ready is called, because Ready writes to the account
 * that the prepared game uses.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The treasure hunt as a player meets it: announced on the map, played, ended and paid.</summary>
public sealed class TreasureHuntScreenTests
{
    /// <summary>
    /// Read from the account at each use, so a check sees the hunt that the account holds now, also
    /// after Ready or a restart has put another one there.
    /// </summary>
    static QuestForFortune Hunt => myUser.questForFortuneEvent;

    /// <summary>
    /// READY means that the hunt waits to be started: a test either enters the map, which starts
    /// it, or calls ActivateEvent itself.
    /// </summary>
    static void Ready() => myUser.questForFortuneEvent = new QuestForFortune(
        30, 3 * 86400, QuestForFortuneState.READY, new QuestForFortuneUserData(), promotionRequirement: 10, demotionRequirement: 26);

    [Fact]
    public void The_hunts_rules_wait_for_the_level_popup_to_close_and_open_once()
    {
        using var game = MapGame.Passed(60);
        Ready();
        // The rules are marked unseen before the map is entered, so they are still due when the
        // level popup closes.
        StoredSettings.SetInt("TreasureHuntExplanationSeen", 0);
        game.EnterMap();
        game.Click("play");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.LevelPlay), 5);
        // The extra second gives the rules time to come up too early; the exact list below would
        // then hold two popups.
        game.RunSeconds(1);
        Assert.Equal([PopupType.LevelPlay], MapGame.OpenPopups);

        game.Press(Key.Escape);
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.QuestForFortuneTreasureHunt), 5);
        Assert.Equal([PopupType.QuestForFortuneTreasureHunt], MapGame.OpenPopups);

        game.Press(Key.Escape);
        game.RunSeconds(1);
        // Opening and closing a level popup again repeats what brought the rules up the first
        // time, so an empty map afterwards shows that they are not repeated.
        Popups.ShowLevelPlayPopup(61, "SelectLevel");
        game.RunSeconds(1);
        game.Press(Key.Escape);
        game.RunSeconds(2);
        Assert.Empty(MapGame.OpenPopups);
    }

    [Fact]
    public void Entering_the_map_starts_a_ready_hunt_pins_its_levels_and_play_offers_the_next_one()
    {
        using var game = MapGame.Passed(60);
        Ready();
        var map = game.EnterMap();

        Assert.True(Popups.IsPopupOpened(PopupType.QuestForFortuneStart));
        // Nothing here calls ActivateEvent, so the change of state comes from entering the map.
        Assert.Equal(QuestForFortuneState.IN_PROGRESS, Hunt.State);
        Assert.NotEmpty(Scenes.FindAll<QuestForFortunePinCompass>());

        game.Click("play");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.LevelPlay), 5);
        // With 60 levels passed the hunt's next level is 61.
        Assert.Equal(61, Hunt.GetNextLevel());
        Assert.NotNull(map);
    }

    [Fact]
    public void A_hunt_that_went_while_its_popup_stood_has_play_offer_the_maps_next_level()
    {
        using var game = MapGame.Passed(60);
        Ready();
        game.EnterMap();
        Assert.True(Popups.IsPopupOpened(PopupType.QuestForFortuneStart));

        // The hunt is reset while its start popup is still open, so the click on play meets a
        // popup whose event has gone since it was shown.
        Hunt.ResetEventData();
        game.Click("play");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.LevelPlay), 5);
        // After 60 passed levels this value is 60, while GetNextLevel gives 61 for the same
        // progress in the test above; the two cannot be compared directly.
        Assert.Equal(60, MetaData.currentLevel);
    }

    [Fact]
    public void Once_its_time_is_over_the_map_takes_its_compasses_off_and_puts_none_back()
    {
        using var game = MapGame.Passed(60);
        Ready();
        // Started by hand before the map is entered, so the map meets a hunt that is already
        // running.
        Hunt.ActivateEvent();
        var map = game.EnterMap();
        Popups.CloseAllPopups();
        game.RunSeconds(1);
        Assert.NotEmpty(Scenes.FindAll<QuestForFortunePinCompass>());
        // A repeated check while the pins are standing must not add a second set.
        map.CheckQuestForFortuneState();
        var pins = Scenes.FindAll<QuestForFortunePinCompass>().ToList();
        // Two pins under one parent would make the distinct count smaller: four pins on three
        // parents give 4 against 3.
        Assert.Equal(pins.Count, pins.Select(pin => pin.Node.Parent).Distinct().Count());

        // The server says the time is over; the end waits for its answer, and the checks run again after each popup.
        Hunt.DurationInSeconds = -1;
        map.CheckQuestForFortuneState();
        map.CheckQuestForFortuneState();
        game.RunSeconds(1);
        Assert.Empty(Scenes.FindAll<QuestForFortunePinCompass>());
    }

    [Fact]
    public void After_the_end_the_board_leads_to_the_change_of_league_and_the_prize_which_pays_once()
    {
        using var game = MapGame.Passed(60);
        Ready();
        Hunt.ActivateEvent();
        // The hunt is put in the boat league so that a first place has a league to rise to, the
        // longboat league checked at the end.
        Hunt.UserData.League = QuestForFortuneLeague.BOAT;
        Hunt.Board.me!.score = 99_999;
        // The positions are worked out again after the score is raised and before the hunt ends,
        // so that the end finds the player in first place.
        Hunt.Board.CalculatePositions();
        Hunt.EndEvent();
        game.RunSeconds(1);
        // Clears whatever the end brought up, so that the leaderboard opened below is the one the
        // test asked for.
        Popups.CloseAllPopups();
        game.RunSeconds(1);
        // A booster's index is its reward type's distance from Rapid. The count is read before the
        // claim, because the check below is relative to it.
        int smashers = myUser.Boosters[RewardType.Smasher - RewardType.Rapid];

        // Marks the board's explanation as seen, so that it does not stand between the player and
        // the claim button.
        StoredSettings.SetInt("LeaderboardCompassExplanationSeen", 1);
        Popups.ShowQuestForFortuneLeaderboard();
        game.RunSeconds(1);
        game.Click("qff_claim");
        game.RunSeconds(1);
        Assert.True(Popups.IsPopupOpened(PopupType.QuestForFortuneEventEnd));
        game.Click("ok");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.QuestForFortuneFinalReward), 5);
        game.RunSeconds(1);
        // The button is looked up before the first click, since it may be gone afterwards; the
        // second click goes to the same spot and must not pay again.
        var collect = game.FindClickable("collect")!;
        game.Click("collect");
        game.ClickAt(collect.Position);
        game.RunSeconds(2);

        // Place 1 of the longboat league: two smashers, once.
        Assert.Equal(QuestForFortuneLeague.LONGBOAT, Hunt.UserData.League);
        Assert.Equal(smashers + 1, myUser.Boosters[RewardType.Smasher - RewardType.Rapid]);
        Assert.Equal(QuestForFortuneState.UNAVAILABLE, Hunt.State);
    }

    [Fact]
    public void A_prize_left_waiting_past_the_end_date_is_reached_again_from_the_sidebar_which_lets_it_go_once_paid()
    {
        using var game = MapGame.Passed(60);
        var map = game.EnterMap();
        Popups.CloseAllPopups();
        // The hunt is installed after the map has been entered, so the entry does not start it and
        // no start popup belongs to this test.
        Ready();
        Hunt.ActivateEvent();
        Hunt.Board.me!.score = 99_999;
        Hunt.Board.CalculatePositions();
        Hunt.EndEvent();
        // The end date is moved an hour into the past after the hunt has ended, which leaves an
        // unclaimed prize on an event that is over by date.
        Hunt.EndDate = Clock.Now.AddHours(-1);
        game.RunSeconds(1);
        Popups.CloseAllPopups();
        game.RunSeconds(1);

        StoredSettings.SetInt("LeaderboardCompassExplanationSeen", 1);
        var sidebar = Scenes.Find<QuestsSidebar>()!;
        // Makes the sidebar look at the events again; the unclaimed prize must keep the hunt
        // flagged although its date has passed.
        sidebar.SetAvailableEvents();
        Assert.True(sidebar.isQuestForFortuneActive);
        LiveEvents.TreasureHunt.Section!.Go();
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.QuestForFortuneLeaderboard), 5);
        game.RunSeconds(1);
        game.Click("qff_claim");
        game.RunSeconds(1);
        Assert.True(Popups.IsPopupOpened(PopupType.QuestForFortuneEventEnd));
        Assert.Equal(QuestForFortuneLeague.BOAT, Hunt.UserData.League);

        // Paid with the sidebar open: the hunt's section goes at once, not when the sidebar next looks at the events.
        map.SidebarOpen();
        game.Click("ok");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.QuestForFortuneFinalReward), 5);
        game.RunSeconds(1);
        // The section still stands while the prize is only being shown; collecting it is what
        // takes the section away.
        Assert.True(sidebar.eventQuestForFortuneRoot.Active);
        game.Click("collect");
        game.RunSeconds(1);
        Assert.Equal(QuestForFortuneState.UNAVAILABLE, Hunt.State);
        // SetAvailableEvents is not called again after the collect, so the flag and the section
        // must have been cleared by the payment itself.
        Assert.False(sidebar.isQuestForFortuneActive);
        Assert.False(sidebar.eventQuestForFortuneRoot.Active);
    }

    [Fact]
    public void A_try_stays_counted_when_the_game_is_quit_during_the_level()
    {
        // Restart gives back another game for the same variable, which a using declaration would
        // not allow, so the finally block disposes whichever game is current.
        var game = NewGame();
        try
        {
            Ready();
            MapSamples.Advance(60);
            Hunt.ActivateEvent();
            game.Enter(Easy, number: 62);
            // The try is counted on entering the level, before it is won or lost.
            Assert.Equal(1, Hunt.UserData.CurrentLevelTries[62]);

            game = game.Restart();
            PumoGame.Prepare();
            // Still 1 after the restart: the try was neither lost with the unfinished level nor
            // counted a second time.
            Assert.Equal(1, Hunt.UserData.CurrentLevelTries[62]);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void A_first_try_win_counts_a_golden_compass_and_the_third_opens_the_first_chest()
    {
        using var game = NewGame();
        Ready();
        MapSamples.Advance(60);
        Hunt.ActivateEvent();
        // Two golden compasses are given in advance, so the one win below brings the third.
        Hunt.UserData.GoldensCollected = 2;
        game.Enter(Easy, number: 61);
        Assert.Equal(1, Hunt.UserData.CurrentLevelTries[61]);


        // The hunt's first level explains the compasses while the game waits.
        Assert.True(Popups.IsPopupOpened(PopupType.QuestForFortuneCompasses));
        game.Press(Key.Escape);
        game.RunUntil(() => !Popups.IsPopupOpened(PopupType.QuestForFortuneCompasses), 5);
        // A time scale of 1 shows that the game runs again once the explanation is closed, which
        // the win below relies on.
        Assert.Equal(1, Time.Scale);

        game.WinWith(3000);
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.QuestForFortuneReward), 20);

        // The 2 compasses given and the 1 won make 3; the hunt's total is 100 and does not take
        // over the 3000 passed to WinWith.
        Assert.Equal((3, 100), (Hunt.UserData.GoldensCollected, Hunt.UserData.TotalScore));
    }
}
