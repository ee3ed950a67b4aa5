/*
 * Offers one shared controller that reports no advert as ready and ends a request to show one as
 * cancelled. Only the count of rewind adverts has an effect that lasts, as it is read from and
 * written to StoredSettings.
 */
namespace Pumo.Game;

/// <summary>Rewarded videos and interstitials.</summary>
public partial class AdsController
{
    public static int NonPayingPlayerWatchAdCounter;

    public static AdsController Instance { get; } = new();

    /// <summary>Whether any advert can be had at all.</summary>
    [NotBuilt]
    public static bool IsSwitchedOn => false;

    public AdService GetNextService() => AdService.MEDIATION;

    public int GetNumberOfRewindAdsWatched() => StoredSettings.GetInt(rewindAdsCounterKey);

    /// <summary>
    /// Replaces the stored count and does not add to it: to count one more, a caller reads 2 and
    /// writes 3.
    /// </summary>
    public void SetNumberOfRewindAdsWatched(int value) => StoredSettings.SetInt(rewindAdsCounterKey, value);

    [NotBuilt]
    public bool IsRewindAdReady(AdService adType, AdPlacement placement) => false;

    [NotBuilt]
    public bool IsRefillAdReady(AdService adType, AdPlacement placement) => false;

    /// <summary>
    /// Calls handleCanceled at once, before returning, and never handleFinished, so a reward given
    /// there is not paid out. With a null handleCanceled nothing happens.
    /// </summary>
    [NotBuilt]
    public void ShowAd(Action handleFinished, AdPlacement placement, Action? handleCanceled) => handleCanceled?.Invoke();

    [NotBuilt]
    public void PlayInterstitialAd() { }

    [NotBuilt]
    public void SetRewindAdTime() { }

    [NotBuilt]
    public void SetRefillAdTime() { }
}
