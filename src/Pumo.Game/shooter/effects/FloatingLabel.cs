namespace Pumo.Game;

/// <summary>
/// The texts that pop up over the field: scores, praise and announcements. Sizes are canvas units. A label starts clear of
/// what the heads-up display keeps for itself and of the labels that are still up, so that each step of a chain reaction
/// can be read.
/// </summary>
public static class FloatingLabel
{
    const float PopTime = 0.25f, FadeTime = 0.3f, EdgeMargin = 16, Gap = 4;

    /// <summary>Points are drawn this much larger than the words that go with them.</summary>
    const float PointsScale = 1.25f;

    /// <summary>A label grows by this much each time its points double past <see cref="PlainPoints"/>, up to a third.</summary>
    const float GrowthPerDoubling = 0.1f, MostGrowth = 1 / 3f;
    const int PlainPoints = 500;

    /// <summary>The labels that are up, with half their size.</summary>
    static readonly List<(Node Block, Vector2 Half)> shown = [];

    // Kept from label to label, so that placing one allocates nothing.
    static readonly List<Rect> taken = [];

    /// <param name="playType">How it moves: "playUp", "playUpFast", "playUpGapBonus", "playScale", or null to stand.</param>
    /// <param name="keepOut">Boxes, in canvas units from the field's middle, that the label must not cover.</param>
    public static Node Build(string text, Color colour, int fontSize, string? playType, IReadOnlyList<Rect> keepOut)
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
        size *= 1 + Growth(lines);
        var labels = Array.ConvertAll(lines, line => Line(line, colour, fontSize * size * (IsPoints(line) ? PointsScale : 1)));
        var lineHeight = fontSize * size * 1.2f;
        var heights = labels.Select((label, i) => (Middle: ((lines.Length - 1) / 2f - i) * lineHeight, label.TextSize)).ToList();
        var half = new Vector2(
            heights.Select(line => line.TextSize.X / 2).DefaultIfEmpty().Max(),
            heights.Select(line => Math.Abs(line.Middle) + line.TextSize.Y / 2).DefaultIfEmpty().Max());
        var block = FieldLook.Group(labels.Select((label, i) => label.Node.At(0, heights[i].Middle))).Named("Block");

        Vector2? start = null;
        return FieldLook.Group(block.Posed((node, age) =>
        {
            // The first pose comes before the label has been put in its place.
            if (age > 0)
                start ??= Settle(node, node.Parent!.Position * Maths.CanvasScale, half, rise, keepOut);
            var lift = new Vector2(0, rise * Ease.OutQuad(Calc.Clamp01(age / life)));
            node.At((start ?? Vector2.Zero) + lift)
                .Scaled(Ease.OutBack(Calc.Clamp01(age / PopTime))).Faded(Calc.Clamp01((life - age) / FadeTime));
        }));
    }

    static bool IsPoints(string line) => line[0] == '+';

    /// <summary>Bigger points stand out more: a combo's label is larger than a plain match's.</summary>
    static float Growth(string[] lines)
    {
        var points = lines.Where(IsPoints).Select(line => int.TryParse(line[1..], CultureInfo.InvariantCulture, out var n) ? n : 0)
            .DefaultIfEmpty().Max();
        return points <= PlainPoints ? 0 : Math.Min(MostGrowth, GrowthPerDoubling * MathF.Log2((float)points / PlainPoints));
    }

    static Label Line(string text, Color colour, float fontSize)
    {
        var isPlain = colour == Color.White;
        return new Label(text, fontSize)
        {
            Color = isPlain ? Color.White : colour.Lighter(0.75f),
            FootColor = isPlain ? Color.Hex("#ffd766") : colour.Lighter(0.25f),
            OutlineColor = Color.Hex("#3a1c08"),
            OutlineWidth = 0.16f,
            ShadowDrop = 0.08f,
            Wraps = false,
        };
    }

    /// <summary>
    /// The shift from where a label was asked for to where it starts: inside the window with room for its rise, and off the
    /// boxes that it must keep out of and the labels still up. Of the places beside them that are free, it takes the nearest,
    /// and above rather than below, where it rises away from them.
    /// </summary>
    static Vector2 Settle(Node block, Vector2 asked, Vector2 half, float rise, IReadOnlyList<Rect> keepOut)
    {
        const float Downwards = 2;
        shown.RemoveAll(other => !other.Block.IsAlive() || !other.Block.IsActiveInTree);
        var room = Vector2.Max(Camera.Extent * Maths.CanvasScale - half - new Vector2(EdgeMargin), Vector2.Zero);
        var (low, high) = (-room, Vector2.Max(-room, room - new Vector2(0, rise)));

        // A box to keep out of reaches down by the rise, so that the label does not rise into it.
        taken.Clear();
        foreach (var other in shown)
            taken.Add(Rect.Around(other.Block.Position * Maths.CanvasScale, 2 * other.Half));
        foreach (var box in keepOut)
            taken.Add(new Rect(box.Min - new Vector2(0, rise), box.Size + new Vector2(0, rise)));

        // The nearest free place among where it was asked to stand and beside each box, the first of the nearest winning.
        var wanted = Vector2.Clamp(asked, low, high);
        var (free, nearest) = ((Vector2?)null, float.PositiveInfinity);
        Consider(wanted);
        for (var i = 0; i < taken.Count; i++)
        {
            var box = taken[i];
            Consider(new(wanted.X, box.Max.Y + half.Y + Gap));
            Consider(new(wanted.X, box.Min.Y - half.Y - Gap));
            Consider(new(box.Min.X - half.X - Gap, wanted.Y));
            Consider(new(box.Max.X + half.X + Gap, wanted.Y));
        }

        shown.Add((block, half));
        return (free ?? wanted) - asked;

        void Consider(Vector2 place)
        {
            place = Vector2.Clamp(place, low, high);
            foreach (var box in taken)
            {
                if (box.Overlaps(Rect.Around(place, 2 * half)))
                    return;
            }
            var distance = Vector2.Distance(place, wanted) * (place.Y < wanted.Y ? Downwards : 1);
            if (distance < nearest)
                (free, nearest) = (place, distance);
        }
    }
}
