namespace Pumo.Game;

// When the gift is on offer.
public sealed partial class UniqueEventGiftData
{
    [NotBuilt]
    public bool IsActive() => false;
}
