namespace Pumo.Game;

public enum GameMode { Regular, HalloweenArena, ChristmasArena, EasterArena, MarbleArena, MarbleChallenge, ValentinesChallenge, AroundTheWorld }
public enum ThemedEventState { UNAVAILABLE, READY, IN_PROGRESS, FINALISATION }
public enum QuestForFortuneState { UNAVAILABLE, READY, IN_PROGRESS, FINALISATION }
public partial class ThemedEvent { public ThemedEventState State; public bool IsLevelEligible(int level) => false; }
public partial class AroundTheWorld { public bool IsGoldLevel(int level) => false; }
public partial class Arena { public int arenaMode; }
public static partial class ArenaExtensions { public static bool IsHalloweenLike(this int mode) => false; }
public partial class QuestForFortune
{
    public QuestForFortuneState State;
    public (Dictionary<int, int> CurrentLevelTries, int) UserData = ([], 0);
    public bool IsActive() => false;
    public bool IsLevelEligible(int level) => false;
    public void AddTryToLevel(int level) { }
}
public static partial class myUser
{
    public static GameMode gameMode;
    public static int Gold, rewindsInLevel, rewindAdsInLevelCounter;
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
        public static bool GetAreShellsActive(int level) => false;
    }
}
