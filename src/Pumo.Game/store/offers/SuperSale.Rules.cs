namespace Pumo.Game;

// What the sale sells, at what price, and which tier an opening shows.
public sealed partial class SuperSale
{
    public const string OpenCounterKey = "supersale_open_counter_key";

    /// <summary>Openings after which the next higher tier is shown once.</summary>
    const int OpeningsBeforeHigherTier = 2;

    public const int HighestTier = 6;

    const int WholePercent = 100;

    const string ValentinesProduct = "valentinesoffer";

    public int SuperSaleType => superSaleType;

    /// <summary>The kind of sale that the map and the popup call a Valentine's sale.</summary>
    const int ValentinesType = 4;

    /// <summary>A Valentine's sale by its kind, or any sale while the game wears its Valentine's look.</summary>
    public bool IsValentines => superSaleType == ValentinesType || GameSettings.skinType == SpecialSkinEdition.SkinType.VALENTINES;

    public int Discount => discount;

    public DailyReward Content => content ?? DailyReward.Parse(StoredSettings.GetString(ContentCacheKey));

    public string? StorePackage => storePackage;

    protected override JsonMap? Conditions => conditions;

    /// <summary>The tier to show: the payer's own, or on every second opening the next one up.</summary>
    public static int CalculatePackage(int userPower, int popupCountOpened)
    {
        if (popupCountOpened < OpeningsBeforeHigherTier)
            return userPower;

        StoredSettings.SetInt(OpenCounterKey, 0);
        return Math.Min(userPower + 1, HighestTier);
    }

    /// <summary>The tier's own bundle, discount and product. The stored cache keeps the server's bundle.</summary>
    public void UpdateContent(int power)
    {
        content = GameSettings.SuperSaleRewards[power];
        discount = GameSettings.SuperSaleDiscounts[power];
        storePackage = "supersale_" + power;
    }

    /// <summary>The Valentine's offer is a product of its own, with its own price.</summary>
    public string GetPrice() => IsValentinesOffer ? GameSettings.priceValentinesOfferstring : GameSettings.SuperSalePricesS[Tier];

    /// <summary>Zero where the price is known as text alone, which is then read from the text.</summary>
    public decimal GetPriceDecimal() => IsValentinesOffer ? 0 : GameSettings.SuperSalePricesD[Tier];

    bool IsValentinesOffer => storePackage == ValentinesProduct;

    /// <summary>The price before the mark-down, in the form of the store's price text.</summary>
    public string GetFullPrice()
    {
        var text = GetPrice();
        var price = PriceText.GetOriginalPrice(text, GetPriceDecimal());
        // A discount of 100 % or more has no full price; the price itself is shown.
        var full = discount is >= 0 and < WholePercent
            ? Math.Round(price * WholePercent / (WholePercent - discount), 2, MidpointRounding.AwayFromZero)
            : price;
        return PriceText.GetNicePrice(text, price, full);
    }

    public int GetGoldAmount() => Content.Entries().FirstOrDefault(entry => entry.Kind == RewardType.Gold).Count;

    /// <summary>A tier outside the tables counts as the lowest.</summary>
    int Tier => GetPower() is var power and >= 0 and <= HighestTier ? power : 0;
}
