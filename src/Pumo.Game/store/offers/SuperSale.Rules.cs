namespace Pumo.Game;

// The occasion of the sale.
public sealed partial class SuperSale
{
    [NotBuilt]
    public int superSaleType => 0;
}
