namespace Pumo.Game;

/// <summary>
/// Particles that fly apart, slow down and fade. Lengths are world units, and each particle varies around them.
/// </summary>
sealed record Spray(string Picture, Color Tint)
{
    public float Size { get; init; } = 0.2f;
    public float Speed { get; init; } = 1;
    public float Life { get; init; } = 0.6f;
    public float EndScale { get; init; } = 0.4f;

    /// <summary>The pull down the screen; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How far from the middle the particles are born.</summary>
    public float Radius { get; init; } = 0.08f;

    public Node Burst(int count) => Build(count, rate: 0);

    public Node Stream(float perSecond) => Build(count: 0, perSecond);

    Node Build(int count, float rate) => new Particles(Picture)
    {
        Burst = count,
        Rate = rate,
        LeavesTrail = rate > 0,
        Colors = [Tint],
        Additive = FieldLook.IsLight(Picture),
        Size = (0.7f * Size * Maths.CanvasScale, 1.25f * Size * Maths.CanvasScale),
        Speed = (0.45f * Speed * Maths.CanvasScale, 1.2f * Speed * Maths.CanvasScale),
        Life = (0.65f * Life, Life),
        EndScale = EndScale,
        Gravity = new(0, -Gravity * Maths.CanvasScale),
        Radius = Radius * Maths.CanvasScale,
        Spin = (-200, 200),
        Drag = 2.5f,
        FadeOut = 0.5f,
    }.Node;
}
