namespace Pumo.Game;

// Left by the rest of the game for the next entry into the map. They last for the run and are never saved.
public partial class Map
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

    public static Map? instance => _instance;

    /// <summary>The number of passed levels, which is also the index of the next level to play.</summary>
    static int Passed => myUser.LevelsScores.Count;

    static int LevelCount => MetaData.GetNumberOfAllLevels();

    /// <summary>Index of the level that the map is about. A closed gate holds it on the level before the gate.</summary>
    public static int GetLastPlayedLevel()
    {
        if (lastPlayedLevel == NoLevel)
        {
            int firstWithShells = FirstLevelWithShells();
            lastPlayedLevel = firstWithShells == NoLevel ? Passed : firstWithShells;
        }

        bool heldBack = lastPlayedLevel == LevelCount || (myUser.IsSomeGateActivated() && lastPlayedLevel >= Passed);
        return heldBack ? lastPlayedLevel - 1 : lastPlayedLevel;
    }

    /// <summary>The part (from 1) that holds a level index; index 0 stands for the last played level.</summary>
    public static int GetCurrentMapPart(int level) => MapParts.Of(level == 0 ? GetLastPlayedLevel() : level);
}
