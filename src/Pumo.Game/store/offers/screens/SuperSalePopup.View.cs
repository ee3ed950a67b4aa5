/*
 * Lays out the super sale popup and switches it between the regular and the autumn look. Build
 * binds the labels, slots and buttons that the other half of the class fills at each opening.
 * ShowSkin runs on each opening too, and sets every switch both ways so that nothing of the other
 * look remains. The samples prepare a sale through OfferSamples, which also opens the popup.
 */
namespace Pumo.Game;

public sealed partial class SuperSalePopup
{
    /// <summary>
    /// Also the cap on prizes: Displayed takes no more than this many from the bundle.
    /// </summary>
    const int Slots = 4;
    const float SlotSize = 130;

    /// <summary>
    /// Build walks this array for its indexes while the elements are still null, and binds a node
    /// into each.
    /// </summary>
    readonly Node[] slots = new Node[Slots];
    Node regularSkin = null!, seasonalSkin = null!, discountLabel = null!, buyButton = null!, cancelButton = null!;
    Node ended = null!, rewardsRoot = null!;
    Label fullPrice = null!, packagePrice = null!, discountText = null!;
    PopupTimer timer = null!;
    Node autumn = null!;

    /// <summary>
    /// The leaves are built hidden and wait for ShowSkin to reveal them.
    /// </summary>
    [Template("Popup/SuperSale")]
    static Node Build(SuperSalePopup popup) =>
        Kit.Dialog(popup, "super_sale", new DialogLook { Width = 700, Field = Tone.Purple, Ribbon = Tone.Red },
            Kit.Layers(
                Kit.Row(
                    Kit.Mascot(Mood.Cheer, 170),
                    Kit.Column(
                        Kit.Paragraph("super_sale_pitch", lines: 2, width: 380),
                        Kit.Row(
                            OfferLook.Struck(out popup.fullPrice),
                            OfferLook.Tag(out popup.discountText).Bind(out popup.discountLabel)))),
                Kit.Icon("Icons/offer_leaf", 84).At(190, -50).Rotated(-14).Swaying().Bind(out popup.seasonalSkin).Hidden()),
            Kit.Layers(
                Kit.Bubble(640, SlotSize + 50, Tone.Amber).Bind(out popup.regularSkin).With(Kit.SunRays(460).Faded(0.3f)),
                Kit.Row(popup.slots.Select((_, i) => Kit.Well(SlotSize + 12, SlotSize + 20).Named("Slot").Bind(out popup.slots[i])))
                    .Bind(out popup.rewardsRoot)),
            Kit.Countdown(280).Named("Timer").Bind(out popup.timer),
            Kit.Buttons(
                Kit.Secondary("no_thanks", popup.ClosePopup).Bind(out popup.cancelButton),
                OfferLook.BuyButton(popup.btnBuySuperSalePackage, out popup.packagePrice).Bind(out popup.buyButton),
                OfferLook.Ended(out popup.ended)))
        .Beside(OfferLook.Strewn(900, 620, "Icons/offer_leaf", "Icons/offer_leaf_red").Bind(out popup.autumn).Hidden());

    /// <summary>The autumn skin sets the leaves over the pitch, drops the tag and the refusal, and warms the panel.</summary>
    void ShowSkin(bool seasonal)
    {
        seasonalSkin.Active = seasonal;
        autumn.Active = seasonal;
        // Only the tag goes; the struck-out full price stays in both looks.
        discountLabel.Active = !seasonal;
        cancelButton.Active = !seasonal;
        // This is the panel behind the slots, so the autumn look needs it as well.
        regularSkin.Active = true;
        // The regular pair repeats the tones given in Build, which takes the autumn colours off
        // again.
        Board.Paint(seasonal ? Tone.Wood : Tone.Purple, seasonal ? Tone.Amber : Tone.Red);
    }

    /// <summary>
    /// No content is passed, so personalized offers are switched off and the popup calculates the
    /// bundle itself.
    /// </summary>
    [Sample("popup-super-sale")]
    static void Sample() => OfferSamples.SuperSale(type: 1, hours: 20);

    /// <summary>
    /// Type 3 shows filled slots alone. The purple star is not among the kinds the popup displays,
    /// so two slots appear: gold and unlimited lives.
    /// </summary>
    [Sample("popup-super-sale-short")]
    static void SampleShort() => OfferSamples.SuperSale(type: 3, hours: 5, (RewardType.Gold, 40), (RewardType.PurpleStar, 2),
        (RewardType.UnlimitedLives, 90));

    [Sample("popup-super-sale-autumn")]
    static void SampleAutumn()
    {
        // Set before the call below, because the popup reads it while opening.
        GameSettings.thanksgivingSuperSaleActive = true;
        OfferSamples.SuperSale(type: 1, hours: 30);
    }

    /// <summary>
    /// Zero hours makes a sale that is already over, which opens on the ended note without a buy
    /// button.
    /// </summary>
    [Sample("popup-super-sale-ended")]
    static void SampleEnded() => OfferSamples.SuperSale(type: 1, hours: 0);
}
