namespace Pumo.Game;

/// <summary>
/// A bundle of rewards given once to a player who may be about to leave. It is on offer for its cool-down after it came on,
/// and lapses when not taken by then.
/// </summary>
public sealed class AntiChurnGift : IChurnAction
{
    /// <summary>By reward kind, named as <see cref="RewardType"/> names it or by its number.</summary>
    public Dictionary<string, int>? Rewards { get; set; }

    public int CooldownTime { get; set; }
    public DailyReward? GiftContent { get; set; }
    public DateTime DateOfActivation { get; set; } = DateTime.MinValue;
    public bool IsCollected { get; set; }

    public bool HaveData() => Rewards is { Count: > 0 };

    public bool IsActionActivated() =>
        !GameSettings.ChurnActionAntiChurnGiftKillSwitch && Clock.Now < DateOfActivation.AddSeconds(CooldownTime);

    /// <summary>A gift with a reward that the game does not know is not switched on at all.</summary>
    public bool SetData(AntiChurnGift newData)
    {
        var bundle = ConvertIntoRewards(newData.Rewards ?? []);
        if (bundle.Rewards.Length == 0)
            return false;
        (GiftContent, Rewards, IsCollected, CooldownTime) = (bundle, newData.Rewards, false, newData.CooldownTime);
        DateOfActivation = Clock.Now;
        return true;
    }

    public bool HaveGiftToCollect()
    {
        if (!IsActionActivated() || IsCollected)
            return false;
        SingletoneAnalytics.Instance.EvChurnActionActivated("antiChurnGift");
        return true;
    }

    public void CollectReward()
    {
        IsCollected = true;
        ChurnData.SaveLocalData();
        SaveLoadData.SaveUserDataInstance("CollectAntiChurnGift", saveOnlyOnDevice: false);
    }

    /// <summary>One reward a key, in the map's order; an empty bundle when any key names no reward.</summary>
    public static DailyReward ConvertIntoRewards(Dictionary<string, int> giftContent)
    {
        var entries = new List<(RewardType, int)>();
        foreach (var (name, count) in giftContent)
        {
            if (!Enum.TryParse<RewardType>(name, ignoreCase: false, out var type) || !Enum.IsDefined(type))
                return new DailyReward();
            entries.Add((type, count));
        }
        return new DailyReward([.. entries]);
    }
}
