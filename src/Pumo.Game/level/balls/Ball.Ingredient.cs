namespace Pumo.Game;

// An ingredient that gets to the front leaves its chain and rolls into the hole by itself.
public sealed partial class Ball
{
    const int IngredientPoints = 1000, GemPoints = 5000, FireworkPoints = 5000;
    const string RollingSound = "rollingStoneBall", DropSound = "dropStoneBall";

    Vector2 HolePosition => pathLevel.pathHole.Position;

    /// <summary>The check of a chain's lead ball.</summary>
    public void CheckingIsStoneLast()
    {
        if (isInPath && frozenCounter < 0 && BallKind.IsIngredient(ballType))
            SetStoneGemOnEnd();
    }

    /// <summary>A firework destroyed in its chain pays out and goes off.</summary>
    public void FinishFireworksBall()
    {
        GameLogic.Award(FireworkPoints, HolePosition);
        LevelAudio.Play(DropSound);
        GameLogic.FireworksBallDestroy(pathLevel, this);
    }

    void SetStoneGemOnEnd()
    {
        pathLevel.RemoveBallFromPath(this, toDestroy: false);
        Node.Name = ballType += BallKind.EndSuffix;
        SetMotion(moving: true, forward: true);
        stepsOfMoving = GameSettings.minSpeedOfStoneOnEnd;
        Main.instance.Release(this);
        Run(IncreaseSpeedOfStoneBall());
        Effects.stoneSparcleParticle.On(Node);
        LevelAudio.Play(RollingSound);
    }

    Routine IncreaseSpeedOfStoneBall()
    {
        var n = 1;
        return Ramp.Every(Tick, () =>
        {
            n++;
            var isAtTop = stepsOfMoving > GameSettings.maxSpeedOfStoneOnEnd;
            stepsOfMoving = isAtTop ? GameSettings.maxSpeedOfStoneOnEnd : stepsOfMoving + n * n;
            return !isAtTop;
        });
    }

    void MovingStoneBall()
    {
        if (positionInPath < pathLevel.LastStep)
        {
            MoveTo(positionInPath + stepsOfMoving);
            return;
        }
        Destroy();
        SingletoneFXManager.instance.StopSoundFX(RollingSound);
        if (!Main.ballsAreInHole)
            ArriveAtHole(ballType[..^BallKind.EndSuffix.Length]);
    }

    void ArriveAtHole(string kind)
    {
        Main.instance.IncreseIngredientsBall(kind);
        HUD.instance.UpdatePumoOrderBalls();
        GameLogic.Award(kind == BallKind.Gem ? GemPoints : IngredientPoints, HolePosition);
        if (kind == BallKind.Stone)
            Main.instance.tutorialManager.ActivateConditionStoneBallInHole();
        LevelAudio.Play(DropSound);
        if (kind != BallKind.GummyRemover)
            pathLevel.pathHole.AnimTriggerStoneBallIn();
        Main.instance.CheckLevelFinishedAfterIngredients();

        if (kind == BallKind.Gem)
            GameLogic.GemBallDestroy(pathLevel);
        else if (kind == BallKind.Lava)
            GameLogic.LavaBallMelt(pathLevel);
        else if (kind == BallKind.GummyRemover)
            GameLogic.GummyBallRemover(pathLevel);
    }
}
