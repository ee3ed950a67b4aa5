/*
 * Offers the video that pays for one life, and reports the player's answer to it. IsReady asks the
 * controller about the service it would use next, and Declined and Watch report the refusal or the
 * choice. Watch only starts the advert; the life is added and saved in its callback.
 */
namespace Pumo.Game;

// The video that gives a life in the lives popups.
static partial class LifeVideo
{
    public static partial bool IsReady =>
        AdsController.Instance.IsRefillAdReady(AdsController.Instance.GetNextService(), AdPlacement.refillVideo);

    public static partial void Declined() =>
        SingletoneAnalytics.Instance.FbEventAdAvailable(nameof(AdPlacement.refillVideo), false);

    public static partial void Watch(string openedFrom, Action granted)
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
            // Runs after the life is added and the save requested, so the caller can already read
            // the new number of lives.
            granted();
            SingletoneAnalytics.Instance.AFWVideoAd(SingletoneAnalytics.EnumEventAdWatched.RefillLife);
            PopupReport.Click(SingletoneAnalytics.EnumFBEvents.shwPop_refill, "clk_refillAdWatched", openedFrom);
        }
    }
}
