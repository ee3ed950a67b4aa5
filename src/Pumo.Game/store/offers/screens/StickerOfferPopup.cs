using static Pumo.Game.StickerOfferState;

namespace Pumo.Game;

/// <summary>
/// The story of a sticker set: a friend has lost four stickers, and each boss level passed finds one. The full set brings the
/// offer.
/// </summary>
public sealed partial class StickerOfferPopup : Popup
{
    bool openedFromButton;

    static StickerOffer Offer => myUser.userStickerOffer;

    public void OnShow(bool openedFromButton)
    {
        this.openedFromButton = openedFromButton;
        if (Offer.state is START_1 or COLLECTION_1)
            ShowStory(1);
        else if (Offer.state is START_2 or COLLECTION_2)
            ShowStory(2);
        else
            ShowStory(Offer.state == OFFER_1 ? 1 : 2, complete: true);
        PlayIn();
    }

    /// <param name="complete">An offer or the end of the feature: the whole set, as at its finish.</param>
    public void ShowStory(int part, bool complete = false)
    {
        int found = complete ? StickerOffer.StickersPerSet : Offer.stickersCollected;
        for (int set = 0; set < Sets; set++)
            sets[set].Active = set == part - 1;
        for (int i = 0; i < StickerOffer.StickersPerSet; i++)
        {
            var sticker = stickers[part - 1][i];
            sticker.Active = i < found;
            if (i == found - 1 && !openedFromButton && !complete)
                sticker.Add(Kit.Firework()).Bump();
        }

        ShowCharacter(part, happy: found == StickerOffer.StickersPerSet);
        ShowSky(stars: found == StickerOffer.StickersPerSet);
        description.Text = Story(part, found);
        character.Active = found is 0 or StickerOffer.StickersPerSet;
        album.Active = !character.Active;
    }

    /// <summary>What the story says with some stickers found.</summary>
    public static string Story(int part, int found) => found switch
    {
        StickerOffer.StickersPerSet => Language.Get(part == 1 ? "sticker_finish_1" : "sticker_finish_2"),
        StickerOffer.StickersPerSet - 1 => Language.Get("sticker_find_one_more"),
        > 0 => Language.Get("sticker_find_more").Replace("[number]", (StickerOffer.StickersPerSet - found).ToString(CultureInfo.InvariantCulture)),
        _ => Language.Get(part == 1 ? "sticker_desc1" : "sticker_desc_2"),
    };

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideStickerOfferPopup();
        switch (Offer.state)
        {
            case START_1 or COLLECTION_1 or START_2 or COLLECTION_2 when !openedFromButton:
                Popups.ShowLevelPlayPopup(myUser.LevelsPassed, "StickerOfferClose");
                break;
            case OFFER_1 or OFFER_2:
                Popups.ShowStickerSpecialOfferPopup();
                break;
        }
    }
}
