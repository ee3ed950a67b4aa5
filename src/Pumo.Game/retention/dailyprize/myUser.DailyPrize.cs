using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

// A prize for each calendar day, in a cycle of a week that starts over after a longer absence.
public static partial class myUser
{
    const int DaysOfPrizeCycle = 7;

    /// <summary>When the last prize became ready.</summary>
    public static DateTime NewDailyPrizeTimer;

    /// <summary>The day of the cycle, from 0.</summary>
    public static int NewDailyPrizeCounter;

    public static int DailyPrizeCounter;
    public static DateTime DailyPrizeLastDate;
    public static int DaysPlayedRowCounter;
    public static DateTime DaysPlayedRowLastDate;

    public static bool IsRewardReady { get; private set; }

    public static bool IsGamePassRewardReady { get; private set; }

    public static bool IsDailyPrizeUnlocked =>
        GameSettings.newDailyPrizeEnabled && LevelsPassed >= GameSettings.newDailyPrizeUnlockLevel;

    public static void UpdateDailyPrizeState()
    {
        var elapsed = Clock.Now - NewDailyPrizeTimer;
        var untilMidnight = TimeSpan.FromDays(1) - new TimeSpan(NewDailyPrizeTimer.Hour, NewDailyPrizeTimer.Minute, 0);
        if (IsRewardReady || elapsed < untilMidnight || !IsDailyPrizeUnlocked)
            return;

        var isInARow = elapsed.TotalMinutes <= 2.0 * GameSettings.newDailyPrizeOccurrenceInMinutes;
        NewDailyPrizeCounter = isInARow ? (NewDailyPrizeCounter + 1) % DaysOfPrizeCycle : 0;
        NewDailyPrizeTimer = Clock.Now;
        ResetDailyTEST();
    }

    /// <summary>
    /// Makes today's prize ready, whether or not it is due. A pass whose time ran out while the player was away still stands
    /// as active until the map ends it, and would offer a bonus with nothing in it.
    /// </summary>
    public static void ResetDailyTEST()
    {
        IsRewardReady = true;
        IsGamePassRewardReady |= userGamePass.IsRunning;
    }

    /// <summary>Grants the prize that is ready and returns it.</summary>
    public static DailyReward? UnlockDailyPrize()
    {
        if (!IsRewardReady)
            return null;
        var prize = GameSettings.newDailyPrizeRewards[NewDailyPrizeCounter];
        UnlockRewards(prize, EnumEventBoosterGet.DailyPrize);
        IsRewardReady = false;
        Save("UnlockDailyReward");
        return prize;
    }

    public static void UnlockGamePassDailyPrizes()
    {
        if (!IsGamePassRewardReady)
            return;
        foreach (var prize in userGamePass.dailyRewards)
            UnlockRewards(prize, EnumEventBoosterGet.DailyPrize, gamePassReward: true);
        IsGamePassRewardReady = false;
    }

    static partial string DailyPrizePackage => $"NewDailyPrize_{NewDailyPrizeCounter}";
}
