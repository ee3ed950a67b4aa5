/*
 * Sells the bundle of the sticker offer held by `myUser`, with the friend whose set was completed
 * beside it. OnShow fills in the price and prizes, picks the friend and starts the countdown,
 * whose end swaps the buy button for the ended note. A tap on buy checks state and time again
 * before the sale starts. PurchaseSuccessful is the sale's callback: it ends the offer, saves the
 * user's data and then closes the popup.
 */
namespace Pumo.Game;

/// <summary>The offer that a full sticker set opens, for twelve hours. Buying it ends its window at once.</summary>
public sealed class StickerSpecialOfferPopup : Popup
{
    /// <summary>
    /// `stickers1` and `stickers2` hold the two friends, bibi and olo, not stickers; they share one
    /// place, so just one may be active.
    /// </summary>
    Node rewardRoot = null!, stickers1 = null!, stickers2 = null!, buyButton = null!, ended = null!;
    Label priceText = null!;
    PopupTimer timer = null!;

    static StickerOffer Offer => myUser.userStickerOffer;

    [Template("Popup/StickerSpecialOfferPopup")]
    static Node Build(StickerSpecialOfferPopup popup) =>
        Kit.Dialog(popup, "special_offer_title", new DialogLook { Width = 720, Field = Tone.Purple, Ribbon = Tone.Red },
            Kit.Row(
                Kit.Layers(
                    Kit.Character("bibi_happy", 170).Bind(out popup.stickers1),
                    Kit.Character("olo_happy", 170).Bind(out popup.stickers2)),
                Kit.Column(
                    Kit.Paragraph("sticker_offer_pitch", lines: 2, width: 380),
                    Kit.Countdown(280).Bind(out popup.timer))),
            OfferLook.Panel(640, 180, Tone.Amber, out popup.rewardRoot),
            Kit.Buttons(OfferLook.BuyButton(popup.BuyPackage, out popup.priceText).Bind(out popup.buyButton),
                OfferLook.Ended(out popup.ended)))
        .Beside(Kit.Sparkles());

    public void OnShow()
    {
        FillPackage();
        // The first offer shows bibi and any other shows olo.
        bool first = Offer.IsFirstOffer;
        (stickers1.Active, stickers2.Active) = (first, !first);
        timer.SetCountdown(Offer.OfferEnd, ShowEnded);
        PlayIn();
    }

    void FillPackage()
    {
        // Price and prizes both come from the offer, the same source BuyPackage uses for the
        // product and bundle it sells.
        priceText.Text = Offer.Price;
        OfferLook.ShowPrizes(rewardRoot, Offer.Bundle.Entries());
    }

    /// <summary>Past its hours the window is over and the offer is no longer sold.</summary>
    void ShowEnded()
    {
        buyButton.Active = false;
        ended.Active = true;
        timer.Node.Active = false;
    }

    /// <summary>
    /// The `or` belongs to the pattern, so the time limit applies to both states. The comparison is
    /// strict: at the very moment of the end the offer is closed.
    /// </summary>
    bool IsOpen => Offer.state is StickerOfferState.OFFER_1 or StickerOfferState.OFFER_2 && Clock.Now < Offer.OfferEnd;

    public void BuyPackage()
    {
        // The popup may have been left open past the end, or the state may have changed since it
        // opened.
        if (!IsOpen)
        {
            ShowEnded();
            return;
        }

        if (Popups.RequireInternet())
            OfferSales.Buy(Offer.Product, Offer.Bundle, "Pop_sticker", PurchaseSuccessful);
    }

    public void PurchaseSuccessful()
    {
        // Must come before the save, or the stored data would still hold the offer as open.
        Offer.EndOffer();

        // Kept at once, so that a game left now does not sell the window again at its next start.
        SaveLoadData.SaveUserDataInstance("StickerOfferBought", false);
        ClosePopup();
    }

    /// <summary>
    /// Also the last step of a purchase, so buying and dismissing share one way out.
    /// </summary>
    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideStickerSpecialOfferPopup();

    [Sample("popup-sticker-offer")]
    static void Sample()
    {
        (myUser.PackagePower, myUser.userStickerOffer.state) = (3, StickerOfferState.OFFER_1);
        // Of the twelve hours, one is gone and eleven remain.
        myUser.userStickerOffer.firstOfferReceivedTime = Clock.Now.AddHours(-1);
        SingletonePopupMain.Instance.ShowStickerSpecialOfferPopup();
    }

    [Sample("popup-sticker-offer-second")]
    static void SampleSecond()
    {
        (myUser.PackagePower, myUser.userStickerOffer.state) = (5, StickerOfferState.OFFER_2);
        // The second offer has its own receipt time; eleven hours gone leave one on the countdown.
        myUser.userStickerOffer.secondOfferReceivedTime = Clock.Now.AddHours(-11);
        SingletonePopupMain.Instance.ShowStickerSpecialOfferPopup();
    }
}
