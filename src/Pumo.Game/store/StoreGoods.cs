/*
 * Turns a store id into an icon path and a translated name for the player. Picture and Name each
 * run through a switch from the top, where the first matching arm wins, so exact ids must stand
 * before a prefix that also covers them. Name handles packs itself and leaves the rest to
 * OfferTitle, whose key it then translates. Unknown ids get a general picture and name, but a null
 * id throws at the first StartsWith.
 */
namespace Pumo.Game;

/// <summary>How a product is pictured and named where it is sold, as goods rather than as an id.</summary>
public static class StoreGoods
{
    /// <summary>
    /// For gold packs n is the digit itself, as a character, so coins_4 gives Icons/gold_pack4. The
    /// pattern wants exactly one digit from 1 to 6; coins_7 or coins_12 ends at the gift.
    /// </summary>
    public static string Picture(string productId) => productId switch
    {
        ['c', 'o', 'i', 'n', 's', '_', >= '1' and <= '6' and var n] => $"Icons/gold_pack{n}",
        _ when productId.StartsWith("unlimited", StringComparison.Ordinal) => "Icons/life_infinite",
        _ when productId.StartsWith("booster", StringComparison.Ordinal) => "Icons/booster_cannon",
        _ when productId.StartsWith("piggy", StringComparison.Ordinal) => "Icons/piggy",
        _ when productId.StartsWith("gamepass", StringComparison.Ordinal) => "Icons/pass",
        _ when productId.StartsWith("decoy", StringComparison.Ordinal) || productId.StartsWith("blackfriday", StringComparison.Ordinal)
            => "Icons/chest",
        _ when productId.StartsWith("sticker", StringComparison.Ordinal) => "Icons/sticker_album",
        "valentinesoffer" => "Icons/offer_heart",
        _ when productId.StartsWith("supersale", StringComparison.Ordinal) || productId.StartsWith("specialoffer", StringComparison.Ordinal)
            => "Icons/sale_tag",
        // The bundles of several goods.
        "starter_0" or "pro_0" or "early_0" => "Icons/chest_open",
        _ when productId.StartsWith("sec_exp", StringComparison.Ordinal) => "Icons/chest_open",
        _ => "Icons/gift",
    };

    /// <summary>
    /// A gold pack is named by its amount: for coins_4, '4' - '1' is 3, and GoldPacks[3] puts 260
    /// in place of [n]. The starter ids sec_exp0 and sec_expa0 must come before the sec_exp prefix,
    /// or they would be named as recommended packs.
    /// </summary>
    public static string Name(string productId) => productId switch
    {
        ['c', 'o', 'i', 'n', 's', '_', >= '1' and <= '6' and var n] =>
            Language.Get("gold_amount").Replace("[n]", Language.Number(SingletoneStore.GoldPacks[n - '1']), StringComparison.Ordinal),
        "starter_0" or "sec_exp0" or "sec_expa0" => Language.Get("starter_pack"),
        "pro_0" => Language.Get("pro_pack"),
        _ when productId.StartsWith("unlimited", StringComparison.Ordinal) => Language.Get("unlimited_pack"),
        _ when productId.StartsWith("sec_exp", StringComparison.Ordinal) => Language.Get("recommended_for_you"),
        _ when productId.StartsWith("booster", StringComparison.Ordinal) => Language.Get("booster_pack"),
        _ => Language.Get(OfferTitle(productId)),
    };

    /// <summary>The text key of the offer that sells the product, as its own popup is titled.</summary>
    static string OfferTitle(string productId) => productId switch
    {
        "early_0" => "early_bird_title",
        "valentinesoffer" => "valentines_super_sale",
        "gamepass_classic" => "gamepass",
        _ when productId.StartsWith("supersale", StringComparison.Ordinal) => "super_sale",
        _ when productId.StartsWith("decoy", StringComparison.Ordinal) => "decoy_title",
        _ when productId.StartsWith("blackfriday", StringComparison.Ordinal) => BlackFridayOffer.Title,
        _ when productId.StartsWith("specialoffer", StringComparison.Ordinal) || productId.StartsWith("sticker", StringComparison.Ordinal)
            => "special_offer_title",
        _ when productId.StartsWith("piggy", StringComparison.Ordinal) => "piggy_title",
        _ => "in-app_purchase",
    };
}
