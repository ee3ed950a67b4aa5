using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

// The handlers of the map's own buttons; each feature's buttons have theirs in its folder.
public partial class Map
{
    public void BtnOpenChaptersPopup() => OpenChaptersPopup();

    public void OpenChaptersPopup() => Popups.ShowChaptersPopup();

    public void OpenSettingsPopup() => Popups.ShowSettingsPopup();

    public void BtnShowAchievements() => SingletoneAchievements.gsInstance.ShowAchievementUI();

    public void BtnShowMoreLives() => Popups.ShowMoreLivesPopup("Pop_play");

    public void BtnBuyGold()
    {
        Popups.ShowShopPopupNew("ShopMapButton");
        SingletoneAnalytics.Instance.EvFbShowPopup(EnumFBEvents.shwPop_buyGold, openedFrom: "map");
    }
}
