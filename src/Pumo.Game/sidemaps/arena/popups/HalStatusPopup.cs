/*
 * Shows how far the pumpkins have come towards the current gate and offers gold or a video to
 * speed it up. Build lays out the dialog and binds its labels and buttons to the fields, which
 * OnShow then fills from the user's pumpkin state as soon as the popup is created. The gold price
 * and ad service picked there are kept for the button handlers and the ad check. Buying, a watched
 * video and the countdown all finish through ClosePopup.
 */
namespace Pumo.Game;

/// <summary>
/// A closed pumpkin gate: the pumpkins gathered towards it and the time until it opens by itself, with gold to open it now and,
/// once a gate, a video for ten pumpkins more.
/// </summary>
public sealed class HalStatusPopup : Popup
{
    const int AdPumpkins = 10;
    /// <summary>
    /// The PumpkinState at which OnShow stops early; other states are used there as an index into
    /// the gate values and costs.
    /// </summary>
    const int Complete = 3;

    Label statusTexts = null!;
    Label coinNumText = null!;
    Label pumpkinAdNumText = null!;
    Node buttonBuy = null!;
    Node buttonAd = null!;
    Node timer = null!;
    AdService adType;
    /// <summary>
    /// Set in OnShow only while the pumpkin timer runs, which is also when the buy button shows, so
    /// the price charged is the price displayed.
    /// </summary>
    int _skipCost;

    [Template("Popup/HalStatus")]
    static Node Build(HalStatusPopup popup) =>
        Kit.Dialog(popup, "hal_status_title", new DialogLook { Width = 720, Ribbon = Tone.Amber },
            Kit.Row(Kit.Icon("ArenaParts/pumpkin_gate", 170), Kit.Column(
                Kit.IconText(Kit.Icon(myUser.arena.arenaMode.CollectibleIcon(), 64), Kit.Text("", 34, 0).Bind(out popup.statusTexts), 300),
                Kit.Paragraph("hal_status_text", lines: 3, width: 380))),
            Kit.Countdown(360).Bind(out popup.timer),
            Kit.Buttons(
                Kit.Pressable("Video", popup.OnWatchAdClicked, Kit.Enamel(230, 82, Tone.Purple).With(
                    Kit.Icon(Glyph.Video, 40).At(-70, 0), Kit.Icon(myUser.arena.arenaMode.CollectibleIcon(), 44).At(0, 0),
                    Kit.Text("", 26, 80).At(62, 0).Bind(out popup.pumpkinAdNumText))).Bind(out popup.buttonAd),
                Kit.Pressable("Buy", popup.OnBuyClicked, Kit.Enamel(290, 82, Tone.Green).With(
                    Kit.Text(Language.Get("open_now"), 22, 160).At(-55, 0), Kit.Icon("Icons/gold", 40).At(50, 0),
                    Kit.Text("", 26, 64).At(100, 0).Bind(out popup.coinNumText))).Bind(out popup.buttonBuy)));

    protected override void OnCreated() => OnShow();

    /// <summary>
    /// Depends on the fields that Build has bound. With no timer running, only the count is
    /// written, and the timer and both buttons are hidden.
    /// </summary>
    public void OnShow()
    {
        int state = myUser.PumpkinState;
        if (state == Complete)
            return;

        // With 380 pumpkins in state 1, this reads "380/" followed by the second entry of
        // halChestValues.
        statusTexts.Text = $"{myUser.PumpkinCounter}/{GameSettings.halChestValues[state]}";
        bool timerRuns = myUser.IsPumpkinTimerActive;
        buttonBuy.Active = buttonAd.Active = timer.Active = timerRuns;
        if (!timerRuns)
            return;

        _skipCost = GameSettings.halGateCosts[state];
        adType = AdsController.Instance.GetNextService();
        // The countdown is handed ClosePopup, so the popup need not wait for a click to go away.
        timer.Get<PopupTimer>()!.SetCountdown(myUser.PumpkinTimeLeft, ClosePopup);
        pumpkinAdNumText.Text = $"x{AdPumpkins}";
        coinNumText.Text = $"x{_skipCost}";
        // Narrows the visibility set above: the video also needs to be unwatched, with a
        // connection and a ready ad. The checks run left to right, so the ad service is asked
        // last, and adType must already be chosen.
        buttonAd.Active = !myUser.PumpkinAdWatched && Loading.CheckInternetConnectivity()
            && AdsController.Instance.IsRewindAdReady(adType, AdPlacement.halloween);
    }

    /// <summary>Opens the gate for gold. It answers once: the popup is already closing when a second click comes.</summary>
    public void OnBuyClicked()
    {
        if (IsClosing)
            return;

        // Closing comes before the gold check because the popup leaves in both cases; it also
        // makes IsClosing turn away a second click before gold could be taken twice.
        ClosePopup();
        if (myUser.Gold < _skipCost)
        {
            Popups.ShowBuyGoldPopup("HalloweenMap");
            SingletoneAnalytics.Instance.EvFbShowPopup(SingletoneAnalytics.EnumFBEvents.shwPop_buyGold, openedFrom: "Halloween");
            SingletoneAnalytics.Instance.EvFbShowPopup(SingletoneAnalytics.EnumFBEvents.Halloween, "clk_halloweenPurchaseNoGold");
            return;
        }

        // The gold is taken and the gate unlocked before saving, so that the save holds both
        // changes.
        myUser.RemoveUserGold(_skipCost, "spendGoldHalloween", SingletoneAnalytics.EnumEventGoldWhereSpent.Halloween, "Halloween");
        SingletoneAnalytics.Instance.EvFbShowPopup(SingletoneAnalytics.EnumFBEvents.Halloween, "clk_halloweenPurchaseHaveGold");
        myUser.UnlockPumpkinChest();
        SaveLoadData.SaveUserDataInstance("HalloweenStatusGold", false);
    }

    public void OnWatchAdClicked()
    {
        if (IsClosing)
            return;

        // The pumpkins and the watched mark are granted inside the callback, not by the click
        // itself; the mark then keeps the video button hidden in OnShow.
        AdsController.Instance.ShowAd(() =>
        {
            myUser.PumpkinCounter += AdPumpkins;
            myUser.PumpkinAdWatched = true;
            ClosePopup();
            SaveLoadData.SaveUserDataInstance("HalloweenStatusAd", true);
        }, AdPlacement.halloween, null);
    }

    public void ShowHalHowToPopup() => Popups.ShowHalHowToPopup();

    /// <summary>
    /// Several paths can end here, so the guard lets the closing animation start only once.
    /// </summary>
    public override void ClosePopup()
    {
        if (!IsClosing)
            PlayOut();
    }

    public override void OnClosePopup() => Popups.HidePopup(PopupType.HalStatus);

    [Sample("popup-arena-pumpkin-gate")]
    static void Sample() => SampleOf(Arena.ArenaMode.HALLOWEEN);

    [Sample("popup-arena-egg-gate")]
    static void SampleEggs() => SampleOf(Arena.ArenaMode.EASTER);

    /// <summary>
    /// Counter and timer start are set before opening, because OnCreated reads the user's state at
    /// once. The start lies three hours back to show a countdown already under way.
    /// </summary>
    static void SampleOf(Arena.ArenaMode mode)
    {
        ArenaSamples.Arena(mode, passed: 13);
        myUser.PumpkinCounter = 380;
        myUser.PumpkinTimerStart = Clock.Now.AddHours(-3);
        SingletonePopupMain.Instance.Open(PopupType.HalStatus);
    }
}
