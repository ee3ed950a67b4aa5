namespace Pumo.Game;

/// <summary>One level file. The fields are named as its keys; a list that the file gives as null stays null.</summary>
public sealed partial record Level
{
    public int numberOfBalls;
    public float timeToCompleteLevel;

    /// <summary>The shots of a moves level, -1 elsewhere.</summary>
    public int numberOfMoves;

    /// <summary>Path steps a physics step.</summary>
    public int speedOfBallInPath;
    public float speedOfBallShot;
    public Balls[]? typeOfballs;
    public string firstShooterBall = "";
    public int pathsNumbers;

    /// <summary>Not in the file: it follows from the map part that the level is in.</summary>
    public int backgroundNumber;

    /// <summary>The lengths that a run of one colour may have.</summary>
    public int[]? randomesFactorForBallsInPath;
    public PowerUp[]? powerUpArray;
    public int numberOfBallOnStartInit;
    public float percentageWhenInitBallSlow;
    public int[]? stoneBallsInLevel;
    public int[]? gemBallsInLevel;
    public int[]? gummyBallsInLevel;
    public int[]? lavaBallsInLevel;
    public int[]? gummyRemoverBallsInLevel;

    /// <summary>Earliest, latest and duration, in seconds.</summary>
    public float[]? flowerAppearanceTimeInLevel;
    public Dictionary<string, int>? pumoOrderRequiredBalls;
    public FrozenBall[]? frozenBallsInLevel;
    public int[]? goldBallsInLevel;
    public int[]? silverBallsInLevel;
    public int[]? snowBallsInLevel;

    /// <summary>The chain speeds of assisted play, one for each further failure.</summary>
    public int[]? idiotModeDifficulty;
    public int idiotModeStartFail;
    public float[]? holeFrozzingTime;
    public float[]? holeGummyTime;
    public float swapColorBallPercentage;
    public float pearlBallPercentage;
    public float skullBallsInLevelPercentage;
    public float fireworkBallsInLevelPercentage;
    public int pumpkinNumer;
    public int version = 1;

    /// <summary>The sequence entry of a colour or kind such as "red" or "stone".</summary>
    public static Balls BallNamed(string name) => new(name, "ball_" + name);

    /// <summary>The name of the file of the level at <paramref name="index"/>, counted from 0.</summary>
    public static string FileOf(int index) => "LevelsJSON/Android/level" + (index + 1);
}
