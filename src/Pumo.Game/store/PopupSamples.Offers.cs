/*
 * Registers gallery samples of the play, continue and lives popups in the states where they carry
 * an offer or a video button. Each sample sets the player's state first, then opens its popup, and
 * only then alters what is on screen, because OfferVideo and Recommend look up buttons that exist
 * once the popup is open.
 */
namespace Pumo.Game;

// The level and lives popups with offers and with videos, in the gallery.
static partial class PopupSamples
{
    [Catalog]
    static void RegisterOffers()
    {
        Define("play-sticker", () =>
        {
            (myUser.userStickerOffer.state, myUser.userStickerOffer.stickersCollected) = (StickerOfferState.COLLECTION_1, 2);
            ShowFirst(level => level.bossLevel);
        }, passed: 49);
        Define("play-video", () =>
        {
            Popups.ShowLevelPlayPopup(PlayedLevel.Index, "SelectLevel");
            OfferVideo(nameof(Glyph.Video));
        });
        Define("continue-pass", () =>
        {
            myUser.userGamePass.dailyExtraRewindAvailable = true;
            Continue(gold: 42, purpleStars: 0);
        });
        Define("continue-video", () =>
        {
            Continue(gold: 42, purpleStars: 0);
            OfferVideo("rewind_video");
        });
        Define("continue-video-watched", () =>
        {
            Continue(gold: 42, purpleStars: 0);
            // Acts on the popup that Continue has just opened, so it must come second; with no
            // such popup in the scene the lookup gives null and the sample fails.
            Scenes.Find<LevelContinuePopup>()!.UnlockFreeTurn();
        });
        Define("lives-video", () =>
        {
            WithLives(2, ShowLives);
            OfferVideo("clickable_lives_free_life_with_ad");
        });
        Define("more-lives-video", () =>
        {
            myUser.Lives = 0;
            ShowMoreLives();
            OfferVideo("watch_video_for_life");
        });
        Define("more-lives-starter", () => Recommend("starter", (RewardType.Gold, 50), (RewardType.UnlimitedLives, 120)));
        Define("more-lives-unlimited", () => Recommend("unlimited", (RewardType.UnlimitedLives, 90)));
    }

    /// <summary>Shows a video button without a video behind it, and keeps its popup from hiding it again.</summary>
    static void OfferVideo(string buttonName)
    {
        var button = Button(buttonName);
        button.GetInParents<Popup>()!.StopJobs();
        button.Active = true;
    }

    /// <summary>
    /// The offer is written before the popup opens, and the price label after it, so the sample
    /// reads $1.99 whatever price the popup put there itself.
    /// </summary>
    static void Recommend(string package, params (RewardType, int)[] content)
    {
        (myUser.userRecomendedOffer.storePackage, myUser.userRecomendedOffer.content) = (package, new DailyReward(content));
        WithLives(0, ShowMoreLives);
        Button("BuyOffer").GetInChildren<Label>()!.Text = "$1.99";
    }
}
