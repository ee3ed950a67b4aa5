namespace Pumo.Game;

public partial class AdsController
{
    /// <summary>The stored setting that counts the rewinds paid for with a video.</summary>
    public const string rewindAdsCounterKey = "REWIND_ADS_COUNTER";
}
