namespace Pumo.Game;

// Interstitials: whether one is due is the callers' question, asked through the profile's pacing rules.
public sealed partial class AdsController
{
    /// <summary>An interstitial is loaded and ready.</summary>
    public bool InterstitialAdLoaded => Network.HasInterstitial;

    public void LoadInterstitialAd() => Network.LoadInterstitial();

    public void PlayInterstitialAd()
    {
        if (!Network.HasInterstitial)
            return;

        myUser.InAdsDate = Clock.Now;
        myUser.InAdsSession = myUser.UserSessionCount;
        myUser.InAdsCounter++;
        Network.ShowInterstitial(InterstitialAdOpenedEvent, _ => InterstitialAdClosedEvent());
    }

    public void InterstitialAdOpenedEvent() => MuteAllSounds();

    /// <summary>Counted and reported in the next frame, when the next one is asked for.</summary>
    public void InterstitialAdClosedEvent()
    {
        UnMuteAllSounds();
        InterstitialAdClosed = true;
    }
}
