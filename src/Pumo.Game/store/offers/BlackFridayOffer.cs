namespace Pumo.Game;

public enum BlackFridayOfferType
{
    NORMAL = 1,
    VALENTINES,
    RAMADAN,
}

/// <summary>A seasonal offer: two packs for sale and a third for free.</summary>
public sealed partial class BlackFridayOffer
{
    public const int Packs = 3;

    public int version;
    public DateTime endDate;
    public BlackFridayOfferType type = BlackFridayOfferType.NORMAL;
    public bool[] boughtOffers = new bool[Packs];
    public bool isLive;
}
