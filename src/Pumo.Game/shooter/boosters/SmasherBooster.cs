namespace Pumo.Game;

/// <summary>One hammer. It destroys its balls in one blow, or in two if there are more than seven.</summary>
public sealed partial class SmasherBooster(List<Ball> listBallsToSmash) : Component
{
    public const int BallsPerBlow = 7;

    /// <summary>Seconds from the start of a blow to its impact, and from there to its end.</summary>
    const float SwingTime = 0.65f, RecoverTime = 0.3f;

    const float FlightTime = 0.5f;

    public bool smashingIsFinished;

    protected override void OnStarted() => Run(StartSmasherBooster());

    Routine StartSmasherBooster()
    {
        var blows = listBallsToSmash.Chunk(BallsPerBlow).ToList();
        Node.LocalPosition = MiddleOf(blows[0]);
        BuildLook(isMirrored: Node.LocalPosition.X > 0);
        foreach (var blow in blows)
        {
            Run(FlyToPosition(Node.LocalPosition, MiddleOf(blow)));
            Swing();
            yield return Wait.Seconds(SwingTime);
            AnimDestroySetOfBalls(blow);
            yield return Wait.Seconds(RecoverTime);
        }
        smashingIsFinished = true;
        Leave();
    }

    void AnimDestroySetOfBalls(Ball[] blow)
    {
        Impact();
        GameLogic.DoBooster4SmasherHit(blow);
    }

    Routine FlyToPosition(Vector2 startPosition, Vector2 endPosition) =>
        Tween.Over(FlightTime, t => Node.LocalPosition = Vector2.Lerp(startPosition, endPosition, t));

    /// <summary>The middle ball, or the point where the two middle balls touch.</summary>
    static Vector2 MiddleOf(Ball[] blow)
    {
        var middle = blow[(blow.Length - 1) / 2];
        var step = middle.positionInPath - (blow.Length % 2 == 0 ? Maths.BallSteps / 2 : 0);
        return middle.pathLevel.pathCordinatesArray[Math.Max(0, step)].Position;
    }
}
