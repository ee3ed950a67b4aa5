namespace Pumo.Game;

/// <summary>The end of the cashback event: nothing earned, a share to claim, or the fullest share to claim.</summary>
public sealed class CashbackEndPopup : Popup
{
    bool firstEntering;
    Node NoReward = null!, Reward = null!, RewardFull = null!, OkButton = null!, ClaimButton = null!;
    readonly List<Label> GoldAmounts = [];

    [Template("Popup/CashbackEnd")]
    static Node Build(CashbackEndPopup popup) =>
        Kit.Dialog(popup, "cashback_end_title", new DialogLook { Width = 740, Ribbon = Tone.Amber },
            Kit.Layers(
                Kit.Row(Kit.Mascot(Mood.Sad, 200), Kit.Paragraph("cashback_end_none", lines: 4, width: 400))
                    .Bind(out popup.NoReward),
                View(popup, "cashback_end_reward", Mood.Happy, 130).Bind(out popup.Reward),
                View(popup, "cashback_end_full", Mood.Cheer, 190).Bind(out popup.RewardFull)),
            Kit.Buttons(
                Kit.Primary("ok", popup.BtnOkAction).Bind(out popup.OkButton),
                Kit.Primary("collect", popup.BtnClaimAction).Bind(out popup.ClaimButton)));

    static Node View(CashbackEndPopup popup, string key, Mood mood, float pile)
    {
        var amount = Kit.Text("", 44, 200, colour: Kit.Gold).Bind(out Label label);
        popup.GoldAmounts.Add(label);
        return Kit.Row(
            Kit.Mascot(mood, 200),
            Kit.Column(
                Kit.Paragraph(key, lines: 2, width: 400),
                Kit.Shining(Kit.Icon("Icons/gold_pile", pile).Floating(), reach: 1.4f),
                amount));
    }

    public void OnShow(bool firstEntering)
    {
        this.firstEntering = firstEntering;
        if (myUser.userCashbackData is not { } cashback)
        {
            Popups.HideCashbackEndPopup();
            if (firstEntering)
                ResumeMapEntering();
            return;
        }

        foreach (var text in GoldAmounts)
            text.Text = $"{cashback.GetGoldEarned()}";
        int reached = cashback.ReachedThreshold(cashback.goldSpent);
        bool full = reached == cashback.thresholdAmounts.Length - 1;
        NoReward.Active = OkButton.Active = reached < 0;
        Reward.Active = reached >= 0 && !full;
        RewardFull.Active = full;
        ClaimButton.Active = reached >= 0;
    }

    public void BtnClaimAction()
    {
        myUser.userCashbackData.ClaimRewards(true);
        Popups.HideCashbackEndPopup();
        ResumeWhenClaimed();
    }

    public void BtnOkAction()
    {
        myUser.userCashbackData.ClaimRewards(false);
        Popups.HideCashbackEndPopup();
        ResumeWhenClaimed();
    }

    /// <summary>
    /// The claim takes this popup away at once, without its closing, and shows what it does in its place (the wait for the
    /// server, an answer that it was paid before, a missing connection). The map's first greeting goes on once those are gone
    /// too, rather than at the next entry.
    /// </summary>
    void ResumeWhenClaimed()
    {
        if (firstEntering && Map.instance is { } map)
            map.Run(WhenNothingIsOpen());
    }

    // A frame first: the loading popup and the server's answer come in after the button's frame.
    static Routine WhenNothingIsOpen()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => Popups.GetOpenedPopupsCount() == 0);
        ResumeMapEntering();
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideCashbackEndPopup();
        if (firstEntering)
            ResumeMapEntering();
    }

    static void Sample(int spent)
    {
        myUser.userCashbackData = new CashbackData(30, 400, "10,20,30,40", "30,60,150,300", Clock.Now.AddHours(1), 25)
        {
            goldSpent = spent,
        };
        myUser.userCashbackData.Finish();
        SingletonePopupMain.Instance.ShowCashbackEndPopup(false);
    }

    [Sample("popup-cashback-end")]
    static void SampleReward() => Sample(95);

    [Sample("popup-cashback-end-full")]
    static void SampleFull() => Sample(340);

    [Sample("popup-cashback-end-none")]
    static void SampleNone() => Sample(12);
}
