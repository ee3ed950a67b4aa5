namespace Pumo.Game;

/// <summary>
/// Sound, music, the player's name and id, and the ways to the other general screens. In a level it is a pause.
/// </summary>
public sealed partial class SettingsPopup : Popup
{
    const float SpotlightDelay = 1;

    Node referralsIconPosition = null!;
    Node referralsSettingsShine = null!;
    Label fbId = null!;
    Label fbText = null!;
    Button fbLogOutButton = null!;
    Node accountButton = null!;

    /// <summary>The popup hands over to another one, which keeps the level paused.</summary>
    bool skipResuming;

    bool offersReferrals = Scenes.ActiveName == SceneNames.Map && Referrals.IsAvailable();

    /// <summary>
    /// Opened by the programme's tutorial, which held up the map's first greeting: back on the map, whether the player followed
    /// the spotlight to the programme or closed this popup before, the greeting goes on.
    /// </summary>
    bool leadsTutorial;

    static ReferralController Referrals => ReferralController.Instance;

    static string MoreGamesAddress =>
        GameSettings.FernaPromoTrackingActive ? GameSettings.FernaPromoTrackingUrl : GameSettings.fernaStoreUrl;

    static bool IsInLevel => Scenes.ActiveName == GameSettings.sceneGame;

    static SingletoneFacebook Social => SingletoneFacebook.fbInstance;

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        closeAction?.Invoke();
        Main.isGamePaused &= skipResuming;
        Popups.HideSettingsPopup();
        if (leadsTutorial && Popups.GetOpenedPopupsCount() == 0)
            ResumeMapEntering();
    }

    protected override void OnCreated()
    {
        CopySelectedText.IgnoreInfoPopupUnpause = false;
        fbLogOutButton.Interactable = Social.IsFbInitialized() && Loading.CheckInternetConnectivity();
        CheckFB();
        if (offersReferrals)
            CheckReferralsTutorial();
        if (IsInLevel)
            Main.instance?.gameplayData.RecordLevelPaused();
    }

    protected override void OnEnabled()
    {
        Social.delegateLogIn += CheckFB;
        Social.delegateLogOut += CheckFB;
    }

    protected override void OnDisabled()
    {
        Social.delegateLogIn -= CheckFB;
        Social.delegateLogOut -= CheckFB;
    }

    // A desktop game ends without warning, so a switch is saved at once.
    static void ChangeSoundSettings(bool isOn)
    {
        myUser.SoundSettings = isOn;
        if (isOn)
            SingletoneFXManager.instance.UnMuteSound();
        else
            SingletoneFXManager.instance.MuteSound();
        SaveLoadData.SaveUserDataInstance("SoundSettings", true);
    }

    static void ChangeMusicSettings(bool isOn)
    {
        myUser.MusicSettings = isOn;
        if (isOn)
            SingletoneFXManager.instance.UnMuteMusic();
        else
            SingletoneFXManager.instance.MuteMusic();
        SaveLoadData.SaveUserDataInstance("MusicSettings", true);
    }

    static void MoreGamesButtonClicked()
    {
        Device.OpenUrl(MoreGamesAddress);
        SingletoneAnalytics.Instance.FbEventFernaPromo("SettingsMoreGames", clicked: true);
    }

    void CheckFB()
    {
        fbText.Text = Language.Get(Social.IsFbLoggedIn() ? "log_out" : "connect");
        fbId.Text = Social.IsFbLoggedIn() ? myUser.FBID : myUser.DeviceID;
        accountButton.Active = Social.IsFbLoggedIn();
    }

    void CheckReferralsTutorial()
    {
        leadsTutorial = Referrals.IsInTutorial();
        if (leadsTutorial)
            Run(ShowReferralsSpotlight());
        referralsSettingsShine.Active = Referrals.IsReminderActive();
    }

    Routine ShowReferralsSpotlight()
    {
        yield return Wait.Seconds(SpotlightDelay);
        Templates.Get("Popup/SpotlightUI").Build().Get<SpotlightUI>()!
            .SetSpotlight(referralsIconPosition, ReferralsCloseSpotLight, Node, "referrals_step_1");
    }

    static void ReferralsCloseSpotLight()
    {
        Popups.ShowReferralsPopup();
        Referrals.EnableReminder();
    }

    void ReferralsButtonClicked()
    {
        referralsSettingsShine.Active = false;
        Popups.ShowReferralsPopup();
    }

    void SocialButtonClicked()
    {
        if (Social.IsFbLoggedIn())
        {
            Popups.ShowLogOutPopup();
            return;
        }

        Social.CallFBLoginAndroid(null);
        PlayOut();
    }

    void FeedbackButtonClicked() => HandOver(() =>
    {
        if (Popups.RequireInternet())
            Popups.ShowFeedbackPopup();
    });

    void QuitButtonClicked()
    {
        if (IsInLevel)
            HandOver(() => Popups.ShowLevelQuitPopup(true));
        else
            CloseThen(SettingsButton.GoToPlayScene);
    }

    void HandOver(Action openNext)
    {
        skipResuming = true;
        openNext();
        PlayOut();
    }
}
