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
        var bomb = Math.Max(0, balls.FindLastIndex(ball => ball.ballType == BallKind.Bomb));
        Effects.fireBallExplosionParticle.Play(balls[bomb].scenePosition);
        foreach (var (index, ball) in balls.Index().Where(entry => entry.Index != bomb))
        {
            var position = ball.scenePosition;
            instance.After(BlastSpread * Math.Abs(index - bomb), () => DoRegularParticles(position, ball.ballType));
        }
    }
}
