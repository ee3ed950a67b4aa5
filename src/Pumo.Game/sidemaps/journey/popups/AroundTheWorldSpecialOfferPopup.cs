/*
 * Offers one booster package, chosen by the player's PackagePower and dressed for the trip's town.
 * Build lays out empty texts, an empty product shelf and one hidden decoration per town. OnShow
 * picks the package, fills these and remembers its number in offerPackageNum, which the buy button
 * later uses, so OnShow has to run before a purchase.
 */
namespace Pumo.Game;

/// <summary>The trip's booster pack, by the player's payer tier, dressed in the town's colours and sights.</summary>
public sealed class AroundTheWorldSpecialOfferPopup : Popup
{
    /// <summary>
    /// The highest package number; aroundTheWorldPackageItems needs an entry for each number from 0
    /// to this one, or the lookup in OnShow throws.
    /// </summary>
    const int MostPackage = 6;
    const int InfoTextSize = 50;

    public int offerPackageNum;
    public Dictionary<int, ATWSpecialOfferItem> aroundTheWorldPackageItems = GameSettings.aroundTheWorldPackageItems;

    readonly Label[] textOfferDiscounts = new Label[1];
    readonly Label[] buyButtonPriceTexts = new Label[1];
    /// <summary>
    /// As long as Towns.All, so that each town's index in Build has its place.
    /// </summary>
    readonly Node[] decorationsByTown = new Node[Towns.All.Count];
    Node rootProducts = null!;

    [Template("Popup/AroundTheWorldSpecialOffer")]
    static Node Build(AroundTheWorldSpecialOfferPopup popup) =>
        Kit.Dialog(popup, "", new DialogLook { Width = 860, Ribbon = Tone.Amber },
            Kit.Layers(
                Kit.Well(760, 250),
                new Node("Decorations").Sized(760, 250).With(Towns.All.Select((town, i) =>
                    Decoration(town).Hidden().Bind(out popup.decorationsByTown[i]))),
                new Node("Products").Sized(700, 150).Bind(out popup.rootProducts).At(0, -20),
                Kit.Bead(150, 64, Tone.Red).Rotated(-10).At(320, 110).Pulsing().With(
                    Kit.Text("", 32, 130).Bind(out popup.textOfferDiscounts[0]))),
            Kit.Buttons(Kit.Money("", popup.BtnBuySpecalOffer, 280).Bind(out popup.buyButtonPriceTexts[0])));

    public void OnShow()
    {
        var town = myUser.aroundTheWorldEvent.TownType;
        Board.Title.Text = Language.Get("atw_pack_title" + Towns.Of(town).Type);
        // A power outside 0 to 6 falls back to package 0: 5 stays 5, while -1 and 7 both become 0.
        offerPackageNum = myUser.PackagePower is >= 0 and <= MostPackage ? myUser.PackagePower : 0;
        var package = aroundTheWorldPackageItems[offerPackageNum];
        foreach (var text in textOfferDiscounts)
            text.Text = "-" + Kit.Percent(package.discount);
        foreach (var text in buyButtonPriceTexts)
            text.Text = package.price;
        // Town values start at 1 and indexes at 0, so the town with value 3 shows decoration 2.
        // This relies on Towns.All keeping the order of those values. Going over the whole array
        // also hides the town shown before.
        foreach (var (index, decoration) in decorationsByTown.Index())
            decoration.Active = index == (int)Towns.Of(town).Type - 1;
        // Without this, a second showing would add its products to the first.
        rootProducts.DestroyChildren();
        // Zip stops at the shorter list, so a reward without a count is left out.
        rootProducts.Add(Kit.Row(package.packageItems.Rewards.Zip(package.packageItems.Counts)
            .Select(item => Kit.Reward(item.First, item.Second, 104))));
    }

    /// <summary>Two of the town's sights stand at the ends of the shelf, with its suitcase.</summary>
    static Node Decoration(JourneyTown town) => new Node("Decoration" + (int)town.Type).Sized(760, 250).With(
        new Image(town.Land.Props[0].Path).Node.Sized(190, 190).Anchored(Anchors.BottomLeft, -60, -10),
        new Image(town.Land.Props[1].Path).Node.Sized(170, 170).Anchored(Anchors.BottomRight, 70, -10),
        Kit.Icon(JourneyArt.Suitcase(town.Type), 110).Anchored(Anchors.TopLeft, -30, 40).Rotated(-10));

    public void BtnBuySpecalOffer()
    {
        // Checked before the store is called. Without a connection a message appears and the offer
        // stays open, so the player can try again.
        if (!Loading.CheckInternetConnectivity())
        {
            Popups.ShowInfoPopup(Language.Get("internet_issue"), Language.Get("no_internet_connection"), InfoTextSize, false);
            return;
        }

        // The product name comes from the package on show, such as booster_5. ClosePopup goes
        // along as a callback, so this method does not close the offer itself.
        SingletoneStore.storeInstance.BuyProduct("booster_" + offerPackageNum, "ATWSpecialOffer", ClosePopup);
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideAroundTheWorldSpecialOffer();
        // Comes after the hiding, so the scene's next action starts with the offer gone.
        SceneBase.StartActions();
    }

    /// <summary>
    /// Town and power are set first, because OnShow reads both as the popup opens.
    /// </summary>
    static void Sample(AroundTheWorldTownType town, int power)
    {
        (myUser.aroundTheWorldEvent.TownType, myUser.PackagePower) = (town, power);
        SingletonePopupMain.Instance.ShowAroundTheWorldSpecialOffer();
    }

    [Sample("popup-journey-offer")]
    static void SampleSmall() => Sample(AroundTheWorldTownType.PARIS, 0);

    [Sample("popup-journey-offer-large")]
    static void SampleLarge() => Sample(AroundTheWorldTownType.BEIJING, 5);
}
