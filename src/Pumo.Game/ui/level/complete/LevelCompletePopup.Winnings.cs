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

    internal int StoredStars(Dictionary<int, int> scores) =>
        scores.TryGetValue(levelNumber, out int stored) ? PlayedLevel.StarsFor(stored, MetaData.scoreStars) : 0;

    bool IsBossLevel => MetaData.allLevels.ElementAtOrDefault(LevelIndex) is { bossLevel: true };

    [ResultStep]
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

    /// <summary>A level won on the main map counts for the daily quests.</summary>
    [ResultStep]
    void ReportQuestProgress()
    {
        if (myUser.IsRegularGameMode())
        {
            QuestProgress.Report("");
        }
    }

    /// <summary>
    /// The picture of what the level gathered, read before the event takes the count: the ranking event stops gathering in a
    /// level once it has counted it, and the result must still show its own collectable.
    /// </summary>
    string? gatheredIcon;

    /// <summary>The level's one count of collectables goes to the event that gathers in it.</summary>
    [ResultStep]
    void AddPumpkins()
    {
        var gathering = LiveEvents.Gathering;
        gatheredIcon = gathering?.CollectableIcon;
        gathering?.TakeCollected(this, PlayedLevel.Collected);
    }

    [ResultStep]
    void AddStars()
    {
        if (!myUser.IsRegularGameMode())
        {
            return;
        }

        currentStarCount = StoredStars(myUser.LevelsScores);
        stars.Show(currentStarCount);
    }

}
