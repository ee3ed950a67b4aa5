/*
 * Shows the player's recommended offer in a dialog and sells it. Show stamps the offer time if it
 * is still unset, fills the dialog from myUser.userRecomendedOffer, reports the offer and only
 * then runs the base Show. The buy button reads the offer again when pressed, and hands ClosePopup
 * to the store as its callback. Closing lets the map go on with its entering checks.
 */
namespace Pumo.Game;

/// <summary>The pack recommended for the player, on its own: the starter pack for a non-payer, an unlimited pack otherwise.</summary>
public sealed class NewValueExpansionPopup : NewPopup
{
    Node BgStarter = null!, BgValueExp = null!, ValueExpansionOfferRoot = null!;
    Label ValueExpansionCost = null!;

    [Template("Popup/NewValueExpansion")]
    static Node Build(NewValueExpansionPopup popup) =>
        Kit.Dialog(popup, "recommended_for_you",
            Kit.Row(
                Kit.Mascot(Mood.Cheer, 170),
                Kit.Paragraph("value_expansion_pitch", lines: 3, width: 360)),
            ValueExpansionLook.Panels(out popup.BgStarter, out popup.BgValueExp, out popup.ValueExpansionOfferRoot),
            Kit.Buttons(ValueExpansionLook.PriceButton(popup.BtnBuyValueExpansionOffer, out popup.ValueExpansionCost)));

    public override void Show()
    {
        // The year of DateTime.MinValue stands for a time never set. A time already stored is
        // kept, which matters because ValueExpansionPopup counts down from the same field.
        if (myUser.PackagePower == 0 && myUser.LastValueExpTime.Year == DateTime.MinValue.Year)
        {
            myUser.LastValueExpTime = Clock.Now;
            SaveLoadData.SaveUserDataInstance("ValueExpTimer", true);
        }

        FillValueExpansionPackages();
        SingletoneAnalytics.Instance.EvOfferPopup(SingletoneAnalytics.EnumFBEvents.UnlimitedOffer,
            myUser.userRecomendedOffer.StorePackage ?? "");
        base.Show();
    }

    public void FillValueExpansionPackages()
    {
        var offer = myUser.userRecomendedOffer;
        bool starter = offer.IsStarterPack();
        // One flag drives both panels and the title, so exactly one panel is active. The rewards
        // go to a root of their own, whichever panel shows.
        BgStarter.Active = starter;
        BgValueExp.Active = !starter;
        Board.Title.Text = Language.Get(starter ? "real_starter_pack" : "recommended_for_you");
        ValueExpansionCost.Text = offer.GetPrice();
        ValueExpansionLook.ShowRewards(ValueExpansionOfferRoot, offer.Content.Entries());
    }

    public void BtnBuyValueExpansionOffer() => BtnBuyPackageWithMoney(myUser.userRecomendedOffer.StorePackage);

    public void BtnBuyPackageWithMoney(string? packageID)
    {
        if (Popups.RequireInternet())
            SingletoneStore.storeInstance.BuyProduct(packageID, "Pop_Value_Exp_New", ClosePopup);
    }

    public override void OnClosePopup()
    {
        AfterHideAnimationEnds();
        // The popup's own hiding is done by now. An InvalidOperationException from the map's
        // checks ends here as a warning, which is written only while the debug switch is on; other
        // exceptions pass through.
        try
        {
            ResumeMapEntering();
        }
        catch (InvalidOperationException failure)
        {
            PumoDebug.LogWarning("The map's checks could not go on: " + failure.Message);
        }
    }

    [Sample("popup-value-expansion-new")]
    static void Sample()
    {
        myUser.PackagePower = 2;
        myUser.userRecomendedOffer.SetDefaultOffer();
        NewPopup.ShowPopup(PopupType.NewValueExpansion);
    }

    [Sample("popup-value-expansion-new-starter")]
    static void SampleStarter()
    {
        myUser.PackagePower = 0;
        myUser.userRecomendedOffer.SetDefaultOffer();
        NewPopup.ShowPopup(PopupType.NewValueExpansion);
    }
}
