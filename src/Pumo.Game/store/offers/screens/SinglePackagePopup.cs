/*
 * Shows the package in `myUser.userSinglePackageOffer` as one list of prizes with a price and a
 * buy button. Opening collects the gold pack first and the offer's own content after it, then
 * draws the list in the panel that Build bound. Buying goes through the store, which receives
 * ClosePopup as its callback. Closing plays the popup out, and OnClosePopup then resumes the map
 * and hides the popup.
 */
namespace Pumo.Game;

/// <summary>One gold pack, with the extra prizes that a sale adds to it. A sale that pushes a single package shows this.</summary>
public sealed class SinglePackagePopup : Popup
{
    Node products = null!;
    Label packageCost = null!;

    [Template("Popup/SinglePackage")]
    static Node Build(SinglePackagePopup popup) =>
        Kit.Dialog(popup, "single_package_title", new DialogLook { Width = 680, Field = Tone.Teal },
            Kit.Row(Kit.Mascot(Mood.Happy, 150), Kit.Paragraph("single_package_pitch", lines: 2, width: 380)),
            OfferLook.Panel(600, 190, Tone.Amber, out popup.products),
            Kit.Buttons(OfferLook.BuyButton(popup.BtnBuyPackage, out popup.packageCost)));

    public void OnShow()
    {
        // Both setters append to this one list, so their order is the order of the prizes on
        // screen; gold in the extra content stays a separate entry.
        var prizes = new List<(RewardType, int)>();
        SetPackage(prizes);
        SetAdditionalContent(prizes);
        OfferLook.ShowPrizes(products, prizes);
        PlayIn();
    }

    /// <summary>The gold pack of the offer's number, 1 to 6, with its price; another number adds nothing.</summary>
    void SetPackage(List<(RewardType, int)> prizes)
    {
        int id = myUser.userSinglePackageOffer.GetID();
        if (id is < 1 or > 6)
            return;

        // Offer numbers count from 1 and the collection from 0, so number 6 reads element 5;
        // ElementAt throws if there are fewer entries.
        var (gold, price) = GameSettings.newestPricePackagesString.ElementAt(id - 1);
        prizes.Add((RewardType.Gold, gold));
        packageCost.Text = price;
    }

    void SetAdditionalContent(List<(RewardType, int)> prizes)
    {
        if (myUser.userSinglePackageOffer.HasContent())
            prizes.AddRange(myUser.userSinglePackageOffer.Content.Entries());
    }

    public void BtnBuyPackage()
    {
        // Without a connection nothing is bought and the popup stays open.
        if (Popups.RequireInternet())
            SingletoneStore.storeInstance.BuyProduct(myUser.userSinglePackageOffer.storePackage, "SinglePackage", ClosePopup);
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        // In AroundTheWorld mode the map's entering sequence is not resumed; the popup is hidden
        // in either case.
        if (myUser.gameMode != GameMode.AroundTheWorld)
            ResumeMapEntering();
        Popups.HideSinglePackagePopup();
    }

    [Sample("popup-single-package")]
    static void Sample()
    {
        myUser.userSinglePackageOffer = new SinglePackageOffer(
            new DailyReward((RewardType.Torpedo, 2), (RewardType.UnlimitedLives, 60)), "coins_3");
        SingletonePopupMain.Instance.ShowSinglePackagePopup("AutomaticMap");
    }
}
