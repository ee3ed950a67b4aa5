namespace Pumo.Game;

// How destroyed balls burst.
public sealed partial class GameLogic
{
    /// <summary>Seconds that a bomb's blast takes from one ball to the next.</summary>
    const float BlastSpread = 0.1f;

    public static void DoRegularParticles(Vector2 position, string kind)
    {
        Effects.ballParticleCommon.Play(position, kind);
        if (kind == BallKind.Skull)
            Effects.skullBallParticleOnDestroy.Play(position);
    }

    static void PlayParticlesOnDestroyedBalls(List<Ball> balls, string particleType)
    {
        if (Screen.IsHeadless)
            return;
        if (particleType == ParticleStyle.Bomb)
        {
            DoBombParticles(balls);
            return;
        }

        // A wildcard bursts in the colour that it has matched.
        var colour = balls.Find(ball => BallKind.IsPlain(ball.ballType))?.ballType ?? BallKind.White;
        foreach (var ball in balls)
        {
            DoRegularParticles(ball.scenePosition, BallKind.IsWildcard(ball.ballType) ? colour : ball.ballType);
            if (particleType == ParticleStyle.ColorBomb)
                Effects.colorBombParticle.Play(ball.scenePosition, colour);
        }
    }

    static void DoBombParticles(List<Ball> balls)
    {
        var bomb = Math.Max(0, balls.FindLastIndex(static ball => ball.ballType == BallKind.Bomb));
        Effects.fireBallExplosionParticle.Play(balls[bomb].scenePosition);
        var burning = new (Vector2 Position, Ball Ball)[balls.Count];
        for (var i = 0; i < balls.Count; i++)
            burning[i] = (balls[i].scenePosition, balls[i]);
        instance.Run(SpreadBlast(burning, bomb));
    }

    /// <summary>The balls on either side of the bomb burst where they stood, one after another outwards from it.</summary>
    static Routine SpreadBlast((Vector2 Position, Ball Ball)[] balls, int bomb)
    {
        var start = Time.Elapsed;
        for (var step = 1; step <= Math.Max(bomb, balls.Length - 1 - bomb); step++)
        {
            yield return Wait.Seconds((float)(start + BlastSpread * step - Time.Elapsed));
            foreach (var index in (ReadOnlySpan<int>)[bomb - step, bomb + step])
            {
                if (index >= 0 && index < balls.Length)
                    DoRegularParticles(balls[index].Position, balls[index].Ball.ballType);
            }
        }
    }
}
