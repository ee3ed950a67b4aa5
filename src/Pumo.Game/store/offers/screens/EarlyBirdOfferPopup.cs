/*
 * Sells one fixed bundle and decides what follows when the popup closes. Build binds the labels
 * and the prize panel, and OnShow fills them from GameSettings and remembers whether the
 * more-lives popup was waiting. BtnBuyBundle notes that a purchase was begun, and OnClosePopup
 * uses both flags to choose the next step.
 */
namespace Pumo.Game;

/// <summary>A starter bundle for a new player who has not paid, beside a former price ten times higher.</summary>
public sealed class EarlyBirdOfferPopup : Popup
{
    /// <summary>
    /// Feeds both the struck price and the tag, so the two agree: 10 gives 100 - 100 / 10 = 90,
    /// shown as a minus before the percentage. The division is in integers, so 3 would give 67.
    /// </summary>
    const int FormerTimes = 10;

    Node productsRoot = null!;
    Label priceText = null!, discountText = null!, tagText = null!;
    bool openedBeforeMoreLives;

    /// <summary>The buy button started a purchase while the popup was open, so the more-lives popup need not follow.</summary>
    bool bought;

    [Template("Popup/EarlyBirdOffer")]
    static Node Build(EarlyBirdOfferPopup popup) =>
        Kit.Dialog(popup, "early_bird_title", new DialogLook { Width = 720, Field = Tone.Blue, Ribbon = Tone.Green },
            Kit.Row(
                Kit.Character("tiko_happy", 170),
                Kit.Column(
                    Kit.Paragraph("earlybird_pitch", lines: 2, width: 400),
                    Kit.Row(OfferLook.Struck(out popup.discountText, 190), OfferLook.Tag(out popup.tagText, 110)))),
            OfferLook.Panel(640, 180, Tone.Amber, out popup.productsRoot),
            Kit.Buttons(OfferLook.BuyButton(popup.BtnBuyBundle, out popup.priceText)));

    public void OnShow(bool openedBeforeMoreLives)
    {
        // Cleared on each showing, or an earlier purchase would keep the more-lives popup from
        // following.
        bought = false;
        priceText.Text = GameSettings.priceEarlyBirdOfferS;
        var original = PriceText.GetOriginalPrice(GameSettings.priceEarlyBirdOfferS, GameSettings.priceEarlyBirdOfferD);
        discountText.Text = PriceText.GetNicePrice(GameSettings.priceEarlyBirdOfferS, original, original * FormerTimes);
        tagText.Text = "-" + Kit.Percent(100 - 100 / FormerTimes);
        OfferLook.ShowPrizes(productsRoot, GameSettings.earlyBirdContent.Entries(), 120);
        this.openedBeforeMoreLives = openedBeforeMoreLives;
        PlayIn();
    }

    public void BtnBuyBundle()
    {
        // Returning here leaves bought false, so a player without a connection still gets the
        // more-lives popup afterwards.
        if (!Popups.RequireInternet())
            return;

        SingletoneStore.storeInstance.BuyProduct("early_0", "Pop_earlybird", ClosePopup);
        bought = true;
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideEaryBirdPopup();
        // If a purchase was begun, or the popup was opened on its own, control falls to the second
        // test. Outside the regular mode nothing follows.
        if (openedBeforeMoreLives && !bought)
            Popups.ShowMoreLivesPopup("Pop_play");
        else if (myUser.IsRegularGameMode())
            ResumeMapEntering();
    }

    [Sample("popup-early-bird")]
    static void Sample() => SingletonePopupMain.Instance.ShowEarlyBirdPopup(false);
}
