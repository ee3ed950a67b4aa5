namespace Pumo.Game;

// What a link that opened the game asks of the title: to connect to the network, or to go on to the map.
public sealed partial class Play
{
    static bool IsDeepLinkForMap => DeepLinksController.RewardPopupShow
        || DeepLinksController.LinkPartShopShow
        || DeepLinksController.LinkPartLeaderboardShow
        || DeepLinksController.LinkPartSpecialOfferShow;

    [TitleStep]
    void ConnectFromLink()
    {
        if (DeepLinksController.FacebookConnectFlag)
        {
            DeepLinksController.FacebookConnectFlag = false;
            ConnectToFB();
        }
    }

    [TitleStep]
    static void OpenMapFromLink()
    {
        if (IsDeepLinkForMap)
            LoadingScene.LoadScene(SceneNames.Map);
    }
}
