/*
 * Builds the result dialog around an empty space, items, which ShowItems fills once OnShow knows
 * the package. Card sizes are worked out from the number of items, and Card fits the icon and
 * amount into the size it is given. The samples open the popup with ids that lead to different
 * listings.
 */
namespace Pumo.Game;

public sealed partial class PurchaseCompletePopup
{
    const float RowWidth = 620, RowHeight = 230, LargestCard = 210;

    Node items = null!;

    [Template("Popup/PurchaseComplete")]
    static Node Build(PurchaseCompletePopup popup) =>
        Kit.Dialog(popup, "purchase_complete", new DialogLook { Width = 720 },
            Kit.Shining(Kit.Space(RowWidth, RowHeight).Bind(out popup.items)),
            Kit.Row(Kit.Mascot(Mood.Cheer, 130), Kit.Paragraph("purchase_complete_thanks", lines: 2, width: 330)),
            Kit.Buttons(Kit.Primary("collect", popup.ClosePopup)))
        .Beside(Kit.Confetti());

    /// <summary>A card for each item, as large as the row allows: a lone item stands large in the middle of the shine.</summary>
    void ShowItems(IReadOnlyList<PurchaseItem> list)
    {
        items.DestroyChildren();
        // One item gets the full 210. If the gap were 20, four items would get (620 - 60) / 4 =
        // 140 each. Math.Max keeps an empty list from dividing by zero.
        float width = Math.Min(LargestCard, (RowWidth - Kit.Gap * (list.Count - 1)) / Math.Max(1, list.Count));
        // A card 210 wide would be 290 high, so it is held to 230; one 140 wide is 220 high.
        float height = Math.Min(RowHeight, width + 80);
        items.Add(Kit.Row(list.Select((item, i) => Card(item, width, height).PopIn(0.08f * i))));
    }

    /// <summary>The amount keeps the foot of the card; the icon floats in the room above it, never over it.</summary>
    static Node Card(PurchaseItem item, float width, float height)
    {
        const float AmountFoot = 24, Clearance = 8, TopMargin = 10, FloatRoom = 14;
        // For a card of 210 by 230 the amount is 38 and its top, with clearance, is at 24 + 19 + 8
        // = 51. The icon has 230 - 51 - 10 - 14 = 155 of height and is capped at 150. The room
        // from 51 to 220 has its centre at 135.5, which is 20.5 above the card's middle.
        float amount = Math.Min(38, width * 0.24f), amountTop = AmountFoot + amount / 2 + Clearance;
        float icon = Math.Min(150, Math.Min(width - 20, height - amountTop - TopMargin - FloatRoom));
        float middle = (amountTop - TopMargin) / 2;
        return Kit.Card(width, height).Named("Item").With(
            Kit.Halo(icon * 1.5f, Kit.Gold.WithAlpha(0.45f)).At(0, middle),
            Kit.Icon(item.Icon, icon).At(0, middle).Floating(),
            Kit.Text(item.Amount, amount, width - 16).Anchored(Anchors.Bottom, 0, AmountFoot));
    }

    [Sample("popup-purchase-complete")]
    static void Sample() => SingletonePopupMain.Instance.ShowPurchaseCompletePopup(
        "coins_4", Language.Get("purchase_complete_coinPack"), null);

    [Sample("popup-purchase-complete-pack")]
    static void SamplePack() => SingletonePopupMain.Instance.ShowPurchaseCompletePopup(
        "booster_5", Language.Get("atw_pack_title2"), null);

    [Sample("popup-purchase-complete-seasonal")]
    static void SampleSeasonal()
    {
        // The items do not come from this offer: the id below picks segment 6, entry 1 of
        // BlackFridayOfferItems.
        myUser.userBlackFridayOffer = new BlackFridayOffer(41, BlackFridayOfferType.RAMADAN, Clock.Now.AddHours(30), true);
        SingletonePopupMain.Instance.ShowPurchaseCompletePopup("blackfriday_6_1", Language.Get(BlackFridayOffer.Title), null);
    }

    [Sample("popup-purchase-complete-initial")]
    static void SampleInitial()
    {
        GameSettings.initialOfferPackage = "Gold:20;Booster2:1;SuperBall3:2;Refill:1;Infinity:90";
        SingletonePopupMain.Instance.ShowPurchaseCompletePopup(
            "specialoffer_2", Language.Get("special_offer"), null);
    }

    /// <summary>
    /// The pass gives a single card with an icon and an empty amount.
    /// </summary>
    [Sample("popup-purchase-complete-pass")]
    static void SamplePass() => SingletonePopupMain.Instance.ShowPurchaseCompletePopup(
        "gamepass_classic", Language.Get("gamepass"), null);

    /// <summary>
    /// The listing goes by the prefix alone, so the digit does not matter here.
    /// </summary>
    [Sample("popup-purchase-complete-pro")]
    static void SamplePro() => SingletonePopupMain.Instance.ShowPurchaseCompletePopup(
        "pro_0", Language.Get("pro_pack"), null);
}
