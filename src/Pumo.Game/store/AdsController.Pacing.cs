/*
 * Answers the questions about interstitials, double claims and the wheel's adverts with a fixed
 * no, so callers take their path without an advert. The keys for the pre-level booster's adverts
 * are declared here too.
 */
namespace Pumo.Game;

// What the profile's rules on sessions and interstitials ask of the adverts.
public partial class AdsController
{
    public const string preLevelBoosterSessionAdsCounterKey = "PRE_LEVEL_BOOSTER_ADS_COUNTER";
    public const string preLevelBoosterAdWatchedDate = "PRE_LEVEL_BOOSTER_ADS_LAST_WATCHED_DATE";
    public const string preLevelBoosterAdWatchedDailyCounter = "PRE_LEVEL_BOOSTER_ADS_DAILY_COUNTER";

    [NotBuilt]
    public bool InterstitialAdLoaded => false;

    [NotBuilt]
    public bool IsClaimDoubleAdReady(AdService service, AdPlacement placement) => false;

    [NotBuilt]
    public bool IsWOFAdReady(AdService service, AdPlacement placement) => false;

    /// <summary>
    /// The value is dropped, unlike in SetNumberOfRewindAdsWatched, which stores it.
    /// </summary>
    [NotBuilt]
    public void SetNumberOfRefillAdsWatched(int value) { }
}
