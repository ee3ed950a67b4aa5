/*
 * Opens on the offer held by `myUser`, fills the shared special-offer layout and counts down to
 * the offer's end. When time is up, the buy button and timer give way to the ended note, and a tap
 * on buy checks the offer again. There are two ways out: a purchase only hides the popup, while
 * the player's own close also continues with whatever suits the current scene. Both hand their
 * follow-up to CloseThen, and OnClosePopup invokes `closeAction`.
 */
namespace Pumo.Game;

/// <summary>Help for a player who keeps failing: a bundle at a small price, for as long as the server runs it.</summary>
public sealed class SpecialOfferPopup : Popup
{
    Node rootProducts = null!, buyButton = null!, ended = null!;
    Label packagePrice = null!, description = null!, specialOffer = null!;
    PopupTimer timer = null!;

    [Template("Popup/SpecialOffer")]
    static Node Build(SpecialOfferPopup popup) =>
        Kit.Dialog(popup, "special_offer_title", new DialogLook { Width = 720, Field = Tone.Teal },
            SpecialOfferLook.Body(out popup.rootProducts, out popup.description, out popup.specialOffer),
            Kit.Countdown(280).Bind(out popup.timer),
            Kit.Buttons(OfferLook.BuyButton(popup.btnBuySuperSalePackage, out popup.packagePrice).Bind(out popup.buyButton),
                OfferLook.Ended(out popup.ended)));

    static SpecialOffer Offer => myUser.userSpecialOffer;

    public void ShowSpecialOfferPopup()
    {
        // Showing the offer starts the count of failed levels afresh, whether or not the player
        // buys.
        myUser.LevelFailCounter = 0;
        SetOfferText();
        SetContent();
        // An offer without a next turn has nothing to count down to, so it is treated as ended.
        if (Offer.HasEnded() || Offer.NextTurn is not { } end)
            ShowEnded();
        else
            timer.SetCountdown(end, ShowEnded);
        PlayIn();
    }

    /// <summary>
    /// The shared body creates its two labels empty, so their words have to be set at each opening.
    /// </summary>
    void SetOfferText()
    {
        description.Text = Language.Get("need_help");
        specialOffer.Text = Language.Get("try_offer");
        packagePrice.Text = GameSettings.priceSpecialOfferstring;
    }

    /// <summary>
    /// The shared row takes icon and amount text, not reward kinds, so each entry is converted
    /// here. Three products keep the full size of 120, since 580 / 3 - 50 is about 143; five would
    /// shrink to 66.
    /// </summary>
    void SetContent() => SpecialOfferLook.Show(rootProducts,
        [.. Offer.Content.Entries().Select(entry => (RewardLook.IconOf(entry.Kind), DailyReward.RewardCounter(entry.Kind, entry.Count)))]);

    void ShowEnded()
    {
        buyButton.Active = false;
        ended.Active = true;
        timer.Node.Active = false;
    }

    public void btnBuySuperSalePackage()
    {
        // Cleared before the checks below, so the flags drop even when the offer has ended or
        // there is no connection.
        Map.showingSpecialOfferPopup = SceneArena.showingSpecialOfferPopup = false;
        SingletoneAnalytics.Instance.EvFbShowPopup(SingletoneAnalytics.EnumFBEvents.shwPop_specialOffer, "clk_specialOfferPurchase");
        // The popup can stay open past the offer's end, so the tap has to ask again.
        if (!Offer.IsSpecialOfferActive())
        {
            ShowEnded();
            return;
        }

        if (Popups.RequireInternet())
            OfferSales.Buy("specialoffer_1", Offer.Content, "Pop_specialOffer", CloseBuyAction);
    }

    /// <summary>After a purchase the popup goes without opening anything more.</summary>
    public void CloseBuyAction() => CloseThen(Popups.HideSpecialOfferPopup);

    public override void ClosePopup()
    {
        // A second tap during closing would log the click again and could replace the follow-up
        // chosen by a purchase.
        if (IsClosing)
            return;

        SingletoneAnalytics.Instance.EvFbShowPopup(SingletoneAnalytics.EnumFBEvents.shwPop_specialOffer, "clk_x");
        Map.showingSpecialOfferPopup = SceneArena.showingSpecialOfferPopup = false;
        CloseThen(AfterClose);
    }

    public override void OnClosePopup() => closeAction?.Invoke();

    static void AfterClose()
    {
        // Hidden first, so that the next popup does not open over this one. Only the first
        // matching branch runs, and the loaded game scene comes before either mode check.
        Popups.HideSpecialOfferPopup();
        if (LoadingScene.IsSceneLoaded(SceneNames.Game))
            Popups.ShowLevelPlayPopup(MetaData.currentLevel, "Pop_lvlFailed");
        else if (!Map.firstEnterInMap && myUser.IsRegularGameMode())
            ResumeMapEntering();
        else if (myUser.IsArenaGameMode())
            SceneArena.CheckFirstEnteringPopups();
    }

    [Sample("popup-special-offer")]
    static void Sample() => OfferSamples.Special(40, (RewardType.Gold, 150), (RewardType.Torpedo, 2), (RewardType.SuperBall1New, 1));

    [Sample("popup-special-offer-pair")]
    static void SamplePair() => OfferSamples.Special(3, (RewardType.Gold, 60), (RewardType.UnlimitedLives, 120));
}
