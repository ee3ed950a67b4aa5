namespace Pumo.Game;

/// <summary>The prize of the final place; collecting pays it once, closes the event, and then puts the waiting stickers in the book.</summary>
public sealed class ThemedEventFinalRewardPopup : Popup
{
    public int rewardNumber;
    public DailyReward rewardToUnlock = new();
    readonly FinalRewardView view = new();
    bool collected;

    /// <summary>The stickers that collecting put in the book, to show arriving.</summary>
    List<int> arriving = [];

    [Template("Popup/ThemedEventFinalReward")]
    static Node Build(ThemedEventFinalRewardPopup popup) =>
        popup.view.Build(popup, "themed_final_title", ThemedLook.Dialog(800, closable: false), popup.TapToCollect);

    public void OnShow(int position)
    {
        canBeClosed = false;
        rewardNumber = ThemedEvent.RewardIndex(position);
        rewardToUnlock = GameSettings.ThemedEventFinalRewards[rewardNumber];
        view.Show(QuestForFortuneFinalRewardPopup.Place(position), $"Leagues/present{rewardNumber}", rewardToUnlock);
    }

    /// <summary>Pays once: a second press while the popup closes does nothing.</summary>
    public void TapToCollect()
    {
        if (collected || IsClosing)
            return;
        collected = true;
        arriving = myUser.userThemedEvent.CollectFinalReward(rewardToUnlock);
        PlayOut();
    }

    public override void ClosePopup() => TapToCollect();

    /// <summary>
    /// The book then shows the stickers that the prize put in it; with the pass doubling the prize, once its popup has shown
    /// the second share.
    /// </summary>
    public override void OnClosePopup()
    {
        Popups.HideThemedEventFinalReward();
        var themed = myUser.userThemedEvent;
        themed.shouldAddStickers = arriving.Count > 0;
        if (!LeagueRewards.DoubledByPass(rewardToUnlock, ShowArrivingStickers))
            ShowArrivingStickers();
    }

    void ShowArrivingStickers()
    {
        var themed = myUser.userThemedEvent;
        if (!themed.shouldAddStickers)
            return;
        themed.shouldAddStickers = false;
        Popups.ShowThemedEventScrapbook(arriving);
    }

    [Sample("popup-themed-final-reward")]
    static void Sample()
    {
        var themed = ThemedSamples.Running();
        themed.State = ThemedEventState.FINALISATION;
        SingletonePopupMain.Instance.ShowThemedEventFinalReward(2);
    }
}
