namespace Pumo.Game;

/// <summary>
/// The game's configuration. Each run starts from the values written here; the A/B variables, the remote settings, the web
/// service and the store overwrite some of them as their data arrives, and the latest write wins.
/// </summary>
public static partial class GameSettings
{
    // Keys of the stored settings.
    public const string playerPrefMainSave = "userData";
    public const string playerPrefAdsLastRewindTime = "w_rewindDate";
    public const string playerPrefAdsLastRefillTime = "w_refillDate";
    public const string playerPrefAdsLastShopCoinTime = "w_shopCoinlDate";
    public const string playerPrefInitialOfferPackage = "w_initialOfferPackage";
    public const string PlayerPrefLocation = "Location";
    public const string FreeStarterPackCollected = "freeStarterPackCollected";

    public const string sceneWelcome = "SceneWelcome";
    public const string sceneLoading = "SceneLoading";
    public const string scenePlay = "ScenePlay";
    public const string sceneMap = "SceneMap";
    public const string sceneArena = "SceneArena";
    public const string sceneGame = "SceneGame";
    public const string sceneInGameLoading = "SceneInGameLoading";
    public const string sceneAroundTheWorld = "SceneAroundTheWorld";

    // Template paths, to which the part's number is appended.
    public const string mapResourceMapSegment = "MapParts/Segments/MapSegment";
    public const string aroundTheWorldResourceArenaSegment = "ArenaParts/Segments/AroundTheWorldSegment";

    // Text keys that several features share.
    public const string noInternetTitle = "internet_issue";
    public const string noInternetText = "no_internet_connection";
    public const string feedbackErrorTitle = "feedback_error";
    public const string feedbackErrorText = "error_sending_feedback";
    public const string fbSendLifeText = "good_luck";
    public const string fbSendKeyText = "good_luck_key";
    public const string fbAskForLifeText = "out_of_lives";
    public const string fbAskForKeyText = "key_request_desc";

    /// <summary>The game's title, which is also the sender of its own gifts.</summary>
    public const string fbGameTitle = "Pumo Pumo";
}
