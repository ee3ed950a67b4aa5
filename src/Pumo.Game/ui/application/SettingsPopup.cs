namespace Pumo.Game;

/// <summary>
/// Sound, music, the player's name and id, and the ways to the other general screens. In a level it is a pause.
/// </summary>
public sealed partial class SettingsPopup : Popup
{
    Label fbId = null!;

    /// <summary>The popup hands over to another one, which keeps the level paused.</summary>
    bool skipResuming;

    /// <summary>
    /// Opened by a tutorial, which held up the map's first greeting: back on the map, whether the player followed the spotlight
    /// or closed this popup before, the greeting goes on.
    /// </summary>
    bool leadsTutorial;

    static bool IsInLevel => Scenes.ActiveName == GameSettings.sceneGame;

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
        RunSteps(CreatedOrder);
        if (IsInLevel)
            Main.instance?.gameplayData.RecordLevelPaused();
    }

    protected override void OnEnabled() => RunSteps(EnabledOrder);

    protected override void OnDisabled() => RunSteps(DisabledOrder);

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
