/*
 * Plays the profile's rules for lives, sessions, prizes, the wheel, gates, the piggy bank and the
 * puzzle against a clock that the tests move with Pass. A test usually unlocks a feature with
 * PassLevels, moves the time, calls the feature's update method and compares the resulting state.
 * The order matters, because the states asserted here are those found after the update call, not
 * right after the clock has moved. Where Restart is called, the asserted state must also have
 * survived a restart.
 */
using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Tests;

public class ProfileRulesTests : ProfileTest
{
    /// <summary>
    /// Five lives less three leave two, and one comes back per 1800 seconds. 3700 seconds away
    /// gives two lives and 100 seconds towards the next, so 1700 remain. At exactly 1800 the life
    /// is due but not yet given, a full stock shows the whole 1800, and a clock set back by 100
    /// seconds lengthens the wait to 1900.
    /// </summary>
    [Theory]
    [InlineData(1800, 2, 0)]
    [InlineData(1801, 3, 1799)]
    [InlineData(3700, 4, 1700)]
    [InlineData(9000, 5, 1800)]
    [InlineData(-100, 2, 1900)]
    public void LivesRefillWhileTheGameIsClosed(int secondsAway, int lives, int secondsToNext)
    {
        myUser.RemoveUserLives(3, "LevelStarted");
        Pass(seconds: secondsAway);
        Restart();
        myUser.CheckUserLives();
        Assert.Equal((lives, secondsToNext), (myUser.GetUserLives(), myUser.TimeToNextLifeInSecondsByMode()));
    }

    [Fact]
    public void ALostLevelRestartsTheRefillClockForGood()
    {
        myUser.RemoveUserLives(1, "LevelStarted");
        Pass(minutes: 4.5);
        // Removing zero lives still restarts the clock: the 4.5 minutes already waited are lost
        // and the full timeOfAddingLife is due again.
        myUser.RemoveUserLives(0, "LevelFail1");
        Restart();
        Assert.Equal((4, GameSettings.timeOfAddingLife), (myUser.GetUserLives(), (int)myUser.TimeToNextLifeInSecondsByMode()));
    }

    [Fact]
    public void UnlimitedLivesAddUpAndFreezeOnlyTheirOwnStock()
    {
        myUser.RemoveUserLives(5, "LevelStarted");
        myUser.UnlockRewards(
            new DailyReward((RewardType.UnlimitedLives, 30), (RewardType.UnlimitedLives, 30)), EnumEventBoosterGet.Shop);
        // This life is not added to the stock. The mode reads five while the unlimited hour lasts,
        // but zero once it is over.
        myUser.AddUserLives(EnumEventLifeGet.Refill, 1);
        Assert.Equal((5, "1:00:00"), (myUser.GetLivesByGameMode(), myUser.InfinityLivesTimeLeftByGameMode()));

        // The arena has a stock of its own that the unlimited lives do not cover, so a removal
        // there takes it from five to four.
        myUser.SetGameMode(GameMode.MarbleArena);
        myUser.RemoveUserLives(1, "LevelStarted");
        Assert.Equal(4, myUser.GetLivesByGameMode());

        myUser.SetGameMode(GameMode.AroundTheWorld);
        Pass(seconds: 1);
        Assert.Equal("59:59", myUser.InfinityLivesTimeLeftByGameMode());
        // Together with the second above this goes just past the granted hour.
        Pass(hours: 1);
        Assert.Equal(0, myUser.GetLivesByGameMode());
    }

    /// <summary>
    /// A clock set back behind the last save, or behind the last look at the lives, does not make unlimited lives last longer
    /// than they were granted for: what was left of them is left, and it counts down from there.
    /// </summary>
    [Fact]
    public void UnlimitedLivesKeepWhatWasLeftOfThemWhenTheClockIsSetBack()
    {
        myUser.SetInfinityLivesPlay(3600);
        Pass(minutes: 10);
        // Ten of the sixty minutes are used up when this save is made, so 50:00 must be what
        // remains after the clock goes back 45 days.
        Save();
        Pass(hours: -45 * 24);
        Restart();
        // The game saves as it starts, before anything looks at the lives.
        Save();
        Assert.Equal("50:00", myUser.InfinityLivesTimeLeftByGameMode());

        Pass(minutes: 20);
        Assert.Equal("30:00", myUser.InfinityLivesTimeLeftByGameMode());
        // The look at 30:00 just before is the new reference. Going back three hours keeps those
        // 30 minutes, and the 31 minutes that follow are counted from the set-back clock, which
        // ends them.
        Pass(hours: -3);
        Assert.Equal("30:00", myUser.InfinityLivesTimeLeftByGameMode());
        Pass(minutes: 31);
        Assert.False(myUser.InfinityLivesPlayON());
    }

