namespace Pumo.Game;

/// <summary>A puff that rises from its parent's origin over and over, fading as it goes.</summary>
[Ambient]
public sealed class MapAnimeSmoke : Component
{
    public float alpha = 1;
    public float frequency = 1;
    public float speed = 1;

    /// <summary>The height at which the puff starts again.</summary>
    public float move = 1;

    /// <summary>At or below this alpha the fade turns round.</summary>
    public float upcolor = 1;

    Image image = null!;

    protected override void OnStarted() => image = Node.Get<Image>()!;

    protected override void OnFrame()
    {
        Node.LocalPosition += Vector2.UnitY.Rotated(Node.Rotation) * speed * Time.Delta;
        if (Node.LocalPosition.Y >= move)
            Node.LocalPosition = Vector2.Zero;

        image.Tint = image.Tint.WithAlpha(Calc.Lerp(image.Tint.A, alpha, Time.Delta * frequency));
        if (image.Tint.A <= upcolor)
            alpha = -alpha;
    }
}
