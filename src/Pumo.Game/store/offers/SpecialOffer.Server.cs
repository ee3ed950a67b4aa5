namespace Pumo.Game;

// What the server's row of the special offer fills.
public sealed partial class SpecialOffer
{
    public const string ContentCacheKey = "specialoffer_content";

    /// <summary>The level fails after which the offer shows.</summary>
    public int numberOfFails;

    /// <summary>Level numbers on which it shows; none is every level.</summary>
    public List<int> showOnLevels = [];

    public bool showOnZeroLives;

    public SpecialOffer()
    {
    }

    public SpecialOffer(
        DailyReward content, string storePackage, int timeLeftInSeconds, string timeOfUpdate, int numberOfFails,
        List<int> showOnLevels, bool showOnZeroLives)
    {
        (this.content, this.storePackage, this.timeLeftInSeconds, this.timeOfUpdate) =
            (content, storePackage, timeLeftInSeconds, timeOfUpdate);
        (this.numberOfFails, this.showOnLevels, this.showOnZeroLives) = (numberOfFails, showOnLevels, showOnZeroLives);
        StoredSettings.SetString(ContentCacheKey, content.FormatToString());
    }
}
