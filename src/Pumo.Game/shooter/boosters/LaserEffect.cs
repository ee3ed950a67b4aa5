using static Pumo.Game.FieldLook;

namespace Pumo.Game;

/// <summary>The line that crackles through the balls that the laser has reached.</summary>
public sealed class LaserEffect(Vector2[] dotPositions) : Component
{
    /// <summary>How many of these one shot draws.</summary>
    public const int Copies = 3;

    const float EffectTime = 0.5f, Scatter = 0.32f;

    readonly GlowingLine laserLine = new(LaserRed, 0.22f);

    protected override void OnCreated()
    {
        Node.Sorted(Layers.BallOver, 20).With(dotPositions.Select(dot => Picture(Glow, LaserRed.WithAlpha(0.4f), 1.2f).At(dot)));
        Node.With(laserLine.Node).Destroy(EffectTime);
    }

    protected override void OnPhysicsStep() =>
        laserLine.Draw(Array.ConvertAll(dotPositions, dot => CameraShake.GetRndCloseVector(dot, Scatter)));
}
