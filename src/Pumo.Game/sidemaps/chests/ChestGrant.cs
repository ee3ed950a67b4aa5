using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

/// <summary>How a chest's list of rewards becomes the player's: its names are read as the chests spell them, then granted by kind.</summary>
public static class ChestGrant
{
    const int MaxBooster = 5;
    const int MaxSuperBall = 3;

    /// <summary>Where the gold and the items of a chest are said to come from, and what a name of no kind is worth.</summary>
    public sealed record Sources(string GoldPackage, EnumEventGoldWhereSpent Gold, EnumEventBoosterGet Items, Func<int, int> Unknown)
    {
        public RewardGrant.Source Grant => new(GoldPackage, Gold, Items);
    }

    public static readonly Sources MainMap =
        new("TreasureChest", EnumEventGoldWhereSpent.TreasureChests, EnumEventBoosterGet.TreasureChests, count => count);

    public static readonly Sources Arena =
        new("ArenaTreasureChest", EnumEventGoldWhereSpent.ArenaTreasureChests, EnumEventBoosterGet.ArenaTreasureChests, count => count);

    public static readonly Sources Journey =
        new("ATWTreasureChest", EnumEventGoldWhereSpent.ATWTreasureChests, EnumEventBoosterGet.ATWTreasureChests, count => count);

    public static void Grant(IReadOnlyList<string> rewards, IReadOnlyList<int> counts, Sources sources)
    {
        for (int index = 0; index < rewards.Count && index < counts.Count; index++)
            GrantOne(rewards[index], counts[index], sources);
    }

    /// <summary>
    /// The kind of a chest's reward name, tested in the chests' order: "Gold", a name holding "Booster" or "SuperBall" whose last
    /// digit names the item, one holding "Refill", then "Lives", "InfinityLives" and "InfinityArenaLives". Null for any other.
    /// </summary>
    public static RewardType? KindOf(string name) => name switch
    {
        "Gold" => RewardType.Gold,
        _ when name.Contains("Booster") => Numbered(name, MaxBooster) is { } number ? RewardType.Rapid + (number - 1) : null,
        _ when name.Contains("SuperBall") => Numbered(name, MaxSuperBall) is { } number ? RewardType.SuperBall1New + (number - 1) : null,
        _ when name.Contains("Refill") => RewardType.RefillLives,
        "Lives" => RewardType.Lives,
        "InfinityLives" => RewardType.UnlimitedLives,
        "InfinityArenaLives" => RewardType.InfinityArenaLives,
        _ => null,
    };

    static int? Numbered(string name, int most) => name[^1] - '0' is var number and >= 1 && number <= most ? number : null;

    /// <summary>A name of no kind is paid as gold, so that a wrong definition still gives something.</summary>
    static void GrantOne(string name, int count, Sources sources)
    {
        if (KindOf(name) is not { } kind)
        {
            myUser.AddUserGold(sources.Unknown(count), "TreasureChest", EnumEventGoldWhereSpent.TreasureChests);
            return;
        }

        PumoDebug.Log(kind switch
        {
            RewardType.Gold => $"Gold Added: {count}",
            RewardType.Lives => "test lives",
            _ => $"{name} Added: {count}",
        });
        RewardGrant.Grant(kind, count, sources.Grant);
    }
}
