namespace Pumo.Game;

// The one place where play destroys chain balls. Matches come here at once, effects through the queue.
public sealed partial class GameLogic
{
    /// <summary>Queues balls of one path for destruction. Nothing is queued for none.</summary>
    public static void CheckGapMeargingBalls(
        LevelPath path, IReadOnlyCollection<Ball> balls, string particleType = ParticleStyle.Regular)
    {
        if (balls.Count > 0)
            Level.AddBallsToDestroy(path, balls, isFirst: true, particleType);
    }

    // Kept from one queued destruction to the next, of which the physics step carries out one at most.
    static readonly List<int> queuedIndices = [];

    /// <summary>Carries out a queued destruction on those of its balls that are still in the chain, each of them once.</summary>
    public static void CheckGapMeargingBalls2(BallDestroyQueueItem item)
    {
        var path = item.levelPath;
        var indices = queuedIndices;
        indices.Clear();
        foreach (var ball in item.ballsToDestroy)
        {
            if (ball.IndexInChain is >= 0 and var index && !indices.Contains(index))
                indices.Add(index);
        }
        indices.Sort(static (one, other) => other.CompareTo(one));
        if (indices.Count == 0)
            return;
        StopAround(path, item.isFirst ? indices[0] : indices[^1]);
        DestroyBallsInPath(path, indices, item.particleType, isFromShooter: true, testForPearls: false);
        CloseFirstMatchingGap(path);
    }

    /// <param name="ballindexesInList">In descending order, and not empty.</param>
    public static void DestroyBallsInPath(
        LevelPath path, List<int> ballindexesInList, string particleType, bool isFromShooter, bool testForPearls)
    {
        var balls = KeptLists<Ball>.Take();
        foreach (var index in ballindexesInList)
            balls.Add(path.listOfAllBallsInPath[index]);
        Level.gameplayData.RecordNumberOfMatch(balls.Count);
        var labelPosition = DBINP_SetPositionOfScoreLabel(balls);
        path.lastDestroyedBallPositionInPath = path.Lead!.positionInPath;
        var metal = isFromShooter ? null : DBINP_SetSilverOrGoldBalls(balls);
        if (testForPearls && MetaData.pearlBallPercentage > 0)
            CheckPearlBals(path, ballindexesInList);
        Collectibles.AddPumpkins(balls);

        var tail = path.Tail!;
        foreach (var ball in balls)
            DBINP_LoopForballDestroy(ball);
        if (metal is not null)
            CreateMetalBall(path, metal, balls, ballindexesInList[^1]);
        if (balls.Find(ball => ball.ballType == BallKind.Gold) is { } gold)
            DestroyGoldBalls(gold.scenePosition);
        if (balls.Exists(ball => ball.ballType == BallKind.Silver))
            DestroySilverBalls();

        PlayParticlesOnDestroyedBalls(balls, particleType);
        foreach (var ball in balls)
        {
            if (ball.ballType is not (BallKind.Colourful or BallKind.Bomb))
                Level.CountDestroyed(ball.ballType);
        }
        HUD.instance.UpdatePumoOrderBalls();
        AddScore(balls.Count, labelPosition, IsAnyBoosterActive());
        DBINP_StartPathAgain(path, lostLead: ballindexesInList[^1] == 0, lostTail: tail.IsGone);
        LevelAudio.Play("ballsDestroyed");
        KeptLists<Ball>.Give(balls);
    }

    /// <summary>
    /// Counts balls towards the level's order. Mega balls count when they are made, not when they are destroyed.
    /// </summary>
    public static void UpdateBallsCounter(IEnumerable<string> kinds, bool isException)
    {
        foreach (var kind in kinds)
        {
            if (!isException || kind is not (BallKind.Colourful or BallKind.Bomb))
                Level.CountDestroyed(kind);
        }
        HUD.instance.UpdatePumoOrderBalls();
    }

    static Vector2 DBINP_SetPositionOfScoreLabel(List<Ball> balls) =>
        balls[balls.Count < MatchLength ? 0 : balls.Count / 2 + 1].scenePosition;

    static void DBINP_LoopForballDestroy(Ball ball)
    {
        if (ball.IsGone)
            return;
        if (ball.specialBallType == Overlay.Gummy)
        {
            ball.ClearOverlay();
            ball.isBallMoving = false;
            return;
        }
        if (ball.isFlyingInPath)
        {
            Log.Info("shooter loptica");
            return;
        }

        if (ball.powerUpType != "")
            DetectTypeOfPowerUpFromPath(ball.powerUpType, ball.scenePosition);
        if (BallKind.IsIngredient(ball.ballType))
        {
            Level.IncreseIngredientsBall(ball.ballType);
            HUD.instance.UpdatePumoOrderBalls();
            Level.CheckLevelFinishedAfterIngredients();
        }
        if (ball.ballType == BallKind.Firework)
            ball.FinishFireworksBall();
        ball.pathLevel.RemoveBallFromPath(ball, toDestroy: true);
    }

    /// <summary>Pearls on either side of the run take its colour, however far away they stand.</summary>
    static void CheckPearlBals(LevelPath path, List<int> run)
    {
        Spread(run[0], +1);
        Spread(run[^1], -1);

        void Spread(int from, int direction)
        {
            var kind = path.listOfAllBallsInPath[from].ballType;
            for (var i = from + direction; path.BallAt(i) is { ballType: BallKind.Pearl } pearl; i += direction)
                pearl.SwapPearlBallColor(kind);
        }
    }

    static void DBINP_StartPathAgain(LevelPath path, bool lostLead, bool lostTail)
    {
        if (path.Lead is not { } lead)
            return;
        if (Level.IsRollingForward)
            path.RestartTail();
        else if (!Level.globalMovingForward && !path.IsBouncing(lead)
            && (lostLead || (lostTail && path.IsFullyFed && Level.globalMoving)))
            path.PushFromLead();
        Shooter.instance.CheckIsBallsInShooterExistInGame();
    }
}
