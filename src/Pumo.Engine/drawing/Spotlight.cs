namespace Pumo.Engine;

/// <summary>Dims the whole view, except for some soft-edged holes. Everything here is in world units.</summary>
public sealed class Spotlight : Drawable
{
    const float Cell = 0.1f;

    public Spotlight() => Tint = Color.Black.WithAlpha(0.65f);

    /// <summary>Each is lit with its ends fully rounded, so a square gives a circle.</summary>
    public List<Rect> Holes { get; } = [];

    public float Softness { get; set; } = 0.3f;

    // A mesh of cells shaded at their corners; a run of wholly dark cells becomes one quad.
    protected internal override void Draw(Painter painter)
    {
        painter.UseWorldSpace();
        var view = Camera.View;
        var (columns, rows) = (Calc.CeilToInt(view.Width / Cell), Calc.CeilToInt(view.Height / Cell));
        for (var row = 0; row < rows; row++)
        {
            var darkFrom = 0;
            for (var column = 0; column < columns; column++)
            {
                if (Darkness(view.Min + new Vector2(column + 0.5f, row + 0.5f) * Cell, -Cell) >= 1)
                    continue;
                Shade(painter, view.Min, row, darkFrom, column);
                Shade(painter, view.Min, row, column, column + 1);
                darkFrom = column + 1;
            }
            Shade(painter, view.Min, row, darkFrom, columns);
        }
    }

    void Shade(Painter painter, Vector2 origin, int row, int from, int to)
    {
        if (from < to)
            painter.Quad(painter.White, At(from, row), At(to, row), At(to, row + 1), At(from, row + 1));

        Corner At(int x, int y)
        {
            var point = origin + new Vector2(x, y) * Cell;
            return new Corner(point, Anchors.Centre, Color.White.WithAlpha(Darkness(point)));
        }
    }

    float Darkness(Vector2 point, float bias = 0)
    {
        var nearest = float.MaxValue;
        foreach (var hole in Holes)
        {
            var radius = Math.Min(hole.Width, hole.Height) / 2;
            var beyondCore = Vector2.Max(Vector2.Abs(point - hole.Centre) - hole.Size / 2 + new Vector2(radius), Vector2.Zero);
            nearest = Math.Min(nearest, beyondCore.Length() - radius);
        }
        return Ease.SmoothStep(Calc.InverseLerp(0, Softness, nearest + bias));
    }
}
