/*
 * Tests the rules of the timed offers without opening their popups: when a sale, special or
 * seasonal offer may show, which tier an opening shows and how prices are written. Offers are
 * built in memory with their ends counted from the game's clock, and tests move that clock forward
 * instead of waiting. Prices and the opening counter live in shared settings, which the tests
 * write before they ask.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>When the timed offers may show and sell, what they cost and which pack an opening shows.</summary>
public sealed class OfferRuleTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Without conditions of its own a sale reopens on every map entry, so only its times decide
    /// the answer.
    /// </summary>
    static SuperSale Sale(int countdown, int secondsLeft, JsonMap? conditions = null) => new(
        1, GameSettings.SuperSaleRewards[0], "supersale_0", secondsLeft, DateText.From(Clock.Now), countdown,
        Clock.Now.AddSeconds(secondsLeft), 50, false, conditions ?? new JsonMap { ["EnterInMap"] = 1 });

    /// <summary>
    /// A countdown of -1 lets the sale show at once, and one second past its 3600 it is over. With
    /// a countdown of 30 it is not yet running at first but is after 1801 seconds. A countdown of 0
    /// runs and reopens, yet is refused the first showing.
    /// </summary>
    [Theory]
    [InlineData(-1, 3600, 0, true, true)]
    [InlineData(-1, 3600, 3601, false, false)]
    [InlineData(30, 7200, 0, false, false)]
    [InlineData(30, 7200, 1801, false, true)]
    [InlineData(0, 3600, 0, false, true)]
    [InlineData(-1, 0, 0, false, false)]
    public void A_sale_opens_by_itself_only_between_its_start_and_its_end(
        int countdown, int secondsLeft, int secondsLater, bool firstShowing, bool reopens)
    {
        var sale = Sale(countdown, secondsLeft);
        game.WallClock.Advance(TimeSpan.FromSeconds(secondsLater));

        Assert.Equal(firstShowing, sale.CanShowPopup());
        Assert.Equal(reopens, sale.OpenAutomatic(mapEntries: 5, sessionCount: 1));
        Assert.Equal(reopens, sale.IsRunning());
    }

    /// <summary>
    /// Either condition is enough. With 4 map entries, the 8th reopens the sale and the 6th does
    /// not; a 0 switches its condition off, leaving sessions to decide: 4 is a multiple of 2 and 3
    /// is not. Text that is no number counts as no condition.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 3, 3, false)]
    [InlineData(0, 2, 3, 4, true)]
    [InlineData(4, null, 8, 1, true)]
    [InlineData(4, null, 6, 1, false)]
    [InlineData("x", 1, 1, 1, true)]
    [InlineData("x", null, 1, 1, false)]
    public void A_running_sale_reopens_on_every_nth_map_entry_or_session(
        object enterInMap, object? sessionStarted, int entries, int sessions, bool reopens)
    {
        var conditions = new JsonMap { ["EnterInMap"] = enterInMap };
        // A null leaves the key out altogether, which is the case of a server that sent no session
        // rule.
        if (sessionStarted is not null)
            conditions["SessionStarted"] = sessionStarted;

        Assert.Equal(reopens, Sale(-1, 3600, conditions).OpenAutomatic(entries, sessions));
    }

    [Fact]
    public void With_segmentation_on_every_second_opening_shows_the_next_tier_and_the_top_tier_stays()
    {
        static int Opening(int power)
        {
            // The counter is raised before the question, so the first opening counts as 1. Odd
            // openings show the player's own tier and even ones the next: 1 gives 2, 2 gives 3, 3
            // gives 2.
            StoredSettings.SetInt(SuperSale.OpenCounterKey, StoredSettings.GetInt(SuperSale.OpenCounterKey) + 1);
            return SuperSale.CalculatePackage(power, StoredSettings.GetInt(SuperSale.OpenCounterKey));
        }

        Assert.Equal([2, 3, 2, 3], Enumerable.Range(0, 4).Select(_ => Opening(2)));
        // The counter runs on from the openings above, so both odd and even ones are covered; tier
        // 6 has no next tier to show.
        Assert.Equal([6, 6, 6], Enumerable.Range(0, 3).Select(_ => Opening(6)));
        Assert.Equal([1, 2], new[] { 1, 2 }.Select(opened => DecoyOffer.CalculatePackage(1, opened)));
    }

    /// <summary>
    /// The full price is the price divided by the share left to pay: 2.99 / 0.5 = 5.98 and 2.99 /
    /// 0.25 = 11.96. A price of 0 is read from the text instead, and a text whose form cannot be
    /// followed gives the bare number, 2598.
    /// </summary>
    [Theory]
    [InlineData("$2.99", "2.99", 50, "$5.98")]
    [InlineData("$2.99", "2.99", 75, "$11.96")]
    [InlineData("$2.99", "0", 50, "$5.98")]
    [InlineData("2,99 €", "2.99", 50, "5,98 €")]
    [InlineData("1.299,00", "1299", 50, "2598")]
    public void The_full_price_is_written_like_the_store_writes_the_price(string text, string price, int discount, string full)
    {
        GameSettings.SuperSalePricesS[3] = text;
        GameSettings.SuperSalePricesD[3] = decimal.Parse(price, CultureInfo.InvariantCulture);
        var sale = Sale(-1, 60);
        sale.UpdateContent(3);
        // Written after UpdateContent, so that the row's discount is the one that counts.
        sale.discount = discount;

        Assert.Equal(full, sale.GetFullPrice());
    }

    [Fact]
    public void The_former_early_bird_price_is_ten_times_the_price_in_its_own_form()
    {
        // The 0 offers no known price, so 0.99 has to come from the text. Ten times that is
        // written with two decimals, as $9.90 and not $9.9.
        var original = PriceText.GetOriginalPrice("$0.99", 0);
        Assert.Equal("$9.90", PriceText.GetNicePrice("$0.99", original, original * 10));
    }

    [Fact]
    public void A_special_offer_is_shown_after_its_fails_while_it_runs_and_never_after_its_end()
    {
        var offer = new SpecialOffer(new DailyReward(RewardType.Gold, 20), "special_offer", 3600, DateText.From(Clock.Now), 3,
            [12, 15], false);

        Assert.False(offer.ShowSpecialOffer(2));
        Assert.True(offer.ShowSpecialOffer(3));
        // Three fails are enough throughout, so only the level list [12, 15] separates the
        // answers.
        Assert.Equal([false, true, false, true], new[] { 11, 12, 14, 15 }.Select(level => offer.ShowSpecialOfferWithLevelList(level, 3)));
        Assert.False(offer.ShowSpecialOfferWithZeroLives(3));
        Assert.True(offer.SpecialOfferCompleteLevelCondition(12));

        // Zero required fails switches the offer off; it does not mean that it shows at once.
        offer.numberOfFails = 0;
        Assert.False(offer.ShowSpecialOffer(9));

        game.WallClock.Advance(TimeSpan.FromSeconds(3601));
        // Puts the required fails back, so that the passed end alone explains the refusals.
        offer.numberOfFails = 3;
        Assert.False(offer.ShowSpecialOffer(3) || offer.SpecialOfferCompleteLevelCondition(12) || offer.IsSpecialOfferActive());
    }

    [Fact]
    public void The_seasonal_offer_is_active_while_live_and_before_its_end()
    {
        var offer = new BlackFridayOffer(3, BlackFridayOfferType.RAMADAN, Clock.Now.AddHours(1), isLive: true);
        Assert.True(offer.IsActive());
        Assert.False(new BlackFridayOffer(3, BlackFridayOfferType.NORMAL, Clock.Now.AddHours(1), isLive: false).IsActive());

        // Lands exactly on the end, which no longer belongs to the offer.
        game.WallClock.Advance(TimeSpan.FromHours(1));
        Assert.False(offer.IsActive());
    }
}
