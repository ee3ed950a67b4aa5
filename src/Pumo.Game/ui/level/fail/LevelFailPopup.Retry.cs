namespace Pumo.Game;

public sealed partial class LevelFailPopup
{
    const string OfferOrigin = "AfterLevelFailInLevel";

    static bool IsSpecialOfferDue => !myUser.IsArenaGameMode()
        && (myUser.userSpecialOffer.ShowSpecialOffer(myUser.LevelFailCounter)
            || myUser.userSpecialOffer.ShowSpecialOfferWithLevelList(MetaData.currentLevel + 1, myUser.LevelFailCounter));

    public void RetryClick() => PlayOut(RestartLevel);

    public void RestartLevel()
    {
        if (PlayedLevel.InOneLifeArena)
        {
            Leave("clk_ok");
            PlayedLevel.LeaveGameScene();
            return;
        }

        if (myUser.IsArenaGameMode())
        {
            Time.Scale = 1;
        }

        if (myUser.IsArenaGameMode() && Clock.Now > myUser.arena.endDate)
        {
            LoadingScene.LoadScene("SceneMap");
        }
        else if (myUser.GetLivesByGameMode() == 0)
        {
            RetryWithoutLives();
        }
        else
        {
            RetryWithLives();
        }

        Leave("clk_retry");
    }

    static void Leave(string clicked)
    {
        PopupReport.Click(SingletoneAnalytics.EnumFBEvents.shwPop_lvlFailed, clicked);
        Popups.HideLevelFailPopup();
    }

    /// <summary>Leaves word for the map of what to offer the player when he arrives.</summary>
    static void RetryWithoutLives()
    {
        if (myUser.IsArenaGameMode())
        {
            SceneBase.showingMoreLivesPopup = true;
            SceneArena.showingSpecialOfferPopup = false;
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

    void RetryWithLives()
    {
        SceneBase.showingMoreLivesPopup = false;
        if (IsSpecialOfferDue)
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
