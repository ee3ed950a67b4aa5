namespace Pumo.Game;

// Left by the rest of the game for the next entry into the map. They last for the run and are never saved.
public partial class Map : SceneBase
{
    public const int NoLevel = -1;

    /// <summary>The map on screen; none in every other scene.</summary>
    public static Map? _instance;

    /// <summary>True once the map has started in this run.</summary>
    public static bool firstEnterInMap;

    /// <summary>Index of the level that the map centres on, and whose part it loads.</summary>
    public static int lastPlayedLevel = NoLevel;

    /// <summary>Number of the level whose purple star was just won.</summary>
    public static int purpleStarAnimLevel = NoLevel;

    public static bool isLastLevelPassed;
    public static bool isPopupGateShowing;
    public static bool showingSpecialOfferPopup;
    public static bool showCustomRewardPopup;
    public static bool showQuestsPopup;
    public static bool showScrapBook;
    public static bool pumoMessageRecived;
    public static bool isPopupSuperSaleShowed;
    public static bool isPopupDecoyOfferShowed;
    public static bool isPopupPumoMessageShowed;

    /// <summary>Seconds until the lives are full, for the lives display and the notifications.</summary>
    public static double livesNotificationTime;
}
