namespace Pumo.Game;

// The three packs, and which segment's packs an opening shows.
public sealed partial class DecoyOffer
{
    public const string OpenCounterKey = "decoy_open_counter_key";

    public const int PackCount = 3;

    const int OpeningsBeforeHigherSegment = 2;

    const int HighestSegment = 6;

    public int DecoySegment => decoySegment;

    protected override JsonMap? Conditions => conditions;

    /// <summary>The server's bundles, or those last stored; the entry segment's packs when neither can be read.</summary>
    public DailyReward[] ContentRewards => contentRewards is { Length: > 0 }
        ? contentRewards
        : DailyReward.ParseArray(StoredSettings.GetString(ContentCacheKey), GameSettings.DecoyOfferItems[0], DailyReward.AnyCount);

    /// <summary>Pack <paramref name="pack"/>'s bundle; an empty one for a pack that the server left out.</summary>
    public DailyReward Pack(int pack) => ContentRewards.ElementAtOrDefault(pack) ?? new DailyReward();

    /// <summary>The product of a pack, by the offer's segment.</summary>
    public string ProductOf(int pack) => $"decoy_{decoySegment}_{pack}";

    /// <summary>The pack's price; none for a segment outside the price table.</summary>
    public string PriceOf(int pack) => GameSettings.DecoyOfferPrices.ElementAtOrDefault(decoySegment)?.ElementAtOrDefault(pack) ?? "";

    public void UpdateContent(int power)
    {
        contentRewards = GameSettings.DecoyOfferItems[power];
        decoySegment = power;
    }

    public static int CalculatePackage(int userPower, int popupCountOpened)
    {
        if (popupCountOpened < OpeningsBeforeHigherSegment)
            return userPower;

        StoredSettings.SetInt(OpenCounterKey, 0);
        return Math.Min(userPower + 1, HighestSegment);
    }
}
