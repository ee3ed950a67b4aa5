/*
 * Builds the seasonal popup's nodes and keeps the handles through which the popup's logic fills
 * them. Build calls Card once for each pack, and the Bind calls store each card's parts under the
 * pack's index. ShowRows and ShowSkin write through those handles, so they work only after Build.
 * The Sample methods put a made-up offer in myUser and open the popup on it.
 */
namespace Pumo.Game;

public sealed partial class BlackFridayOfferPopup
{
    const float CardWidth = 250, CardHeight = 380, ItemSize = 58;

    /// <summary>Items in rows of two: the upper, middle and lower roots. The seventh item on is not shown.</summary>
    const int PerRow = 2, Rows = 3;

    /// <summary>
    /// Indexed by pack, as are the stamps. The button and price arrays are shorter, so the paid
    /// packs must be numbered before the free one.
    /// </summary>
    readonly Node[] offers = new Node[BlackFridayOffer.Packs];
    /// <summary>
    /// One inner array is written out for each pack, so a different number of packs needs a change
    /// here too.
    /// </summary>
    readonly Node[][] roots = [new Node[Rows], new Node[Rows], new Node[Rows]];
    readonly Node[] stamps = new Node[BlackFridayOffer.Packs];
    readonly Node[] buyButtons = new Node[BlackFridayOffer.PaidPacks];
    readonly Label[] prices = new Label[BlackFridayOffer.PaidPacks];
    Node claimButton = null!, notice = null!;
    /// <summary>
    /// Parallel to Skins, and Build binds by index, so a fourth skin needs a longer array.
    /// </summary>
    readonly Node[] skins = new Node[3];

    static readonly (BlackFridayOfferType Type, Tone Field, Tone Ribbon, string[] Signs)[] Skins =
    [
        (BlackFridayOfferType.NORMAL, Tone.Wood, Tone.Amber, ["Icons/offer_leaf", "Icons/offer_leaf_red"]),
        (BlackFridayOfferType.VALENTINES, Tone.Pink, Tone.Red, ["Icons/offer_heart"]),
        (BlackFridayOfferType.RAMADAN, Tone.Blue, Tone.Purple, ["Icons/offer_moon", "Icons/offer_lantern"]),
    ];

    /// <summary>
    /// The title and colours given here are only a start, since ShowSkin replaces them when the
    /// popup opens. The notice and the claim button share one place because ShowBought never has
    /// both active.
    /// </summary>
    [Template("Popup/BlackFridayOffer")]
    static Node Build(BlackFridayOfferPopup popup) =>
        Kit.Dialog(popup, BlackFridayOffer.TitleOf(Skins[0].Type), new DialogLook { Width = 900, Field = Tone.Wood, Ribbon = Tone.Amber },
            Kit.Row(
                Kit.Row(Enumerable.Range(0, BlackFridayOffer.Packs).Select(popup.Card))),
            Kit.Space(10, 44),
            Kit.Layers(
                Kit.Well(600, 64).Named("Notice").Bind(out popup.notice).With(Kit.Caption("seasonal_offer_notice", 22, 570)),
                Kit.Primary("seasonal_offer_claim", () => popup.BtnBuyOffer(BlackFridayOffer.FreePack), 300).Bind(out popup.claimButton).Hidden()))
        .Beside(Skins.Select((skin, i) => OfferLook.Strewn(960, 640, skin.Signs).Bind(out popup.skins[i])));

    /// <summary>
    /// Each row is 58 + 22 = 80 high, so three rows starting 84 below the top end at 324 of the
    /// card's 380 before any gaps, close above the price. The paid button is bound twice, as the
    /// node to enable or disable and as the label for its price.
    /// </summary>
    Node Card(int pack)
    {
        bool free = pack == BlackFridayOffer.FreePack;
        var card = Kit.Bubble(CardWidth, CardHeight, free ? Tone.Green : Tone.Amber).Named("Pack" + pack).Bind(out offers[pack]).With(
            Kit.SunRays(free ? 340 : 240).Faded(free ? 0.45f : 0.25f),
            Kit.Icon(free ? "Icons/gift" : "Icons/chest", 70).Docked(Anchors.Top, 0, -8),
            Kit.Column(Enumerable.Range(0, Rows).Select(row =>
                new Node("Row" + row).Sized(CardWidth - 20, ItemSize + 22).Bind(out roots[pack][row]))).Docked(Anchors.Top, 0, -84),
            Kit.Bead(76, 76, Tone.Green).Named("Bought").Rotated(-12).Anchored(Anchors.TopRight, -6, -6).Bind(out stamps[pack])
                .Hidden().With(Kit.Icon(Glyph.Check, 52)));
        // The free pack says so where the others show their price, under the card: its three rows fill it.
        card.Add(free
            ? Kit.Caption("seasonal_offer_free", 26, 200).Anchored(Anchors.Bottom, 0, -26)
            : Kit.Money("", () => BtnBuyOffer(pack), 190).Named("Buy" + pack).Bind(out buyButtons[pack]).Bind(out prices[pack])
                .Anchored(Anchors.Bottom, 0, -26));
        return card;
    }

    /// <summary>
    /// Row 1 skips two entries and takes the third and fourth. A row beyond the end of the list is
    /// left empty, and old children are removed first so a second showing does not pile up prizes.
    /// </summary>
    void ShowRows(int pack, List<(RewardType Kind, int Count)> entries)
    {
        for (int row = 0; row < Rows; row++)
        {
            var root = roots[pack][row];
            root.DestroyChildren();
            root.Add(Kit.Row(entries.Skip(row * PerRow).Take(PerRow).Select(e => Kit.Reward(e.Kind, e.Count, ItemSize))));
        }
    }

    void ShowSkin(BlackFridayOfferType type)
    {
        // FindIndex gives -1 for a type without a skin, which becomes 0, the autumn look. The
        // title still follows the type itself.
        int skin = Math.Max(0, Array.FindIndex(Skins, look => look.Type == type));
        for (int i = 0; i < skins.Length; i++)
            skins[i].Active = i == skin;
        Board.Title.Text = Language.Get(BlackFridayOffer.TitleOf(type));
        Board.Paint(Skins[skin].Field, Skins[skin].Ribbon);
    }

    /// <summary>
    /// The record and its bought marks must be complete before the popup opens, because OnShow
    /// reads them straight away.
    /// </summary>
    static void Sample(BlackFridayOfferType type, int segment, params int[] bought)
    {
        myUser.PackagePower = segment;
        myUser.userBlackFridayOffer = new BlackFridayOffer(41, type, Clock.Now.AddHours(30), true);
        foreach (var pack in bought)
            myUser.userBlackFridayOffer.boughtOffers[pack] = true;
        SingletonePopupMain.Instance.ShowBlackFridayOfferPopup();
    }

    [Sample("popup-seasonal-offer")]
    static void SampleAutumn() => Sample(BlackFridayOfferType.NORMAL, 2);

    [Sample("popup-seasonal-offer-valentines")]
    static void SampleValentines() => Sample(BlackFridayOfferType.VALENTINES, 4, 0);

    /// <summary>
    /// Both paid packs are bought, which brings up the claim button in place of the notice.
    /// </summary>
    [Sample("popup-seasonal-offer-ramadan")]
    static void SampleRamadan() => Sample(BlackFridayOfferType.RAMADAN, 6, 0, 1);
}
