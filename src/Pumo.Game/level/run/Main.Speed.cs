namespace Pumo.Game;

// The chain speed: a fast roll-in, a speed-up when the chains run low, a slow-down near the hole. The last writer wins.
public partial class Main
{
    const int RollInSpeed = 400, SpeedUpSpeed = 150, NearHoleSpeed = 15;
    const int NearHoleSteps = 6 * Maths.BallSteps;
    const int LowChain = 5, NoSpeedUp = 1000;
    const float SpeedTick = 0.2f;

    /// <summary>The level's own chain speed, in path steps per physics step.</summary>
    public int speedForLevel;

    /// <summary>The roll-in is over.</summary>
    public bool initSpeedUp;

    public bool speedUpInPlayTime;

    /// <summary>The path that measures the speed-up, and the balls that it must feed before the speed-up ends.</summary>
    int speedUpInPlayTimePath, numBallsOnSpeedUp = NoSpeedUp;

    public void FinishInitSpeedUp()
    {
        initSpeedUp = true;
        MetaData.speedOfBallInPath = speedForLevel;
        tutorialManager.ActivateConditionSpeedUpEnd();
    }

    bool AccelerationOnStart()
    {
        if (initSpeedUp)
        {
            HUD.instance.ActivateChallengeHelp();
            return false;
        }
        var wanted = Math.Min(MetaData.numberOfBallOnStartInit, MetaData.numberOfBallsInCurrentLevel);
        if (!SlowDown(RollInSpeed, pathsInLevel[0].NumberOfCreatedBalls, wanted))
            FinishInitSpeedUp();
        return true;
    }

    /// <summary>Lowers the speed towards 0 as the last of the wanted balls come in. False once they are all in.</summary>
    bool SlowDown(int topSpeed, int created, int wanted)
    {
        if (created >= wanted)
            return false;
        var slowFrom = MetaData.percentageWhenInitBallSlow * wanted;
        if (created >= slowFrom)
            MetaData.speedOfBallInPath = Calc.RoundToInt((topSpeed - speedForLevel) * (wanted - created) / (wanted - slowFrom));
        return true;
    }

    void CheckingInGameSpeedUp()
    {
        if (speedUpInPlayTime)
            return;
        for (var i = 0; i < pathsInLevel.Length; i++)
        {
            var path = pathsInLevel[i];
            if (path.listOfAllBallsInPath.Count > LowChain || path.IsFullyFed
                || path.tempListBallsToMoveBack.Count > 0 || path.tempListBallsToMoveForward.Count > 0)
            {
                numBallsOnSpeedUp = NoSpeedUp;
                return;
            }
            var waiting = path.arrayOfBallsForPathCurrentLevel.Length - path.NumberOfCreatedBalls;
            var wanted = Math.Min(waiting, MetaData.numberOfBallOnStartInit / 2);
            if (wanted < numBallsOnSpeedUp)
                (speedUpInPlayTimePath, numBallsOnSpeedUp) = (i, wanted);
            path.tempSpeedUpCreatedBalls = 0;
        }
        speedUpInPlayTime = true;
        Run(AccelerationInGame());
    }

    Routine AccelerationInGame()
    {
        StaticCorourines.StopAllActiveCoroutines();
        yield return Wait.PhysicsStep;
        MetaData.speedOfBallInPath = SpeedUpSpeed;
        var path = pathsInLevel[speedUpInPlayTimePath];
        yield return Wait.For(
            Ramp.NowAndEvery(SpeedTick, () => SlowDown(SpeedUpSpeed, path.tempSpeedUpCreatedBalls, numBallsOnSpeedUp)));
        speedUpInPlayTime = false;
        MetaData.speedOfBallInPath = speedForLevel;
    }

    void CheckingDistanceOfLastBall()
    {
        if (endGame || isSomePowerUpActivated || speedUpInPlayTime || !initSpeedUp)
            return;
        foreach (var path in pathsInLevel)
        {
            if (path.Lead is not { } lead)
                continue;
            if (lead.positionInPath >= path.Length - NearHoleSteps)
            {
                if (speedForLevel >= NearHoleSpeed)
                    MetaData.speedOfBallInPath = NearHoleSpeed;
                return;
            }
            MetaData.speedOfBallInPath = speedForLevel;
        }
    }
}
