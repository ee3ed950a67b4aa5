namespace Pumo.Game;

/// <summary>A white-hot line in a coloured glow.</summary>
sealed class GlowingLine
{
    readonly Polyline[] strokes;

    /// <param name="points">As many points as it is always drawn through, for which it has room ahead.</param>
    public GlowingLine(Color glow, float width, int points = 0)
    {
        var beam = Art.Get(FieldLook.Beam);
        strokes = [new(beam) { Tint = glow, Width = width }, new(beam) { Width = width / 3 }];
        foreach (var stroke in strokes)
            stroke.Points.Capacity = points;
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
