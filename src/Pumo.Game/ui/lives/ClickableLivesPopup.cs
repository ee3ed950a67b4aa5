/*
 * Shows how many lives the player has and leads to the ways of getting more. OnShow starts a loop
 * that calls SetButtons each second, because lives and the video's readiness can change while the
 * popup is open. The refill is left to MoreLivesPopup and the video to LifeVideo.
 */
namespace Pumo.Game;

/// <summary>The state of the player's lives, with every way to get more: a video, a refill, friends and the inbox.</summary>
public sealed partial class ClickableLivesPopup : Popup
{
    const string Origin = "Pop_play";

    public void OnShow()
    {
        PlayIn();
        messageIndicator.Show(UserLivesUI.WaitingMessages);
        // KeepButtonsFresh has no end of its own, so a loop from an earlier showing is stopped
        // before a new one starts.
        StopJobs();
        Run(KeepButtonsFresh());
    }

    public void InboxBtnAction()
    {
        messageIndicator.Show(0);
        Popups.ShowMessagePopup();
    }

    // The friends' buttons: send lives, or ask for them.
    public partial void SendLivesButtonAction();

    public partial void AskFriendButtonAction();

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HidePopup(PopupType.ClickableLives);
        SceneBase.StartActions();
    }

    void GetMoreLives()
    {
        Popups.ShowMoreLivesPopup(Origin);
        ClosePopup();
    }

    void WatchVideo() => LifeVideo.Watch(Origin, () =>
    {
        // Brings the buttons up to date with the new life at once, without waiting for the loop.
        SetButtons();
        ClosePopup();
    });

    Routine KeepButtonsFresh()
    {
        while (true)
        {
            SetButtons();
            yield return Wait.Seconds(1);
        }
    }

    void SetButtons()
    {
        // With a maximum of 5, 0 lives offer the refill, 1 to 4 the video if it is ready and the
        // mode is not the arena, and 5 neither.
        int lives = myUser.GetLivesByGameMode();
        bool full = lives >= myUser.GetMaxLives();
        sendLivesButton.Active = myUser.IsRegularGameMode();
        askFriendButton.Active = myUser.IsRegularGameMode() && !full;
        getMoreLivesButton.Active = lives <= 0;
        watchVideoRoot.Active = lives > 0 && !full && !myUser.IsArenaGameMode() && LifeVideo.IsReady;
        caption.Text = Language.Get(full ? "lives_ready" : MoreLivesPopup.NewLifeKey);
    }
}
