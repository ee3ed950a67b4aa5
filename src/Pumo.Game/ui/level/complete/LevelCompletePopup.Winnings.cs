namespace Pumo.Game;

/// <summary>What a win adds to the profile besides its score. All of it reads the scores as they were before the win.</summary>
public sealed partial class LevelCompletePopup
{
    /// <summary>Raising the stored score makes the level sync to the server, which is how the star gets there.</summary>
    const int PurpleStarScoreBonus = 10;

    bool isPurpleStarEarned;
    /// <summary>The level counted for the ranking event's shells.</summary>
    internal bool lvlHasShells;

    /// <summary>The seasonal arena's pumpkins won for stars; below 0 when a replay reaches fewer stars.</summary>
    internal int _tmpPumpkins;
    int rewardPopupToShow;

    /// <summary>Stars of the stored score; the piggy bank is fed only those beyond them.</summary>
    int currentStarCount;

    /// <summary>Fill of the puzzle bar before and after this level.</summary>
    (float Begin, float End)? puzzleFill;

    internal int StoredStars(Dictionary<int, int> scores) =>
        scores.TryGetValue(levelNumber, out int stored) ? PlayedLevel.StarsFor(stored, MetaData.scoreStars) : 0;

    bool IsBossLevel => MetaData.allLevels.ElementAtOrDefault(LevelIndex) is { bossLevel: true };

    void CheckPurpleStar()
    {
        if (!myUser.IsRegularGameMode() || !myUser.IsChallengeLevel(MetaData.levelType))
        {
            return;
        }

        bool open = myUser.IsChallengeLevelAndNotPassed(levelNumber);
        purpleStar = tags.AddPurpleStar(won: !open);
        isPurpleStarEarned = open && Main.instance.CheckPumoOrderConditions();
        if (!isPurpleStarEarned)
        {
            return;
        }

        myUser.AddLevelPurpleStar(levelNumber);
        QuestProgress.Report("purple_stars");
        if (myUser.LevelsScores.ContainsKey(levelNumber))
        {
            myUser.LevelsScores[levelNumber] += PurpleStarScoreBonus;
        }
    }

    /// <summary>
    /// The picture of what the level gathered, read before the event takes the count: the ranking event stops gathering in a
    /// level once it has counted it, and the result must still show its own collectable.
    /// </summary>
    string? gatheredIcon;

    /// <summary>The level's one count of collectables goes to the event that gathers in it.</summary>
    void AddPumpkins()
    {
        var gathering = LiveEvents.Gathering;
        gatheredIcon = gathering?.CollectableIcon;
        gathering?.TakeCollected(this, PlayedLevel.Collected);
    }

    void AddPuzzlePieces()
    {
        if (!myUser.IsPuzzleEventActive || !myUser.IsRegularGameMode())
        {
            return;
        }

        ChristmasPuzzlePopup.LastPlayedLevel = LevelIndex;
        float begin = myUser.PuzzleProgress;
        puzzleBar.Show(begin);
        if (!myUser.LevelsScores.ContainsKey(levelNumber) && myUser.PuzzleCounter != GameSettings.puzzleEventGates[^1])
        {
            myUser.PuzzleCounter++;
        }

        puzzleFill = (begin, myUser.PuzzleProgress);
    }

    void AddCoins()
    {
        myUser.UpdatePiggyState();
        if (myUser.PiggyState is PiggyState.Ready or PiggyState.Progressing && myUser.IsRegularGameMode())
        {
            myUser.FillPiggy(IsBossLevel, StoredStars(myUser.LevelsScores), Stars);
        }
    }

    void AddStars()
    {
        if (!myUser.IsRegularGameMode())
        {
            return;
        }

        currentStarCount = StoredStars(myUser.LevelsScores);
        stars.Show(currentStarCount);
        int wheelLevel = SingletoneFacebook.fbInstance.IsFbLoggedIn()
            ? GameSettings.wofUnlockLevel
            : GameSettings.wofUnlockLevelFBNotConnected;
        if (myUser.LevelsScores.Count < wheelLevel)
        {
            return;
        }

        for (int star = currentStarCount; star < Stars; star++)
        {
            if (++myUser.starsCollected % GameSettings.freeSpinStars == 0)
            {
                myUser.starsCollected = 0;
                myUser.Wheel.GiveFreeSpin();
            }
        }
    }

    void QuestForFortuneShowMap()
    {
        if (PlayedLevel.HuntTries(levelNumber) is not { } tries)
        {
            return;
        }

        var compass = Compass.For(tries);
        compass.ShowOn(tags.Add(), $"{Language.Get(compass.WinText)}\n+{compass.Points} {Language.Get("points")}");
        mapRoot.Node.Active = true;
        if (tries != 1)
        {
            return;
        }

        rewardPopupToShow = myUser.questForFortuneEvent.AddGolden();
        if (rewardPopupToShow > 0)
        {
            PumoDebug.Log($"You got Reward for {myUser.questForFortuneEvent.UserData.GoldensCollected} compasses");
        }

        mapRoot.QuestForFortuneCompassMove();
    }

    void ShowCandy()
    {
        if (PlayedLevel.IsThemed(levelNumber))
        {
            tags.Add().Show(ThemedLook.Candy, $"x{PlayedLevel.Collected}");
            Board.Paint(Tone.Pink, Tone.Purple);
        }
    }
}
