/*
 * Holds what a level needs to know of the player: game mode, stocks, scores, tries and the running
 * events. The state sits in static fields of myUser, so the whole program shares one player and a
 * change is seen everywhere at once. The events carry their state and lists as plain fields, while
 * their yes-or-no questions return fixed answers that do not depend on those fields.
 */
namespace Pumo.Game;

/// <summary>
/// Regular has the value 0, so it is the mode in force until gameMode is assigned.
/// </summary>
public enum GameMode { Regular, HalloweenArena, ChristmasArena, EasterArena, MarbleArena, MarbleChallenge, ValentinesChallenge, AroundTheWorld }
/// <summary>
/// UNAVAILABLE comes first and so is the default: a new ThemedEvent starts there, and checks for
/// IN_PROGRESS fail until State is set.
/// </summary>
public enum ThemedEventState { UNAVAILABLE, READY, IN_PROGRESS, FINALISATION }
/// <summary>
/// Has the same four steps as ThemedEventState but is a type of its own, so a value of one cannot
/// be assigned to the other without a cast.
/// </summary>
public enum QuestForFortuneState { UNAVAILABLE, READY, IN_PROGRESS, FINALISATION }
public partial class ThemedEvent { public bool IsEventInFinalizationOrProgress() => false; public int LevelHasSpecialCandy(int level) => -1; public ThemedEventState State; public bool IsLevelEligible(int level) => false; }
public partial class AroundTheWorld { public int TownType; public List<int> Levels = []; public bool IsGoldLevel(int level) => false; }
public partial class Arena { public enum ArenaMode { STANDARD = 1, VALENTINE_OLD, HARD, HALLOWEEN, XMAS, VALENTINE, EASTER } public List<int> levels = []; public Dictionary<int, int> arenaScores = []; public int arenaMode; }
public static partial class ArenaExtensions { public static bool IsHalloweenLike(this int mode) => false; }
public partial class QuestForFortune
{
    public QuestForFortuneState State;
    /// <summary>
    /// Starts with an empty dictionary, so a level without tries has no entry and reading it
    /// through the indexer throws.
    /// </summary>
    public (Dictionary<int, int> CurrentLevelTries, int) UserData = ([], 0);
    /// <summary>
    /// Does not look at State: setting that to IN_PROGRESS leaves this answer false.
    /// </summary>
    public bool IsActive() => false;
    public bool IsLevelEligible(int level) => false;
    /// <summary>
    /// Leaves CurrentLevelTries unchanged.
    /// </summary>
    public void AddTryToLevel(int level) { }
}
public static partial class myUser
{
    public static GameMode gameMode;
    public static int LastLevelFailCounter;
    /// <summary>
    /// Five booster stocks and three super ball stocks, all zero at first. Valid indexes are 0 to 4
    /// and 0 to 2; others throw.
    /// </summary>
    public static int[] Boosters = new int[5], SuperBalls = new int[3];
    public static Dictionary<int, int> LevelsScores = [];
    public static Dictionary<int, bool> TutorialWatched = [];
    /// <summary>
    /// Expects a level's type and not its number: 6 gives true, everything else false.
    /// </summary>
    public static bool IsChallengeLevel(int type) => type == 6;
    public static bool IsLevelChallengePassed(int level) => false;
    /// <summary>
    /// Returns a new empty list at each call, so a caller may change it without touching shared
    /// state.
    /// </summary>
    public static List<FBUser> SortedListOfFrendsForLevel(int level) => [];
    /// <summary>
    /// Callers must check the stock first, as the count is not held at zero: 1 less 2 leaves -1.
    /// </summary>
    public static void RemoveUserBooster(int booster, int amount) => Boosters[booster] -= amount;
    public static void RemoveUserSuperBaill(int index, int amount) => SuperBalls[index] -= amount;
    public static int Gold, rewindsInLevel, rewindAdsInLevelCounter;
    /// <summary>
    /// This and the next three event fields start with an object, so code that reads them early
    /// meets default values and not null.
    /// </summary>
    public static ThemedEvent userThemedEvent = new();
    public static AroundTheWorld aroundTheWorldEvent = new();
    public static Arena arena = new();
    public static QuestForFortune questForFortuneEvent = new();
    public static bool IsArenaGameMode() => false;
    public static bool GetFirstLevelEntered() => false;
    public static bool IsChallengeLevelAndNotPassed(int levelNum) => false;
    public static void RemoveUserLives(int livesNum, string action) { }
    public static partial class RankingEvent
    {
        public static int CurrentLevelScore;
        public static bool IsVisibleInSidebar, IsSkinActiveForLevel;
        /// <summary>
        /// DateTime.MinValue until it is set, which puts the end in the past for any comparison
        /// with the clock.
        /// </summary>
        public static DateTime DateEnd;
        public static bool IsLevelCompleted(int level) => false;
        public static int GetEventLevelIndex(int level) => 0;
        public static bool GetAreShellsActive(int level) => false;
    }
}
public partial class FBUser { public Art? ProfilePictureSprite; public Dictionary<int, int> LevelsScores = [], ArenaScores = []; }
public partial class SaveLoadData { public static void SaveUserDataInstance(string reason, bool onlyOnDevice) { } }
public partial class ChurnData { public static ChurnData userChurnData = new(); public EasierLevels EasierLevels = new(); }
public partial class EasierLevels { public T SetLevelParm<T>(string name, T value) => value; }
public partial class Quests { public static void CheckQuests(string input, int amount) { } }
