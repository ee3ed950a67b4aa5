/*
 * Checks the store's fixed tables and naming rules by calling them directly, with no game running.
 * They cover the registered ids, their pictures, store ids, list prices and the names sent to
 * analytics. Several lookups answer an unknown id with a fallback instead of failing, so the tests
 * check both that sold products avoid it and that other ids reach it.
 */
namespace Pumo.Tests;

public sealed class StoreCatalogueTests
{
    [Fact]
    public void The_ninety_two_ids_are_registered_once_each_in_their_order()
    {
        var ids = SingletoneStore.RegisteredIds;

        // Equal totals with and without Distinct prove that no id is registered twice.
        Assert.Equal((92, 92), (ids.Count, ids.Distinct().Count()));
        // Samples at the seams between families fix the order: at 30 and 31, decoy_0_2 is followed
        // by decoy_1_0, so the last number runs fastest.
        Assert.Equal(["coins_1", "coins_6", "starter_0", "decoy_0_2", "decoy_1_0", "blackfriday_6_1", "sec_expa0", "booster_6"],
            [ids[0], ids[5], ids[6], ids[30], ids[31], ids[62], ids[65], ids[^1]]);
        // 0.01 is the price given to an id that no rule knows, so a product registered without a
        // price is caught here.
        Assert.All(ids, id => Assert.NotEqual(0.01m, SingletoneStore.ListPrice(id)));
    }

    /// <summary>The test payment sheet shows what is bought: no product the store sells falls back to a plain gift box.</summary>
    [Fact]
    public void Every_product_is_pictured_by_its_own_goods()
    {
        Assert.All(SingletoneStore.RegisteredIds, id => Assert.NotEqual("Icons/gift", StoreGoods.Picture(id)));
        Assert.Equal(["Icons/gold_pack4", "Icons/sticker_album", "Icons/sale_tag", "Icons/chest_open", "Icons/offer_heart"],
            new[] { "coins_4", "sticker_2_1", "supersale_3", "early_0", "valentinesoffer" }.Select(StoreGoods.Picture));
    }

    /// <summary>
    /// The change is a lookup and not a pattern: sec_exp_3 loses its underscore, while sec_exp_a3,
    /// close as it looks, comes back as it went in, like any unknown id.
    /// </summary>
    [Theory]
    [InlineData("sec_exp_a0", "sec_expa0")]
    [InlineData("sec_exp_3", "sec_exp3")]
    [InlineData("sec_exp_a3", "sec_exp_a3")]
    [InlineData("coins_2", "coins_2")]
    [InlineData("nonsense", "nonsense")]
    public void Only_the_value_expansion_packs_have_other_store_ids(string ingame, string store) =>
        Assert.Equal(store, new SingletoneStore().GetStoreID(ingame));

    /// <summary>
    /// Prices are known by store id: sec_exp3 costs 14.99, but its in-game form sec_exp_3 falls to
    /// 0.01. So does a number outside its family, such as coins_0 or blackfriday_3_2.
    /// </summary>
    [Theory]
    [InlineData("coins_1", 1.99)]
    [InlineData("coins_6", 74.99)]
    [InlineData("unlimited_3", 14.99)]
    [InlineData("sec_exp3", 14.99)]
    [InlineData("sec_exp_3", 0.01)]
    [InlineData("sticker_0_1", 0.99)]
    [InlineData("sticker_6_2", 99.99)]
    [InlineData("decoy_2_1", 8.99)]
    [InlineData("blackfriday_3_1", 15.99)]
    [InlineData("blackfriday_3_2", 0.01)]
    [InlineData("piggybank_1", 4.99)]
    [InlineData("coinpackage6", 16.99)]
    [InlineData("bundle4", 31.99)]
    [InlineData("coins_0", 0.01)]
    public void List_prices_come_from_the_family_and_its_numbers(string id, double dollars) =>
        Assert.Equal(dollars, SingletoneStore.GetProductPriceUSD(id), 6);

    /// <summary>
    /// Order matters where one id fits two rules: sec_exp0 is the starter pack, though its family
    /// is otherwise named RecommendedForYou with the number. An id like coins_3, which no rule
    /// renames, stays as it is.
    /// </summary>
    [Theory]
    [InlineData("sec_exp0", "StarterPack")]
    [InlineData("sec_exp4", "RecommendedForYou4")]
    [InlineData("supersale_5", "SuperSale5")]
    [InlineData("booster_2", "BoosterPack2")]
    [InlineData("coins_3", "coins_3")]
    [InlineData("coinpackage9", "CoinPackage15Coins")]
    [InlineData("new_coinpackage4", "CoinPackage250CoinsNew")]
    [InlineData("bundle6", "GrandLoyalty")]
    [InlineData("", "")]
    public void Analytics_names_follow_the_first_rule_that_matches(string id, string name) =>
        Assert.Equal(name, SingletoneStore.GetProductDisplayName(id));

    [Fact]
    public void Shop_package_and_booster_names_are_empty_outside_their_tables()
    {
        Assert.Equal(("GrandLoyalty", ""), (SingletoneStore.GetShopPackageDisplayName("pack_loy_grand"),
            SingletoneStore.GetShopPackageDisplayName("coins_1")));
        // Booster numbers end at 7; 8 gives an empty name and does not throw.
        Assert.Equal(("BoosterColor", ""), (SingletoneStore.GetBoosterNameByNumber(7), SingletoneStore.GetBoosterNameByNumber(8)));
    }
}
