/*
 * Buys products through the store of a headless game and checks what the player gets, what the
 * result popup lists and what the journal reports. A test calls Buy, which opens the loading popup
 * and returns a pending purchase, then hands one of its outcomes to Answer. The game opens with
 * its store started; tests that need settings in place before the start dispose of it and build
 * another. ShownItems reads the result popup, and Reports and Report read the purchase entries of
 * one service from the journal.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public sealed class PurchaseTests : IDisposable
{
    HeadlessGame game = NewGame().OpenStore();

    public void Dispose() => game.Dispose();

    MemoryBilling Billing => game.Platform.Billing;

    /// <summary>
    /// Starting from 10 gold, the pack's 120 make 130, while GoldPurchased counts only the 120. The
    /// callback runs after the result popup is collected, and the restart at the end reads both
    /// numbers from the save.
    /// </summary>
    [Fact]
    public void A_gold_pack_is_granted_counted_shown_saved_and_still_there_after_a_restart()
    {
        myUser.Gold = 10;
        bool closed = false;
        var purchase = game.Buy("coins_3", () => closed = true);
        Assert.True(Popups.IsPopupOpened(PopupType.Loading));

        game.Answer(purchase.Confirm);

        Assert.Equal((130, 120, 3), (myUser.Gold, myUser.GoldPurchased, myUser.PackagePower));
        Assert.False(Popups.IsPopupOpened(PopupType.Loading));
        Assert.Equal(["x120"], ShownItems());
        var report = game.Platform.Journal.Entries.First(entry => entry.Event == "InAppPurchaseComplete" && entry.Service == "social");
        Assert.Contains(report.Properties, property => property is { Key: "content", Value: "0,120" });

        game.Click("collect");
        game.RunSeconds(1);
        Assert.True(closed);

        game = game.Restart();
        PumoGame.Prepare();
        Assert.Equal((130, 120), (myUser.Gold, myUser.GoldPurchased));
    }

    [Theory]
    [InlineData(PurchaseOutcome.Cancelled)]
    [InlineData(PurchaseOutcome.Failed)]
    public void A_purchase_that_does_not_complete_changes_nothing_and_forgets_its_action(PurchaseOutcome outcome)
    {
        // The whole user as text is compared before and after, so a change to any saved field
        // would show, not just one to gold.
        var before = SaveLoadData.FromUserToString(SaveLoadData.GetCurrentLoadedUser());
        bool closed = false;
        var purchase = game.Buy("coins_2", () => closed = true);

        game.Answer(outcome == PurchaseOutcome.Cancelled ? purchase.Cancel : () => purchase.Fail("declined"));

        Assert.True(Popups.IsPopupOpened(PopupType.PurchaseCancel));
        Assert.False(Popups.IsPopupOpened(PopupType.Loading));
        // The stored action must be gone, or the next purchase to complete could run the callback
        // of this one.
        Assert.Null(SingletoneStore.storeInstance.onPurchaseComplete);
        Assert.Equal(before, SaveLoadData.FromUserToString(SaveLoadData.GetCurrentLoadedUser()));
        game.Click("ok");
        game.RunSeconds(1);
        Assert.False(closed || Popups.IsAnyPopupOpened());
    }

    [Fact]
    public void A_purchase_that_never_answers_fails_after_the_time_out_and_a_late_answer_is_dropped()
    {
        var purchase = game.Buy("coins_1");
        // One second short of the limit the popup still waits; the two seconds that follow cross
        // the limit by one.
        game.RunSeconds(SingletoneStore.PurchaseTimeOut - 1);
        Assert.True(Popups.IsPopupOpened(PopupType.Loading));

        game.RunSeconds(2);
        Assert.True(Popups.IsPopupOpened(PopupType.PurchaseCancel));
        Assert.False(Popups.IsPopupOpened(PopupType.Loading));

        // The purchase was already given up, so its confirmation finds nothing to grant and the
        // gold stays at zero.
        game.Answer(purchase.Confirm);
        Assert.Equal((0, 0), (myUser.Gold, myUser.GoldPurchased));
    }

    /// <summary>
    /// One grant of coins_1 is 15 gold, so a second grant would show as 30.
    /// </summary>
    [Fact]
    public void A_purchase_is_granted_once_however_often_it_is_confirmed()
    {
        var purchase = game.Buy("coins_1");
        game.Answer(purchase.Confirm);
        game.Answer(purchase.Confirm);

        Assert.Equal(15, myUser.Gold);
    }

    /// <summary>
    /// Three ways to be refused: the store was never opened, the id coins_9 cannot be bought, and
    /// coins_4 is withheld by the billing service. In each, no purchase reaches billing and no
    /// popup is left to block the screen.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "coins_9")]
    [InlineData(true, "coins_4")]
    public void A_purchase_that_cannot_start_closes_the_loading_popup_and_leaves_the_button(bool started, string? notForSale)
    {
        game.Dispose();
        game = NewGame();
        if (started)
        {
            // Has to be set before OpenStore, because the store learns what is for sale as it
            // starts.
            Billing.NotForSale.Add("coins_4");
            game.OpenStore();
        }

        SingletoneStore.storeInstance.BuyProduct(notForSale ?? "coins_1", "Pop_shop", null);
        game.RunFrames(3);

        Assert.False(Popups.IsAnyPopupOpened());
        Assert.Empty(Billing.Purchases);
    }

    [Fact]
    public void The_setting_that_switches_the_store_off_makes_it_fail_to_start()
    {
        game.Dispose();
        game = NewGame();
        // Set on a fresh game before its store opens, since the setting is looked at when the
        // store starts.
        AppSettings.Set("store", "off");
        game.OpenStore();

        Assert.False(SingletoneStore.storeInstance.IsStoreInitialized());
    }

    [Fact]
    public void The_service_prices_reach_the_screens_once_it_has_started()
    {
        game.Dispose();
        game = NewGame();
        // Question marks overwrite the tables first, so the prices found at the end must have come
        // from the service and not from earlier values.
        GameSettings.UnlimitedPacksPriceList[0] = GameSettings.newestPricePackagesString[1100] = "?";
        GameSettings.DecoyOfferPrices[4][2] = "?";
        game.OpenStore();

        Assert.Equal(("$3.99", "$74.99", "$29.99"),
            (GameSettings.UnlimitedPacksPriceList[0], GameSettings.newestPricePackagesString[1100], GameSettings.DecoyOfferPrices[4][2]));
    }

    /// <summary>
    /// Each booster rises by 6 and GoldPurchased by 1, since the pack holds no gold to count. The
    /// town set here decides the title of the result popup.
    /// </summary>
    [Fact]
    public void A_journey_pack_gives_its_boosters_and_is_counted_as_one()
    {
        myUser.aroundTheWorldEvent.TownType = AroundTheWorldTownType.NEW_YORK;
        // ToArray takes a copy; without it a change made in place would be compared with itself.
        var boosters = myUser.Boosters.ToArray();

        game.Answer(game.Buy("booster_5").Confirm);

        Assert.Equal([.. boosters.Select(count => count + 6)], myUser.Boosters);
        Assert.Equal(1, myUser.GoldPurchased);
        Assert.Equal(6, ShownItems().Count);
        Assert.Equal(Language.Get("atw_pack_title2"), Scenes.Find<PurchaseCompletePopup>()!.Node.GetInChildren<DialogBoard>()!.Title.Text);
    }

    [Theory]
    [InlineData("valentinesoffer", "BuySuperSalePackage0")]
    [InlineData("supersale_4", "BuySuperSalePackage4")]
    [InlineData("specialoffer_1", "BuySpecialOfferPackage1")]
    public void A_sale_is_counted_as_one_purchase_and_reported_without_the_gold_before(string id, string package)
    {
        // Both offers get the same content, so one set of numbers fits the three ids, whichever
        // offer an id draws on.
        myUser.userSuperSale.content = myUser.userSpecialOffer.content = new DailyReward((RewardType.Gold, 40), (RewardType.Laser, 2));
        myUser.Gold = 7;

        game.Answer(game.Buy(id).Confirm);

        // 7 + 40 = 47 gold, yet GoldPurchased rises by 1 and not by 40. The report carries -1 in
        // place of the 7 held before.
        Assert.Equal((47, 1, 2), (myUser.Gold, myUser.GoldPurchased, myUser.Boosters[4]));
        var report = Report();
        Assert.Contains(report.Properties, property => property is { Key: "amountBefore", Value: -1 });
        Assert.Contains(report.Properties, property => property.Key == "package" && $"{property.Value}" == package);
    }

    [Fact]
    public void An_initial_offer_credits_its_package_text_entry_by_entry_and_saves_once()
    {
        // Entries are split at semicolons and name from count at the colon. Mystery is no known
        // name and Gold has no count, so both are passed over without stopping the rest: three
        // entries are granted and three are shown.
        GameSettings.initialOfferPackage = "Booster2:3;Refill:2;Infinity:30;Mystery:9;Gold";
        var boosters = myUser.Boosters.ToArray();
        int messages = myUser.ListOfReceivedMessages.Count;

        game.Answer(game.Buy("specialoffer_2").Confirm);

        Assert.Equal(boosters[1] + 3, myUser.Boosters[1]);
        Assert.Equal(messages + 2, myUser.ListOfReceivedMessages.Count);
        // Time runs on between the grant and this line, so the remainder may lie a little under 30
        // minutes.
        Assert.InRange((myUser.InfinityLivesPlayTimeEnd - Clock.Now).TotalMinutes, 29, 30);
        Assert.Equal(["x3", "x2", "30" + Language.Get("date_format_minute")], ShownItems());
    }

    [Fact]
    public void A_decoy_pack_without_gold_leaves_the_next_purchase_counted_as_the_first()
    {
        // The last number of decoy_3_2 picks the bundle by index from zero, which is the third one
        // here, with five Twisters.
        myUser.userDecoyOffer.contentRewards = [new(RewardType.Rapid, 1), new(RewardType.Rapid, 2), new(RewardType.Twister, 5)];

        game.Answer(game.Buy("decoy_3_2").Confirm);
        game.Answer(game.Buy("coins_1").Confirm);

        Assert.Equal(5, myUser.Boosters[2]);
        // The second purchase is still reported as first, because a pack without gold leaves no
        // trace in the count of bought gold.
        Assert.Equal(["True", "True"], Reports().Select(report => $"{report.Properties.Single(p => p.Key == "first").Value}"));
    }

    [Fact]
    public void A_seasonal_pack_is_marked_bought_once_it_is_paid_and_its_result_lists_the_pack_of_its_id()
    {
        myUser.userBlackFridayOffer = new BlackFridayOffer();
        // The player's segment is 3 while the id says 5, so a result list built from the segment
        // would differ from the one expected.
        myUser.PackagePower = 3;
        var purchase = game.Buy("blackfriday_5_1");
        // Still unmarked while the payment is pending, so a cancelled purchase would not use up
        // the offer.
        Assert.Equal([false, false, false], myUser.userBlackFridayOffer.boughtOffers);

        game.Answer(purchase.Confirm);

        Assert.Equal([false, true, false], myUser.userBlackFridayOffer.boughtOffers);
        Assert.Equal(["x8", "x8", "x6", "x6", "8" + Language.Get("date_format_hour")], ShownItems());
    }

    [Fact]
    public void A_sticker_pack_grants_and_lists_the_bundle_that_its_id_names()
    {
        // The second number of the id counts from one: sticker_3_2 is row 3, entry 1 of the table.
        var bundle = StickerOffer.StickerOfferItems[3][1];
        int gold = myUser.Gold;

        game.Answer(game.Buy("sticker_3_2").Confirm);

        Assert.Equal(gold + bundle.Entries().Where(e => e.Kind == RewardType.Gold).Sum(e => e.Count), myUser.Gold);
        // Lives, purple stars and the free rewind are granted but have no item in the popup, so
        // they are left out of the expected count.
        Assert.Equal(bundle.Entries().Count(e => e.Kind is not (RewardType.Lives or RewardType.PurpleStar or RewardType.FreeRewind)),
            ShownItems().Count);
        Assert.Contains(Report().Properties, property => property.Key == "package" && $"{property.Value}" == "sticker_3_2");
    }

    JournalEntry Report() => Reports().Last();

    /// <summary>
    /// The event is filtered to one service, so that each purchase yields a single entry; the decoy
    /// test relies on finding two for two purchases.
    /// </summary>
    IEnumerable<JournalEntry> Reports() =>
        game.Platform.Journal.Entries.Where(entry => entry.Event == "InAppPurchaseComplete" && entry.Service == "social");

    /// <summary>
    /// A gold pack counts for its fixed amount, the piggy bank for what has been saved in it, here
    /// 21, and a super sale for 0 because its gold is not known from the id.
    /// </summary>
    [Theory]
    [InlineData("coins_1", 15)]
    [InlineData("coins_6", 1100)]
    [InlineData("sec_exp3", 170)]
    [InlineData("supersale_3", 0)]
    [InlineData("piggybank1", 21)]
    [InlineData("coinpackage1", 10)]
    public void The_gold_that_a_product_counts_for(string id, int gold)
    {
        myUser.PiggyProgress = 21;
        Assert.Equal(gold, SingletoneStore.GetCoinsByProduct(id));
    }

    /// <summary>
    /// Needs the result popup to be open. It takes the first label below each node named Item, in
    /// tree order, so a test can compare texts and their order.
    /// </summary>
    static List<string> ShownItems() =>
        [.. Scenes.Find<PurchaseCompletePopup>()!.Node.Descendants().Where(node => node.Name == "Item").Select(item => item.GetInChildren<Label>()!.Text)];
}
