namespace Pumo.Game;

// What the server's row of the super sale fills.
public sealed partial class SuperSale
{
    public const string ContentCacheKey = "supersale_content";

    /// <summary>The occasion, which picks the title: 4 is the valentine sale.</summary>
    public int superSaleType;

    /// <summary>In percent.</summary>
    public int discount;

    /// <summary>What the offer's display rules read, such as "EnterInMap".</summary>
    public JsonMap conditions = [];

    public SuperSale()
    {
    }

    public SuperSale(
        int superSaleType, DailyReward content, string storePackage, int timeLeftInSeconds, string timeOfUpdate, int countdown,
        DateTime endDate, int discount, bool forcePackage, JsonMap conditions)
    {
        (this.superSaleType, this.content, this.storePackage, this.discount, this.conditions) =
            (superSaleType, content, storePackage, discount, conditions);
        (this.timeLeftInSeconds, this.timeOfUpdate, this.countdown, this.endDate, this.forcePackage) =
            (timeLeftInSeconds, timeOfUpdate, countdown, endDate, forcePackage);
        StoredSettings.SetString(ContentCacheKey, content.FormatToString());
    }
}
