using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

// Two stocks under one cap: the arena has its own lives, every other mode uses the standard ones.
public static partial class myUser
{
    public const int BeginnerGiftNone = 0;
    public const int BeginnerGiftDue = 1;
    public const int BeginnerGiftOver = 2;

    /// <summary>The highest cap that any feature sets (a running pass's), and so the most lives a save can hold.</summary>
    public const int HighestMaxLives = 8;

    public static int maxLives = GameSettings.defaultPlayerLives;
    public static int Lives;
    public static int ArenaLives;
    public static DateTime Last5LivesTime;
    public static DateTime Last5ArenaLivesTime;
    public static DateTime InfinityLivesPlayTimeEnd;
    public static DateTime InfinityArenaLivesPlayTimeEnd;
    public static int BeginnerInfinityLifesState;

    /// <summary>The server's switch of the beginner's gift: on unless 0.</summary>
    public static int twoHoursFlagFromDBWebService;

    static LifeStock StandardStock
    {
        get
        {
            KeepUnlimitedSpansWhenTheClockGoesBack();
            return new(ref Lives, ref Last5LivesTime, ref InfinityLivesPlayTimeEnd);
        }
    }

    static LifeStock ArenaStock
    {
        get
        {
            KeepUnlimitedSpansWhenTheClockGoesBack();
            return new(ref ArenaLives, ref Last5ArenaLivesTime, ref InfinityArenaLivesPlayTimeEnd);
        }
    }

    /// <summary>The latest reading of the clock that the ends of the unlimited spans have been held against.</summary>
    static DateTime clockSeen;

    /// <summary>The last save's time that <see cref="clockSeen"/> has taken in.</summary>
    static DateTime saveSeen;

    /// <summary>
    /// Unlimited lives run by the device's clock. When it has been set back, behind the last save or the last look at the
    /// lives, the ends of the spans go back with it, so that what is left of them is what was left then: never more than the
    /// grants gave, and counting down from there. Lives refill as the clock says, a base ahead of it counting as no time.
    /// Each save asks first, before it writes the time of its own.
    /// </summary>
    public static void KeepUnlimitedSpansWhenTheClockGoesBack()
    {
        if (LastSaveTime != saveSeen)
        {
            saveSeen = LastSaveTime;
            if (LastSaveTime > clockSeen)
                clockSeen = LastSaveTime;
        }

        var now = Clock.Now;
        if (now < clockSeen)
        {
            var back = clockSeen - now;
            InfinityLivesPlayTimeEnd = Back(InfinityLivesPlayTimeEnd);
            InfinityArenaLivesPlayTimeEnd = Back(InfinityArenaLivesPlayTimeEnd);

            DateTime Back(DateTime end) => end == DateTime.MinValue ? end : end - back;
        }
        clockSeen = now;
    }

    static LifeStock StockOfMode => IsArenaGameMode() ? ArenaStock : StandardStock;

    public static int GetLives() => Lives;

    public static int GetArenaLives() => ArenaLives;

    public static int GetUserLives() => StandardStock.Shown;

    public static int GetUserArenaLives() => ArenaStock.Shown;

    public static int GetLivesByGameMode() => StockOfMode.Shown;

    public static int GetMaxLives() => maxLives;

    public static bool IsStandardLivesFull() => StandardStock.IsFull;

    public static bool IsArenaLivesFull() => ArenaStock.IsFull;

    public static bool IsLivesFullByGameMode() => StockOfMode.IsFull;

    public static bool IsLivesEmpty() => GetUserLives() == 0;

    public static double TimeToNextStandardLifeInSeconds() => StandardStock.SecondsToNextLife;

    public static double TimeToNextArenaLifeInSeconds() => ArenaStock.SecondsToNextLife;

    public static double TimeToNextLifeInSecondsByMode() => StockOfMode.SecondsToNextLife;

    public static void SetUserLives(int numOflives) => Lives = numOflives;

    public static void SetUserArenaLives(int numOflives) => ArenaLives = numOflives;

    public static void SetMaxLives(int newMax) => maxLives = newMax;

    public static void ResetMaxLives()
    {
        maxLives = GameSettings.defaultPlayerLives;
        Lives = Math.Min(Lives, maxLives);
    }

    public static void AddUserLives(EnumEventLifeGet livesWhere, int livesNum) => StockOfMode.Add(livesWhere, livesNum);

    public static void AddUserStandardLives(EnumEventLifeGet livesWhere, int livesNum) => StandardStock.Add(livesWhere, livesNum);

    public static void AddUserArenaLives(EnumEventLifeGet livesWhere, int livesNum) => ArenaStock.Add(livesWhere, livesNum);

    public static void RemoveUserLives(int livesNum, string action) => StockOfMode.Remove(livesNum, action);

    /// <summary>Grants the lives earned by waiting.</summary>
    public static void CheckUserLives() => StockOfMode.Refill();

    public static bool InfinityLivesPlayON() => StandardStock.IsUnlimited();

    public static bool InfinityArenaLivesPlayON() => ArenaStock.IsUnlimited();

    public static bool InfinityLivesOnByGameMode() => StockOfMode.IsUnlimited();

    public static void SetInfinityLivesPlay(int seconds) => StandardStock.AddUnlimited(seconds);

    public static void SetInfinityArenaLivesPlay(int seconds) => ArenaStock.AddUnlimited(seconds);

    public static DateTime GetInfinityLivesPlayTimeEnd() => InfinityLivesPlayTimeEnd;

    public static DateTime GetInfinityArenaLivesPlayTimeEnd() => InfinityArenaLivesPlayTimeEnd;

    public static string InfinityLivesTimeLeft() => StandardStock.UnlimitedTimeLeft("0");

    public static string InfinityArenaLivesTimeLeft() => ArenaStock.UnlimitedTimeLeft("00");

    public static string InfinityLivesTimeLeftByGameMode() =>
        IsArenaGameMode() ? InfinityArenaLivesTimeLeft() : InfinityLivesTimeLeft();

    public static void SetBeginnerInfinityLifesState(int state) => BeginnerInfinityLifesState = state;

    /// <summary>At start-up: a gift that fell due and was not collected is dropped.</summary>
    public static void SetBeginnerInfinityLifesStateFirstTime() => BeginnerInfinityLifesState =
        LevelsPassed > 0 || BeginnerInfinityLifesState == BeginnerGiftOver ? BeginnerGiftOver : BeginnerGiftNone;
}
