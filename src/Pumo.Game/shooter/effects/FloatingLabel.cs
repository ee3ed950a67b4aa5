namespace Pumo.Game;

/// <summary>The texts that pop up over the field: scores, praise and announcements. Sizes are canvas units.</summary>
public static class FloatingLabel
{
    const float PopTime = 0.25f, FadeTime = 0.3f, EdgeMargin = 16;

    /// <summary>Points are drawn this much larger than the words that go with them.</summary>
    const float PointsScale = 1.25f;

    /// <param name="playType">How it moves: "playUp", "playUpFast", "playUpGapBonus", "playScale", or null to stand.</param>
    public static Node Build(string text, Color colour, int fontSize, string? playType)
    {
        var (rise, life, size) = playType switch
        {
            "playUp" => (60f, 1.3f, 1f),
            "playUpFast" => (90, 1.1f, 0.85f),
            "playUpGapBonus" => (45, 1.5f, 1.25f),
            "playScale" => (0, 1.3f, 1),
            _ => (0, 2, 1),
        };
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var labels = Array.ConvertAll(lines, line => Line(line, colour, fontSize * size * (line[0] == '+' ? PointsScale : 1)));
        var block = FieldLook.Group(
            labels.Select((label, i) => label.Node.At(0, ((lines.Length - 1) / 2f - i) * fontSize * size * 1.2f)));
        var half = new Vector2(labels.Select(label => label.TextSize.X).DefaultIfEmpty().Max(),
            lines.Length * fontSize * 1.3f) / 2;

        return FieldLook.Group(block.Posed((node, age) =>
        {
            var lift = new Vector2(0, rise * Ease.OutQuad(Calc.Clamp01(age / life)));
            node.At(lift + IntoView(node.Parent!.Position * Maths.CanvasScale + new Vector2(0, rise), half))
                .Scaled(Ease.OutBack(Calc.Clamp01(age / PopTime))).Faded(Calc.Clamp01((life - age) / FadeTime));
        }));
    }

    static Label Line(string text, Color colour, float fontSize)
    {
        var isPlain = colour == Color.White;
        return new Label(text, fontSize)
        {
            Color = isPlain ? Color.White : colour.Lighter(0.75f),
            FootColor = isPlain ? Color.Hex("#ffd766") : colour.Lighter(0.25f),
            OutlineColor = Color.Hex("#3a1c08"),
            OutlineWidth = 0.13f,
            ShadowDrop = 0.07f,
            Wraps = false,
        };
    }

    /// <summary>The shift that keeps a block of text clear of the window's edges.</summary>
    static Vector2 IntoView(Vector2 centre, Vector2 half)
    {
        var room = Vector2.Max(Camera.Extent * Maths.CanvasScale - half - new Vector2(EdgeMargin), Vector2.Zero);
        return Vector2.Clamp(centre, -room, room) - centre;
    }
}
