namespace Pumo.Game;

// When a sale shows by itself.
public partial class SaleOffer
{
    [NotBuilt]
    public bool CanShowPopup() => false;

    [NotBuilt]
    public bool OpenAutomatic(int mapEntries, int sessionCount) => false;
}
