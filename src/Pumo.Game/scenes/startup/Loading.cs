namespace Pumo.Game;

/// <summary>Brings the game from a cold start to the title scene.</summary>
public sealed partial class Loading : Component
{
    const int TargetFrameRate = 200;
    const float PrivacyPollSeconds = 0.1f;

    /// <summary>The start-up data is in memory. The title scene sets it on its first start.</summary>
    public static bool dataLoaded;

    Label tipsText = null!;
    Node logo = null!;

    public static bool CheckInternetConnectivity() => !Util.IsLevelEditor() && Device.IsOnline;

    /// <summary>Asks for the offers and events again, once their re-check time has passed.</summary>
    [StartupStep]
    public static void LoadSuperSale()
    {
        if (Clock.Now > myUser.superSaleCheckTimer)
            WhenOnline(Service.GetSuperSale);
    }

    /// <summary>Asks for the offers and events at once, whatever their re-check time: the player has unlocked some since.</summary>
    public static void LoadSuperSaleNow()
    {
        myUser.superSaleCheckTimer = DateTime.MinValue;
        LoadSuperSale();
    }

    [StartupStep]
    public static void SetMusicAndSound()
    {
        var sound = SingletoneFXManager.instance;
        (myUser.SoundSettings ? (Action)sound.UnMuteSound : sound.MuteSound)();
        (myUser.MusicSettings ? (Action)sound.UnMuteMusic : sound.MuteMusic)();
    }

    /// <summary>A desktop has no telephony id to hash, so its own id stands as it is.</summary>
    [StartupStep]
    public static void SetDeviceID() => myUser.DeviceID = Device.Id;

    [StartupStep]
    public static void SetApplicationVersion() => myUser.applicationVersion = Device.AppVersion;

    protected override void OnCreated()
    {
        foreach (var name in CreatedOrder)
            Step(name)(this);
    }

    [StartupStep]
    static void InitLanguage() => Language.InitLanguage(Device.Language);

    protected override void OnStarted()
    {
        LoadingTips.ShowTips(tipsText);
        ABTestingController.Init();
        Run(Util.IsWebGL() || Util.IsFacebook() ? StartLoadingWeb() : StartLoadingAnroid());
    }

    static SingletoneDBWebService Service => SingletoneDBWebService.Instance;

    [Template(Scenes.TemplateFolder + SceneNames.Startup)]
    static Node Build(Loading loading) =>
        LoadingScreen.Build(out loading.tipsText, LoadingScreen.Logo().Bind(out loading.logo));

    Routine StartLoadingAnroid() => RunSteps(StartOrder, SceneNames.Title);

    [StartupStep]
    static void SetFrameRate() => Screen.TargetFrameRate = TargetFrameRate;

    [StartupStep]
    static Routine LoadUserData() => SaveLoadData.Instance.LoadUserDataMobileCoroutine();

    /// <summary>Goes no further until the privacy terms are accepted.</summary>
    [StartupStep]
    Routine BeginSession()
    {
        myUser.StartNewSession(true);
        if (myUser.privacyPolicyAccepted)
            yield break;

        // The tip's plank and the logo would stick out from behind the popup.
        var plank = tipsText.Node.Parent!;
        plank.Active = logo.Active = false;
        SingletonePopupMain.Instance.ShowPrivacyPolicyPopup();
        while (!myUser.privacyPolicyAccepted)
            yield return Wait.RealSeconds(PrivacyPollSeconds);
        plank.Active = logo.Active = true;
    }

    [StartupStep]
    static void SetBeginnerInfinityLifes() => myUser.SetBeginnerInfinityLifesStateFirstTime();

    [StartupStep]
    static void GetLevelsVersion() => myUser.GetLevelsVersionFromPlayerPrefs();

    [StartupStep]
    static void LoadUserMessages() => WhenOnline(Service.GetWaitingMessages);

    [StartupStep]
    static void LoadSettingsPumo() => WhenOnline(Service.GetSettingsAll);

    [StartupStep]
    static void LoadCustomMultipleRewards() => WhenOnline(Service.GetCustomMultipleRewards);

    [StartupStep]
    static void InitAnalitics()
    {
        SingletoneAnalytics.Instance.Init();
        EngineRemoteSettings.Init();
        SingletoneFocusChange.instance.GetLocation();
    }

    [StartupStep]
    static void InitLevelBalancing() => LevelBalancingController.Init();

    /// <summary>The story's films are ready before the first scene that may play one.</summary>
    [StartupStep]
    static Routine StoryVideos()
    {
        _ = SingletoneVideo.Instance;
        while (!SingletoneVideo.HasLoaded)
            yield return Wait.RealSeconds(1);
    }

    static void WhenOnline(Action fetch)
    {
        if (CheckInternetConnectivity())
            fetch();
    }
}
