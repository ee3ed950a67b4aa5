namespace Pumo.Game;

// The main map's special offer, made to a player who retries a lost level.
public sealed partial class LevelFailPopup
{
    const string OfferOrigin = "AfterLevelFailInLevel";

    static bool IsSpecialOfferDue => myUser.userSpecialOffer.ShowSpecialOffer(myUser.LevelFailCounter)
        || myUser.userSpecialOffer.ShowSpecialOfferWithLevelList(MetaData.currentLevel + 1, myUser.LevelFailCounter);

    /// <summary>
    /// Leaves word for the map of what to offer the player when he arrives. An event's own map, which has readied its offers,
    /// offers more lives.
    /// </summary>
    static void RetryWithoutLives(bool onEventMap)
    {
        if (onEventMap)
        {
            SceneBase.showingMoreLivesPopup = true;
        }
        else
        {
            bool offerInsteadOfLives = myUser.userSpecialOffer.ShowSpecialOfferWithZeroLives(myUser.LevelFailCounter);
            SceneBase.showingMoreLivesPopup = !offerInsteadOfLives;
            Map.showingSpecialOfferPopup = offerInsteadOfLives || IsSpecialOfferDue;
        }

        if (!ShowInitialOffer())
        {
            LoadingScene.LoadScene("SceneMap");
        }
    }

    /// <summary>The main map's special offer is not made on an event's own map.</summary>
    void RetryWithLives(bool onEventMap)
    {
        SceneBase.showingMoreLivesPopup = false;
        if (!onEventMap && IsSpecialOfferDue)
        {
            Popups.ShowSpecialOfferPopup(OfferOrigin);
        }
        else if (!ShowInitialOffer())
        {
            Popups.ShowLevelPlayPopup(currentLevel, "Pop_lvlFailed");
        }
    }

    /// <summary>Returns whether the offer opened; it then leads the player on by itself.</summary>
    static bool ShowInitialOffer()
    {
        if (myUser.InitialOfferPopupCondition())
        {
            Popups.ShowInitialSpecialOfferPopup(true, OfferOrigin);
        }

        return Popups.IsPopupOpened(PopupType.InitialSpecialOffer);
    }
}
