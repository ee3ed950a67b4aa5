namespace Pumo.Game;

/// <summary>The title scene. Its first start in a run finishes the start-up.</summary>
public sealed partial class Play : Component
{
    const float NarrowAspect = 1.34f;
    const float GreetingDelay = 1;
    const float MapPreloadDelay = 0.3f;

    /// <summary>True once the title scene has started in this run.</summary>
    public static bool firstEnter;

    Canvas uiCanvas = null!;
    Node uiFBConnectGoldPrize = null!;
    Label fbConnectLE = null!;

    static SingletonePopupMain Popups => SingletonePopupMain.Instance;

    static bool IsDeepLinkForMap => DeepLinksController.RewardPopupShow
        || DeepLinksController.LinkPartShopShow
        || DeepLinksController.LinkPartLeaderboardShow
        || DeepLinksController.LinkPartSpecialOfferShow;

    public void BtnGoToMapScene()
    {
        if (!myUser.CheckForcedUpdate())
            LoadingScene.LoadScene(SceneNames.Map);
    }

    public void BtnGoToArenaScene() => LoadingScene.LoadScene(SceneNames.Arena);

    public void btnSendFeedback()
    {
        if (Popups.RequireInternet())
            Popups.ShowFeedbackPopup();
    }

    public void btnTestAds()
    {
        if (!AdsController.Instance.IsServiceReady(AdService.MEDIATION, AdPlacement.wheelOfFortune))
        {
            Log.Info("ADS not ready");
            return;
        }

        AdsController.Instance.ShowAd(() => Log.Info("ADS callback"), AdPlacement.wheelOfFortune, () => Log.Info("ADS cancel"));
        Log.Info("ADS show");
    }

    public void ConnectToFB()
    {
        if (SingletoneFacebook.fbInstance.IsFbLoggedIn())
            Popups.ShowLogOutPopup();
        else
            SingletoneFacebook.fbInstance.CallFBLoginAndroid(null);
    }

    protected override void OnCreated()
    {
        if (Maths.GetAspectRatio() < NarrowAspect)
            uiCanvas.Match = 0;

        CheckFb();
        SingletoneFXManager.instance.PlayMusic("musicMap");
        if (firstEnter)
            return;

        After(GreetingDelay, () => SingletoneFXManager.instance.PlayVO("vo_pumopumo"));
        After(MapPreloadDelay, MapSegment.PreloadGround);
        myUser.CheckForcedUpdate();
    }

    protected override void OnEnabled()
    {
        SingletoneFacebook.fbInstance.delegateLogIn += CheckFb;
        SingletoneFacebook.fbInstance.delegateLogOut += FBLogOut;
    }

    protected override void OnDisabled()
    {
        SingletoneFacebook.fbInstance.delegateLogIn -= CheckFb;
        SingletoneFacebook.fbInstance.delegateLogOut -= FBLogOut;
    }

    protected override void OnStarted()
    {
        if (!firstEnter)
        {
            SingletoneAchievements.gsInstance.StartInitSocialService();
            Loading.dataLoaded = true;
            LogStartingEvents();
        }

        if (DeepLinksController.FacebookConnectFlag)
        {
            DeepLinksController.FacebookConnectFlag = false;
            ConnectToFB();
        }

        if (IsDeepLinkForMap)
            LoadingScene.LoadScene(SceneNames.Map);

        if (myUser.RankingEvent.Status != RankingEventStatus.Unavailable)
            myUser.RankingEvent.UpdateStatus();

        firstEnter = true;
    }

    static void LogStartingEvents()
    {
        var analytics = SingletoneAnalytics.Instance;
        if (myUser.IsNewUser)
            analytics.EvFbInstallApp();

        if (myUser.GetFirstSceneEnter())
            analytics.EvFirstSceneEnter();

        if (myUser.privacyPolicyAccepted && myUser.GetAcceptedTC())
            analytics.EvAcceptTC(myUser.clickedOnPrivacyPolicyLinks);

        analytics.EvFbStartApp();
    }

    /// <summary>The gold is there while no account was ever linked; signed in, the button logs out, and says so.</summary>
    void CheckFb()
    {
        uiFBConnectGoldPrize.Active = myUser.FBID == "0" && !Util.IsIOS();
        fbConnectLE.Text = Language.Get(SingletoneFacebook.fbInstance.IsFbLoggedIn() ? "log_out" : "connect");
    }

    void FBLogOut() => fbConnectLE.Text = Language.Get("connect");
}
