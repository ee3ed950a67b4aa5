namespace Pumo.Platform;

/// <summary>
/// An advert network: rewarded videos by placement, and interstitials. Each show ends in exactly one answer, in a later frame;
/// the opening comes before it, if the advert was shown at all.
/// </summary>
public interface IAdverts
{
    bool HasVideo { get; }

    bool HasInterstitial { get; }

    /// <param name="opened">The advert covers the screen, and its own sound plays.</param>
    void ShowVideo(string placement, Action opened, Action<AdvertEnd> ended);

    /// <summary>Asks for the next interstitial; <see cref="HasInterstitial"/> tells when it has come.</summary>
    void LoadInterstitial();

    void ShowInterstitial(Action opened, Action<AdvertEnd> ended);
}
