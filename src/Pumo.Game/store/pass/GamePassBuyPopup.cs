/*
 * Shows what the pass gives and sells it while it is on offer. Build lays out the popup and binds
 * the nodes that change, then OnShow fits the buy button to the pass's state once the popup is
 * opened. The button hands the store ClosePopup as its callback; closing plays the popup out, and
 * OnClosePopup hides it and decides whether the map's entry checks resume.
 */
namespace Pumo.Game;

/// <summary>What the pass gives, and, while it is on offer, the button that buys it.</summary>
public sealed class GamePassBuyPopup : Popup
{
    /// <summary>
    /// Build cuts this list into rows of two, so four entries make two rows of two cards; a fifth
    /// would stand alone in a third row.
    /// </summary>
    static readonly (string Icon, string Key)[] Content =
    [
        ("Icons/life", "gamepass_lives"), ("Icons/gold", "gamepass_coins"),
        ("Icons/free_rewind", "gamepass_rewind"), ("Icons/chest_open", "gamepass_double"),
    ];

    Node buyButton = null!, timer = null!;
    Label buyButtonPriceText = null!;

    [Template("Popup/GamePassBuyPopup")]
    static Node Build(GamePassBuyPopup popup) =>
        Kit.Dialog(popup, "gamepass", new DialogLook { Width = 860, Ribbon = Tone.Purple },
            Kit.Row(
                Kit.Column(
                    Kit.Shining(Kit.Icon("Icons/pass", 170).Floating(), reach: 1.6f),
                    new GamePassTimer().Node.Bind(out popup.timer)),
                Kit.Column(Content.Chunk(2).Select(pair => Kit.Row(pair.Select(item => Kit.Card(260, 200).With(
                    Kit.Halo(110, Kit.Gold.WithAlpha(0.4f)).At(0, 46),
                    Kit.Icon(item.Icon, 76).At(0, 46),
                    Kit.Writing(Language.Get(item.Key), 19, 230, 84).At(0, -50))))))),
            Kit.Buttons(Kit.Pressable("Buy", popup.BtnBuyGamePass, Kit.Enamel(300, 88, Tone.Green).Pulsing().With(
                Kit.Text("", 34, 250).Bind(out popup.buyButtonPriceText).At(0, 3))).Bind(out popup.buyButton)));

    /// <summary>
    /// A running or pending pass opens the same popup without the button, and the price is then
    /// left unset because nothing shows it.
    /// </summary>
    public void OnShow()
    {
        bool onSale = myUser.userGamePass.state == GamePassState.AVAILABLE;
        buyButton.Active = onSale;
        if (onSale)
            buyButtonPriceText.Text = GameSettings.priceStringGamePassClassic;
    }

    /// <summary>
    /// Without internet the store is not called and the popup stays open.
    /// </summary>
    public void BtnBuyGamePass()
    {
        if (Popups.RequireInternet())
            SingletoneStore.storeInstance.BuyProduct("gamepass_classic", "GamePassPopup", ClosePopup);
    }

    public override void ClosePopup() => PlayOut();

    public void ActionAfterClose() => PlayOut();

    /// <summary>The map's checks go on unless the pass was just bought.</summary>
    public override void OnClosePopup()
    {
        Popups.HideGamePassBuyPopup();
        // PENDING counts as bought, because the store sets it before the server has confirmed the
        // pass. A pass that was already running skips the checks too.
        if (myUser.userGamePass.state is not (GamePassState.ACTIVE or GamePassState.PENDING))
            ResumeMapEntering();
    }

    static void Sample(GamePassState state, int days)
    {
        // Both ends are set because the timer counts to eventEnd for an offered pass and to
        // activationEnd for a running one.
        var pass = myUser.userGamePass;
        (pass.state, pass.eventEnd, pass.activationEnd) = (state, Clock.Now.AddDays(days).AddHours(5), Clock.Now.AddDays(days));
        SingletonePopupMain.Instance.ShowGamePassBuyPopup();
    }

    [Sample("popup-pass-buy")]
    static void SampleOffer() => Sample(GamePassState.AVAILABLE, 3);

    [Sample("popup-pass-running")]
    static void SampleRunning() => Sample(GamePassState.ACTIVE, 5);
}
