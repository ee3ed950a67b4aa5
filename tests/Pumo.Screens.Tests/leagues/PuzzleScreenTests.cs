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

        Assert.True(map.CheckPuzzlePopups());
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.PuzzleStart), 10);

        game.Click("play");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.Puzzle), 5);
        game.RunSeconds(1);
        Popups.HidePuzzleInfoPopup();
        Popups.HidePuzzlePopup();
        game.RunSeconds(1);

        myUser.PuzzleCounter = GameSettings.puzzleEventGates[0];
        Popups.ShowPuzzlePopup();
        game.RunSeconds(1);
        game.Click("collect");
        game.RunSeconds(1);
        game.Click("piece5");
        game.RunSeconds(3);

        Assert.Equal(1u << 4, myUser.PuzzlePresentsCollected);
        Assert.False(myUser.IsPuzzleRewardAvailable);
    }
}
