namespace Pumo.Game;

// The start of the path: balls come out of the sequence here, and go back into it when they are pushed back.
public sealed partial class LevelPath
{
    /// <summary>Makes a ball from an entry of the sequence, whose kind may end in suffixes, and appends it at the tail.</summary>
    public Ball CreateNewBallInPath(string BallType, int initialPosition, bool pumpkin = false, bool specialCandy = false)
    {
        var kind = BallType;
        var swaps = Strip(ref kind, BallKind.SwapSuffix, digits: 0) && Main.swapColorMatrix.ContainsKey(kind);
        var (overlay, layers) = (Overlay.None, -1);
        if (Strip(ref kind, "_" + Overlay.Gummy, digits: 0))
            overlay = Overlay.Gummy;
        if (Strip(ref kind, "_" + Overlay.Snow, digits: 1))
            (overlay, layers) = (Overlay.Snow, GameSettings.defaultSnowballCounter);
        if (Strip(ref kind, "_" + Overlay.Frozen, digits: 1))
            (overlay, layers) = (Overlay.Frozen, BallType[^1] - '0');

        var ball = InsertNewBall(kind, initialPosition <= Maths.BallSteps ? initialPosition : 0, listOfAllBallsInPath.Count);
        (ball.isSwapBall, ball.specialBallType, ball.frozenCounter) = (swaps, overlay, layers);
        (ball.hasPumpkin, ball.hasSpecialCandy) = (pumpkin, pumpkin && specialCandy);
        ball.isBallMoving = true;
        AttachAddon(ball);

        NumberOfCreatedBalls++;
        tempSpeedUpCreatedBalls++;
        if (overlay == Overlay.Frozen && PlayTestLevel.LevelIsBeingPlayedAutomatically)
            PlayTestLevel.ModifiedListOfFrozenBalls.Add(ball);
        HUD.instance.UpdateFillBarCreated();
        return ball;
    }

    /// <summary>Puts a new, halted ball on a step and into the chain at <paramref name="index"/>.</summary>
    public Ball InsertNewBall(string kind, int step, int index)
    {
        var ball = Ball.Build(kind, Ball.InPathName);
        (ball.pathLevel, ball.isInPath, ball.isMovingForward) = (this, true, true);
        ball.MoveTo(step);
        rootOfBalls.Add(ball);
        listOfAllBallsInPath.Insert(index, ball);
        return ball;
    }

    /// <summary>Whether the tail should roll again after the chains were halted.</summary>
    public bool IsStartingFirstBallCondition() =>
        !Main.endGame && Main.instance.IsRollingForward && Tail is { } tail
            && (IsFullyFed || tail.positionInPath < Maths.BallSteps);

    void ControlInsertingBalls()
    {
        var room = (Tail?.positionInPath ?? Maths.BallSteps) - Maths.BallSteps;
        if (room >= 0 && !IsFullyFed && !Main.endGame && Main.instance.IsRollingForward)
        {
            var entry = arrayOfBallsForPathCurrentLevel[NumberOfCreatedBalls];
            CreateNewBallInPath(entry.image, room, entry.pumpkinBall, entry.specialCandyBall);
        }
        if (Tail is { positionInPath: 0, isMovingForward: false } tail)
            RemoveBallFromPathOnStart(tail);
    }

    /// <summary>The ball takes the place of the entry fed last, which need not have been its own.</summary>
    void RemoveBallFromPathOnStart(Ball ball)
    {
        if (NumberOfCreatedBalls > 0)
        {
            var image = SequenceImageOf(ball);
            arrayOfBallsForPathCurrentLevel[--NumberOfCreatedBalls] =
                new Balls(BallKind.NameOf(image), image)
                { pumpkinBall = ball.hasPumpkin, specialCandyBall = ball.hasSpecialCandy };
            HUD.instance.UpdateFillBarCreated();
        }
        RemoveBallFromPath(ball, toDestroy: true);
    }

    static string SequenceImageOf(Ball ball) => ball switch
    {
        { specialBallType: Overlay.Frozen } or { specialBallType: Overlay.Snow, ballType: not BallKind.Pearl } =>
            $"{ball.ballType}_{ball.specialBallType}{ball.frozenCounter}",
        { specialBallType: Overlay.Gummy, ballType: not BallKind.Pearl } => $"{ball.ballType}_{Overlay.Gummy}",
        { ballType: BallKind.Bomb } => MetaData.typeOfballsInCurentLevel[0].image,
        { isSwapBall: true } => ball.ballType + BallKind.SwapSuffix,
        _ => ball.ballType,
    };

    /// <summary>The kind of ball that an entry of the sequence makes, without what it carries.</summary>
    public static string KindOf(string entry)
    {
        var kind = entry;
        Strip(ref kind, BallKind.SwapSuffix, digits: 0);
        Strip(ref kind, "_" + Overlay.Gummy, digits: 0);
        Strip(ref kind, "_" + Overlay.Snow, digits: 1);
        Strip(ref kind, "_" + Overlay.Frozen, digits: 1);
        return kind;
    }

    static bool Strip(ref string kind, string suffix, int digits)
    {
        if (!kind.AsSpan()[..^digits].EndsWith(suffix))
            return false;
        kind = kind[..^(suffix.Length + digits)];
        return true;
    }

    static void AttachAddon(Ball ball)
    {
        Component? addon = ball.ballType switch
        {
            BallKind.Sticky => new StickySuperBall(ball),
            BallKind.Bomb => new BombSuperBall(ball),
            BallKind.ColorBomb => new ColorBombSuperBall(ball),
            _ => null,
        };
        if (addon is not null)
            ball.Node.Attach(addon);
    }
}
