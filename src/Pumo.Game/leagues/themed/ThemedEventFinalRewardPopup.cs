namespace Pumo.Game;

/// <summary>The prize of the final place; collecting pays it once, closes the event, and then puts the waiting stickers in the book.</summary>
public sealed class ThemedEventFinalRewardPopup : Popup
{
    public int rewardNumber;
    public DailyReward rewardToUnlock = new();
    Node rewardsRoot = null!;
    Image presentImage = null!;
    Label placeText = null!;
    bool collected;

    /// <summary>The stickers that collecting put in the book, to show arriving.</summary>
    List<int> arriving = [];

    const float PrizesWidth = 450;

    /// <summary>The final place over Pumo cheering beside the present of that place and the prizes, large, in one shine.</summary>
    [Template("Popup/ThemedEventFinalReward")]
    static Node Build(ThemedEventFinalRewardPopup popup) =>
        Kit.Dialog(popup, "themed_final_title", ThemedLook.Dialog(800, closable: false),
            Kit.Text("", 30, 660, colour: Kit.Gold).Bind(out popup.placeText),
            Kit.Row(
                Kit.Mascot(Mood.Cheer, 230),
                Kit.Layers(
                    Kit.SunRays(470),
                    Kit.Column(
                        Kit.Icon("Leagues/present0", 120).Bind(out popup.presentImage).Floating(),
                        new Node("Rewards").Sized(PrizesWidth, 270).Bind(out popup.rewardsRoot)))),
            Kit.Buttons(Kit.Primary("collect", popup.TapToCollect)));

    public void OnShow(int position)
    {
        canBeClosed = false;
        SetPresentImage(position);
        placeText.Text = QuestForFortuneFinalRewardPopup.Place(position);
        rewardToUnlock = GameSettings.ThemedEventFinalRewards[rewardNumber];
        rewardsRoot.DestroyChildren();
        rewardsRoot.Add(Kit.Prizes(rewardToUnlock, PrizesWidth));
        rewardsRoot.Add(Kit.Confetti());
    }

    public void SetPresentImage(int position)
    {
        rewardNumber = ThemedEvent.RewardIndex(position);
        presentImage.Art = Art.Get($"Leagues/present{rewardNumber}");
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
