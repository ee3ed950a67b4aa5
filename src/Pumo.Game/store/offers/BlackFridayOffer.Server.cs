namespace Pumo.Game;

// What the server's row of the seasonal offer fills.
public sealed partial class BlackFridayOffer
{
    public BlackFridayOffer()
    {
    }

    public BlackFridayOffer(int version, BlackFridayOfferType type, DateTime endDate, bool isLive) =>
        (this.version, this.type, this.endDate, this.isLive) = (version, type, endDate, isLive);
}
