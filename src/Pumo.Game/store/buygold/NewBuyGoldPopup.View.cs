/*
 * Lays out the gold shop with its regular and short layouts stacked in the same area, of which
 * SetRoots shows one. Build makes only the frame and leaves the pack holders empty;
 * SetRegularContent and SetShortContent fill them with cards from PackCard. A press on a card's
 * button goes to BuyPackageOfGold with the pack's id.
 */
namespace Pumo.Game;

public sealed partial class NewBuyGoldPopup
{
    const float BoardWidth = 760, AreaWidth = 660, AreaHeight = 390;
    const int RegularColumns = 3;

    /// <summary>
    /// Three regular cards take 612 of the area's width of 660, and two rows take 352 of its height
    /// of 390; the rest is left for gaps. A larger card or another column has to fit the same area.
    /// </summary>
    static readonly Vector2 RegularCard = new(204, 176), ShortCard = new(240, 236);

    Node bkgRegular = null!, itemRootRegular = null!, packageRoot = null!, cancelButton = null!;
    Node bkgShort = null!, itemRootShort = null!, shortRoot = null!, offerRoot = null!, offerOpenButton = null!;
    Node showMoreButton = null!;
    /// <summary>
    /// PackCard adds one entry to each of the three lists it is given, so entries at the same index
    /// belong to the same card.
    /// </summary>
    readonly List<Label> pricePackages = [], goldValues = [], shortPricePackages = [], shortGoldValues = [];
    readonly List<Node> packageButtons = [], shortPackageButtons = [];
    /// <summary>
    /// These do nothing until SetShortContent replaces them. The buttons call them through a lambda
    /// that reads the field at the press; handing over the field's value in Build would tie the
    /// buttons to the empty action for good.
    /// </summary>
    Action offerAction = () => { };
    Action showMoreAction = () => { };

    [Template("Popup/NewBuyGold")]
    static Node Build(NewBuyGoldPopup popup) =>
        Kit.Dialog(popup, "buy_gold_title", new DialogLook { Width = BoardWidth },
            Kit.Layers(
                Kit.Well(AreaWidth + 20, AreaHeight).Bind(out popup.bkgRegular),
                new Node("Regular").Sized(AreaWidth, AreaHeight).Bind(out popup.itemRootRegular).With(
                    new Node("Packages").Bind(out popup.packageRoot)),
                Kit.Well(AreaWidth + 20, AreaHeight).Bind(out popup.bkgShort).With(
                    Kit.SunRays(560).Faded(0.3f)),
                new Node("Short").Sized(AreaWidth, AreaHeight).Bind(out popup.itemRootShort).With(
                    Kit.Row(
                        Kit.Mascot(Mood.Thinking, 170),
                        Kit.Column(
                            new Node("Packs").Sized(ShortCard.X * 2 + Kit.Gap, ShortCard.Y).Bind(out popup.shortRoot),
                            Kit.Row(
                                Kit.Pressable("OpenOffer", () => popup.offerAction(), Kit.Bead(230, 56, Tone.Red).With(
                                    Kit.Icon(Glyph.Cart, 34).At(-84, 0), Kit.Caption("buy_gold_sale_link", 22, 150).At(18, 0)))
                                    .Bind(out popup.offerOpenButton).Bind(out popup.offerRoot),
                                Kit.Small("buy_gold_show_more", () => popup.showMoreAction(), 200, Tone.Blue)
                                    .Named("ShowMore").Bind(out popup.showMoreButton)))))),
            Kit.Buttons(Kit.Secondary("cancel", popup.ClosePopup, 220, Tone.Red).Bind(out popup.cancelButton)));

    /// <summary>A gold pack: its picture, its gold without any prefix, and the button with its price.</summary>
    Node PackCard(string id, int gold, string price, string openedFrom, Vector2 size,
        List<Label> prices, List<Label> golds, List<Node> buttons)
    {
        // Sizes follow the card, so one method serves both layouts: a regular card of height 176
        // gets an icon of about 74, a short one of 236 an icon of about 99.
        float icon = size.Y * 0.42f;
        var button = Kit.Money(price, () => BuyPackageOfGold(id, openedFrom), size.X - 44, small: true);
        var card = Kit.Card(size.X, size.Y).Named(id).With(
            Kit.Halo(icon * 1.5f, Kit.Gold.WithAlpha(0.45f)).At(0, size.Y * 0.26f),
            Kit.Icon(StoreGoods.Picture(id), icon).At(0, size.Y * 0.26f).Floating(),
            Kit.Row(Kit.Icon("Icons/gold", 34), Kit.Text($"{gold}", 30, 86, colour: Kit.Gold).Bind(out Label amount))
                .At(-8, -8),
            button.Anchored(Anchors.Bottom, 0, 34));
        // Kit.Money returns the whole button, so the price label has to be looked up among its
        // children.
        prices.Add(button.GetInChildren<Label>()!);
        golds.Add(amount);
        buttons.Add(button);
        return card;
    }

    [Sample("popup-buy-gold")]
    static void Sample() => SingletonePopupMain.Instance.ShowBuyGoldPopup("InGameBoosters");

    /// <summary>
    /// The flag and the offer are set before the popup opens, because OnShow and SetShortContent
    /// read them while filling it.
    /// </summary>
    [Sample("popup-buy-gold-short")]
    static void SampleShort()
    {
        GameSettings.ShortBuyGoldPopup = true;
        myUser.userSinglePackageOffer = new SinglePackageOffer(new DailyReward(), "coins_3");
        SingletonePopupMain.Instance.ShowBuyGoldPopup("RewindPopup");
    }
}
