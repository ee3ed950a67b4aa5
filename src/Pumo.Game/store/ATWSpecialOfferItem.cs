namespace Pumo.Game;

/// <summary>One booster pack of the journey's special offer.</summary>
/// <param name="itemID">The product id in the store.</param>
/// <param name="discount">In percent.</param>
public sealed record ATWSpecialOfferItem(string itemID, string price, int discount, DailyReward packageItems)
{
    public string price { get; set; } = price;
}
