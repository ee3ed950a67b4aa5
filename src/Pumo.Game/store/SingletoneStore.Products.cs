/*
 * Answers with fixed values: names come back as they were given, gold and price are 0, and the
 * place is empty, whatever the product or player.
 */
namespace Pumo.Game;

// What the analytics ask about a product.
public sealed partial class SingletoneStore
{
    [NotBuilt]
    public static string GetProductDisplayName(string productID) => productID;

    [NotBuilt]
    public static string GetShopPackageDisplayName(string package) => package;

    [NotBuilt]
    public static int GetCoinsByProduct(string productID) => 0;

    [NotBuilt]
    public static double GetProductPriceUSD(string productID) => 0;

    [NotBuilt]
    public string GetOpenedFromPlace() => "";
}
