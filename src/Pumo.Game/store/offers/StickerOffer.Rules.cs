namespace Pumo.Game;

// When the offer shows.
public sealed partial class StickerOffer
{
    [NotBuilt]
    public bool CheckPopups() => false;
}
