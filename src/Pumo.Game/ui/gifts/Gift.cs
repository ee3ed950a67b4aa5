using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

/// <summary>One prize that the server or a link sends. A count of unlimited lives is minutes.</summary>
readonly record struct Gift(RewardType Type, int Count)
{
    /// <summary>The prizes of a gift side by side, in two rows when there are many.</summary>
    public static Node Display(IReadOnlyList<Gift> gifts)
    {
        const int MostInOneRow = 4;
        var perRow = gifts.Count > MostInOneRow ? (gifts.Count + 1) / 2 : MostInOneRow;
        var size = Math.Min(gifts.Count > MostInOneRow ? 96 : 112, Kit.BodyWidth / perRow - Kit.Gap - 4);
        return Kit.Column(
            gifts.Select((gift, i) => Kit.Reward(gift.Type, gift.Count, size).PopIn(0.08f * i)).Chunk(perRow).Select(Kit.Row));
    }

    /// <summary>Changes the profile; the caller saves it.</summary>
    public void Grant(string goldPackage, EnumEventGoldWhereSpent goldSource, EnumEventBoosterGet source) =>
        RewardGrant.Grant(Type, Count, new(goldPackage, goldSource, source));

    /// <summary>Grants it as a present from the game, which holds one refill whatever its count says.</summary>
    public void GrantAsPresent(string goldPackage) => (Type == RewardType.RefillLives ? this with { Count = 1 } : this)
        .Grant(goldPackage, EnumEventGoldWhereSpent.GiftPumo, EnumEventBoosterGet.GiftPumo);
}
