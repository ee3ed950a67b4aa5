namespace Pumo.Game;

/// <summary>
/// Rewarded videos and interstitials. Every request ends in exactly one of its caller's two answers, given in this object's
/// frame, and the sound comes back as the player had it.
/// </summary>
public sealed partial class AdsController : Component
{
    /// <summary>A request that has not opened an advert by then is given up, as the loading popup gives up.</summary>
    public const float OpeningSeconds = 10;

    const string MediationNetwork = "None", InHouse = "FernaAd";

    static AdsController? instance;

    public static int NonPayingPlayerWatchAdCounter;

    /// <summary>The request in progress, which the loading popup and the in-house video belong to.</summary>
    Request? pending;

    /// <summary>Answers held for the next frame, in the order they came.</summary>
    readonly List<(Request Request, bool Watched)> results = [];
    bool fernaAd;
    string mediation = "";
    bool tempMusicSettings;
    bool tempSoundSettings;

    public AdPlacement currentPlacement;

    public bool InterstitialAdClosed;

    /// <summary>Read by the loading popup, which waits while a video plays.</summary>
    public bool videoIsPlaying => pending is { IsOpened: true, IsAnswered: false };

    public static AdsController Instance => Singleton.Get(ref instance);

    /// <summary>Whether a rewarded video can be had at all, whatever the caps.</summary>
    public static bool IsSwitchedOn => Instance.IsServiceReady(AdService.MEDIATION, AdPlacement.wheelOfFortune);

    static IAdverts Network => Adverts.Network;

    public AdService GetNextService() => AdService.MEDIATION;

    public void Init()
    {
        Adverts.Stage ??= new AdvertStage();
        LoadInterstitialAd();
        LoadAdWatchedDate();
    }

    /// <param name="handleFinished">Runs when the video was watched to its end.</param>
    /// <param name="handleCanceled">Runs for every other end: closed early, none to show, or too long in coming.</param>
    public void ShowAd(Action handleFinished, AdPlacement placement, Action? handleCanceled)
    {
        // The earlier caller still waits for its answer: it is not left without one.
        if (pending is not null)
            Record(pending, watched: false);

        currentPlacement = placement;
        var request = pending = new Request(placement, handleFinished, handleCanceled);
        Popups.ShowLoadingPopup(true);
        if (myUser.ShouldPlayFernaAd()
            || ChurnData.userChurnData.CrossPromoActions.ShouldShowCrossPromoVideo(myUser.UserSessionCount,
                myUser.adsWatchedInSession))
        {
            PlayInHouseAd(placement.ToString());
        }
        else if (!IsServiceReady(AdService.MEDIATION, placement))
        {
            Record(request, watched: false);
        }
        else if (Network.HasVideo)
        {
            Network.ShowVideo(placement.ToString(), () => Opened(request), end => Ended(request, end));
        }
        else
        {
            PlayInHouseAd(placement.ToString());
        }
    }

    public bool IsServiceReady(AdService adType, AdPlacement placement) =>
        myUser.ShouldPlayFernaAd()
        || Network.HasVideo
        || (GameSettings.adFernaEnabled && Loading.CheckInternetConnectivity() && HouseAdIsRemoteLoadedURL());

    public void PlayInHouseAd(string placementName)
    {
        fernaAd = true;
        myUser.AdPlayCounter = 0;
        Popups.ShowVideoAdsPopup(placementName);
    }

    /// <summary>The in-house video has begun.</summary>
    public void RewardedVideoAdOpenedEvent()
    {
        if (pending is { } request)
            Opened(request);
    }

    /// <summary>The in-house video plays: its own sound takes the place of the game's.</summary>
    public void RewardedVideoAdStartedEvent()
    {
        if (pending is { IsOpened: true, IsAnswered: false })
            MuteAllSounds();
    }

    /// <summary>The in-house video was watched to its end and closed.</summary>
    public void RewardedVideoAdRewardedEvent(string placementName, string rewardName, int amount)
    {
        Log.Info($"ADS: {placementName} rewarded {amount} {rewardName}");
        if (pending is { } request)
            Record(request, watched: true);
    }

