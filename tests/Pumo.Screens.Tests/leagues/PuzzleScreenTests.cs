/*
 * Plays the seasonal puzzle in a headless game, from its announcement through a collected present
 * to failure or the finished picture. Season dates live in GameSettings and the player's progress
 * in myUser, both static, so the tests write them directly and then run game time for the map,
 * sidebar and popups to react. Two time limits matter: the season's own dates, and the player's
 * time, counted from myUser.PuzzleEventStart. Popups left from entering the map are closed first,
 * so that the puzzle's popups are met alone.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The seasonal puzzle as a player meets it on the map: announced, a present collected, a piece uncovered.</summary>
public sealed class PuzzleScreenTests
{
    [Fact]
    public void The_first_entry_announces_the_puzzle_and_a_present_lifts_the_chosen_cover()
    {
        using var game = MapGame.Passed(30);
        var map = game.EnterMap();
        Popups.CloseAllPopups();
        game.RunSeconds(1);
        (GameSettings.puzzleType, GameSettings.puzzleVersion) = (GameSettings.includedPuzzleType, 5);
        (GameSettings.puzzleEventStart, GameSettings.puzzleEventEnd) = (Clock.UtcNow.AddDays(-1), Clock.UtcNow.AddDays(9));

        // The check reports true as soon as it has a popup to show; the popup itself opens later,
        // hence the wait.
        Assert.True(map.CheckPuzzlePopups());
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.PuzzleStart), 10);

        game.Click("play");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.Puzzle), 5);
        game.RunSeconds(1);
        Popups.HidePuzzleInfoPopup();
        Popups.HidePuzzlePopup();
        game.RunSeconds(1);

        // The counter stands exactly on the first gate, which is enough to make one present due
        // when the popup opens again.
        myUser.PuzzleCounter = GameSettings.puzzleEventGates[0];
        Popups.ShowPuzzlePopup();
        game.RunSeconds(1);
        game.Click("collect");
        game.RunSeconds(1);
        game.Click("piece5");
        game.RunSeconds(3);

        // The mask records the chosen piece, not the gate that was reached: piece n sets bit n -
        // 1, so piece5 gives 1 << 4 = 16.
        Assert.Equal(1u << 4, myUser.PuzzlePresentsCollected);
        Assert.False(myUser.IsPuzzleRewardAvailable);
    }

    [Fact]
    public void The_sidebar_counts_to_the_seasons_start_and_the_map_then_announces_the_puzzle()
    {
        using var game = MapGame.Passed(30);
        (GameSettings.puzzleType, GameSettings.puzzleVersion) = (GameSettings.includedPuzzleType, 5);
        (GameSettings.puzzleEventStart, GameSettings.puzzleEventEnd) = (Clock.UtcNow.AddSeconds(20), Clock.UtcNow.AddDays(9));
        var map = game.EnterMap();
        game.RunSeconds(1);
        Popups.CloseAllPopups();
        var section = map.sideBar.eventPuzzleRoot;
        var go = section.Find("quest_go")!;
        string Title() => section.Find("Title")!.Get<Label>()!.Text;
        string Time() => section.Find("Time")!.Descendants().Select(node => node.Get<Label>()).OfType<Label>().Last().Text;

        map.SidebarOpen();
        game.RunSeconds(1);
        Assert.True(section.IsActiveInTree);
        Assert.Equal(Language.Get("event_countdown"), Title());
        Assert.False(go.Interactable);
        // Less than a minute is left to the start, so the smallest unit shown is seconds.
        Assert.EndsWith(Language.Get("date_format_secunde"), Time());

        // The start lies 20 seconds ahead, so the limit of 30 leaves room for the map to notice it
        // without a new entry.
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.PuzzleStart), 30);
        Assert.True(myUser.IsPuzzleEventActive);
        game.RunSeconds(1.5);
        Assert.Equal(Language.Get("sidebar_puzzle"), Title());
        Assert.True(go.Interactable);
        // The season runs for almost nine more days, yet the sidebar says six: once announced, the
        // player's own shorter time is counted.
        Assert.StartsWith("6" + Language.Get("date_format_day"), Time());
    }

    [Fact]
    public void When_the_players_time_is_up_the_sidebar_drops_the_puzzle_and_the_map_shows_the_failure()
    {
        using var game = MapGame.Passed(30);
        var map = game.EnterMap();
        game.RunSeconds(1);
        Popups.CloseAllPopups();
        (GameSettings.puzzleType, GameSettings.puzzleVersion) = (GameSettings.includedPuzzleType, 5);
        (GameSettings.puzzleEventStart, GameSettings.puzzleEventEnd) = (Clock.UtcNow.AddDays(-6), Clock.UtcNow.AddDays(9));
        (myUser.PuzzleVersion, myUser.LastPuzzleType, myUser.PuzzleCounter) = (5, -1, 7);
        // The start is set back by the full duration less 20 seconds, so the player's time runs
        // out in 20 seconds while the season has nine days to go.
        myUser.PuzzleEventStart = Clock.UtcNow.AddSeconds(20).AddMinutes(-GameSettings.puzzleEventDurationInMinutes);
        // The dates changed after the map was entered, so the sidebar has to work out its sections
        // again.
        map.sideBar.SetAvailableEvents();
        map.SidebarOpen();
        game.RunSeconds(1);
        Assert.True(map.sideBar.eventPuzzleRoot.IsActiveInTree);

        game.RunUntil(() => Popups.IsPopupOpened(PopupType.PuzzleFail), 30);
        Assert.False(map.sideBar.eventPuzzleRoot.Active);
        Assert.False(myUser.IsPuzzleEventActive);
    }

    [Fact]
    public void A_present_keeps_the_popup_open_until_collected_and_the_finished_picture_leaves_no_level_to_play()
    {
        using var game = MapGame.Passed(30);
        var map = game.EnterMap();
        game.RunSeconds(1);
        Popups.CloseAllPopups();
        (myUser.PuzzleEventStart, myUser.PuzzleVersion, myUser.LastPuzzleType) = (Clock.UtcNow.AddDays(-1), GameSettings.puzzleVersion, -1);
        (myUser.PuzzleCounter, myUser.PuzzlePresentsCollected) = (GameSettings.puzzleEventGates[^1], 0b011111);

        // With the counter on the last gate and bits 0 to 4 set, exactly one present is due and
        // only piece 6 is still covered.
        Popups.ShowPuzzlePopup();
        game.RunSeconds(1);
        var popup = Scenes.Find<ChristmasPuzzlePopup>()!;
        Assert.False(popup.Node.Find("Close")!.IsActiveInTree);
        // Calling the handler directly stands for the back action; it must be ignored while the
        // present waits, just as the Close button is hidden.
        popup.Back_Clicked();
        game.RunSeconds(1);
        Assert.True(Popups.IsPopupOpened(PopupType.Puzzle));

        game.Click("collect");
        game.RunSeconds(1);
        game.Click("piece6");
        game.RunSeconds(3);
        Assert.Equal(0b111111u, myUser.PuzzlePresentsCollected);
        Assert.True(Popups.IsPopupOpened(PopupType.PuzzleWin));
        Assert.False(popup.Node.Find("play")!.IsActiveInTree);
        Assert.True(popup.Node.Find("back")!.IsActiveInTree);
        Assert.True(popup.Node.Find("Close")!.IsActiveInTree);
    }
}
