/*
 * Builds the shop as two parts side by side: the board with the counters, gold packs and video
 * button, and the node that holds the recommended offer. Build leaves both the pack space and the
 * offer node empty; ShowPackages and ShowRecommendedOffer fill them, and each clears its old
 * content first, so they can be called again. PackCard also records the labels of every pack's
 * amount and price.
 */
namespace Pumo.Game;

public sealed partial class ShopPopupNewest
{
    const float BoardWidth = 800, CardWidth = 224, CardHeight = 200, OfferWidth = 280, OfferHeight = 470;
    const int Columns = 3, MostPopularPack = 3, BestOfferPack = 6;

    /// <summary>The board stands left of the middle, so that the recommended pack fits beside it.</summary>
    const float BoardShift = -150;

    Label goldAmount = null!, purpleStarAmount = null!;
    Node packagesRoot = null!, videoAdButton = null!, ValueExpansionOffer = null!;
    /// <summary>
    /// Both lists are in pack order, smallest first, even when the cards on screen are reversed.
    /// </summary>
    readonly List<Label> pricePackages = [], goldValues = [];

    [Template("Popup/ShopNew")]
    static Node Build(ShopPopupNewest popup)
    {
        var node = Kit.Dialog(popup, "shop", new DialogLook { Width = BoardWidth },
            Kit.Row(
                Kit.Counter(Kit.Icon("Icons/gold", Kit.CounterIcon), out popup.goldAmount, width: 220),
                Kit.Counter(Kit.Icon("Icons/purple_star", Kit.CounterIcon), out popup.purpleStarAmount, width: 190)),
            Kit.Space(CardWidth * Columns + Kit.Gap * (Columns - 1), CardHeight * 2 + Kit.Gap).Bind(out popup.packagesRoot),
            Kit.Buttons(
                Kit.Labelled(Glyph.Video, "shop_video_coin", popup.btnWatchVideoForCoin, 300, Tone.Purple)
                    .Named("VideoCoin").Bind(out popup.videoAdButton)));
        // Only the board moves, not the whole popup.
        node.GetInChildren<DialogBoard>()!.Node.Position += new Vector2(BoardShift, 0);
        // The centre is at -150 + 400 + 140 + 14 = 404, which leaves a gap of 14 between the
        // board's right edge at 250 and the offer's left edge at 264.
        return node.Beside(new Node("Offer").At(BoardShift + BoardWidth / 2 + OfferWidth / 2 + 14, -6).Bind(out popup.ValueExpansionOffer));
    }

    /// <summary>The gold packs from the smallest, or from the largest when the order is reversed.</summary>
    void ShowPackages()
    {
        pricePackages.Clear();
        goldValues.Clear();
        // Packs are numbered before any reversal, so each keeps its own id, price and ribbon
        // wherever it stands. ToList builds the cards once, which matters because PackCard adds to
        // the label lists.
        var cards = GameSettings.newestPricePackagesString.Select((pack, i) => PackCard(i + 1, pack.Key, pack.Value)).ToList();
        if (reverseOrder)
            cards.Reverse();
        packagesRoot.DestroyChildren();
        packagesRoot.Add(Kit.Column(cards.Chunk(Columns).Select(row => Kit.Row(row))));
    }

    Node PackCard(int pack, int gold, string price)
    {
        // The one id names the card, picks its picture and is what the button buys.
        string id = "coins_" + pack;
        var card = Kit.Card(CardWidth, CardHeight).Named(id).With(
            Kit.Halo(150, Kit.Gold.WithAlpha(0.45f)).At(0, 46),
            Kit.Icon(StoreGoods.Picture(id), 96).At(0, 46).Floating(),
            Kit.Text($"x{gold}", 30, CardWidth - 30, colour: Kit.Gold).Bind(out Label amount).At(0, -14),
            Kit.Money(price, () => BtnBuyPackageWithMoney(id), 176, small: true).Anchored(Anchors.Bottom, 0, 38),
            Tag(pack));
        goldValues.Add(amount);
        // Relies on Kit.Money making a node named "Buy" with a label inside; without it this line
        // throws.
        pricePackages.Add(card.Find("Buy")!.GetInChildren<Label>()!);
        return card;
    }

    static Node? Tag(int pack) => pack switch
    {
        MostPopularPack => Ribbon("shop_most_popular", Tone.Blue),
        BestOfferPack => Ribbon("shop_best_offer", Tone.Red),
        _ => null,
    };

    static Node Ribbon(string key, Tone tone) =>
        Kit.Bead(160, 40, tone).Rotated(-5).Anchored(Anchors.Top, 20, -2).With(Kit.Caption(key, 20, 140));

    /// <summary>The starter pack on a warm board, an unlimited pack on a blue one.</summary>
    void ShowRecommendedOffer()
    {
        var offer = myUser.userRecomendedOffer;
        // With personal offers off, the default replaces the player's offer before anything is
        // read from it.
        if (!GameSettings.PersonalizedOffersEndabled)
            offer.SetDefaultOffer();
        // Cleared before the check below, so an earlier offer does not stay on screen when there
        // is none now.
        ValueExpansionOffer.DestroyChildren();
        if (offer.StorePackage is null)
            return;

        bool starter = offer.IsStarterPack();
        var content = offer.Content;
        ValueExpansionOffer.Add(Kit.SideBoard(starter ? "starter_pack" : "unlimited_pack", OfferWidth, OfferHeight,
            Kit.Halo(260, (starter ? Kit.Gold : Color.Hex("#9fdcff")).WithAlpha(0.35f)).At(0, 60),
            Kit.Column(content.Entries().Chunk(2).Select(pair =>
                Kit.Row(pair.Select(entry => Kit.Reward(entry.Kind, entry.Count, 96))))).At(0, 40),
            Kit.Money(offer.GetPrice(), BtnBuyValueExpansionOffer, 200).Named("BuyOffer").Anchored(Anchors.Bottom, 0, 12)));
        // Reached only when an offer was shown: a count of 3 or more starts again from 0, while 2
        // is left alone.
        if (StoredSettings.GetInt(GameSettings.shopOpenCounterKey) > 2)
            StoredSettings.SetInt(GameSettings.shopOpenCounterKey, 0);
    }

    [Sample("popup-shop")]
    static void Sample()
    {
        myUser.PackagePower = 0;
        SingletonePopupMain.Instance.ShowShopPopupNew("ShopButtonMap");
    }

    /// <summary>
    /// Differs from the sample above only in PackagePower, which must be set before the shop opens.
    /// </summary>
    [Sample("popup-shop-unlimited")]
    static void SampleUnlimited()
    {
        myUser.PackagePower = 3;
        SingletonePopupMain.Instance.ShowShopPopupNew("ShopButtonMap");
    }
}
