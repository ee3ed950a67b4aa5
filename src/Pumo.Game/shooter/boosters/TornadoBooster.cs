namespace Pumo.Game;

/// <summary>The spiral on which a lifted ball travels from where it stood to the shooter, where it bursts.</summary>
public sealed class TornadoBooster(Ball ball, Vector2 shooterPos)
{
    float width = Vector2.Distance(ball.scenePosition, shooterPos);

    /// <summary>The angle on the spiral and its change in a second, in radians.</summary>
    float timeCounter = float.DegreesToRadians((ball.scenePosition - shooterPos).Angle()), speed = 8;

    /// <summary>One physics step. False once the ball has burst.</summary>
    public bool Turn()
    {
        if (width <= 0)
        {
            GameLogic.DoRegularParticles(ball.scenePosition, ball.ballType);
            ball.Destroy();
            return false;
        }
        ball.ShowAt(shooterPos + Maths.Direction(float.RadiansToDegrees(timeCounter)) * width);
        width -= Chance.Game.Range(2.8f, 3.5f) * Time.Step;
        speed += Chance.Game.Range(-0.01f, 0.03f) * Time.Step;
        timeCounter += Time.Step * speed;
        return true;
    }
}