    [Fact]
    public void ABundleIsGrantedKindByKind()
    {
        // The text is read as pairs of kind and amount: 0,50 becomes 50 gold, and 5,2 puts two
        // into Boosters[4]. Lives stay at five, and exactly one message is left behind.
        myUser.UnlockRewards(DailyReward.Parse("0,50,5,2,15,1,9,1,10,3,99,1"), EnumEventBoosterGet.Shop);
        Assert.Equal((50, 2, 1, 5), (myUser.Gold, myUser.Boosters[4], myUser.SuperBalls[2], myUser.Lives));
        Assert.Equal("pack_life", Assert.Single(myUser.ListOfReceivedMessages).messageType);
    }

    /// <summary>
    /// Bars part the bundles and commas part kind and amount; a count of -1 accepts any number of
    /// bundles. One bad piece discards the good ones too: 0,15|1,1 is well formed, but it holds two
    /// bundles where three are asked for, so the default of four Smashers comes back as 4,4.
    /// </summary>
    [Theory]
    [InlineData("0,15|13,1, 8,60", -1, "0,15|13,1,8,60")]
    [InlineData("0,15|1,1", 3, "4,4")]
    [InlineData("0,15|", -1, "4,4")]
    [InlineData("0,15,", -1, "4,4")]
    [InlineData("0,x", 1, "4,4")]
    [InlineData("", -1, "4,4")]
    public void AListOfBundlesIsReadWholeOrNotAtAll(string text, int count, string expected) =>
        Assert.Equal(
            expected, DailyReward.FormatArrayToString(DailyReward.ParseArray(text, [new(RewardType.Smasher, 4)], count)));

    [Fact]
    public void ASessionBeginsAfterHalfAnHourAway()
    {
        myUser.StartNewSession(onGameStart: true);
        PassLevels(3);
        Pass(minutes: 29);
        myUser.StartNewSession(onGameStart: false);
        Assert.Equal(1, myUser.UserSessionCount);

        // Only this absence opens the second session, and the three levels of the first are then
        // reported as those of the last session.
        Pass(minutes: 31);
        myUser.StartNewSession(onGameStart: false);
        Assert.Equal((2, 3), (myUser.UserSessionCount, myUser.LevelsPassedDuringLastSession));
    }

    [Fact]
    public void TheSameDayOfTheNextMonthIsAnotherDay()
    {
        PassLevels(60);
        // Both ad counters are filled for today, so no interstitial is due. Thirty days later a
        // check of the day number alone could take the date for today and leave them full.
        GameSettings.InAdsEnabled = true;
        (myUser.UserSessionCount, myUser.InAdsDate, myUser.InAdsCounter) = (5, Clock.Now, myUser.GetDailyCap());
        StoredSettings.SetString(AdsController.preLevelBoosterAdWatchedDate, DateText.From(Clock.Now));
        StoredSettings.SetInt(AdsController.preLevelBoosterAdWatchedDailyCounter, 3);
        Assert.False(myUser.IsInterstitialDue());

        Pass(hours: 30 * 24);
        myUser.StartNewSession(onGameStart: true);
        Assert.True(myUser.IsInterstitialDue());
        Assert.Equal(0, StoredSettings.GetInt(AdsController.preLevelBoosterAdWatchedDailyCounter));
    }

    [Fact]
    public void TheDailyPrizeRunsThroughItsWeekAndStartsOverAfterAnAbsence()
    {
        PassLevels(GameSettings.newDailyPrizeUnlockLevel);
        // Traced by visit: the first gives prize 0, 11 hours later is too early and gives -1, and
        // two more hours give prize 1. Daily visits then run to prize 6 and wrap to 0 and 1, until
        // 49 hours away start the week over.
        double[] hoursBetweenVisits = [0, 11, 2, 24, 24, 24, 24, 24, 24, 24, 49];
        Assert.Equal([0, -1, 1, 2, 3, 4, 5, 6, 0, 1, 0], hoursBetweenVisits.Select(PrizeAfter));

        // Moves the clock and the user on with each call, so the visits must be evaluated in order
        // and once. A prize that is not in the reward list, as when none is due, gives -1.
        int PrizeAfter(double hours)
        {
            Pass(hours);
            myUser.UpdateDailyPrizeState();
            return Array.IndexOf(GameSettings.newDailyPrizeRewards, myUser.UnlockDailyPrize());
        }
    }

