namespace Pumo.Game;

/// <summary>What follows a league event's reward: the pass doubles it, and the pass's popup shows the second share.</summary>
static class LeagueRewards
{
    public static void Grant(DailyReward reward, SingletoneAnalytics.EnumEventBoosterGet source)
    {
        foreach (var (kind, count) in reward.Entries())
            myUser.UnlockReward(kind, count, source);
    }

    /// <summary>True when the pass took the reward for doubling and its popup opened; <paramref name="then"/> follows its closing.</summary>
    public static bool DoubledByPass(DailyReward reward, Action? then = null)
    {
        if (!myUser.userGamePass.activeEffects.GetValueOrDefault(GamePassEffect.DOUBLE_EVENT_REWARDS))
            return false;
        myUser.userGamePass.AddDoubleEventRewards([.. reward.Rewards.Select(NameOf)], reward.Counts);
        GamePassRewardsPopup.AfterHidden = then;
        SingletonePopupMain.Instance.ShowGamePassRewardsPopup();
        return true;
    }

    /// <summary>The name by which the pass counts a reward kind.</summary>
    static string NameOf(RewardType kind) => kind switch
    {
        RewardType.Gold => "Gold",
        >= RewardType.Rapid and <= RewardType.Laser => $"Booster{kind - RewardType.Rapid + 1}",
        >= RewardType.SuperBall1New and <= RewardType.SuperBall3New => $"SuperBall{kind - RewardType.SuperBall1New + 1}",
        RewardType.UnlimitedLives => "InfinityLives",
        _ => kind.ToString(),
    };
}
