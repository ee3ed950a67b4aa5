/*
 * Checks timed offers from the popup down to the billing record. Most tests open a named sample
 * through Show, others build the offer in the profile and open its popup directly; then they
 * click, let game time run and compare the recorded purchases, the texts on screen and the
 * profile. Clicking buy only records a purchase, and the reward follows when the test confirms it.
 * The helpers at the end read result titles, label texts and the time left of unlimited lives.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The timed offers' popups, pressed as a player presses them: each sells its own pack, and none sells once it ended.</summary>
public sealed class OfferScreenTests : IDisposable
{
    readonly HeadlessGame game = NewGame().OpenStore();

    public OfferScreenTests() => Device.IsOnline = true;

    public void Dispose() => game.Dispose();

    MemoryBilling Billing => game.Platform.Billing;

    /// <summary>Each popup's buy button, the product it sells, and the name that the payment sheet gives that product.</summary>
    public static TheoryData<string, string, string, string> BuyButtons => new()
    {
        { "popup-super-sale", "buy", "supersale_2", "super_sale" },
        { "popup-decoy-offer", "Buy2", "decoy_3_2", "decoy_title" },
        { "popup-decoy-offer-entry", "Buy0", "decoy_0_0", "decoy_title" },
        { "popup-single-package", "buy", "coins_3", "gold_amount" },
        { "popup-early-bird", "buy", "early_0", "early_bird_title" },
        { "popup-special-offer", "buy", "specialoffer_1", "special_offer_title" },
        { "popup-initial-offer", "buy", "specialoffer_2", "special_offer_title" },
        { "popup-seasonal-offer", "Buy1", "blackfriday_2_1", "seasonal_offer_autumn" },
        { "popup-seasonal-offer-valentines", "Buy1", "blackfriday_4_1", "seasonal_offer_valentines" },
        { "popup-sticker-offer", "buy", "sticker_3_1", "special_offer_title" },
    };

    [Theory]
    [MemberData(nameof(BuyButtons))]
    public void Each_buy_button_starts_the_purchase_of_its_own_product_and_the_sheet_names_it(
        string sample, string button, string product, string name)
    {
        Show(sample);
        game.Click(button);
        game.RunSeconds(0.5);

        var purchase = Billing.Purchases.Single();
        Assert.Equal(product, purchase.Product.Id);
        // The test puts up the payment sheet itself, for the purchase that the click recorded, to
        // read how it names the product.
        TestPurchaseSheet.Show(purchase);
        game.RunSeconds(0.5);
        var sheet = Popups.rootEl.GetInChildren<TestPurchaseSheet>()!.Node;
        var texts = TextsIn(sheet);
        // Only names with an [n] placeholder are changed by the replacement. The gold pack coins_3
        // is the case that needs it, and its amount is 120.
        Assert.Contains(Language.Get(name).Replace("[n]", "120", StringComparison.Ordinal), texts);
        // The raw product id must not appear in any label, not even inside a longer text.
        Assert.DoesNotContain(texts, text => text.Contains(product, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(BlackFridayOfferType.NORMAL, "seasonal_offer_autumn")]
    [InlineData(BlackFridayOfferType.VALENTINES, "seasonal_offer_valentines")]
    public void A_bought_seasonal_pack_is_titled_by_its_skin(BlackFridayOfferType type, string title)
    {
        // Both cases differ only in the type, so the title of the result can come from nothing
        // else.
        myUser.userBlackFridayOffer = new BlackFridayOffer(41, type, Clock.Now.AddHours(30), true);
        Popups.ShowBlackFridayOfferPopup();
        game.RunSeconds(0.5);
        game.Click("Buy0");
        game.RunSeconds(0.5);
        Billing.Purchases.Single().Confirm();
        game.RunSeconds(0.5);

        Assert.Equal(Language.Get(title), ResultTitle());
    }

    [Theory]
    [InlineData(1, "super_sale")]
    [InlineData(4, "valentines_super_sale")]
    public void A_valentines_sale_is_titled_so_in_its_popup_as_on_the_map(int type, string title)
    {
        OfferSamples.SuperSale(type, hours: 20);
        game.RunSeconds(0.5);

        Assert.Equal(Language.Get(title), Scenes.Find<SuperSalePopup>()!.Node.GetInChildren<DialogBoard>()!.Title.Text);
    }

    [Theory]
    [InlineData("popup-super-sale-ended", "buy")]
    [InlineData("popup-decoy-offer-ended", "Buy1")]
    public void An_ended_offer_sells_nothing_and_says_so(string sample, string button)
    {
        Show(sample);

        // No clickable node may be left under the button's name, so the offer cannot be bought,
        // and the text must give the reason.
        Assert.Null(game.FindClickable(button));
        Assert.Contains(Language.Get("offer_ended"), game.Texts);
        Assert.Empty(Billing.Purchases);
    }

    [Fact]
    public void A_sale_that_ends_while_it_is_shown_stops_selling_and_is_reset()
    {
        // 0.01 hours is 36 seconds: long enough for the buy button to be seen first, and well
        // within the two minutes that the clock is moved on below.
        OfferSamples.SuperSale(type: 1, hours: 0.01);
        game.RunSeconds(0.5);
        Assert.NotNull(game.FindClickable("buy"));

        game.WallClock.Advance(TimeSpan.FromMinutes(2));
        // The popup is given time to notice the end by itself, as nothing is clicked or reopened
        // after the clock has moved.
        game.RunSeconds(1.5);

        Assert.Null(game.FindClickable("buy"));
        Assert.Equal(0, myUser.userSuperSale.timeLeftInSeconds);
        Assert.False(myUser.userSuperSale.OpenAutomatic(1, 1));
    }

    [Fact]
    public void The_decoy_packs_of_segment_three_show_their_bundles_and_discount_tags()
    {
        Show("popup-decoy-offer");

        Assert.Equal("decoy_3_2", myUser.userDecoyOffer.ProductOf(2));
        Assert.Contains("x210", game.Texts);
        Assert.Contains("20%\n" + Language.Get("sale"), game.Texts);
        // 26 * 3600 + 5 seconds must read as 26 hours, 0 minutes and 5 seconds: hours do not roll
        // over into days, and single digits get no leading zero.
        Assert.Equal("26" + Language.Get("date_format_hour") + " : 0" + Language.Get("date_format_minute") + " : 5"
            + Language.Get("date_format_secunde"), DecoyOfferPopup.TimerText(TimeSpan.FromSeconds(26 * 3600 + 5)));
    }

    [Fact]
    public void The_seasonal_free_pack_is_claimed_once_both_paid_packs_are_bought()
    {
        Show("popup-seasonal-offer-ramadan");
        // Taken before the claim, so that the check measures what the gift added and not what the
        // sample started with.
        int rapid = myUser.Boosters[0];
        game.Click("seasonal_offer_claim");
        game.RunSeconds(0.5);

        Assert.True(myUser.userBlackFridayOffer.boughtOffers[BlackFridayOffer.FreePack]);
        // The gift is 1440 minutes of unlimited lives, which is 86,400 seconds, and eight
        // boosters.
        Assert.Equal((1440 * 60, rapid + 8), (UnlimitedSeconds(), myUser.Boosters[0]));
        Assert.Equal(Language.Get("seasonal_offer_ramadan"), ResultTitle());
        game.Click("collect");
        game.RunSeconds(1);
        // Opened a second time to see that the notice about the gift stays away after the claim.
        // The empty purchase list shows that the gift never went through billing.
        Popups.ShowBlackFridayOfferPopup();
        game.RunSeconds(0.5);
        Assert.DoesNotContain(Language.Get("seasonal_offer_notice"), game.Texts);
        Assert.Empty(Billing.Purchases);
    }

    [Fact]
    public void With_one_seasonal_pack_bought_the_other_is_for_sale_and_the_gift_waits()
    {
        Show("popup-seasonal-offer-valentines");

        // The first pack is already bought in this sample. Its button is gone, the gift cannot be
        // claimed yet, and the second pack still sells.
        Assert.Null(game.FindClickable("seasonal_offer_claim"));
        Assert.Contains(Language.Get("seasonal_offer_notice"), game.Texts);
        Assert.Null(game.FindClickable("Buy0"));
        game.Click("Buy1");
        game.RunSeconds(0.5);
        Assert.Equal("blackfriday_4_1", Billing.Purchases.Single().Product.Id);
    }

    [Fact]
    public void The_early_bird_standing_in_for_more_lives_opens_them_when_closed_unbought()
    {
        // The argument makes this popup stand in for the one with more lives, which must follow
        // when the player closes it without buying.
        Popups.ShowEarlyBirdPopup(true);
        game.RunSeconds(0.5);
        game.Press(Key.Escape);
        game.RunSeconds(1);

        Assert.True(Popups.IsPopupOpened(PopupType.MoreLives));
        Assert.False(Popups.IsPopupOpened(PopupType.EarlyBirdOffer));
    }

    [Fact]
    public void A_bought_sticker_offer_closes_its_window_in_the_saved_profile_too()
    {
        Show("popup-sticker-offer");
        game.Click("buy");
        game.RunSeconds(0.5);
        Billing.Purchases.Single().Confirm();
        game.RunSeconds(0.5);
        game.Click("collect");
        game.RunSeconds(1);

        // The live and the saved profile are compared together, because a state changed only in
        // memory would be lost at the next start.
        Assert.Equal((StickerOfferState.START_2, StickerOfferState.START_2), (myUser.userStickerOffer.state, Saved().StickerOffer.state));
        Assert.False(Popups.IsPopupOpened(PopupType.StickerSpecialOfferPopup));
    }

    [Fact]
    public void The_full_sticker_set_shows_its_finish_and_closing_the_story_opens_the_offer()
    {
        Show("popup-sticker-story-full");
        Assert.Contains(Language.Get("sticker_finish_2"), game.Texts);

        // The offer becomes due while the story is already open, so it has to be looked up when
        // the story closes and not when it opens.
        myUser.userStickerOffer.state = StickerOfferState.OFFER_2;
        myUser.userStickerOffer.secondOfferReceivedTime = Clock.Now;
        game.Click("ok");
        game.RunSeconds(1);

        Assert.True(Popups.IsPopupOpened(PopupType.StickerSpecialOfferPopup));
    }

    /// <summary>
    /// Rounding absorbs the fraction of a second that may pass between the grant and this reading:
    /// 86,399.5 seconds left still gives 86,400.
    /// </summary>
    static int UnlimitedSeconds() => (int)Math.Round((myUser.InfinityLivesPlayTimeEnd - Clock.Now).TotalSeconds);

    /// <summary>
    /// Reads the title from the purchase result popup, so it needs that popup to be open and fails
    /// on a null node otherwise.
    /// </summary>
    static string ResultTitle() =>
        Popups.rootEl.GetInChildren<PurchaseCompletePopup>()!.Node.GetInChildren<DialogBoard>()!.Title.Text;

    static List<string> TextsIn(Node node) => [.. node.GetAllInChildren<Label>().Select(label => label.Text)];

    void Show(string name)
    {
        // The sample must exist exactly once, or Single throws. Its own settling time is waited
        // out before the caller clicks, since each sample sets how long it needs.
        var sample = Sample.All.Single(sample => sample.Name == name);
        game.Run(sample.Show(), 180);
        game.RunSeconds(sample.Settle);
    }
}
