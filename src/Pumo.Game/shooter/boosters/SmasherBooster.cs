namespace Pumo.Game;

/// <summary>
/// One hammer. It destroys its balls in one blow, or in two if there are more than seven. Once it has gone, it waits switched
/// off in the field for the next smasher of the level.
/// </summary>
public sealed partial class SmasherBooster : Component
{
    public const int BallsPerBlow = 7;

    /// <summary>Seconds from the start of a blow to its impact, and from there to its end.</summary>
    const float SwingTime = 0.65f, RecoverTime = 0.3f;

    const float FlightTime = 0.5f;

    static readonly Stack<SmasherBooster> spares = [];

    readonly List<Ball> listBallsToSmash = new(2 * BallsPerBlow);

    public bool smashingIsFinished;

    SmasherBooster() => BuildLook();

    /// <summary>Sends a hammer at <paramref name="count"/> of the balls from the <paramref name="first"/>, in blows.</summary>
    public static SmasherBooster Strike(Node field, List<Ball> balls, int first, int count)
    {
        var hammer = Spare(field) ?? New(field);
        hammer.listBallsToSmash.Clear();
        for (var i = first; i < first + count; i++)
            hammer.listBallsToSmash.Add(balls[i]);
        hammer.smashingIsFinished = false;
        hammer.Node.Active = true;
        hammer.Run(hammer.StartSmasherBooster());
        return hammer;
    }

    /// <summary>Makes so many hammers ahead, switched off in the field.</summary>
    public static void Prepare(Node field, int count)
    {
        spares.KeepOnly(spare => !spare.IsDestroyed);
        for (var i = spares.Count(spare => spare.Node.Parent == field); i < count; i++)
            spares.Push(New(field));
    }

    static SmasherBooster? Spare(Node field)
    {
        while (spares.TryPop(out var spare))
        {
            // Those of a level that has gone went with it.
            if (!spare.IsDestroyed && spare.Node.Parent == field)
                return spare;
        }
        return null;
    }

    static SmasherBooster New(Node field)
    {
        var hammer = new SmasherBooster();
        hammer.Node.Active = false;
        field.Add(hammer.Node);
        return hammer;
    }

    Routine StartSmasherBooster()
    {
        Node.LocalPosition = MiddleOf(0);
        Appear(isMirrored: Node.LocalPosition.X > 0);
        for (var first = 0; first < listBallsToSmash.Count; first += BallsPerBlow)
        {
            FlyTo(MiddleOf(first));
            Swing();
            yield return Wait.Seconds(SwingTime);
            AnimDestroySetOfBalls(first);
            yield return Wait.Seconds(RecoverTime);
        }
        smashingIsFinished = true;
        Leave();
    }

    void AnimDestroySetOfBalls(int first)
    {
        Impact();
        GameLogic.DoBooster4SmasherHit(listBallsToSmash, first, BlowSize(first));
    }

    int BlowSize(int first) => Math.Min(BallsPerBlow, listBallsToSmash.Count - first);

    /// <summary>The middle ball of the blow, or the point where its two middle balls touch.</summary>
    Vector2 MiddleOf(int first)
    {
        var size = BlowSize(first);
        var middle = listBallsToSmash[first + (size - 1) / 2];
        var step = middle.positionInPath - (size % 2 == 0 ? Maths.BallSteps / 2 : 0);
        return middle.pathLevel.pathCordinatesArray[Math.Max(0, step)].Position;
    }
}
