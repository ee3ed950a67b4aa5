namespace Pumo.Game;

public sealed partial class LevelPlayPopup
{
    const int StickersPerCollection = 4;

    /// <summary>A boss level wins the next sticker of the album being collected.</summary>
    [LevelPopupStep]
    void ShowSticker()
    {
        var offer = myUser.userStickerOffer;
        if (offer.state is StickerOfferState.COLLECTION_1 or StickerOfferState.COLLECTION_2)
        {
            int sticker = offer.stickersCollected + (offer.state == StickerOfferState.COLLECTION_2 ? StickersPerCollection : 0);
            tags.Add().ShowFramed($"Avatars/avatar{sticker}", Language.Get("win_sticker"));
        }
    }
}
