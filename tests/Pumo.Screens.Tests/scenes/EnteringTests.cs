/*
 * Enters the map in a headless game and checks which popups stand open after the entry and after
 * each one is closed. A test first makes things due through static flags and the user's data, then
 * calls EnterMap, which acts on them, and goes on by pressing Escape, clicking or closing popups
 * directly. The rule behind most steps is that popups come one at a time, the next only once the
 * map is free. Several tests enter a second time to show that what was due does not come again.
 */
namespace Pumo.Tests;

public sealed class EnteringTests
{
    [Fact]
    public void The_first_entry_shows_what_is_due_one_popup_at_a_time_and_then_the_next_level()
    {
        using var game = MapGame.Passed(3, firstEntry: true);
        DeepLinksController.LinkPartInfoPopupShow = 2;
        game.EnterMap();
        Assert.Equal([PopupType.Info], MapGame.OpenPopups);

        game.Press(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal([PopupType.LevelPlay], MapGame.OpenPopups);

        // The info popup and the level offer were both used up by the first entry, so the second
        // one opens nothing.
        game.EnterMap();
        Assert.Empty(MapGame.OpenPopups);
    }

    /// <summary>A later entry after a quit level, with the wheel due once the retry popup has been offered.</summary>
    static HeadlessGame QuitLevelWithWheelDue()
    {
        var game = MapGame.Passed(30);
        (SceneBase.showLevelRetryPopupOnMap, myUser.Wheel.LevelsPassedForWheel, myUser.Wheel.State) = (true, 0, WofState.AvailableStar);
        return game;
    }

    /// <summary>
    /// The order is info, retry, level, wheel. Clicking retry replaces the retry popup with that of
    /// the level, and the wheel has to wait until this one is closed as well.
    /// </summary>
    [Fact]
    public void The_retry_of_a_quit_level_waits_for_the_entering_checks_popup_and_the_wheel_for_the_retry()
    {
        using var game = QuitLevelWithWheelDue();
        DeepLinksController.LinkPartInfoPopupShow = 2;
        game.EnterMap();
        Assert.Equal([PopupType.Info], MapGame.OpenPopups);

        game.Press(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal([PopupType.LevelFail], MapGame.OpenPopups);

        game.Click("retry");
        game.RunSeconds(1);
        Assert.Equal([PopupType.LevelPlay], MapGame.OpenPopups);

        game.Press(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal([PopupType.WheelOfFortune], MapGame.OpenPopups);
    }

    [Fact]
    public void A_greeting_resumed_under_another_popup_waits_for_the_map_to_be_free()
    {
        using var game = QuitLevelWithWheelDue();
        // Null means that the check has not run; an empty list means that it ran with no popup
        // open.
        List<PopupType>? standingWhenGreeted = null;
        // Replaces the queue with a single check that notes the open popups. The list it assigns
        // is not null, so the check returns false and opens nothing itself.
        Map.firstEnteringCheckPopups = new([() => (standingWhenGreeted = [.. MapGame.OpenPopups]) is null]);
        var map = game.EnterMap();
        Assert.Equal([PopupType.LevelFail], MapGame.OpenPopups);

        // As when a popup of the greeting closes over the retry popup.
        map.CheckFirstEnteringPopups();
        // The direct call must leave the queue alone while the retry popup is open.
        Assert.Null(standingWhenGreeted);

        // Closing the retry popup brings the wheel by itself, and only once.
        game.Press(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal([PopupType.WheelOfFortune], MapGame.OpenPopups);
        Assert.Null(standingWhenGreeted);

        // A star spin must be used before the wheel closes.
        game.Click("Spin");
        game.RunSeconds(6);
        game.Click("collect");
        game.RunSeconds(1);
        // Collecting the prize does not free the map, as the wheel itself is still open until
        // Escape closes it.
        Assert.Null(standingWhenGreeted);
        game.Press(Key.Escape);
        game.RunSeconds(1);
        // An empty list rather than null: the greeting did run, and only when nothing stood open.
        Assert.Equal([], standingWhenGreeted);
        Assert.Empty(MapGame.OpenPopups);
    }

    [Fact]
    public void Checks_left_in_the_queue_wait_for_a_map_and_run_on_the_live_one()
    {
        using var game = MapGame.Passed(3, firstEntry: true);
        DeepLinksController.LinkPartInfoPopupShow = 3;
        // The reference is kept on purpose, to call the check later on a map that has been left.
        var first = game.EnterMap();
        LoadingScene.LoadScene(SceneNames.Title);
        game.RunSeconds(1);
        // Clears what the first entry opened, so that anything found open below must come from the
        // check.
        SingletonePopupMain.Instance.CloseAllPopups();

        // The title scene is active here, so the queue has to stay as it is instead of opening
        // popups without a map.
        first.CheckFirstEnteringPopups();
        Assert.Empty(MapGame.OpenPopups);

        game.EnterMap();
        // The call goes through the map that was left, yet the popup must open on the one now
        // live.
        first.CheckFirstEnteringPopups();
        Assert.Equal([PopupType.LevelPlay], MapGame.OpenPopups);
    }

    /// <summary>
    /// A greeting left half-way is taken up again as a popup of a later entry closes. While the retry popup that the quit
    /// level left stands after it, what the greeting still has to show waits for that to close too, not opening over it.
    /// </summary>
    [Fact]
    public void A_greeting_taken_up_again_waits_for_the_popups_that_are_still_open()
    {
        using var game = MapGame.Passed(40, firstEntry: true);
        myUser.personalCalendarData.CollectedDays.Add(Clock.Now.Date);
        game.EnterMap();
        Assert.NotEmpty(MapGame.OpenPopups);
        // Closing everything and leaving at once breaks the greeting off with checks still to run.
        SingletonePopupMain.Instance.CloseAllPopups();
        LoadingScene.LoadScene(SceneNames.Title);
        game.RunSeconds(2);
        // A trip that ended yesterday and was never entered gives the later entry a popup of its
        // own.
        var trip = JourneySamples.Trip(AroundTheWorldTownType.PARIS, 0);
        (trip.State, trip.EndDate, trip.UserData.EnterInEvent) = (Arena.ArenaState.READY, Clock.Now.AddDays(-1), false);
        myUser.scrapebook.IsTutorialWatched = true;
        SceneBase.showLevelRetryPopupOnMap = true;
        game.EnterMap();
        game.RunSeconds(2);
        // The retry popup waits for the popups that the entry opened.
        Assert.Equal([PopupType.AroundTheWorldIntroduction], MapGame.OpenPopups);

        Scenes.Find<AroundTheWorldIntroductionPopup>()!.ClosePopup();
        game.RunSeconds(2);
        // Closing the introduction leads on to the choice of town, which also has to close before
        // the retry popup may open.
        Scenes.Find<AroundTheWorldChooseTownPopup>()!.ClosePopup();
        game.RunSeconds(3);
        Assert.Equal([PopupType.LevelFail], MapGame.OpenPopups);

        Scenes.Find<LevelFailPopup>()!.ClosePopup();
        game.RunSeconds(3);
        // Which popup the greeting goes on with is left open; it only has to be something other
        // than the retry popup.
        Assert.NotEmpty(MapGame.OpenPopups.Except([PopupType.LevelFail]));
    }

    /// <summary>
    /// With 25 levels passed the dialogue recorded is that of map 3, with 80 that of map 5. Setting
    /// LastDialogMap to 0 makes it due, and the number stored on showing it keeps the second entry
    /// quiet.
    /// </summary>
    [Theory]
    [InlineData(25, 3)]
    [InlineData(80, 5)]
    public void Finishing_a_part_brings_its_dialogue_once(int passed, int dialogMap)
    {
        using var game = MapGame.Passed(passed);
        myUser.LastDialogMap = 0;
        game.EnterMap();
        Assert.Equal([PopupType.DialogPopup], MapGame.OpenPopups);
        Assert.Equal(dialogMap, myUser.LastDialogMap);

        game.EnterMap();
        Assert.Empty(MapGame.OpenPopups);
    }

    [Fact]
    public void The_second_part_begins_with_its_story_asks_for_the_players_name_once_and_then_uses_it()
    {
        using var game = MapGame.Passed(10);
        myUser.LastDialogMap = 0;
        game.EnterMap();
        Assert.Equal([PopupType.VideoStoryPopup], MapGame.OpenPopups);
        game.Click("skip");
        game.RunSeconds(1);
        Assert.Equal([PopupType.DialogPopup], MapGame.OpenPopups);

        // Clicks the dialogue on, line by line, until it asks for the name, so the number of lines
        // before that does not matter.
        while (!MapGame.OpenPopups.Contains(PopupType.EnterName))
            game.Click("Dialogue");

        Scenes.Find<TextInput>()!.Text = "Robin";
        game.Click("EnterName/ok");
        game.RunSeconds(3);
        // The name just typed must turn up in the dialogue that continues after the name popup.
        Assert.Contains(game.Texts, text => text.Contains("This is Robin"));

        while (MapGame.OpenPopups.Contains(PopupType.DialogPopup))
        {
            game.Click("Dialogue");
            game.RunSeconds(0.5);
        }

        // Story, dialogue and question for the name have all been dealt with, so another entry
        // brings none of them.
        game.EnterMap();
        Assert.Empty(MapGame.OpenPopups);
    }

    /// <summary>
    /// Hours are cut down to whole days: 23 hours are none and leave the counter at 4, 25 are one
    /// and raise it to 5, 49 are two and break the row, setting it to 1. A counter of 15 survives
    /// the same gap of 49 hours.
    /// </summary>
    [Theory]
    [InlineData(4, 23, 4)]
    [InlineData(4, 25, 5)]
    [InlineData(4, 49, 1)]
    [InlineData(15, 49, 15)]
    public void Days_in_a_row_count_whole_days(int before, int hoursAway, int after)
    {
        using var game = MapGame.Passed(3, firstEntry: true);
        (myUser.DaysPlayedRowCounter, myUser.DaysPlayedRowLastDate) = (before, Clock.Now.AddHours(-hoursAway));
        game.EnterMap();
        Assert.Equal(after, myUser.DaysPlayedRowCounter);
    }

    [Fact]
    public void A_check_whose_popup_does_not_open_lets_the_queue_go_on()
    {
        using var game = MapGame.Passed(3, firstEntry: true);
        // Makes the sale check due, but its popup does not open here; the queue must pass on to
        // the level offer instead of waiting for a popup to close.
        DeepLinksController.LinkPartSuperSaleShow = true;
        game.EnterMap();
        Assert.Equal([PopupType.LevelPlay], MapGame.OpenPopups);
    }

    [Fact]
    public void The_starting_gold_is_given_once_and_the_next_level_waits_until_it_is_collected()
    {
        // The reward has not been given yet, and the player's walk on the map is to be played on
        // entry.
        using var game = MapGame.Passed(1);
        (myUser.gotInitReward, SceneBase.playMovingPlayerAnimation) = (false, true);
        int gold = myUser.Gold;
        game.EnterMap();
        game.RunSeconds(3);
        Assert.Equal([PopupType.Reward], MapGame.OpenPopups);

        game.Click("collect");
        game.RunSeconds(1);
        Assert.Equal([PopupType.LevelPlay], MapGame.OpenPopups);

        // The level that collecting offered is not offered again once it is closed.
        game.Press(Key.Escape);
        game.RunSeconds(2);
        Assert.Empty(MapGame.OpenPopups);

        game.EnterMap();
        // Checked after a second entry, so a reward given twice would show as 100 more instead of
        // 50.
        Assert.Equal(gold + 50, myUser.Gold);
    }

    [Fact]
    public void What_the_entry_opened_during_the_walk_closes_before_what_follows_the_walk_opens()
    {
        using var game = MapGame.Passed(6);
        (myUser.PiggyState, SceneBase.playMovingPlayerAnimation) = (PiggyState.Ready, true);
        game.EnterMap();
        game.RunSeconds(3);
        // The walk is over by now, yet the treasure that follows it is held back because the piggy
        // bank is still open.
        Assert.False(SceneBase.playMovingPlayerAnimation);
        Assert.Equal([PopupType.PiggyBank], MapGame.OpenPopups);

        game.Press(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal([PopupType.Treasure], MapGame.OpenPopups);
    }

    /// <summary>What a level left behind for the map, each beside a popup of the later entry's checks.</summary>
    public static TheoryData<string, PopupType> LeftBehind => new()
    {
        { "more lives", PopupType.MoreLives },
        { "last level passed", PopupType.PumoMaster },
        { "gate", PopupType.UnlockGate },
    };

    [Theory]
    [MemberData(nameof(LeftBehind))]
    public void What_a_level_left_behind_and_the_entrys_checks_come_one_at_a_time_and_once(string what, PopupType left)
    {
        using var game = MapGame.Passed(30);
        // Makes the info popup due in each case, so that what the level left always has a rival
        // from the entry's checks.
        DeepLinksController.LinkPartInfoPopupShow = 2;
        switch (what)
        {
            case "more lives": SceneBase.showingMoreLivesPopup = true; break;
            case "last level passed": Map.isLastLevelPassed = true; break;
            default: Map.isPopupGateShowing = true; break;
        }

        game.EnterMap();
        List<PopupType> shown = [];
        // Closes at most five popups, so one that keeps coming back ends in a failed check below
        // rather than an endless loop.
        for (int i = 0; i < 5 && MapGame.OpenPopups.Any(); i++)
        {
            // Fails as soon as two popups stand open together.
            shown.Add(Assert.Single(MapGame.OpenPopups));
            game.Press(Key.Escape);
            game.RunSeconds(1);
        }

        Assert.Empty(MapGame.OpenPopups);
        // Each must occur exactly once, so both a missing and a repeated popup fail; their order,
        // and others among them, are not checked.
        Assert.Single(shown, left);
        Assert.Single(shown, PopupType.Info);
    }
}
