namespace Pumo.Game;

// The lead ball at the hole, and the last shot that may still save the level.
public sealed partial class LevelPath
{
    /// <summary>Pulls a lead ball one step out of the hole and spaces out the balls that have piled up behind it.</summary>
    public void LineUpBallFromHole()
    {
        if (Lead is not { } lead || lead.positionInPath != LastStep)
            return;
        lead.MoveTo(LastStep - 1);
        var chain = listOfAllBallsInPath;
        for (var i = 1; i < chain.Count && DistanceAhead(i) < Maths.BallSteps; i++)
            chain[i].MoveTo(chain[i - 1].positionInPath - Maths.BallSteps);
    }

    void ControlWhenFirstToushedEnd()
    {
        if (Lead is not { } lead || lead.positionInPath < LastStep)
            return;
        if (!Main.instance.isFirstBallTouchEnd)
            Main.instance.TriggerEndGameBallsInHole();
        if (Main.ballsAreInHole)
            RemoveBallFromPathOnEnd(lead);
    }

    void RemoveBallFromPathOnEnd(Ball ball)
    {
        if (ball.ballType is BallKind.Stone or BallKind.Gem)
        {
            Main.instance.IncreseIngredientsBall(ball.ballType);
            HUD.instance.UpdatePumoOrderBalls();
        }
        Effects.swallowedBall.Play(ball.scenePosition, ball.ballType);
        RemoveBallFromPath(ball, toDestroy: true);
    }

    /// <summary>Judges a shot that has slid into its slot.</summary>
    void CheckTypeOfCollision(Ball shot)
    {
        var main = Main.instance;
        var found = GameLogic.DetectTypeOfBallCollision(shot, isFromShooter: true);
        if (!main.isFirstBallTouchEnd || Main.ballsAreInHole)
            return;

        if (tempListBallsToMoveBack.Count > 0 || main.IsEffectActive(PowerUps.Reverse))
        {
            LevelSaveFromEnd("The chain is being pulled back from the hole.");
            LineUpBallFromHole();
        }
        else if (found && Lead?.positionInPath != LastStep)
        {
            LevelSaveFromEnd("The balls at the hole were destroyed.");
        }
        else
        {
            main.StartCoroutineShowRewind(Language.Get("balls_not_destroyed"));
        }
    }

    static void LevelSaveFromEnd(string debugComment)
    {
        Main.endGame = Main.instance.isFirstBallTouchEnd = false;
        PumoDebug.Log(debugComment);
    }
}
