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

    // Refilled every step, where the line crackles anew.
    readonly Vector2[] scattered = new Vector2[dotPositions.Length];

    protected override void OnPhysicsStep()
    {
        for (var i = 0; i < dotPositions.Length; i++)
            scattered[i] = CameraShake.GetRndCloseVector(dotPositions[i], Scatter);
        laserLine.Draw(scattered);
    }
}
