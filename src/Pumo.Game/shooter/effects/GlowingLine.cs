namespace Pumo.Game;

/// <summary>A white-hot line in a coloured glow.</summary>
sealed class GlowingLine
{
    readonly Polyline[] strokes;

    public GlowingLine(Color glow, float width)
    {
        var beam = Art.Get(FieldLook.Beam);
        strokes = [new(beam) { Tint = glow, Width = width }, new(beam) { Width = width / 3 }];
        Node = FieldLook.Group(strokes[0], strokes[1]);
    }

    public Node Node { get; }

    public void Draw(ReadOnlySpan<Vector2> points)
    {
        foreach (var stroke in strokes)
        {
            stroke.Points.Clear();
            stroke.Points.AddRange(points);
        }
    }
}
