namespace Pumo.Game;

// Ice, snow and gum on a ball.
public sealed partial class GameLogic
{
    const int LayerPoints = 100;

    /// <summary>
    /// The counter of four layers of ice. Spreading snow turns a ball into snow instead of giving it the fourth.
    /// </summary>
    const int ThickestIce = 3;

    /// <summary>True for a ball under ice or snow, which loses a layer for it.</summary>
    public static bool IsSpecialBall(Ball ball)
    {
        if (!ball.HasShell)
            return false;
        if (ball.specialBallType == Overlay.Frozen)
            DecreaseFrozenCounter(ball);
        else if (ball.specialBallType == Overlay.Snow)
            DecreaseSnowCounter(ball);
        return true;
    }

    public static void DecreaseFrozenCounter(Ball ball)
    {
        DecreaseSnowCounter(ball);
        Tutorial.ActivateConditionFrozenBallShot();
    }

    public static void DecreaseSnowCounter(Ball ball)
    {
        TakeLayers(ball, 1);
        Effects.frozenBallParticle.On(ball);
        LevelAudio.Play("frozenBall");
    }

    /// <summary>Lightning and fire take ice without a sound of their own. True if the ball has no ice, or none left.</summary>
    public static bool BurnThroughIce(Ball ball, int layers)
    {
        if (ball.specialBallType == Overlay.Frozen)
            TakeLayers(ball, layers);
        return ball.specialBallType != Overlay.Frozen;
    }

    /// <summary>One more layer from spreading snow. Ice replaces gum.</summary>
    public static void IncreaseFrozenCounter(Ball ball)
    {
        if (ball.frozenCounter < 0 || ball.specialBallType == Overlay.None)
            Freeze(ball, layers: 1);
        else if (++ball.frozenCounter >= ThickestIce && ball.specialBallType == Overlay.Frozen)
            (ball.specialBallType, ball.frozenCounter) = (Overlay.Snow, GameSettings.defaultSnowballCounter);
        ShowFreezing(ball);
    }

    /// <summary>The snow hole's throw: more layers of ice, up to four, and never snow.</summary>
    public static void IncreaseFrozenCounterOnly(Ball ball, int frozzenCounter)
    {
        if (ball.frozenCounter < 0 || ball.specialBallType == Overlay.None)
            Freeze(ball, frozzenCounter);
        else if (ball is { specialBallType: Overlay.Frozen, frozenCounter: < ThickestIce })
            ball.frozenCounter = Math.Min(ball.frozenCounter + frozzenCounter, ThickestIce);
        ShowFreezing(ball);
    }

    /// <summary>
    /// Every snow ball freezes the balls that touch it. One that turns into snow meanwhile waits for the next time.
    /// </summary>
    public static void TriggerSnowFreezing()
    {
        List<Ball> sources = [.. ChainBalls().Where(ball => ball.specialBallType == Overlay.Snow)];
        foreach (var source in sources)
        {
            foreach (var neighbour in TouchingNeighbours(source, reach: 1).Where(ball => ball.specialBallType != Overlay.Snow))
                IncreaseFrozenCounter(neighbour);
        }
    }

    public static void ChangeBallToGummy(Ball ball)
    {
        if (ball.specialBallType == Overlay.None && BallKind.IsPlain(ball.ballType))
            ball.specialBallType = Overlay.Gummy;
        Effects.gummyBallParticle.On(ball);
    }

    public static void DestroyGummyFromBall(Ball ball)
    {
        ball.ClearOverlay();
        ball.isMarked = false;
        Effects.gummyBallParticle.On(ball);
        LevelAudio.Play("GummyPop");
        Tutorial.ActivateConditionFrozenBallShot();
    }

    static IEnumerable<Ball> ChainBalls() => Level.pathsInLevel.SelectMany(path => path.listOfAllBallsInPath);

    static void TakeLayers(Ball ball, int layers)
    {
        ball.frozenCounter -= layers;
        Award(LayerPoints, ball.scenePosition);
        if (ball.frozenCounter >= 0)
            return;
        ball.ClearOverlay();
        if (PlayTestLevel.LevelIsBeingPlayedAutomatically)
            PlayTestLevel.ModifiedListOfFrozenBalls.Remove(ball);
    }

    static void Freeze(Ball ball, int layers)
    {
        (ball.specialBallType, ball.frozenCounter) = (Overlay.Frozen, Math.Clamp(layers - 1, 0, ThickestIce));
        if (PlayTestLevel.LevelIsBeingPlayedAutomatically)
            PlayTestLevel.ModifiedListOfFrozenBalls.Add(ball);
    }

    static void ShowFreezing(Ball ball)
    {
        Effects.frozenBallParticle.On(ball);
        LevelAudio.Play("snowFrozen");
    }
}
