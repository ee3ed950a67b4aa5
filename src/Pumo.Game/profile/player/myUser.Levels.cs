namespace Pumo.Game;

// Progress through the levels. Every map here is keyed by level number, counted from 1.
public static partial class myUser
{
    const int MaxStars = 3;

    public static Dictionary<int, int> LevelsScores = [];
    public static Dictionary<int, int> LevelChanged = [];

    /// <summary>The scores as the server holds them.</summary>
    public static Dictionary<int, int> LevelsScoresFromDB = [];

    public static bool AreLevelsFromDBLoaded;
    public static List<int> LevelPurpleStar = [];
    public static Dictionary<int, bool> TutorialWatched = [];
    public static Dictionary<int, float> levelFailPassHistoryByLvl = [];
    public static int LastLevelFailCounter;
    public static int LastArenaLevelFailCounter;
    public static int LevelFailCounter;
    public static int numberOfFailsInSession;
    public static int TotalRewindsTaken;
    public static int TotalLevelTries;

    /// <summary>Stars gathered towards a free spin of the wheel.</summary>
    public static int starsCollected;

    public static bool FirstVideoPlayed;
    public static bool SecondVideoPlayed;
    public static int LastDialogMap = -1;
    public static int LastDialogLevel = -1;

    // How far the player got when the newest level was last lost; valid while fEffect is set.
    public static bool fEffect;
    public static int ballsToCreate;
    public static int ballsInGame;
    public static float timeLeft;

    public static int rewindsInLevel;
    public static int rewindsInSession;
    public static int rewindAdsInLevelCounter;

    /// <summary>The number of regular levels passed, which every unlock is compared with.</summary>
    public static int LevelsPassed => LevelsScores.Count;

    public static int CalculateStarsForLevel(int level, int score) =>
        MetaData.allLevels[level - 1].scoreStars.Take(MaxStars).Count(threshold => threshold < score);

    public static int CalculateStars() => LevelsScores.Sum(level => CalculateStarsForLevel(level.Key, level.Value));

    public static int GetXPForUser() => LevelsScores.Values.Sum();

    public static void AddUserLevelChange(int lvl, int lvlScore) => LevelChanged[lvl] = lvlScore;

    public static bool IsChallengeLevel(int levelType) => levelType == LevelTypes.Challenge;

    public static bool IsLevelChallengePassed(int levelNum) => LevelPurpleStar.Contains(levelNum);

    public static bool IsChallengeLevelAndIsPassed(int levelNum) => IsLevelChallengePassed(levelNum) && HasChallenge(levelNum);

    public static bool IsChallengeLevelAndNotPassed(int levelNum) => HasChallenge(levelNum) && !IsLevelChallengePassed(levelNum);

    public static void AddLevelPurpleStar(int levelNum)
    {
        if (IsLevelChallengePassed(levelNum))
            return;
        LevelPurpleStar.Add(levelNum);
        Map.purpleStarAnimLevel = levelNum;
        AddUserPurpleStar(1);
    }

    static bool HasChallenge(int levelNum) =>
        MetaData.allLevels.ElementAtOrDefault(levelNum - 1) is { } level && IsChallengeLevel(level.levelType);
}
