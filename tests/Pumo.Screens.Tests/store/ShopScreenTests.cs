/*
 * Covers the ways into a gold purchase and out again. Tests open a popup directly, from the map or
 * from a named sample, click a pack by its node path and then look at the recorded purchases, the
 * gold, the open popups and the place that the store notes as the origin of the sale. Settings and
 * profile values that shape a popup are set before it is opened. Connectivity is on from the
 * constructor, and the offline test turns it off only once its popup stands.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The shop, the buy-gold popup and the value-expansion popups, pressed as a player presses them.</summary>
public sealed class ShopScreenTests : IDisposable
{
    readonly HeadlessGame game = NewGame().OpenStore();

    public ShopScreenTests() => Device.IsOnline = true;

    public void Dispose() => game.Dispose();

    MemoryBilling Billing => game.Platform.Billing;

    [Fact]
    public void A_gold_pack_bought_in_the_shop_from_the_map_is_granted_and_its_result_closes_the_shop()
    {
        MapSamples.Advance(12);
        // Set before the map is entered. The shop button is then clicked straight away, with no
        // greeting to close first.
        Map.firstEnterInMap = true;
        game.EnterMap();
        myUser.Gold = 5;
        game.Click("Shop");
        game.RunSeconds(0.5);

        game.Click("coins_3/Buy");
        game.Answer(Billing.Purchases.Single(purchase => purchase.Product.Id == "coins_3").Confirm);

        // The pack holds 120 gold, so a balance of 5 becomes 125.
        Assert.Equal(125, myUser.Gold);
        game.Click("collect");
        game.RunSeconds(1);
        Assert.DoesNotContain(PopupType.ShopNew, MapGame.OpenPopups);
        Assert.Equal("Pop_shop", StorePlay.Store.evOpenedFrom);
        Assert.Equal("ShopButtonMap", StorePlay.Store.GetOpenedFromPlace());
    }

    [Fact]
    public void A_watched_video_pays_one_coin_that_the_shops_count_follows_as_it_lands()
    {
        MapSamples.Advance(12);
        Map.firstEnterInMap = true;
        game.EnterMap();
        game.Platform.Adverts.HasVideo = true;
        game.Platform.Adverts.Answers.Enqueue(AdvertEnd.Rewarded);
        myUser.Gold = 30;
        game.Click("Shop");
        game.RunSeconds(0.5);

        game.Click("VideoCoin");
        // Three seconds leave time for the coin to land. The count on screen must then have
        // followed the profile from 30 to 31, with the old number gone.
        game.RunSeconds(3);

        Assert.Equal((31, 31), (myUser.Gold, Saved().Gold));
        Assert.Contains("31", game.Texts);
        Assert.DoesNotContain("30", game.Texts);
    }

    [Fact]
    public void A_cancelled_purchase_leaves_the_shop_open_for_another_try()
    {
        Popups.ShowShopPopupNew("ShopButtonMap");
        game.RunSeconds(0.5);
        game.Click("coins_1/Buy");
        // Takes the latest purchase. The cancelled one stays in the list, which is why the second
        // try below brings the count to 2.
        game.Answer(Billing.Purchases[^1].Cancel);
        game.Click("ok");
        game.RunSeconds(1);

        // Closing the notice must leave the shop as the one open popup, neither closed nor covered
        // by another.
        Assert.Equal([PopupType.ShopNew], MapGame.OpenPopups);
        game.Click("coins_1/Buy");
        Assert.Equal(2, Billing.Purchases.Count);
    }

    public static TheoryData<string, string> BuyButtons => new()
    {
        { "popup-shop", "coins_1/Buy" },
        { "popup-shop", "BuyOffer" },
        { "popup-buy-gold", "coins_6/Buy" },
        { "popup-buy-gold-short", "coins_3/Buy" },
        { "popup-value-expansion", "buy" },
        { "popup-value-expansion-new", "buy" },
        { "popup-more-lives-starter", "BuyOffer" },
    };

    [Theory]
    [MemberData(nameof(BuyButtons))]
    public void Offline_every_buy_button_shows_the_internet_notice_and_its_popup_stays(string sample, string button)
    {
        Show(sample);
        // Copied before the click, to keep the popups as they were. Both sides are sorted later,
        // so only the set of popups matters: the earlier ones and a single added notice.
        var open = MapGame.OpenPopups.ToList();
        Device.IsOnline = false;

        game.Click(button);
        game.RunSeconds(0.5);

        Assert.Empty(Billing.Purchases);
        Assert.Contains(Language.Get("no_internet_connection"), game.Texts);
        Assert.Equal(open.Append(PopupType.Info).Order(), MapGame.OpenPopups.Order());
    }

    [Theory]
    [InlineData(false, "coins_1")]
    [InlineData(true, "coins_6")]
    public void The_shop_lists_its_packs_from_the_smallest_or_in_reverse(bool reverse, string first)
    {
        GameSettings.ShopsReverseOrder = reverse;
        Popups.ShowShopPopupNew("ShopButtonMap");
        game.RunSeconds(0.5);

        // Puts the cards in reading order: the higher row first, then left to right. Heights are
        // rounded to a tenth, so that cards of one row with a tiny difference, such as 3.42 and
        // 3.44, count as level and are ordered by their horizontal place.
        var cards = Enumerable.Range(1, 6).Select(pack => game.FindClickable($"coins_{pack}/Buy")!)
            .OrderByDescending(card => Calc.RoundToInt(card.WorldBox.Centre.Y * 10)).ThenBy(card => card.WorldBox.Centre.X);
        // The buy button's parent is the card, which bears the pack's name.
        Assert.Equal(first, cards.First().Parent!.Name);
    }

    [Fact]
    public void A_payer_is_shown_the_stronger_unlimited_pack_on_every_third_opening_from_the_fourth()
    {
        myUser.PackagePower = 2;
        // Select is lazy, so the seven openings happen only while the assertion below reads the
        // sequence. The package is read while the shop is open, before the click that closes it.
        var shown = Enumerable.Range(1, 7).Select(_ =>
        {
            Popups.ShowShopPopupNew("ShopButtonMap");
            game.RunSeconds(0.5);
            var package = myUser.userRecomendedOffer.StorePackage;
            game.Click("ShopNew/Close");
            game.RunSeconds(1);
            return package;
        });

        // The stronger pack comes at openings 4 and 7, three apart, and the first three openings
        // show the weaker one.
        Assert.Equal(["unlimited_2", "unlimited_2", "unlimited_2", "unlimited_3", "unlimited_2", "unlimited_2", "unlimited_3"],
            shown);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, false, false)]
    [InlineData(0, true, false)]
    public void Only_a_non_payer_who_pressed_nothing_is_offered_free_gold_as_the_shop_closes(
        int power, bool pressVideo, bool offered)
    {
        game.Platform.Adverts.HasVideo = true;
        game.Platform.Adverts.Answers.Enqueue(AdvertEnd.Closed);
        myUser.PackagePower = power;
        Popups.ShowShopPopupNew("ShopButtonMap");
        game.RunSeconds(0.5);
        // The queued video is closed early and pays nothing, yet the press alone is enough to hold
        // back the offer and to count as one ask.
        if (pressVideo)
        {
            game.Click("VideoCoin");
            game.RunSeconds(1);
        }

        game.Click("ShopNew/Close");
        game.RunSeconds(1);

        Assert.Equal(offered, Popups.IsPopupOpened(PopupType.FreeCoin));
        Assert.Equal(pressVideo ? 1 : 0, AdsController.Instance.GetNumberOfFreeCoinsAdsWatched());
    }

    [Theory]
    [InlineData("coins_1", 15, 55)]
    [InlineData("coins_5", 550, 1100)]
    [InlineData("coins_6", 550, 1100)]
    public void The_short_buy_gold_layout_shows_the_offered_pack_and_the_next_and_more_brings_all_six(
        string offered, int first, int second)
    {
        GameSettings.ShortBuyGoldPopup = true;
        myUser.userSinglePackageOffer = new SinglePackageOffer(new DailyReward(), offered);
        Popups.ShowBuyGoldPopup("RewindPopup");
        game.RunSeconds(0.5);
        var shown = Enumerable.Range(1, 6).Where(pack => game.CanClick($"coins_{pack}/Buy"));
        // This reads the lazy sequence, and so has to come before the click on ShowMore, after
        // which more packs can be clicked. With coins_6 offered there is no next pack, so the last
        // two are shown, just as for coins_5.
        Assert.Equal([first, second], shown.Select(pack => GameSettings.packagesAndGoldString[$"coins_{pack}"]));

        game.Click("ShowMore");
        // None of the three cases shows coins_4 at first, so this click works only if the
        // remaining packs were really added.
        game.Click("coins_4/Buy");
        Assert.Equal("Pop_buyGold", StorePlay.Store.evOpenedFrom);
        Assert.Contains(game.Platform.Journal.Entries, entry => entry.Event == "BuyGoldClickedShowMore");
    }

    [Fact]
    public void A_request_for_gold_opens_the_whole_shop_while_that_is_tried_and_its_close_closes_the_shop()
    {
        // The trial value is a string and must be in place before gold is asked for. The origin
        // then carries the prefix Shop before the name that the caller gave.
        ABTestingController.RemoteVars[nameof(ABTestingVariable.ShopInsteadOfBuyGold)] = "true";
        Popups.ShowBuyGoldPopup("RewindPopup");
        game.RunSeconds(0.5);
        Assert.Equal([PopupType.ShopNew], MapGame.OpenPopups);
        Assert.Equal("ShopRewindPopup", StorePlay.Store.GetOpenedFromPlace());

        // The caller still hides the popup it asked for, and that has to close the shop standing
        // in its place. The check follows at once, with no frames run in between.
        Popups.HideBuyGoldPopup();
        Assert.Empty(MapGame.OpenPopups);
    }

    [Theory]
    [InlineData(3, false, "$14.99", "sec_exp3")]
    [InlineData(0, true, "$1.99", "sec_expa0")]
    [InlineData(0, false, "$0.99", "sec_exp0")]
    public void The_older_value_expansion_popup_sells_the_pack_of_the_segment(
        int power, bool dearer, string price, string product)
    {
        (myUser.PackagePower, GameSettings.ValueExpensive) = (power, dearer);
        // The segment picks the pack and the dearer setting its variant: segment 0 sells sec_exp0
        // for $0.99, or sec_expa0 for $1.99 when the setting is on.
        NewPopup.ShowPopup(PopupType.ValueExpansion);
        game.RunSeconds(0.5);
        Assert.Contains(price, game.Texts);

        game.Click("buy");
        Assert.Equal(product, Billing.Purchases.Single().Product.Id);
        Assert.Equal("Pop_sec_exp", StorePlay.Store.evOpenedFrom);
    }

    [Fact]
    public void The_new_value_expansion_popup_starts_a_non_payers_clock_once()
    {
        myUser.PackagePower = 0;
        myUser.userRecomendedOffer.SetDefaultOffer();
        NewPopup.ShowPopup(PopupType.NewValueExpansion);
        game.RunSeconds(0.5);
        var first = myUser.LastValueExpTime;
        game.Click("NewValueExpansion/Close");
        game.RunSeconds(2);
        NewPopup.ShowPopup(PopupType.NewValueExpansion);

        // Rules out a clock that was never started, since two untouched values would also be equal
        // in the next check. The saved time may differ by up to a second.
        Assert.NotEqual(DateTime.MinValue, first);
        Assert.Equal(first, myUser.LastValueExpTime);
        Assert.Equal(first, Saved().LastValueExpTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_second_press_of_a_booster_buy_button_while_its_popup_closes_buys_nothing_more()
    {
        Show("popup-buy-booster");
        myUser.Gold = 100;
        // The place is noted while the button can still be found. Both clicks then aim at that
        // point with no frames between them, so the second one meets a popup that is already
        // closing.
        var buy = game.FindClickable("buy")!.WorldBox.Centre;

        game.ClickAt(buy);
        game.ClickAt(buy);
        game.RunSeconds(1);

        // The price has gone exactly once. A second purchase would take it twice, or ask for more
        // gold if the rest did not suffice, which the last check excludes.
        Assert.Equal(100 - GameSettings.boostersPrices[2], myUser.Gold);
        Assert.False(Popups.IsPopupOpened(PopupType.NewBuyGold));
    }

    void Show(string name)
    {
        var sample = Sample.All.Single(sample => sample.Name == name);
        game.Run(sample.Show(), 180);
        game.RunSeconds(sample.Settle);
    }
}
