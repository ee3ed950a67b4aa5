namespace Pumo.Tools;

/// <summary>A closed shape around the origin that fills the lanes' area. Rings, spirals and braids are laid along it.</summary>
sealed class Outline
{
    static readonly Vector2 Half = Field.Lanes.Size / 2;

    /// <summary>Each gives the point at an angle, in any scale, drawing its proportions from the chance.</summary>
    static readonly Func<Chance, Func<float, Vector2>>[] Shapes =
    [
        chance => Oval(chance.Range(2, 2.4f)),
        chance => Oval(chance.Range(3.2f, 6)),
        chance => Bent(Oval(2.5f), chance.Range(0.2f, 0.35f), (p, taper) => p with { Y = p.Y * (1 + taper * p.X) }),
        chance => Bent(Oval(2.4f), chance.Range(0.7f, 1.2f), (p, waist) => p with { Y = p.Y * (1 + waist * p.X * p.X) }),
        chance => Bent(Oval(2.8f), chance.Range(0.35f, 0.6f), (p, sag) => p with { Y = p.Y + sag * p.X * p.X }),
        chance => Bent(Oval(3.6f), chance.Range(0.2f, 0.4f), (p, lean) => p with { X = p.X + lean * p.Y }),
        chance => Bent(Oval(4), chance.Range(0.15f, 0.3f), (p, taper) => p with { X = p.X * (1 + taper * p.Y) }),
        chance => Bent(Oval(3), chance.Range(0.14f, 0.22f), (p, swell) => p with { Y = p.Y + swell * MathF.Sin(4 * p.X) }),
        chance => Lobed(chance.Between(5, 7), chance.Range(0.05f, 0.09f), chance.Below(4) * MathF.PI / 2),
        chance => Lobed(chance.Between(6, 8), chance.Range(0.02f, 0.03f), chance.Below(2) * MathF.PI),
    ];

    readonly Vector2[] points;
    readonly int start;
    readonly float sideways;

    public Outline(int shape, Chance chance)
    {
        var traced = Curve.Trace(0, MathF.Tau, Shapes[shape % Shapes.Length](chance));
        var bounds = traced.Bounds();
        points = traced.Mapped(point => (point - bounds.Centre) / bounds.Size * 2 * Half).Evened(2);
        // At the topmost or leftmost point the shape runs straight towards an edge, so a path can come in from there.
        start = Array.IndexOf(points, chance.Happens(0.65f) ? points.MinBy(point => point.Y) : points.MinBy(point => point.X));
        sideways = chance.Range(1, 1.6f);
    }

    public float Length => points.Length * 2;

    /// <summary>The point after so many laps, about <paramref name="inset"/> pixels inside the shape.</summary>
    public Vector2 At(float laps, float inset = 0)
    {
        var place = Calc.Repeat(start + laps * points.Length, points.Length);
        var point = Vector2.Lerp(points[(int)place % points.Length], points[((int)place + 1) % points.Length], place % 1);
        return point * (Half - new Vector2(sideways, 1) * inset) / Half;
    }

    static Func<float, Vector2> Oval(float squareness) => angle =>
    {
        var (sin, cos) = MathF.SinCos(angle);
        var reach = MathF.Pow(MathF.Pow(Math.Abs(cos), squareness) + MathF.Pow(Math.Abs(sin), squareness), 1 / squareness);
        return new Vector2(cos, sin) / reach;
    };

    static Func<float, Vector2> Bent(Func<float, Vector2> shape, float amount, Func<Vector2, float, Vector2> bend) =>
        angle => bend(shape(angle), amount);

    static Func<float, Vector2> Lobed(int lobes, float depth, float phase) =>
        angle => Oval(2.2f)(angle) * (1 + depth * MathF.Cos(lobes * angle + phase));
}
