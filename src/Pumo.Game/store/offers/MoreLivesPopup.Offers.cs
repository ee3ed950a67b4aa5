/*
 * Holds three follow-ups to the lives popup, each of which checks its own condition and does
 * nothing when it is not met.
 */
namespace Pumo.Game;

// The offers that the lives popup leads to as it closes.
public sealed partial class MoreLivesPopup
{
    private partial void OfferSpecialOfferAfterRefill()
    {
        // LevelFailPopup sets the map's flag before the map loads, so the offer waits there until
        // the refill is over.
        if (Map.showingSpecialOfferPopup || SceneArena.showingSpecialOfferPopup)
        {
            Popups.ShowSpecialOfferPopup("AfterRefillPopupClosed");
        }
    }

    private partial void OfferPromotionWithoutLives()
    {
        if (myUser.GetUserLives() == 0 && GameSettings.fernaPromoActive)
        {
            Popups.ShowFernaAdPopup("NoMoreLives");
        }
    }

    private partial void PlayInterstitialAfterLostLevel()
    {
        // A player still without lives gets no advert here, even after a lost level.
        if (evOpenedFrom == "Pop_lvlFailed" && myUser.GetUserLives() > 0
            && PlayedLevel.IsInterstitialDue(afterWin: false))
        {
            AdsController.Instance.PlayInterstitialAd();
        }
    }
}
