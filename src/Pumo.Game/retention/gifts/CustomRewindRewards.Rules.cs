using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

// Whether a player has failed and rewound enough for the extras, and what they are worth.
public sealed partial class CustomRewindRewards
{
    const int Boosters = 5, SuperBalls = 3, SecondsPerMinute = 60;

    public bool AreRewindRewardsActive() => Clock.Now < endDate;

    public bool CheckRewindRewardConditions()
    {
        var failsOnLevel = myUser.IsRegularGameMode() ? myUser.LastLevelFailCounter
            : myUser.IsArenaGameMode() ? myUser.LastArenaLevelFailCounter
            : -1;
        return AreRewindRewardsActive()
            && myUser.rewindsInSession >= rewindsInSession
            && myUser.rewindsInLevel >= rewindsOnLevel
            && failsOnLevel >= failsOnLastLevel
            && myUser.numberOfFailsInSession >= failsInSession;
    }

    /// <summary>Grants the extras of the offer that runs. It neither saves nor uses the offer up: the caller does.</summary>
    public static void AddReward()
    {
        var rewards = myUser.rewindRewards.rewards;
        foreach (var (name, amount) in rewards.type.Zip(rewards.amount))
            Grant(name, amount);
    }

    /// <summary>A booster or a super ball is named by its number from 1; a name that ends in no such number grants nothing.</summary>
    static void Grant(string name, int amount)
    {
        if (name == "Gold")
        {
            myUser.AddUserGold(amount, "CustomRewind", EnumEventGoldWhereSpent.CustomRewind, "");
        }
        else if (name.Contains("Booster") && Numbered(name, Boosters) is { } booster)
        {
            PumoDebug.Log($"Boosters Type {booster} Added: {amount}");
            myUser.AddUserBooster(booster - 1, amount, EnumEventBoosterGet.CustomRewind, "");
        }
        else if (name.Contains("SuperBall") && Numbered(name, SuperBalls) is { } superBall)
        {
            PumoDebug.Log($"SuperBall Type {superBall} Added: {amount}");
            myUser.AddUserSuperBall(superBall - 1, amount, EnumEventBoosterGet.CustomRewind, "");
        }
        else if (name.Contains("Refill"))
        {
            InboxGifts.AddRefills(amount);
        }
        else if (name == "Lives")
        {
            PumoDebug.Log("test lives");
            InboxGifts.AddLives(amount);
        }
        else if (name == "InfinityLives")
        {
            myUser.SetInfinityLivesPlay(amount * SecondsPerMinute);
        }
    }

    static int? Numbered(string name, int highest) =>
        name[^1] - '0' is var number and >= 1 && number <= highest ? number : null;
}