    /// <summary>The in-house video was stopped, or never got going.</summary>
    public void RewardedVideoAdShowFailedEvent(int code, string description)
    {
        Log.Info($"ADS: show failed, {code} {description}");
        if (pending is { } request)
            Record(request, watched: false);
    }

    /// <summary>Silences what the player has on, and remembers it.</summary>
    public void MuteAllSounds()
    {
        var fx = SingletoneFXManager.instance;
        if (myUser.SoundSettings)
        {
            tempSoundSettings = true;
            fx.MuteSound();
        }

        if (myUser.MusicSettings)
        {
            tempMusicSettings = true;
            fx.MuteMusic();
        }
    }

    public void UnMuteAllSounds()
    {
        var fx = SingletoneFXManager.instance;
        if (tempSoundSettings)
        {
            tempSoundSettings = false;
            fx.UnMuteSound();
        }

        if (tempMusicSettings)
        {
            tempMusicSettings = false;
            fx.UnMuteMusic();
        }
    }

    public void FixSoundMusicSettings()
    {
        var fx = SingletoneFXManager.instance;
        (myUser.SoundSettings ? (Action)fx.UnMuteSound : fx.MuteSound)();
        (myUser.MusicSettings ? (Action)fx.UnMuteMusic : fx.MuteMusic)();
        (tempSoundSettings, tempMusicSettings) = (false, false);
    }

    protected override void OnFrame()
    {
        if (InterstitialAdClosed)
        {
            InterstitialAdClosed = false;
            LoadInterstitialAd();
            CountWatched();
            Log.Guard(() => SingletoneAnalytics.Instance.FbEventAdWatched(nameof(AdPlacement.interstitialAd), true));
        }

        if (pending is { IsOpened: false, IsAnswered: false } waiting)
        {
            waiting.Waited += Time.RealDelta;
            if (waiting.Waited >= OpeningSeconds)
                Record(waiting, watched: false);
        }

        while (results.Count > 0)
        {
            var (request, watched) = results[0];
            results.RemoveAt(0);
            Deliver(request, watched);
        }
    }

    void Opened(Request request)
    {
        if (request != pending || request.IsOpened || request.IsAnswered)
            return;
        request.IsOpened = true;
        MuteAllSounds();
        mediation = fernaAd ? InHouse : MediationNetwork;
    }

    void Ended(Request request, AdvertEnd end)
    {
        Log.Info($"ADS: {request.Placement} ended, {end}");
        Record(request, end == AdvertEnd.Rewarded);
    }

    /// <summary>Holds the answer for the next frame; the first one given for a request stands.</summary>
    void Record(Request request, bool watched)
    {
        if (request.IsAnswered)
            return;
        request.IsAnswered = true;
        results.Add((request, watched));
    }

    void Deliver(Request request, bool watched)
    {
        if (request == pending)
        {
            pending = null;
            Popups.HideLoadingPopup();
            Popups.HideVideoAdsPopup();
        }

        if (Answer(watched ? request.Finished : request.Canceled) && watched)
            myUser.adsWatchedInSession++;

        // An advert that never came on screen was not watched.
        if (request.IsOpened)
        {
            CountWatched();
            Log.Guard(() => SingletoneAnalytics.Instance.FbEventAdWatched(request.Placement.ToString(), watched, mediation));
        }
        if (pending is null)
        {
            (fernaAd, mediation) = (false, "");
            FixSoundMusicSettings();
        }
    }

    static void CountWatched() => myUser.SetNumberOfAdsWatched(myUser.GetNumberOfAdsWatched() + 1);

    static SingletonePopupMain Popups => SingletonePopupMain.Instance;

    /// <summary>Tells whether the caller's answer ran through; its failure stays with it.</summary>
    static bool Answer(Action? answer)
    {
        if (answer is null)
            return false;
        try
        {
            answer();
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    sealed class Request(AdPlacement placement, Action? finished, Action? canceled)
    {
        public AdPlacement Placement => placement;
        public Action? Finished => finished;
        public Action? Canceled => canceled;
        public bool IsOpened { get; set; }
        public bool IsAnswered { get; set; }
        public float Waited { get; set; }
    }
}
