using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

// One handler for each button of the map and of its sidebar.
public partial class Map
{
    public void BtnOpenChaptersPopup() => OpenChaptersPopup();

    public void OpenChaptersPopup() => Popups.ShowChaptersPopup();

    public void OpenSettingsPopup() => Popups.ShowSettingsPopup();

    public void BtnOpenWheelOfFortune() => OpenWheel(automatic: false);

    public void BtnOpenLBPopup() => Popups.ShowLeaderbordPopup();

    public void BtnShowAchievements() => SingletoneAchievements.gsInstance.ShowAchievementUI();

    public void BtnShowMoreLives() => Popups.ShowMoreLivesPopup("Pop_play");

    public void BtnShowShopNew() => Popups.ShowShopPopupNew("ShopButtonMap");

    public void BtnBuyGold()
    {
        Popups.ShowShopPopupNew("ShopMapButton");
        SingletoneAnalytics.Instance.EvFbShowPopup(EnumFBEvents.shwPop_buyGold, openedFrom: "map");
    }

    public void BtnShowBlackFridayOffer() => OpenBlackFridayOffer();

    public void FernaButtonClicked() => ShowFernaPromo("Map");

    public void GoToPuzzle() => Popups.ShowPuzzlePopup();

    public void QuestForFortuneBtn() => Popups.ShowQuestForFortuneLeaderboard();

    public void ThemedEventButton()
    {
        if (myUser.userThemedEvent.UserData.WatchedTutorial)
            Popups.ShowThemedEventLeaderboard();
        else
            Popups.ShowThemedEventExplanation();
    }

    public void BtnGoToThemedEvent()
    {
        if (myUser.userThemedEvent.IsEventInFinalizationOrProgress())
            Popups.ShowThemedEventLeaderboard();
    }

    public void BtnConnectToFb() => SingletoneFacebook.fbInstance.CallFBLoginAndroid(null);

    public void BtnSendLives()
    {
        if (IsLoggedIn && Loading.CheckInternetConnectivity())
            ShowSendLives(automatic: false, allFriends: false, gameFriends: true, sendLives: true, inviteTab: false);
        else
            Popups.ShowNoInternetPopup();
    }

    public void ShowAskForLifePopup()
    {
        if (IsLoggedIn)
            ShowSendLives(automatic: false, allFriends: false, gameFriends: true, sendLives: false, inviteTab: false);
    }

    public void BtnShowInviteFriendsPopup()
    {
        if (Popups.RequireInternet())
            SingletoneFacebook.fbInstance.MobileInviteFriends();
    }

    /// <summary>An automatic opening is dropped when no friend can receive a life.</summary>
    public void ShowSendLives(bool automatic, bool allFriends, bool gameFriends, bool sendLives, bool inviteTab)
    {
        if (!automatic || myUser.IsHaveAnyFriendToSendLives())
            Popups.ShowSendLivesPopup(allFriends, gameFriends, sendLives, inviteTab);
    }

    static void OpenWheel(bool automatic)
    {
        Popups.ShowWheelOfFortune(automatic);
    }
}
