namespace Pumo.Game;

/// <summary>The colour-bomb super ball. A shot into it destroys the shot's colour on every path, and the bomb.</summary>
public sealed class ColorBombSuperBall(Ball parentBall) : Component
{
    public void ActivateColorBomb(Ball hitBall)
    {
        if (!BallKind.HasColour(hitBall.ballType))
            return;
        foreach (var path in Main.instance.pathsInLevel)
        {
            var victims = path.listOfAllBallsInPath.FindAll(ball => ball.ballType == hitBall.ballType || ball == parentBall);
            GameLogic.CheckGapMeargingBalls(path, victims, ParticleStyle.ColorBomb);
        }
        GameLogic.CheckStrikeBonus(parentBall.ballType, hitBall.scenePosition);
    }
}
