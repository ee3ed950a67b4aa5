namespace Pumo.Engine;

/// <summary>
/// Lays its node's box over the camera's view and scales it, so that everything below is measured in canvas units.
/// </summary>
public sealed class Canvas(float? match = null) : Component
{
    static readonly Vector2 reference = new(Screen.FieldWidth, Screen.FieldHeight);

    /// <summary>
    /// 0 keeps the width at 1366 units, 1 the height at 768, and values between blend. Unset, the whole field always fits.
    /// </summary>
    public float? Match { get; set; } = match;

    public static Node Create(string name, int layer, int order = 0, float? match = null) =>
        new Node(name).Sorted(layer, order).Having(new Canvas(match));

    public void Fit()
    {
        var view = Camera.SafeView;
        var unit = view.Size / reference;
        var scale = Match is { } blend ? MathF.Pow(unit.X, 1 - blend) * MathF.Pow(unit.Y, blend) : Math.Min(unit.X, unit.Y);
        Node.Scale = new Vector2(scale) / (Node.Parent?.WorldScale ?? Vector2.One);
        Node.Size = view.Size / scale;
        Node.Position = view.Centre;
    }

    protected override void OnEnabled() => Fit();

    protected override void OnAfterFrame() => Fit();
}
