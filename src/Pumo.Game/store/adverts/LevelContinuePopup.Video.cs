namespace Pumo.Game;

// The rewind that a video pays for, and the pass's free rewind that stands in its place.
public sealed partial class LevelContinuePopup
{
    const float VideoCheckSeconds = 0.7f;

    AdService adType;

    static bool IsGamePassRewindReady => myUser.userGamePass.dailyExtraRewindAvailable;

    bool IsButtonReady => lcReward is null
        && Loading.CheckInternetConnectivity()
        && AdsController.Instance.IsRewindAdReady(adType, AdPlacement.rewindVideo);

    public void ShowAdBtn()
    {
        SingletoneAnalytics.Instance.FbEventAdAvailable(nameof(AdPlacement.rewindVideo), true);
        if (lcReward is not null)
        {
            return;
        }

        var ads = AdsController.Instance;
        if (adType == AdService.MEDIATION)
        {
            ads.ShowAd(UnlockFreeTurn, AdPlacement.rewindVideo, null);
        }

        ads.SetNumberOfRewindAdsWatched(ads.GetNumberOfRewindAdsWatched() + 1);
    }

    /// <summary>The video has paid for the rewind: taking it is all that is left to do.</summary>
    public void UnlockFreeTurn()
    {
        AdsController.Instance.SetRewindAdTime();
        videoIsWatched = true;
        payWithStarCondition = false;
        rewindFreeRoot.Active = true;
        goldButton.Node.Active = false;
        cancelButton.Active = false;
        purpleStarRoot.Active = false;
        watchVideoRoot.Active = false;
    }

    public void UseGamePassRewindBtn()
    {
        ResumeMusic();

        // Spent before the save, or closing the game would bring it back.
        myUser.userGamePass.dailyExtraRewindAvailable = false;
        Save(GameSettings.logRewindLevelGamePass);
        TriggerRewindLevel(isGold: false, "GamePass");
    }

    /// <summary>Picks the service whose video the popup offers.</summary>
    void ChooseVideo() => adType = AdsController.Instance.GetNextService();

    /// <summary>The offered video was turned down.</summary>
    void ReportVideoDeclined()
    {
        if (adAvailable)
        {
            SingletoneAnalytics.Instance.FbEventAdAvailable(nameof(AdPlacement.rewindVideo), false);
        }
    }

    void SetButtons()
    {
        adAvailable = !IsGamePassRewindReady && IsButtonReady;
        freeGamePassRewind.Active = IsGamePassRewindReady;
        watchVideoRoot.Active = adAvailable;
        purpleStarRoot.Active = !IsGamePassRewindReady && !adAvailable && payWithStarCondition;
    }

    /// <summary>A video that becomes ready takes the purple star's place for good.</summary>
    Routine CheckingVideoAd()
    {
        while (!videoIsWatched)
        {
            watchVideoRoot.Active = IsButtonReady && !IsGamePassRewindReady;
            purpleStarRoot.Active &= !watchVideoRoot.Active;
            yield return Wait.Seconds(VideoCheckSeconds);
        }
    }
}
