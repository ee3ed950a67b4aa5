namespace Pumo.Game;

/// <summary>
/// One cannonball. It flies straight on until it leaves the screen, and hits at most one ball in a physics step.
/// </summary>
public sealed class CannonFlyingItem(Vector2 muzzle, float angle)
{
    readonly Vector2 velocity = Maths.Direction(angle) * Ball.FlightFactor * MetaData.speedOfBallShot;
    readonly Node? look = Effects.ballCannon.At(muzzle);
    Vector2 position = muzzle;
    bool hasHit;

    /// <summary>One physics step. False once the cannonball has left the screen.</summary>
    public bool Fly()
    {
        position += velocity * Time.Step;
        look?.LocalPosition = position;
        hasHit = false;
        if (!Ball.IsOffScreen(position))
            return true;
        Effect.Extinguish(look);
        return false;
    }

    public bool Hits(Ball ball)
    {
        if (hasHit || Vector2.Distance(ball.scenePosition, position) >= Ball.HitDistance)
            return false;
        return hasHit = true;
    }
}
