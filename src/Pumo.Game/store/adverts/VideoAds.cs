namespace Pumo.Game;

/// <summary>
/// Our own promotion, played in place of a network's video. It pays once it has played to its end and is closed; stopped,
/// or never got going, it tells the controller that it paid nothing.
/// </summary>
public sealed partial class VideoAds : Popup
{
    const float PreparingSeconds = 10;
    const string Reward = "Gold", StoppedByViewer = "userStoppedTheAd", NeverReady = "clipNotPrepared";

    IVideo? videoPlayer;
    Node frames = null!;
    Node closeVideoPop = null!;
    Node storeBadge = null!;
    Node coverImage = null!;
    ProgressBar seekBar = null!;
    string appStoreLink = "";
    string placement = "";
    bool videoFinished;

    static AdsController Ads => AdsController.Instance;

    public void OnShow(string place)
    {
        coverImage.Active = false;
        closeVideoPop.Active = false;
        appStoreLink = GameSettings.fernaStoreUrl;

        // A phone's store link has nothing to open it here.
        storeBadge.Active = Device.CanOpenUrl(appStoreLink);
        placement = place;
        SingletoneAnalytics.Instance.FbEventFernaAdPlayed(placement);
        Begin(AdsController.HouseAdIsRemoteLoadedURL() ? AdsController.HouseAdGetHouseAdURL() : "");
    }

    /// <param name="clip">Empty for none: the popup then gives up after its wait.</param>
    void Begin(string clip)
    {
        videoPlayer = Adverts.Player.Open(clip);
        frames.Add(videoPlayer.Picture.Filling());
        Run(Playing());
    }

    /// <summary>The close button, and the back key: collect after the end, else pause and ask.</summary>
    public void CloseVideo()
    {
        if (videoFinished)
        {
            FinishVideo();
            return;
        }

        videoPlayer?.Pause();
        closeVideoPop.Active = true;
    }

    public void CloseVideoButton()
    {
        Stop();
        Ads.RewardedVideoAdShowFailedEvent(0, StoppedByViewer);
    }

    public void ResumeVideoButton()
    {
        closeVideoPop.Active = false;
        videoPlayer?.Play();
    }

    public void GoToStore()
    {
        SingletoneAnalytics.Instance.FbEventFernaInstallClicked(placement);
        Device.OpenUrl(appStoreLink);
    }

    public override void ClosePopup() => CloseVideo();

    public override void OnClosePopup()
    {
        Ads.UnMuteAllSounds();
        Popups.HideVideoAdsPopup();
    }

    protected override void OnFrame()
    {
        if (videoPlayer is not { } video)
            return;
        ClipScreen.Follow(seekBar, video);
        if (video.IsOver && !videoFinished)
        {
            videoFinished = true;
            seekBar.Value = 1;
            closeVideoPop.Active = false;
            coverImage.Active = true;
        }
    }

    void FinishVideo()
    {
        Ads.RewardedVideoAdRewardedEvent(InHouseName, Reward, 1);
        OnClosePopup();
    }

    void Stop()
    {
        videoPlayer?.Stop();
        closeVideoPop.Active = false;
        OnClosePopup();
    }

    Routine Playing()
    {
        Ads.RewardedVideoAdOpenedEvent();
        videoFinished = false;
        Ads.MuteAllSounds();
        for (float waited = 0; !videoPlayer!.IsPrepared; waited += Time.RealDelta)
        {
            if (waited >= PreparingSeconds)
            {
                Stop();
                Ads.RewardedVideoAdShowFailedEvent(0, NeverReady);
                yield break;
            }
            yield return Wait.Frame;
        }
        videoPlayer.Play();
        Ads.RewardedVideoAdStartedEvent();
    }

    const string InHouseName = "FernaAd";
}
