namespace Pumo.Game;

/// <summary>What stands beside the gold rewind: the pass, a video, a purple star, or an extra reward.</summary>
public sealed partial class LevelContinuePopup
{
    const float VideoCheckSeconds = 0.7f;

    AdService adType;
    bool adAvailable;
    bool videoIsWatched;
    LevelContinuePopupReward? lcReward;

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

    /// <summary>
    /// The extra that comes with a gold rewind: unlimited lives for a player who has none, else a booster now and then.
    /// </summary>
    static DailyReward? ChooseReward()
    {
        if (!myUser.IsRegularGameMode() || myUser.LevelsScores.Count <= GameSettings.rewUnlockLevel)
        {
            return null;
        }

        if (GameSettings.rewRewards2Enabled && myUser.rewindsInLevel == 0 && myUser.GetUserLives() == 0)
        {
            return GameSettings.rewReward2;
        }

        int rhythm = GameSettings.rewReward1Occurrence;
        return GameSettings.rewRewards1Enabled && rhythm > 0 && myUser.rewindsInLevel % rhythm == rhythm - 1
            ? GameSettings.rewReward1
            : null;
    }

    void CustomRewindRewards()
    {
        if (!payWithStarCondition && !IsButtonReady && ChooseReward() is { } offer)
        {
            rootRewards.Active = true;
            lcReward = LevelContinuePopupReward.Build(offer.Rewards[0], offer.Counts[0]);
            rootRewards.Add(lcReward.Node.At(20, 0));
        }
    }

    void TakeReward()
    {
        if (lcReward is not null)
        {
            lcReward.MoveIn();
            myUser.numberOfFailsInSession = 0;
            myUser.rewindsInSession = 0;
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
