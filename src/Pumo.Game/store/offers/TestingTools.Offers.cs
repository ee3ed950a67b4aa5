namespace Pumo.Game;

// The offers' entries of the testing menu.
public sealed partial class TestingTools
{
    const int HighestPower = 7;

    [TestingActions]
    IEnumerable<NamedAction> BundleOfferTest() => [new("TEST Ramadan Bundle Offer", Service.WGetBlackFridayOfferTest)];

    [TestingActions]
    IEnumerable<NamedAction> SaleOffers() =>
    [
        new("Enable Super sale", Service.WGetSuperSaleTEST),
        new("Enable Decoy offer", Service.WGetDecoyOfferTEST),
        new("Enable Single package offer", Service.WGetSinglePackageOfferTEST),
    ];

    // Nothing in the game sets the failures after which the initial offer opens, so only this brings it up.
    [TestingActions]
    IEnumerable<NamedAction> InitialOffer() =>
        [new("Show Initial Offer", Closing(() => Popups.ShowInitialSpecialOfferPopup(false, "TestingTools")))];

    /// <summary>More actions for the title scene: the payer segment that the offers are priced by.</summary>
    [TestingActions]
    IEnumerable<NamedAction> PayerPowers()
    {
        List<NamedAction> actions = [];
        actions.Add(new("SetSS", Service.WGetSuperSaleTEST));
        actions.Add(new("GetPackagePower", () => Engine.Log.Info($"{myUser.PackagePower}")));
        for (var power = 0; power <= HighestPower; power++)
        {
            var value = power;
            actions.Add(new($"{value}", () =>
            {
                myUser.PackagePower = myUser.SuperSalePower = value;
                Engine.Log.Info($"{myUser.PackagePower}");
            }));
        }
        return actions;
    }
}
