namespace Pumo.Game;

// What the server's row of the decoy offer fills.
public sealed partial class DecoyOffer
{
    public const string ContentCacheKey = "decoyoffer_content";

    /// <summary>Which row of the decoy packs, by payer tier.</summary>
    public int decoySegment;

    // In percent: the middle pack's and the largest pack's.
    public int discountDecoy = 20;
    public int discountLarge = 50;

    public JsonMap conditions = [];

    public DecoyOffer()
    {
    }

    public DecoyOffer(
        int timeLeftInSeconds, DailyReward[] contentRewards, int decoySegment, string timeOfUpdate, int countdown,
        DateTime endDate, int discountDecoy, int discountLarge, bool forcePackage, JsonMap conditions)
    {
        (this.contentRewards, this.decoySegment, this.discountDecoy, this.discountLarge, this.conditions) =
            (contentRewards, decoySegment, discountDecoy, discountLarge, conditions);
        (this.timeLeftInSeconds, this.timeOfUpdate, this.countdown, this.endDate, this.forcePackage) =
            (timeLeftInSeconds, timeOfUpdate, countdown, endDate, forcePackage);
        StoredSettings.SetString(ContentCacheKey, DailyReward.FormatArrayToString(contentRewards));
    }
}
