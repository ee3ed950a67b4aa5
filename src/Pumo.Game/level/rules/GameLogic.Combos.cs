namespace Pumo.Game;

// A gap whose ends can match pulls the front run back, and the meeting is judged again.
public sealed partial class GameLogic
{
    /// <summary>The kind that decides the mega ball when the running combo sequence ends.</summary>
    public static string lastPossiblePowerUpBall = "";

    /// <summary>The ball at <paramref name="index"/> stands behind a gap.</summary>
    static bool IsBehindGap(LevelPath path, int index) => Math.Abs(path.DistanceAhead(index)) >= Maths.TouchDistance;

    /// <summary>Whether two balls attract each other across a gap. A wildcard attracts anything.</summary>
    public static bool CheckCombo(LevelPath path, int indexOfFirstBall, int indexOfSecondBall) =>
        path.BallAt(indexOfFirstBall)?.ballType is { } first && path.BallAt(indexOfSecondBall)?.ballType is { } second
        && (first == second || BallKind.IsWildcard(first) || BallKind.IsWildcard(second));

    /// <summary>Pulls the first gap from the hole backwards with matching ends closed. False if the path has none.</summary>
    public static bool CloseFirstMatchingGap(LevelPath path)
    {
        for (var behind = 1; behind < path.listOfAllBallsInPath.Count; behind++)
        {
            if (!IsBehindGap(path, behind) || !CheckCombo(path, behind, behind - 1))
                continue;
            MoveSeparatedBallsToLeading(path, behind - 1);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Sends the run from <paramref name="index"/> to the hole backwards, unless another is on its way already.
    /// </summary>
    public static void MoveSeparatedBallsToLeading(LevelPath path, int index)
    {
        if (PlayTestLevel.LevelIsBeingPlayedAutomatically)
            PlayTestLevel.BounceFinished = false;
        var segment = path.tempListBallsToMoveBack;
        if (segment.Count > 0)
            return;
        Maths.AddBallsToHole(path, index, segment);
        foreach (var ball in segment)
        {
            ball.SetMotion(moving: true, forward: false);
            ball.stepsOfMoving = GameSettings.speedMultiplyerForBallsRuningBackward;
        }
        LevelPath.LayFrom(segment, segment[0].positionInPath);
    }

    public static void ResetComboCounter()
    {
        var voiceLine = Level.comboCounter switch
        {
            < 3 => null,
            3 => "vo_domination",
            4 => "vo_awesome",
            5 => "vo_perfect",
            _ => "vo_pumostic",
        };
        if (voiceLine is not null)
            LevelAudio.Say(voiceLine);
        Level.comboCounter = 0;
    }

    /// <summary>After a destruction the sequence goes on if a gap can close; otherwise it ends here.</summary>
    static void DTOBC_CheckCombo(LevelPath path, string posiblePowerUpColor, Vector2 position)
    {
        if (CloseFirstMatchingGap(path))
        {
            lastPossiblePowerUpBall = posiblePowerUpColor;
            return;
        }
        CheckCreatingPowerUpFromCombo(posiblePowerUpColor, position);
        ResetComboCounter();
    }

    static void DTOBC_CheckComboIfNotMatch3(LevelPath path, int index)
    {
        if (index > 0 && index < path.listOfAllBallsInPath.Count - 1 && path.tempListBallsToMoveBack.Count == 0)
            CloseFirstMatchingGap(path);
    }

    /// <summary>The impact of a combo carries on into the balls behind the run.</summary>
    static void DTOBC_SetBounceBallMovement(int rearOfRun, LevelPath path)
    {
        if (path.BallAt(rearOfRun + 1) is not { } behind || !Maths.AreBallsCollided(path.listOfAllBallsInPath[rearOfRun], behind))
            return;
        path.StopBounceBallCoroutine();
        path.StartBounceBallCoroutine(rearOfRun + 1);
    }
}
