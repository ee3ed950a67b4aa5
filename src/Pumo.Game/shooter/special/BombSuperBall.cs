namespace Pumo.Game;

/// <summary>The bomb super ball. It lights its own fuse soon after it has rolled in, hit or not.</summary>
public sealed class BombSuperBall(Ball ball) : Component
{
    const float Delay = 2;

    protected override void OnStarted() => ball.After(Delay, ball.StartBombCoroutine);
}
