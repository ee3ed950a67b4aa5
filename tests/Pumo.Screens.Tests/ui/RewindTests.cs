/*
 * Covers the offer made when a level is lost: paying for a rewind with gold, a star or the pass,
 * or giving up. Hopeless loses without any input, and each test waits for LevelContinue before it
 * clicks. The prices are seen in myUser and the number of rewinds in Main.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public class RewindTests
{
    /// <summary>
    /// With 9 gold the rewind costs 9, but with 8 it costs 6 and leaves 2. A star leaves the gold
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(8, 0, "rewind", 2, 0, 1)]
    [InlineData(9, 0, "rewind", 0, 0, 1)]
    [InlineData(9, 2, "RewindForStar", 9, 1, 0)]
    public void APaidRewindIsChargedOnceAndSurvivesTheBackKey(
        int gold, int stars, string button, int goldLeft, int starsLeft, int goldRewinds)
    {
        using var game = NewGame();
        (myUser.Gold, myUser.PurpleStars) = (gold, stars);
        game.Enter(Hopeless);
        game.Await(PopupType.LevelContinue);

        game.Click(button);
        // Both inputs follow the paying click at once, while the popup is on its way out, and must
        // neither charge again nor cancel the rewind.
        game.Press(Key.Escape);
        game.ClickAt(Scenes.FindNode(button)!.Position);
        game.RunSeconds(0.3);

        Assert.Equal((goldLeft, starsLeft), (myUser.Gold, myUser.PurpleStars));
        // The first counter includes rewinds paid by star, the second only those paid in gold.
        Assert.Equal((1, goldRewinds), (Main.instance.rewindCountInLevel, Main.instance.rewindCounter));
    }

    [Fact]
    public void TheRewindOfThePassIsSpentInTheSavedProfile()
    {
        using var game = NewGame();
        myUser.userGamePass.dailyExtraRewindAvailable = true;
        game.Enter(Hopeless);
        game.Await(PopupType.LevelContinue);

        game.Click("rewind_pass");

        Assert.False(Saved().GamePass.dailyExtraRewindAvailable);
    }

    [Fact]
    public void APlayerWithoutLivesGetsUnlimitedLivesWithHisGoldRewind()
    {
        using var game = NewGame();
        (myUser.Lives, myUser.Gold, myUser.PurpleStars) = (1, 20, 0);
        game.Enter(Hopeless, number: 30);
        game.Await(PopupType.LevelContinue);

        game.Click("rewind");
        game.RunSeconds(1.5);

        Assert.True(myUser.InfinityLivesPlayON());
    }

    [Theory]
    [InlineData(Arena.ArenaMode.EASTER, 0, false)]
    [InlineData(Arena.ArenaMode.EASTER, 3, true)]
    [InlineData(Arena.ArenaMode.VALENTINE_OLD, 0, false)]
    [InlineData(Arena.ArenaMode.HARD, 0, true)]
    public void GivingUpWorksInEveryArena(Arena.ArenaMode mode, int collected, bool asksAgain)
    {
        using var game = NewGame();
        game.Enter(Hopeless);
        game.Await(PopupType.LevelContinue);
        (myUser.gameMode, myUser.arena.arenaMode) = (GameMode.EasterArena, mode);
        LevelCompletePopup.tempArenaScores[1] = 500;
        Main.instance.pumpkinsInCurrentLevel = collected;

        game.Click("give_up");
        game.RunSeconds(0.5);
        Assert.Equal(asksAgain, Popups.IsPopupOpened(PopupType.LevelRewind));
        if (asksAgain)
        {
            game.Press(Key.Escape);
            game.RunSeconds(0.2);
        }

        // With or without the second question, giving up has to end in the loss of the level.
        Assert.True(Main.ballsAreInHole);
        Assert.False(Popups.IsPopupOpened(PopupType.LevelContinue));
    }
}
