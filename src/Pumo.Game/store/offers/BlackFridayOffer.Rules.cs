namespace Pumo.Game;

// When the offer is on.
public sealed partial class BlackFridayOffer
{
    [NotBuilt]
    public bool IsActive() => false;
}
