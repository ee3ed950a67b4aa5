namespace Pumo.Game;

/// <summary>How a product is pictured and named where it is sold, as goods rather than as an id.</summary>
public static class StoreGoods
{
    public static string Picture(string productId) => productId switch
    {
        ['c', 'o', 'i', 'n', 's', '_', >= '1' and <= '6' and var n] => $"Icons/gold_pack{n}",
        _ when productId.StartsWith("unlimited", StringComparison.Ordinal) => "Icons/life_infinite",
        _ when productId.StartsWith("booster", StringComparison.Ordinal) => "Icons/booster_cannon",
        _ when productId.StartsWith("piggy", StringComparison.Ordinal) => "Icons/piggy",
        _ => "Icons/gift",
    };

    public static string Name(string productId) => productId switch
    {
        ['c', 'o', 'i', 'n', 's', '_', >= '1' and <= '6' and var n] =>
            Language.Get("gold_amount").Replace("[n]", $"{SingletoneStore.GoldPacks[n - '1']}", StringComparison.Ordinal),
        "starter_0" or "sec_exp0" or "sec_expa0" => Language.Get("starter_pack"),
        "pro_0" => Language.Get("pro_pack"),
        _ when productId.StartsWith("unlimited", StringComparison.Ordinal) => Language.Get("unlimited_pack"),
        _ when productId.StartsWith("sec_exp", StringComparison.Ordinal) => Language.Get("recommended_for_you"),
        _ when productId.StartsWith("booster", StringComparison.Ordinal) => Language.Get("booster_pack"),
        _ => Language.Get("in-app_purchase"),
    };
}
