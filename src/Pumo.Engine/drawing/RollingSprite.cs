namespace Pumo.Engine;

/// <summary>
/// The surface of a ball that rolls along its node's x axis, under a round mask. The art is that surface unrolled: a strip as
/// tall as the ball that repeats sideways. Half a turn, π radii of the strip, is in sight at once, squeezed towards the rim.
/// </summary>
public sealed class RollingSprite(Art? art = null) : Drawable
{
    const int Columns = 8;

    public Art? Art { get; set; } = art;

    /// <summary>In canvas units.</summary>
    public float Radius { get; set; } = 32;

    /// <summary>How far the ball has rolled, in canvas units. At 0 the middle of the strip faces the player.</summary>
    public float Distance { get; set; }

    /// <summary>If set, asked for the distance only when the ball is drawn.</summary>
    public Func<float>? DistanceSource { get; set; }

    protected internal override float Unit => 1 / Camera.UnitsPerWorldUnit;

    protected internal override void Draw(Painter painter)
    {
        if (Art is not { Exists: true })
            return;
        var strip = Art.Size * (2 * Radius / Art.Size.Y);
        if (painter.Find(Art, strip, Rect.Around(Vector2.Zero, new(2 * Radius))) is not { } region)
            return;

        // Columns of equal angle, each cut short where the strip starts over.
        var stripPerRadian = Radius / strip.X;
        var angle = -MathF.PI / 2;
        var u = Calc.Repeat(0.5f - (DistanceSource?.Invoke() ?? Distance) / strip.X + angle * stripPerRadian, 1);
        var edge = MathF.SinCos(angle);
        while (angle < MathF.PI / 2 - 1e-3f)
        {
            var turn = Math.Min(Math.Min(MathF.PI / Columns, MathF.PI / 2 - angle), (1 - u) / stripPerRadian);
            var nextU = u + turn * stripPerRadian;
            var next = MathF.SinCos(angle + turn);
            painter.Quad(region, Rim(edge, u, -1), Rim(next, nextU, -1), Rim(next, nextU, 1), Rim(edge, u, 1));
            (angle, edge) = (angle + turn, next);
            u = nextU > 1 - 1e-4f ? 0 : nextU;
        }
    }

    /// <summary>A corner on the rim, where the sine and cosine of its angle put it.</summary>
    Corner Rim((float Sin, float Cos) at, float u, int side) =>
        new(new Vector2(at.Sin, side * at.Cos) * Radius, new Vector2(u, 0.5f + side * at.Cos / 2));
}
