/*
 * Books a won level and prepares what the popup and the map show next. SaveLevelData leaves a side
 * map's level to its event and sends any other through RegularLevelSave. That stores the best
 * score, grants what a first pass brings, and saves the profile before the events complete.
 */
namespace Pumo.Game;

public sealed partial class LevelCompletePopup
{
    public const int UnlockGift = 3;

    /// <summary>A level of an event's own map is the event's to keep; any other is the main map's.</summary>
    void SaveLevelData()
    {
        if (LiveEvents.Playing is { } sideMap)
        {
            sideMap.SaveWonLevel(this);
        }
        else
        {
            RegularLevelSave();
        }
    }

    void RegularLevelSave()
    {
        // Has to be read before KeepBest, which adds the level's key and would make every level
        // look already passed.
        bool newLevel = !myUser.LevelsScores.ContainsKey(levelNumber);
        if (newLevel)
        {
            QuestProgress.Report("levelCompleted");
        }

        int prevScore = KeepBest(myUser.LevelsScores);
        if (newLevel)
        {
            PassForTheFirstTime();
        }

        Map.showingSpecialOfferPopup = false;
        SetHighScoreList(prevScore);
        // Comes after the first-pass rewards, so that they are part of the saved profile.
        SaveAndReport("LevelPassed");
        ShowQuests();
        CompleteEvents();
    }

    /// <summary>Stores the score if it is the level's best, and returns the best before it (0 on a first pass).</summary>
    int KeepBest(Dictionary<int, int> scores)
    {
        int before = scores.GetValueOrDefault(levelNumber);
        // With 900 stored and 700 just scored, 900 stays and is also returned. On a first pass the
        // default of 0 gives way to the new score.
        scores[levelNumber] = Math.Max(before, tempScore);
        scoreBest.Text = Language.Number(scores[levelNumber]);
        return before;
    }

    void PassForTheFirstTime()
    {
        // Run throws if a listed step has no registered method, and then nothing below is reached,
        // nor the save that follows in RegularLevelSave.
        LevelPopupStepAttribute.Run(this, Steps, FirstPassSteps);
        myUser.LastLevelFailCounter = 0;
        ForgiveFailsForOffer();
        // KeepBest has already added this level, so the count includes it.
        TellMapOfProgress(myUser.LevelsScores.Count);
        if (levelNumber is 10 or 15 or 25)
        {
            SingletoneAnalytics.Instance.AFWFirstPassedLevelX(levelNumber);
        }

        if (levelNumber == 1)
        {
            myUser.gotInitReward = false;
        }

        CheckInicialAddingBoostersAndSuperBalls();
    }

    /// <summary>
    /// Takes the number of levels passed and follows one branch only: the end of the map outranks a
    /// gate, a gate outranks a new part of the map, and otherwise the player's figure is set to
    /// move on.
    /// </summary>
    static void TellMapOfProgress(int passed)
    {
        if (passed >= MetaData.GetNumberOfAllLevels())
        {
            Map.isLastLevelPassed = true;
        }
        else if (GameSettings.gateOnLevels.IndexOf(passed) is var gate and >= 0)
        {
            // The position in gateOnLevels is also the gate's key: a match at the third entry
            // gives 2, and gate 2 is marked as not passed, with its time counted from now in UTC.
            myUser.GateStartDate = Clock.UtcNow;
            myUser.GatesPassed[gate] = false;
            Map.isPopupGateShowing = true;
        }
        else if (GameSettings.mapLevelParts.Contains(passed))
        {
            Map.lastPlayedLevel = passed;
        }
        else
        {
            SceneBase.playMovingPlayerAnimation = true;
        }
    }

    void CheckInicialAddingBoostersAndSuperBalls()
    {
        // The position of the level in the list is the booster's number. IndexOf gives -1 for a
        // level that unlocks none, and nothing is added.
        if (GameSettings.boostersUnlockingLevel.IndexOf(levelNumber) is var booster and >= 0)
        {
            myUser.AddUserBooster(booster, UnlockGift, SingletoneAnalytics.EnumEventBoosterGet.Level, "");
        }

        if (GameSettings.superBallsUnlockingLevel.IndexOf(levelNumber) is var superBall and >= 0)
        {
            myUser.AddUserSuperBall(superBall, UnlockGift, SingletoneAnalytics.EnumEventBoosterGet.Level, "");
        }
    }

    void ForgiveFailsForOffer()
    {
        if (myUser.userSpecialOffer.SpecialOfferCompleteLevelCondition(levelNumber))
        {
            myUser.LevelFailCounter = 0;
        }
    }

    void SetHighScoreList(int prevScore)
    {
        // These fields are set before the check starts, so that it finds this level and the score
        // from before.
        highscoreList.LevelComplete = true;
        highscoreList.levelNum = LevelIndex;
        highscoreList.prevScore = prevScore;
        highscoreList.StartHighscoreChecking();
    }

    /// <summary>The end of every save path: the life taken at the start comes back, then all is stored and reported.</summary>
    void SaveAndReport(string reason)
    {
        Main.isGamePaused = true;
        SceneBase.showingMoreLivesPopup = false;
        // The life is added before the save, so that the stored profile holds it.
        myUser.AddUserLives(SingletoneAnalytics.EnumEventLifeGet.LevelComplete, 1);
        SaveLoadData.SaveUserDataInstance($"{reason}{levelNumber}", false);
        SingletoneAnalytics.Instance.EvFbLevelPlayed(levelNumber, true, tempScore, PlayedLevel.Collected, lvlHasShells);
        SingletoneAnalytics.Instance.AFWLevelStat(SingletoneAnalytics.EnumEventLevelAction.Completed, levelNumber);
    }

    /// <summary>The events save what they change by themselves.</summary>
    void CompleteEvents()
    {
        // Only puts up the sign with its full count; CelebrateCollected counts it up later.
        if (lvlHasShells)
        {
            ShowCollected(PlayedLevel.Collected);
        }

        LiveEvents.LevelCompleted(levelNumber);
    }
}
