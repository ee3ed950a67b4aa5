namespace Pumo.Tools;

/// <summary>A shot that lands beside a ball of a chain, and what that is worth. Throwing the ball away is worth 0.</summary>
readonly struct Landing(LevelPath path, int hit, bool inFront)
{
    const float Match = 10, Combo = 9, OrderedMegaBall = 40, PullBack = 4, Pair = 4, MegaBall = 14;
    const float Thaw = 7, Touch = 9, BesidePearl = 2, Stray = -1, SplitPair = -3;

    /// <summary>Neighbours that are no further apart than this, in steps, count as touching.</summary>
    const int Touching = 700;

    public float Worth(string kind)
    {
        var worth = BallKind.IsPlain(kind) || BallKind.IsWildcard(kind) ? OfBall(kind) : OfMegaBall();
        // The nearer a chain is to its hole, the more it matters, and its head most of all.
        var danger = (float)path.Lead!.positionInPath / path.Length;
        var nearness = (float)path.listOfAllBallsInPath[hit].positionInPath / path.Length;
        return worth > 0 ? worth * (1 + danger * danger * nearness) : worth;
    }

    float OfMegaBall()
    {
        var struck = path.listOfAllBallsInPath[hit].ballType;
        var (alike, around) = (0, 0);
        var balls = path.listOfAllBallsInPath;
        for (var index = 0; index < balls.Count; index++)
        {
            alike += balls[index].ballType == struck && BallKind.IsPlain(struck) ? 1 : 0;
            around += Math.Abs(index - hit) <= 3 ? 1 : 0;
        }
        return MegaBall + alike / 2f + around;
    }

    float OfBall(string kind)
    {
        var (ahead, behind) = inFront ? (hit - 1, hit) : (hit, hit + 1);
        var closed = ahead >= 0 && path.BallAt(behind) is not null && Apart(ahead, behind) <= Touching;
        var (first, second) = (closed || !inFront ? path.BallAt(ahead) : null, closed || inFront ? path.BallAt(behind) : null);
        var runAhead = first is null ? 0 : Run(ahead, -1, BallKind.IsWildcard(kind) ? first.ballType : kind);
        var runBehind = second is null ? 0 : Run(behind, 1, BallKind.IsWildcard(kind) ? second.ballType : kind);

        var touches = OfTouching(first, kind) + OfTouching(second, kind)
            + (path.listOfAllBallsInPath[hit].specialBallType == Overlay.Snow ? Touch : 0);
        return touches + (runAhead + runBehind) switch
        {
            >= 2 and var run => Match + run + OfClosing(ahead - runAhead, behind + runBehind),
            1 => Pair,
            _ => first is not null && first.ballType == second?.ballType && BallKind.IsPlain(first.ballType) ? SplitPair : Stray,
        };
    }

    static float OfTouching(Ball? neighbour, string kind) => neighbour switch
    {
        null => 0,
        { specialBallType: Overlay.Frozen } =>
            neighbour.ballType == kind || BallKind.IsIndestructible(neighbour.ballType) ? Thaw : 0,
        { ballType: BallKind.Pearl } => BesidePearl,
        _ => BallKind.IsTouchDestroyed(neighbour.ballType) ? Touch : 0,
    };

    /// <summary>The chain reaction when the gap between these two balls closes.</summary>
    float OfClosing(int ahead, int behind, int combos = 0)
    {
        if (path.BallAt(ahead)?.ballType is not { } kind || kind != path.BallAt(behind)?.ballType)
            return 0;
        var (runAhead, runBehind) = (Run(ahead, -1, kind), Run(behind, 1, kind));
        if (runAhead + runBehind < 3)
            return PullBack;
        return Combo + (combos == 1 && MakesOrderedMegaBall(kind) ? OrderedMegaBall : 0)
            + OfClosing(ahead - runAhead, behind + runBehind, combos + 1);
    }

    static bool MakesOrderedMegaBall(string kind) => MegaBalls.MadeBy.Any(mega =>
        MetaData.pumoOrderRequiredBalls?.ContainsKey(mega.Key) == true && mega.Value.Contains(BallKind.NameOf(kind)));

    /// <summary>How many touching balls of a kind there are from an index on, that one included.</summary>
    int Run(int from, int direction, string kind)
    {
        var at = from;
        while (path.BallAt(at) is { frozenCounter: < 0 } ball && ball.ballType == kind && BallKind.IsPlain(kind)
            && (at == from || Apart(at, at - direction) <= Touching))
            at += direction;
        return Math.Abs(at - from);
    }

    int Apart(int a, int b) => Math.Abs(path.BallAt(a)!.positionInPath - path.BallAt(b)!.positionInPath);
}
