/*
 * Turns a chain's lead ingredient into a lone roller, and pays out when it reaches the end of its
 * path. CheckingIsStoneLast detaches the ball and starts its speed ramp, while isInPath still
 * being true makes StepAlone call MovingStoneBall each physics step. At the end the ball is
 * destroyed, and a finisher chosen by kind collects it and triggers its effect.
 */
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
        // A ball under ice or snow has a counter of 0 or more and stays in the chain.
        if (isInPath && frozenCounter < 0 && BallKind.IsIngredient(ballType))
            SetStoneGemOnEnd();
    }

    /// <summary>A firework destroyed in its chain pays out and goes off.</summary>
    public void FinishFireworksBall()
    {
        // Bypasses Collect, so no ingredient is counted and no level check is made here.
        GameLogic.Award(FireworkPoints, HolePosition);
        LevelAudio.Play(DropSound);
        GameLogic.FireworksBallDestroy(pathLevel, this);
    }

    void SetStoneGemOnEnd()
    {
        pathLevel.RemoveBallFromPath(this, toDestroy: false);
        // With the suffix, "ball_gem_end" no longer passes IsIngredient, so the ball cannot be
        // released twice. ShownKind keeps the plain kind for drawing.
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
            // The increments are 4, 9, 16 and so on, one each 0.2 seconds. The speed can exceed
            // the maximum for one tick, before the next caps it and ends the ramp.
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
            MoveStoneGemBall();
            return;
        }
        // Destroying first also stops the speed ramp; the finishers still need ballType and
        // pathLevel, which survive.
        Destroy();
        SingletoneFXManager.instance.StopSoundFX(RollingSound);
        if (Main.ballsAreInHole)
            return;

        // Cuts "ball_gem_end" back to "ball_gem", the name that is matched and counted.
        var kind = ballType[..^BallKind.EndSuffix.Length];
        Action<string> finish = kind switch
        {
            BallKind.Gem => FinishGemBall,
            BallKind.Lava => FinishLavaBall,
            BallKind.GummyRemover => FinishGummyRemoverBall,
            _ => FinishStoneBall,
        };
        finish(kind);
    }

    void MoveStoneGemBall() => MoveTo(positionInPath + stepsOfMoving);

    void FinishStoneBall(string kind)
    {
        Main.instance.tutorialManager.ActivateConditionStoneBallInHole();
        pathLevel.pathHole.AnimTriggerStoneBallIn();
        Collect(kind, IngredientPoints);
    }

    void FinishGemBall(string kind)
    {
        pathLevel.pathHole.AnimTriggerStoneBallIn();
        Collect(kind, GemPoints);
        GameLogic.GemBallDestroy(pathLevel);
    }

    void FinishLavaBall(string kind)
    {
        pathLevel.pathHole.AnimTriggerStoneBallIn();
        Collect(kind, IngredientPoints);
        GameLogic.LavaBallMelt(pathLevel);
    }

    void FinishGummyRemoverBall(string kind)
    {
        Collect(kind, IngredientPoints);
        GameLogic.GummyBallRemover(pathLevel);
    }

    void Collect(string kind, int points)
    {
        // The count must rise before the display and the level check read it.
        Main.instance.IncreseIngredientsBall(kind);
        HUD.instance.UpdatePumoOrderBalls();
        GameLogic.Award(points, HolePosition);
        LevelAudio.Play(DropSound);
        Main.instance.CheckLevelFinishedAfterIngredients();
    }
}
