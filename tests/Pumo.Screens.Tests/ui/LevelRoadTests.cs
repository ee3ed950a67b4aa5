/*
 * Plays through whole levels and checks lives, gold and scores at the stages between. The tests
 * drive the game by clicks and keys, and wait for the popup or scene that should follow before the
 * next input, since a click sent too early would find nothing to press. Easy is for winning,
 * Hopeless for losing, and Plain for quitting midway. Costs show first in myUser and are then read
 * back from the saved profile.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>A level from its choice to its end, by clicks.</summary>
public class LevelRoadTests
{
    [Fact]
    public void ALevelIsChosenWithASuperBallAndWon()
    {
        using var game = NewGame();
        game.Enter(Easy);
        LoadingScene.LoadScene("SceneMap");
        game.AwaitScene("SceneMap");
        Popups.CloseAllPopups();
        (myUser.Lives, myUser.SuperBalls[0]) = (5, 2);
        // The popup takes the level's index from 0, so 19 is the level whose score is stored under
        // 20.
        Popups.ShowLevelPlayPopup(19, "SelectLevel");
        game.Await(PopupType.LevelPlay);

        game.Click("superBall1");
        game.Click("play");
        game.AwaitScene("SceneGame");
        Assert.Equal((4, 1), (myUser.Lives, myUser.SuperBalls[0]));

        // Clicks at the first ball of the first path once a second, if there is one, and stops at
        // the result or after 60 shots. Should the level not be won by then, the Await below
        // fails.
        for (int shot = 0; shot < 60 && !Popups.IsPopupOpened(PopupType.LevelComplete); shot++)
        {
            if (Main.instance.pathsInLevel[0].listOfAllBallsInPath is [var ball, ..])
            {
                game.ClickAt(ball.Node.Position);
            }

            game.RunSeconds(1);
        }

        game.Await(PopupType.LevelComplete);
        int score = Main.instance.scoreInCurrentLevel;
        game.RunSeconds(4);
        Assert.True(Scenes.Find<StarRow>()!.IsLit(1));
        game.Click("next");
        game.AwaitScene("SceneMap");

        var saved = Saved();
        // The life taken at the start is given back by the win, 5 to 4 to 5, while the super ball
        // stays spent.
        Assert.Equal((5, score, 1), (saved.Lives, saved.LevelsScores[20], saved.SuperBalls[0]));
    }

    [Fact]
    public void ALostLevelIsContinuedForGoldThenGivenUpAndRetried()
    {
        using var game = NewGame();
        (myUser.Gold, myUser.PurpleStars) = (30, 0);
        game.Enter(Hopeless);

        // The first rewind costs 9 and the second 12, so 30 gold falls to 21 and then 9.
        foreach (int goldLeft in (int[])[21, 9])
        {
            game.Await(PopupType.LevelContinue);
            game.Click("rewind");
            Assert.Equal(goldLeft, Saved().Gold);
            // Waits for the old popup to go, or the next Await could be met by the one just used.
            game.RunUntil(() => !Popups.IsAnyPopupOpened());
        }

        game.Await(PopupType.LevelContinue);
        game.Click("rewind");
        // Nine gold does not pay for a third rewind: nothing is charged and the offer to buy gold
        // opens over the popup instead.
        Assert.Equal(9, myUser.Gold);
        game.Click("NewBuyGold/Close");
        game.Click("give_up");
        game.Await(PopupType.LevelFail);
        Assert.Equal((4, 1), (myUser.Lives, myUser.LastLevelFailCounter));

        game.Click("retry");
        game.Await(PopupType.LevelPlay);
        game.Click("play");
        game.AwaitScene("SceneInGameLoading");
        game.AwaitScene("SceneGame");
        // Losing took one life and the retry another, 5 to 3, and the rewind count starts again at
        // 0.
        Assert.Equal((3, 0, false), (Saved().Lives, Main.instance.rewindCounter, Main.isGamePaused));
        Assert.False(Popups.IsAnyPopupOpened());
    }

    [Fact]
    public void QuittingFromThePauseCostsTheLifeAndOffersARetryOnTheMap()
    {
        using var game = NewGame();
        game.Enter(LevelLauncher.Plain());
        game.RunSeconds(4);
        game.Press(Key.Escape);
        game.Await(PopupType.LevelPause);
        game.Click("quit");
        game.Await(PopupType.LevelQuit);
        Assert.Equal(0, Time.Scale);

        game.Click("quit");
        game.AwaitScene("SceneMap");

        // The game stood still during the question, so its time has to run again on the map.
        Assert.Equal((4, 1f), (Saved().Lives, Time.Scale));
        Assert.False(myUser.LevelsScores.ContainsKey(20));
    }

    [Theory]
    [InlineData(false, "quit_level_text")]
    [InlineData(true, "quit_level_text_unlimited")]
    public void TheQuitQuestionSaysALifeIsLostOnlyWhenLivesAreCounted(bool unlimited, string text)
    {
        using var game = NewGame();
        if (unlimited)
            myUser.SetInfinityLivesPlay(3600);
        game.Enter(LevelLauncher.Plain());
        game.RunSeconds(4);
        game.Press(Key.Escape);
        game.Await(PopupType.LevelPause);
        game.Click("quit");
        game.Await(PopupType.LevelQuit);
        game.RunSeconds(0.5);

        Assert.Contains(Language.Get(text), game.Texts);
    }

    [Fact]
    public void WithoutLivesARetryLeadsToTheMapAndGoldRefillsThem()
    {
        using var game = NewGame();
        // Leaves one life, which the lost level uses up. The retry then leads to the map instead
        // of the level popup, and the 9 gold buys the refill to 5.
        myUser.RemoveUserLives(4, "");
        myUser.Gold = 9;
        game.Enter(Hopeless);
        game.Await(PopupType.LevelContinue);
        game.Press(Key.Escape);
        game.Await(PopupType.LevelFail);

        game.Click("retry");
        game.AwaitScene("SceneMap");
        Popups.CloseAllPopups();
        Popups.ShowMoreLivesPopup("SelectLevel");
        game.Await(PopupType.MoreLives);
        game.Click("refill");

        Assert.Equal((5, 0), (Saved().Lives, Saved().Gold));
    }
}
