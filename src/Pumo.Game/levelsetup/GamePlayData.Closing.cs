/*
 * Fills in the final figures of a level and turns the record into dictionaries for analytics or
 * into JSON. GameWin and GameLost set the outcome and then run GameEnded, which reads Main,
 * MetaData and the HUD, so it must run while the level still exists. Until then these figures hold
 * their defaults, and a dictionary shows whatever the record holds when it is built.
 */
using System.Text.Json;

namespace Pumo.Game;

// The values that are known only when the level has ended, and the record as analytics sends it.
public sealed partial class GamePlayData
{
    public int NumberOfBallsInLevel { get; private set; }
    public int NumberOfBallsLeftInLevel { get; private set; }
    public bool IsLevelPassed { get; private set; }
    public int LevelNumber { get; private set; }
    public int PointsCollected { get; private set; }
    public int SecondsLeft { get; private set; }
    public int TimeOfPlaying { get; private set; }

    public void GameWin() => UpdateDataOnFinishedLevel(true);

    public void GameLost() => UpdateDataOnFinishedLevel(false);

    public void UpdateDataOnFinishedLevel(bool passed)
    {
        IsLevelPassed = passed;
        GameEnded();
    }

    /// <summary>
    /// Called directly, it refreshes the figures but leaves IsLevelPassed as it was.
    /// </summary>
    public void GameEnded()
    {
        var main = Main.instance;
        // Balls on the paths plus those not yet fed in: with 15 on a path and 60 of its 100
        // created, 15 + 100 - 60 = 55 are left.
        NumberOfBallsLeftInLevel = main.pathsInLevel.Sum(path =>
            path.listOfAllBallsInPath.Count + path.arrayOfBallsForPathCurrentLevel.Length - path.NumberOfCreatedBalls);
        SecondsLeft = MetaData.levelType == LevelTypes.Time ? Calc.RoundToInt(HUD.instance.tempTimeInLevel) : 0;
        // Main sets startTime in OnStarted, before the opening animation, so the opening and any
        // pauses count as playing time.
        TimeOfPlaying = (int)Math.Round((Clock.Now - main.startTime).TotalSeconds);
        PointsCollected = main.scoreInCurrentLevel;
        NumberOfBallsInLevel = MetaData.numberOfBallsInCurrentLevel;
        LevelNumber = MetaData.currentLevel + 1;
    }

    public Dictionary<string, object> GetDataForAnalytics1() => new()
    {
        ["secondsLeft"] = SecondsLeft,
        ["gapsHits"] = GapsHits,
        ["createdCombos"] = CreatedCombos,
        ["shootedBalls"] = ShootedBalls,
        ["missedShotOutOfChain"] = MissedShotOutOfChain,
        ["hittedSameColorBall"] = HittedSameColorBall,
        ["hittedDifferentColorBall"] = HittedDifferentColorBall,
        ["hittedDifferentColorPopBalls"] = HittedDifferentColorPopBalls,
        ["insertedBesideSameColor"] = InsertedBesideSameColor,
        ["popBalls"] = PopBalls,
        ["swapedBalls"] = SwapedBalls,
        ["numberOfBallsLeftInLevel"] = NumberOfBallsLeftInLevel,
        ["usedBooster1"] = UsedBooster1,
        ["usedBooster2"] = UsedBooster2,
        ["usedBooster3"] = UsedBooster3,
        ["usedBooster4"] = UsedBooster4,
        ["usedBooster5"] = UsedBooster5,
        ["numberOfMatch3"] = NumberOfMatch3,
        ["numberOfMatch4"] = NumberOfMatch4,
        ["numberOfMatch5"] = NumberOfMatch5,
        ["numberOfMatch6"] = NumberOfMatch6,
        ["numberOfMatch7more"] = NumberOfMatch7more,
    };

    public Dictionary<string, object> GetDataForAnalytics2() => new()
    {
        ["timeOfPlaying"] = TimeOfPlaying,
        ["timeBetweenShoots"] = timeBetweenShoots,
        ["numberOfPause"] = numberOfPause,
        ["timeOfFirstShot"] = timeOfFirstShot,
        ["usedSuperBall1"] = UsedSuperBall1,
        ["usedSuperBall2"] = UsedSuperBall2,
        ["usedSuperBall3"] = UsedSuperBall3,
    };

    /// <summary>
    /// The two halves must not share a key, because ToDictionary throws on a duplicate.
    /// </summary>
    public Dictionary<string, object> GetDataForAnalytics() =>
        GetDataForAnalytics1().Concat(GetDataForAnalytics2()).ToDictionary();

    /// <summary>
    /// With default options the serializer writes public properties and leaves out fields. Unlike
    /// the dictionaries, the result includes LevelNumber, PointsCollected and IsLevelPassed.
    /// </summary>
    public override string ToString() => JsonSerializer.Serialize(this);
}
