/*
 * Buys offers the way a player does: the offer is put on the profile, its popup opened, the button
 * clicked and the purchase in the in-memory store answered by hand. Between the click and the
 * answer a test can swap the offer, as a server refresh would, and then check which bundle was
 * granted. The runs in between give popups and purchase requests time to appear.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>What the offers' purchases grant: the bundle that the player was shown, whatever the server sent meanwhile.</summary>
public sealed class OfferPurchaseTests : IDisposable
{
    readonly HeadlessGame game = NewGame().OpenStore();

    public OfferPurchaseTests() => Device.IsOnline = true;

    public void Dispose() => game.Dispose();

    MemoryBilling Billing => game.Platform.Billing;

    /// <summary>
    /// Sales built here share their product id and differ only in gold, so the id cannot tell which
    /// bundle was bought.
    /// </summary>
    static SuperSale Sale(int gold) => new(1, new DailyReward((RewardType.Gold, gold), (RewardType.Laser, 1)), "supersale_2", 3600,
        DateText.From(Clock.Now), -1, Clock.Now.AddHours(1), 50, false, []);

    [Fact]
    public void A_sale_refreshed_during_its_purchase_grants_and_shows_the_bundle_that_was_bought()
    {
        myUser.PackagePower = 2;
        StoredSettings.SetInt(GameSettings.PersonalizedOffersKey, 1);
        myUser.userSuperSale = Sale(gold: 40);
        Popups.ShowSuperSalePopup("AutomaticMap");
        game.RunSeconds(0.5);
        game.Click("buy");
        game.RunFrames(2);

        // The purchase is still open at this point; a grant read from the profile now would give
        // 900 gold.
        myUser.userSuperSale = Sale(gold: 900);
        game.Answer(Billing.Purchases.Single().Confirm);

        Assert.Equal((40, 1), (myUser.Gold, myUser.Boosters[4]));
        Assert.Contains("x40", game.Texts);
        // The bundle remembered for the purchase is let go once granted, so it cannot be taken for
        // that of a later one.
        Assert.Null(OfferSales.Bought("supersale_2"));
    }

    [Fact]
    public void A_decoy_pack_grants_the_pack_of_the_segment_it_was_bought_in()
    {
        myUser.PackagePower = 3;
        myUser.userDecoyOffer = new DecoyOffer(3600, GameSettings.DecoyOfferItems[3], 3, DateText.From(Clock.Now), -1,
            Clock.Now.AddHours(1), 20, 50, false, []);
        Popups.ShowDecoyOfferPopup("AutomaticMap");
        game.RunSeconds(0.5);
        game.Click("Buy2");
        game.RunFrames(2);

        // Moves the player's offer from segment 3 to segment 6 while the purchase waits; the
        // amounts expected below are those of segment 3.
        myUser.userDecoyOffer = new DecoyOffer(3600, GameSettings.DecoyOfferItems[6], 6, DateText.From(Clock.Now), -1,
            Clock.Now.AddHours(1), 20, 50, false, []);
        game.Answer(Billing.Purchases.Single().Confirm);

        Assert.Equal((210, 4, 4), (myUser.Gold, myUser.Boosters[2], myUser.Boosters[0]));
    }

    [Fact]
    public void The_second_sticker_offer_grants_its_pack_and_closes_its_window_as_the_result_closes()
    {
        (myUser.PackagePower, myUser.userStickerOffer.state) = (3, StickerOfferState.OFFER_2);
        myUser.userStickerOffer.secondOfferReceivedTime = Clock.Now;
        Popups.ShowStickerSpecialOfferPopup();
        game.RunSeconds(0.5);
        game.Click("buy");
        // Single also proves that exactly one purchase was made for tier 3's second sticker pack.
        game.Answer(Billing.Purchases.Single(purchase => purchase.Product.Id == "sticker_3_2").Confirm);

        Assert.Equal((200, 1, 1, 1), (myUser.Gold, myUser.Boosters[3], myUser.Boosters[0], myUser.Boosters[1]));
        // The goods are already granted, but the offer stays open behind the result. Only
        // collecting moves it to COMPLETED.
        Assert.Equal(StickerOfferState.OFFER_2, myUser.userStickerOffer.state);
        game.Click("collect");
        game.RunSeconds(1);
        Assert.Equal(StickerOfferState.COMPLETED, myUser.userStickerOffer.state);
    }

    [Fact]
    public void A_seasonal_pack_is_marked_bought_only_once_its_purchase_completes()
    {
        myUser.PackagePower = 2;
        myUser.userBlackFridayOffer = new BlackFridayOffer(41, BlackFridayOfferType.NORMAL, Clock.Now.AddHours(30), true);
        Popups.ShowBlackFridayOfferPopup();
        game.RunSeconds(0.5);
        game.Click("Buy0");
        // The latest purchase is taken by its place at the end, since a cancelled one stays in the
        // list and the second attempt adds another.
        game.Answer(Billing.Purchases[^1].Cancel);
        game.Click("ok");
        game.RunSeconds(1);

        Assert.False(myUser.userBlackFridayOffer.boughtOffers[0]);
        // After the cancelled attempt the pack must still be on sale, or the player could not try
        // again.
        Assert.NotNull(game.FindClickable("Buy0"));
        game.Click("Buy0");
        game.Answer(Billing.Purchases[^1].Confirm);
        Assert.True(myUser.userBlackFridayOffer.boughtOffers[0]);
    }
}
