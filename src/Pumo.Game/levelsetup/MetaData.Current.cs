namespace Pumo.Game;

// The level in play. A load overwrites these values and nothing clears them, so the popups still read them after the level.
public partial class MetaData
{
    /// <summary>The selected level of the main map, counted from 0.</summary>
    public static int currentLevel;

    /// <summary>The selected position in the level list of the arena or the journey, counted from 0.</summary>
    public static int currentArenaLevel = 1;

    public static string levelName = "";
    public static string levelDescription = "";
    public static int levelType;
    public static bool bossLevel;
    public static int[] scoreStars = [];
    public static int numberOfBallsInCurrentLevel;
    public static float timeToCompleteLevel;
    public static int numberOfMoves;
    public static int speedOfBallInPath;
    public static float speedOfBallShot;
    public static Balls[] typeOfballsInCurentLevel = [];
    public static Balls[] arrayOfBallsForShootingCurrrentLevel = [];
    public static string firstShooterBall = "";
    public static int pathsNumbers;
    public static int backgroundNumber;
    public static Vector2[] shooterCordinate = [];
    public static int[] randomesFactorForBallsInPath = [];
    public static PowerUp[] powerUpArray = [];
    public static int numberOfBallOnStartInit;
    public static float percentageWhenInitBallSlow;
    public static int[] stoneBallsInLevel = [];
    public static int[] gemBallsInLevel = [];
    public static int[] gummyBallsInLevel = [];
    public static int[] lavaBallsInLevel = [];
    public static int[] gummyRemoverBallsInLevel = [];
    public static int[] goldBallsInLevel = [];
    public static int[] silverBallsInLevel = [];
    public static int[] snowBallsInLevel = [];
    public static FrozenBall[] frozenBallsInLevel = [];
    public static Vector2[] flowerCordinates = [];
    public static int[] flowerMinPositionInPath = [];
    public static float[] flowerAppearanceTimeInLevel = [];
    public static Dictionary<string, int> pumoOrderRequiredBalls = [];
    public static int[] idiotModeDifficulty = [];
    public static int idiotModeStartFail;
    public static float[] holeFrozzingTime = [];
    public static float[] holeGummyTime = [];
    public static float swapColorBallPercentage;
    public static float pearlBallPercentage;
    public static float skullBallsInLevelPercentage;
    public static float fireworkBallsInLevelPercentage;
    public static int pumpkinNumer;
    public static int version;

    /// <summary>The sticky ball, bomb and colour bomb that the player chose before the level.</summary>
    public static bool[]? activatedSuperBalls;
    public static bool isLevelBalanced;
    public static string levelBalancedVer = "";
    public static bool isLevelEasier;

    /// <summary>Half the size of the screen, in world units.</summary>
    public static float screenWorldWidth, screenWorldHeight;

    /// <summary>The number of the level as it is shown and reported, counted from 1 within the game mode.</summary>
    public static int LevelNumber => (myUser.IsRegularGameMode() ? currentLevel : currentArenaLevel) + 1;

    public static string GetTypeOfLevel() => levelType switch
    {
        LevelTypes.Time => "TimeLevel",
        LevelTypes.Moves => "MovesLevel",
        LevelTypes.Regular => "RegularLevel",
        LevelTypes.Jelly => "JellyLevel",
        LevelTypes.Ingredients => "IngredientsLevel",
        LevelTypes.Challenge => "ChallengeLevel",
        _ => "",
    };
}
