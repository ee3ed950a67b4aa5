namespace Pumo.Game;

public sealed partial class ShopRecomendedOffer
{
    public bool IsStarterPack() => storePackage?.StartsWith("starter", StringComparison.Ordinal) ?? false;

    [NotBuilt]
    public string GetPrice() => "";

    [NotBuilt]
    public void SetDefaultOffer() { }
}
