/*
 * Runs the end of a path on a one-second beat. Start-up places the node, reads the level's throw
 * times and only then builds the look, which depends on both. After that, each physics step
 * advances two clocks, and once a second has built up, the lead ball's progress is turned into the
 * glow and jaw values that the view eases towards. The same beat compares the level clock with the
 * drawn throw time and, when it is due, picks a ball and hands it to GameLogic.
 */
namespace Pumo.Game;

/// <summary>
/// The hole at the end of a path. It warns of the lead ball, and in some levels throws snow or gum at the chain.
/// </summary>
public sealed partial class PathHole(LevelPath pathLevel) : Component
{
    const float waitTime = 1;
    const float DangerFrom = 0.8f, DangerFull = 0.9f;
    const int TargetDraws = 5;

    [KeptAcrossGames]
    static readonly string[] NeverTargeted =
    [
        BallKind.Sticky, BallKind.Gold, BallKind.Silver, BallKind.Glass, BallKind.Pearl, BallKind.Skull, BallKind.Lava,
        BallKind.Firework, BallKind.GummyRemover,
    ];

    public bool isSnowLevel, isGummyLevel;

    float accumulator, timeSinceLevelStarted;
    float timeFrom, timeTo, triggerTime;
    int frozzenCounter = 1;

    public Vector2 Position => pathLevel.pathCordinatesArray[^1].Position;

    public bool IsEyeGlowing { get; private set; }

    /// <summary>How wide the jaws stand open: 0 until the lead ball is four fifths along, 1 from nine tenths.</summary>
    public float Danger { get; private set; }

    protected override void OnStarted()
    {
        SetHolePositionAndRotation();
        if (!SetSnowFrozzing())
            SetGummyHole();
        BuildLook();
    }

    protected override void OnPhysicsStep()
    {
        // Neither clock advances during a pause, so throw times count unpaused time only.
        if (Main.isGamePaused)
            return;
        timeSinceLevelStarted += Time.Step;
        accumulator += Time.Step;
        if (accumulator < waitTime)
            return;
        CheckLastBallPosition();
        CheckFreezingTime();
        // Subtracting instead of zeroing carries the remainder over, so the beat doesn't drift.
        accumulator -= waitTime;
    }

    void SetHolePositionAndRotation()
    {
        Node.LocalPosition = Position;
        // The angle comes from the step before the last; the clamp keeps a one-step path in range.
        Node.Rotation = pathLevel.pathCordinatesArray[Math.Max(0, pathLevel.LastStep - 1)].Angle - 90;
    }

    bool SetSnowFrozzing()
    {
        isSnowLevel = SetThrowTimes(MetaData.holeFrozzingTime);
        // The strength is an optional third entry; with only two, the counter stays 1.
        if (MetaData.holeFrozzingTime is [_, _, var strength, ..])
            frozzenCounter = Calc.RoundToInt(strength);
        return isSnowLevel;
    }

    void SetGummyHole() => isGummyLevel = SetThrowTimes(MetaData.holeGummyTime);

    bool SetThrowTimes(float[] times)
    {
        if (times.Length < 2)
            return false;
        (timeFrom, timeTo) = (times[0], times[1]);
        triggerTime = Chance.Game.Range(timeFrom, timeTo);
        return true;
    }

    void CheckLastBallPosition()
    {
        // An empty chain leaves the last glow and danger values standing.
        if (pathLevel.Lead is not { } lead)
            return;
        var share = (float)lead.positionInPath / pathLevel.Length;
        IsEyeGlowing = share > DangerFrom;
        // With 1000 steps and the lead on 850, the share is 0.85 and the danger 0.5.
        Danger = Calc.InverseLerp(DangerFrom, DangerFull, share);
    }

    void CheckFreezingTime()
    {
        if (!(isSnowLevel || isGummyLevel) || triggerTime >= timeSinceLevelStarted)
            return;
        if (pathLevel.BallAt(isSnowLevel ? GetIndexForFrozzingBall() : GetIndexForGummyBall()) is { } target)
        {
            Gulp();
            if (isSnowLevel)
                GameLogic.StartFreezingSnowEff(Position, target, frozzenCounter);
            else
                GameLogic.StartGummyEff(Position, target);
        }
        // The next throw is drawn even when no target was found, so a miss waits out a whole new
        // interval.
        triggerTime = timeSinceLevelStarted + Chance.Game.Range(timeFrom, timeTo);
    }

    int GetIndexForFrozzingBall() => DrawTarget(Overlay.Frozen);

    int GetIndexForGummyBall() => DrawTarget(Overlay.Gummy);

    /// <summary>The index of a ball that is bare or already wears what the hole throws; -1 if a few draws find none.</summary>
    int DrawTarget(string ownOverlay)
    {
        for (var draw = 0; draw < TargetDraws && !pathLevel.IsEmpty; draw++)
        {
            // Draws may repeat a ball, so -1 doesn't prove that no ball is suitable; BallAt turns
            // it into null and nothing is thrown.
            var ball = Chance.Game.Pick(pathLevel.listOfAllBallsInPath);
            if (!NeverTargeted.Contains(ball.ballType)
                && (ball.specialBallType == Overlay.None || ball.specialBallType == ownOverlay))
                return ball.IndexInChain;
        }
        return -1;
    }
}
