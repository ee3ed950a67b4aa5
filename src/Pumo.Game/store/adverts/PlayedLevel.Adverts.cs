namespace Pumo.Game;

/// <summary>The adverts between levels, which the popups after a level show.</summary>
public static partial class PlayedLevel
{
    public static partial bool IsInterstitialDue(bool afterWin) => afterWin
        ? IsInterstitialDue(GameSettings.InAdsAfterComplete, GameSettings.InAdsAfterCompleteRate)
        : IsInterstitialDue(GameSettings.InAdsAfterFailed, GameSettings.InAdsAfterFailedRate);

    /// <summary>Whether an interstitial advert is due, given that one comes every <paramref name="rate"/> won levels.</summary>
    static bool IsInterstitialDue(bool switchedOn, int rate)
    {
        int won = myUser.LevelsPassedDuringSession;
        return switchedOn && myUser.ShouldPlayInAd() && (rate == 0 ? won == 0 : won % rate == 0);
    }

    public static partial void PlayAwaitedInterstitial()
    {
        SingletonePopupMain.Instance.HideBlockerPopup();
        AdsController.Instance.PlayInterstitialAd();
    }
}
