namespace Pumo.Game;

public sealed partial class LevelFailPopup
{
    const string OfferOrigin = "AfterLevelFailInLevel";

    static bool IsSpecialOfferDue => myUser.userSpecialOffer.ShowSpecialOffer(myUser.LevelFailCounter)
        || myUser.userSpecialOffer.ShowSpecialOfferWithLevelList(MetaData.currentLevel + 1, myUser.LevelFailCounter);

    public void RetryClick() => PlayOut(RestartLevel);

    public void RestartLevel()
    {
        if (PlayedLevel.InOneLifeRun)
        {
            Leave("clk_ok");
            PlayedLevel.LeaveGameScene();
            return;
        }

        bool withoutLives = myUser.GetLivesByGameMode() == 0;
        bool? onEventMap = LiveEvents.RetryFailed(withoutLives);
        if (onEventMap == false)
        {
            LoadingScene.LoadScene("SceneMap");
        }
        else if (withoutLives)
        {
            RetryWithoutLives(onEventMap == true);
        }
        else
        {
            RetryWithLives(onEventMap == true);
        }

        Leave("clk_retry");
    }

    static void Leave(string clicked)
    {
        PopupReport.Click(SingletoneAnalytics.EnumFBEvents.shwPop_lvlFailed, clicked);
        Popups.HideLevelFailPopup();
    }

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