    [Fact]
    public void TheWheelGivesAFreeSpinThenAPaidOneThenRestsForADay()
    {
        PassLevels(50);
        myUser.Wheel.UpdateState();
        Assert.Equal(WofState.Locked, myUser.Wheel.State);

        PassLevels(51);
        myUser.Gold = 10;
        myUser.Wheel.UpdateState();
        // Two rewards in a row use up both spins, and after the restart and 23 hours the wheel
        // still asks for one hour more.
        myUser.Wheel.GiveReward();
        myUser.Wheel.GiveReward();
        Restart();
        Pass(hours: 23);
        myUser.Wheel.UpdateState();
        Assert.Equal(
            (WofState.Unavailable, 1, 1), (myUser.Wheel.State, myUser.Gold, myUser.Wheel.GetTimeToNextSpin().TotalHours));

        Pass(hours: 1, seconds: 1);
        myUser.Wheel.UpdateState();
        Assert.Equal(WofState.AvailableAd, myUser.Wheel.State);
    }

    [Fact]
    public void ASlotWithoutWeightNeverWins()
    {
        GameSettings.wofNormalRewards = [new(0), new(1), new(0), new(1)];
        var winners = new SortedSet<int>();
        // If the two slots of equal weight are drawn evenly, the chance that fifty spins miss one
        // of them is about 2 in 2^50, so expecting both is reliable.
        for (var spin = 0; spin < 50; spin++)
        {
            myUser.Wheel.PickNewIndex();
            winners.Add(myUser.Wheel.RewardIndex);
        }
        Assert.Equal([1, 3], winners);
    }

    [Fact]
    public void AGateHoldsOnlyThoseWhoStandAtIt()
    {
        myUser.AddMessageToList(new Message("gateKeyAccepted", "friend", "", ""));
        // Unlocking the gate also removes the gateKeyAccepted message.
        myUser.UnlockGate(myUser.GateAtProgress);
        Assert.Empty(myUser.ListOfReceivedMessages);

        PassLevels(50);
        // A closed gate holds the user who stands at level 50. Once the user is at 52 it no longer
        // does, and the saved flag reads true although it was set to false here.
        myUser.GatesPassed[0] = false;
        Assert.True(myUser.IsSomeGateActivated());

        PassLevels(52);
        Assert.False(myUser.IsSomeGateActivated());
        Assert.Contains("\"GatesPassed\":[true]", SavedText);
    }

    [Fact]
    public void ThePiggyBankFillsGoesOnSaleAndLeaves()
    {
        GameSettings.piggyEnabled = true;
        PassLevels(GameSettings.piggyUnlockLevel);
        myUser.UpdatePiggyState();
        myUser.FillPiggy(hard: false, 1, 3);
        Assert.Equal((PiggyState.Ready, 5), (myUser.PiggyState, myUser.PiggyProgress));

        // Starting one short of the limit shows that a fill stops at the limit and does not run
        // over it.
        myUser.PiggyProgress = GameSettings.piggyFullLimit - 1;
        myUser.FillPiggy(hard: true, 0, 3);
        Assert.Equal((PiggyState.Complete, GameSettings.piggyFullLimit), (myUser.PiggyState, myUser.PiggyProgress));

        // One second past the sale time, the next update empties the bank and asks for the
        // finished popup.
        Pass(seconds: GameSettings.piggyAvailableTimer + 1);
        myUser.UpdatePiggyState();
        Assert.Equal((PiggyState.Unavailable, 0, true), (myUser.PiggyState, myUser.PiggyProgress, myUser.ShowPiggyFinishedPopup));
    }

    [Fact]
    public void ThePuzzleRunsOnceForItsDuration()
    {
        (GameSettings.puzzleType, GameSettings.puzzleEventEnd) = (GameSettings.includedPuzzleType, DateTime.MaxValue);
        PassLevels(GameSettings.puzzleUnlockLevel);
        myUser.UpdatePuzzleState();
        // Reaching the count of the first gate makes a reward available, and taking it makes it
        // unavailable again.
        myUser.PuzzleCounter = GameSettings.puzzleEventGates[0];
        Assert.True(myUser.IsPuzzleRewardAvailable);
        myUser.UnlockPuzzleReward(4);
        Assert.False(myUser.IsPuzzleRewardAvailable);

        Pass(minutes: GameSettings.puzzleEventDurationInMinutes + 1);
        // The first update ends the event. The second must not start it anew, although the
        // configured end is still DateTime.MaxValue.
        myUser.UpdatePuzzleState();
        myUser.UpdatePuzzleState();
        Assert.Equal((false, true), (myUser.IsPuzzleEventActive, myUser.ShowPuzzleFinished));
    }
}
