namespace Pumo.Game;

/// <summary>One life for a rewarded video, as both lives popups offer it.</summary>
static class LifeVideo
{
    public static bool IsReady =>
        AdsController.Instance.IsRefillAdReady(AdsController.Instance.GetNextService(), AdPlacement.refillVideo);

    /// <summary>Calls <paramref name="granted"/> if the video was watched to its end and the life is saved.</summary>
    public static void Watch(string openedFrom, Action granted)
    {
        SingletoneAnalytics.Instance.FbEventAdAvailable(nameof(AdPlacement.refillVideo), true);
        if (AdsController.Instance.GetNextService() == AdService.MEDIATION)
        {
            AdsController.Instance.ShowAd(VideoCallbackRefillLives, AdPlacement.refillVideo, null);
        }

        void VideoCallbackRefillLives()
        {
            AdsController.Instance.SetRefillAdTime();
            myUser.AddUserLives(SingletoneAnalytics.EnumEventLifeGet.Refill, 1);
            SaveLoadData.SaveUserDataInstance(GameSettings.logRefillLivesVideo, false);
            AdsController.NonPayingPlayerWatchAdCounter++;
            granted();
            SingletoneAnalytics.Instance.AFWVideoAd(SingletoneAnalytics.EnumEventAdWatched.RefillLife);
            PopupReport.Click(SingletoneAnalytics.EnumFBEvents.shwPop_refill, "clk_refillAdWatched", openedFrom);
        }
    }
}
