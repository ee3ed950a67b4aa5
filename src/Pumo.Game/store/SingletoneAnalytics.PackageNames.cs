/*
 * Turns a package id into the name that analytics report: fixed ids have literal names, shop packs
 * and tiered offers take the store's display name, and other ids pass through unchanged.
 */
using System.Text.RegularExpressions;

namespace Pumo.Game;

// The names under which the analytics know the store's packages.
public sealed partial class SingletoneAnalytics
{
    /// <summary>
    /// Null also comes back as null; the tiered arm rules it out first because IsMatch throws on
    /// null.
    /// </summary>
    private static partial string? PackageName(string? package) => package switch
    {
        "bundle1" => "BasicPackMoney",
        "bundle2" => "FundamentalPackMoney",
        "bundle3" => "SuperbPackMoney",
        "bundle4" => "SplendidPackMoney",
        "bundle5" => "SpecialLoyaltyMoney",
        "bundle6" => "GrandLoyaltyMoney",
        "specialoffer_1" or "specialoffer_2" => "SpecialOffer",
        "valentinesoffer" => "ValentinesOffer",
        "pack_starter" or "pack_essentials" or "pack_surprise" or "pack_grand" or "pack_loy_grand" or "pack_loy_special" =>
            SingletoneStore.GetShopPackageDisplayName(package),
        not null when TieredOffer().IsMatch(package) => SingletoneStore.GetProductDisplayName(package),
        _ => package,
    };

    /// <summary>
    /// Anchored at both ends, so sec_exp6 matches while sec_exp7 and sec_exp10 do not.
    /// </summary>
    [GeneratedRegex("^(sec_exp[0-6]|sec_expa0|supersale_[0-6])$")]
    private static partial Regex TieredOffer();
}
