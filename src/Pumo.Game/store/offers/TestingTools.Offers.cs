namespace Pumo.Game;

// The offers' entries of the testing menu.
public sealed partial class TestingTools
{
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
}
