/*
 * Checks what winning a level does to the profile, the map flags, events and the result popup. A
 * test enters a level, arranges the profile or event state, then calls WinWith with a chosen score
 * instead of playing. Scores and modes are set after Enter where the win, not the start of the
 * level, is what should see them. The last test needs no level and checks the daily advert
 * counter.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public class LevelResultTests
{
    [Theory]
    [InlineData(25, false, false)]
    [InlineData(26, true, false)]
    [InlineData(50, false, true)]
    public void AFirstPassTellsTheMapWhatComesNext(int number, bool walks, bool gate)
    {
        using var game = NewGame();
        game.Enter(Easy, number);

        game.WinWith(3500);

        // Winning 26 asks only for the walk, 50 only for the gate, and 25 for neither.
        Assert.Equal((walks, gate), (SceneBase.playMovingPlayerAnimation, Map.isPopupGateShowing));
        Assert.Equal(3500, Saved().LevelsScores[number]);
    }

    [Theory]
    [InlineData(null, 500, 500, 3)]
    [InlineData(4000, 500, 4000, 0)]
    [InlineData(4000, 4001, 4001, 0)]
    public void TheBestScoreIsKeptAndUnlockGiftsComeOnce(int? stored, int score, int best, int gift)
    {
        using var game = NewGame();
        game.Enter(Easy, number: 17);
        if (stored is { } before)
        {
            myUser.LevelsScores[17] = before;
        }

        int boosters = myUser.Boosters[0];
        game.WinWith(score);
        // The second win must add neither boosters nor another passed level, so a first pass gains
        // 3 boosters in total and the session count stays at 1.
        game.WinWith(score);

        Assert.Equal((best, boosters + gift, 1), (myUser.LevelsScores[17], myUser.Boosters[0], myUser.LevelsPassedDuringSession));
    }

    [Theory]
    [InlineData(5000, 10, 2)]
    [InlineData(10, 3000, 5)]
    public void AReplayNeverCostsPumpkins(int stored, int score, int gained)
    {
        using var game = NewGame();
        game.Enter(Easy);
        (myUser.gameMode, myUser.arena.arenaMode) = (GameMode.HalloweenArena, Arena.ArenaMode.HALLOWEEN);
        myUser.arena.arenaScores[PlayedLevel.Number] = stored;
        (myUser.PumpkinCounter, Main.instance.pumpkinsInCurrentLevel) = (20, 2);

        game.WinWith(score);

        // From 20, a replay worse than the stored score still adds the 2 collected; a better one
        // adds 3 more, giving 25. A plain difference of results could have gone below 20.
        Assert.Equal(20 + gained, myUser.PumpkinCounter);
    }

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 0)]
    [InlineData(1, true, 0)]
    public void OnlyAHuntLevelWonAtTheFirstTryGivesAGoldenCompass(int tries, bool wonBefore, int goldens)
    {
        using var game = NewGame();
        game.Enter(Easy);
        var hunt = myUser.questForFortuneEvent;
        (hunt.State, hunt.UserData.CurrentLevelTries[20]) = (QuestForFortuneState.IN_PROGRESS, tries);
        if (wonBefore)
        {
            // An entry in CompletedLevelTries marks an earlier win, which rules out the compass
            // even with one try counted.
            hunt.UserData.CompletedLevelTries[20] = 1;
        }

        game.WinWith(3000);

        Assert.Equal(goldens, hunt.UserData.GoldensCollected);
    }

    [Fact]
    public void AHardArenaRunIsSavedWithTheScoresThatWereSetAside()
    {
        using var game = NewGame();
        game.Enter(Easy);
        (myUser.gameMode, myUser.arena.arenaMode) = (GameMode.MarbleChallenge, Arena.ArenaMode.HARD);
        (myUser.arena.version, MetaData.currentArenaLevel) = (1000, 1);
        // This static dictionary carries the run's earlier scores. The win adds 3000 after the
        // 700, moves both into the saved arena, and has to empty it so that they do not reach a
        // later run.
        LevelCompletePopup.tempArenaScores = new() { [1] = 700 };

        game.WinWith(3000);

        Assert.Equal([700, 3000], Saved().arena.arenaScores.Values);
        Assert.Empty(LevelCompletePopup.tempArenaScores);
    }

    [Fact]
    public void ADueRatingHoldsTheResultUntilItHasBeenAsked()
    {
        using var game = NewGame();
        AppSettings.Set("storePage", "https://store.example/pumo");
        // A last request one year back makes the rating due when the result is closed.
        myUser.RateItLastDate = Clock.Now.AddYears(-1);
        game.Enter(Easy);
        game.WinWith(3000);

        game.Press(Key.Escape);
        game.Await(PopupType.RateApp);

        Assert.True(Popups.IsPopupOpened(PopupType.LevelComplete));
    }

    [Fact]
    public void AClickSkipsToTheWholeResult()
    {
        using var game = NewGame();
        game.Enter(Easy);
        game.WinWith(3000);
        // The popup takes no click while it is coming in, so the skip has to wait for that time.
        game.RunSeconds(Motion.PopupIn);

        game.ClickAt(Vector2.Zero);
        game.RunFrames(2);

        var stars = Popups.rootEl.GetInChildren<StarRow>()!;
        Assert.Equal((true, true, false), (stars.IsLit(1), stars.IsLit(2), stars.IsLit(3)));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-1, 0)]
    public void FreeSuperBallAdvertsAreCountedByDateNotByDayOfTheMonth(int monthsAgo, int count)
    {
        using var game = NewGame();
        // Moves to day 40 counted from the start of this month, which is the 9th to the 12th of
        // the next. That day exists in every month, so one month earlier has the same day number,
        // and a comparison of day numbers alone would take it for today.
        game.WallClock.Advance(TimeSpan.FromDays(40 - Clock.Now.Day));
        string then = Clock.Now.AddMonths(monthsAgo).ToString(CultureInfo.InvariantCulture);
        StoredSettings.SetString(AdsController.preLevelBoosterAdWatchedDate, then);
        StoredSettings.SetInt(AdsController.preLevelBoosterAdWatchedDailyCounter, 2);

        LevelPlayPopup.CountAdvert();

        // Two adverts today become three; two from a month ago are discarded and the counter
        // stands at 0.
        Assert.Equal(count, StoredSettings.GetInt(AdsController.preLevelBoosterAdWatchedDailyCounter));
    }
}
