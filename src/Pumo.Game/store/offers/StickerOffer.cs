namespace Pumo.Game;

public enum StickerOfferState
{
    START_1 = 1,
    COLLECTION_1,
    OFFER_1,
    START_2,
    COLLECTION_2,
    OFFER_2,
    COMPLETED,
}

/// <summary>Two sets of stickers won on hard levels, each of which opens an offer.</summary>
public sealed partial class StickerOffer
{
    public StickerOfferState state = StickerOfferState.START_1;
    public DateTime firstOfferReceivedTime;
    public DateTime secondOfferReceivedTime;
    public int lastHardLevelCompleted;
    public int stickersCollected;
    public int hoursOfferIsAvailable = 12;
}
