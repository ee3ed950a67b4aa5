namespace Pumo.Game;

// The price texts that are shown until the store has loaded the real ones.
public static partial class GameSettings
{
    /// <summary>The gold in each gold pack, by product id.</summary>
    public static Dictionary<string, int> packagesAndGoldString = new()
    {
        ["coins_1"] = 15,
        ["coins_2"] = 55,
        ["coins_3"] = 120,
        ["coins_4"] = 260,
        ["coins_5"] = 550,
        ["coins_6"] = 1100,
    };

    /// <summary>The price of each amount of gold.</summary>
    public static Dictionary<int, string> newestPricePackagesString = new()
    {
        [15] = "$1.99",
        [55] = "$4.99",
        [120] = "$9.99",
        [260] = "$19.99",
        [550] = "$39.99",
        [1100] = "$74.99",
    };

    public static bool ShortBuyGoldPopup;
    public static bool ShopsReverseOrder;

    public static string priceStringGamePassClassic = "4.99$";
    public static string priceSpecialOfferstring = "$1.05";
    public static string priceSpecialOffer2string = "$1.05";
    public static string priceValentinesOfferstring = "$2.2";
    public static string pricePiggyBankString = "$5.5";
    public static string priceEarlyBirdOfferS = "$0.99";
    public static string StarterPackA = "$1.99";
    public static string NewStarterPackPrice = "$0.99";

    // Set by the store once it has written the price.
    public static bool priceSpecialOfferLoadedFromSingletoneStore;
    public static bool priceSpecialOffer2LoadedFromSingletoneStore;
    public static bool priceValentinesOfferFromSingletoneStore;
    public static bool pricePiggyBankFromSingletoneStore;

    public static List<string> UnlimitedPacksPriceList = ["$3.99", "$7.99", "$14.99", "$24.99", "$44.99", "$99.99"];

    // By payer tier.
    public static List<string> SuperSalePricesS = ["$2.99", "$6.99", "$15.99", "$19.99", "$34.99", "$74.99", "$99.99"];
    public static List<decimal> SuperSalePricesD = [2.99m, 6.99m, 15.99m, 19.99m, 34.99m, 74.99m, 99.99m];
    public static List<string> ValueExpansionOffers = ["$0.99", "$3.99", "$6.99", "$14.99", "$19.99", "$29.99", "$49.99"];

    /// <summary>Three packs for each decoy segment.</summary>
    public static List<string[]> DecoyOfferPrices =
    [
        ["$1.99", "$3.99", "$4.99"],
        ["$1.99", "$3.99", "$4.99"],
        ["$4.99", "$8.99", "$9.99"],
        ["$9.99", "$18.99", "$19.99"],
        ["$19.99", "$28.99", "$29.99"],
        ["$39.99", "$48.99", "$49.99"],
        ["$74.99", "$94.99", "$99.99"],
    ];

    /// <summary>Two prices for each segment of the seasonal offer.</summary>
    public static List<string[]> BlackFridayOfferPrices =
    [
        ["$4.99", "$9.99"],
        ["$4.99", "$9.99"],
        ["$4.99", "$9.99"],
        ["$9.99", "$15.99"],
        ["$15.99", "$24.99"],
        ["$24.99", "$34.99"],
        ["$49.99", "$75.99"],
    ];

    // Patterns that find the number in a price text.
    public static string GetPriceRegex = @"[0123456789]+(\.|,)([0123456789])*";
    public static string PriceRegex1 = @"([0123456789\.,])*[0123456789]([0123456789\.,])*";
    public static string PriceRegex2 = @"([0123456789\., ])*[0123456789]([0123456789\., ])*";
    public static string PriceRegex3 = @"[0123456789]([0123456789\.,])*";
    public static string PriceRegex4 = @"([0123456789\.,])*[0123456789]([0123456789\.,])*";
}
