/*
 * Checks which pack the shop puts forward by default, from the player's segment in PackagePower
 * and a stored count of shop openings. The tests set these inputs first and then call
 * SetDefaultOffer, which reads them; the store itself is never opened.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The packs that the shop recommends and the gold pack offered alone, until the server names others.</summary>
public sealed class RecommendedOfferTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With segment 5, an opening count of 3 moves the offer up from unlimited_5 to unlimited_6,
    /// while 2 does not. Segment 0 gets the starter pack, and segment 6 stays at unlimited_6, the
    /// pack that segment 5 is moved up to.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "starter_0", "$0.99", 15)]
    [InlineData(5, 3, "unlimited_6", "$99.99", 1350)]
    [InlineData(5, 2, "unlimited_5", "$44.99", 590)]
    [InlineData(6, 0, "unlimited_6", "$99.99", 1350)]
    public void The_default_pack_follows_the_segment_and_every_third_opening_of_the_shop(
        int power, int openings, string package, string price, int gold)
    {
        (myUser.PackagePower, GameSettings.UnlimitedPacksPriceList[5]) = (power, "$99.99");
        // The counter has to be stored before SetDefaultOffer runs, because the choice is made
        // from it there.
        StoredSettings.SetInt(GameSettings.shopOpenCounterKey, openings);
        var offer = new ShopRecomendedOffer();

        offer.SetDefaultOffer();

        Assert.Equal((package, price, gold), (offer.StorePackage, offer.GetPrice(), offer.Content.Counts[0]));
        // A second offer, made without calling SetDefaultOffer, must come to the same content as
        // the first.
        Assert.Equal(offer.Content.FormatToString(), new ShopRecomendedOffer().Content.FormatToString());
    }

    [Fact]
    public void A_recommended_pro_pack_is_priced_as_the_pro_pack()
    {
        var offer = new ShopRecomendedOffer(GameSettings.ProPackItems, "pro_0");
        Assert.Equal(GameSettings.ProPackPrice, offer.GetPrice());
    }

    /// <summary>
    /// Segment 0 has no pack of its own number and gets pack 1; segment 4 gets pack 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 4)]
    public void The_gold_pack_offered_alone_is_the_segments_with_nothing_added(int power, int pack)
    {
        myUser.PackagePower = power;
        var offer = new SinglePackageOffer();
        offer.SetDefaultOffer();

        Assert.Equal((pack, false), (offer.GetID(), offer.HasContent()));
    }
}
