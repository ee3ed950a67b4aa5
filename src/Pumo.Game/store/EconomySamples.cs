namespace Pumo.Game;

/// <summary>
/// The map with the piggy bank filling, the pass on offer and a cashback event under way, in the gallery; and the same map
/// with every offer of the map's column running at once.
/// </summary>
static class EconomySamples
{
    const int Passed = 40;

    [Catalog]
    static void Register()
    {
        Sample.Define("map-economy", Show);
        Sample.Define("map-offers", ShowAllOffers);
    }

    static Routine ShowAllOffers()
    {
        var received = Clock.Now.AddMinutes(-1);
        const int saleSeconds = 30 * 3600;
        myUser.userSuperSale = new SuperSale(1, GameSettings.SuperSaleRewards[2], "supersale_2", saleSeconds, DateText.From(received),
            -1, received.AddSeconds(saleSeconds), 50, false, []);
        myUser.userBlackFridayOffer = new BlackFridayOffer(3, BlackFridayOfferType.RAMADAN, Clock.Now.AddHours(40), true);
        (myUser.userStickerOffer.state, myUser.userStickerOffer.stickersCollected) = (StickerOfferState.COLLECTION_1, 2);
        Map.isPopupSuperSaleShowed = true;
        return Show();
    }

    static Routine Show()
    {
        MapSamples.Advance(Passed);
        GameSettings.piggyEnabled = true;
        (myUser.PiggyState, myUser.PiggyProgress, myUser.PiggyTimer) = (PiggyState.Progressing, 21, Clock.Now);
        var pass = myUser.userGamePass;
        (pass.state, pass.eventStart, pass.eventEnd) = (GamePassState.AVAILABLE, Clock.Now.AddDays(-1), Clock.Now.AddDays(3).AddHours(4));
        myUser.userCashbackData = new CashbackData(30, 400, "10,20,30,40", "30,60,150,300", Clock.Now.AddHours(20), 25)
        {
            goldSpent = 45,
            previousGoldSpent = 45,
            firstActivation = false,
        };
        var load = Scenes.LoadAsync(SceneNames.Map);
        yield return Wait.Until(() => load.IsDone);
    }
}
