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

    /// <summary>The characters of most lines that a label shows, such as "Strike x10" or "+12000", made room for ahead.</summary>
    const int LineRoom = 16;

    /// <summary>The labels that are up, with half their size.</summary>
    static readonly List<(Node Block, Vector2 Half)> shown = [];

    // Kept from label to label, so that placing one allocates nothing.
    static readonly List<Rect> taken = [];

    /// <summary>The labels that have gone, by their number of lines, which the next label of as many lines shows again.</summary>
    static readonly Dictionary<int, Stack<Floating>> spares = [];

    // Where each line of the text lies, kept from label to label, so that showing one makes no text for its lines.
    static readonly List<Range> lines = [];

    /// <summary>Shows a label under <paramref name="parent"/> for some seconds, then takes it down.</summary>
    /// <param name="playType">How it moves: "playUp", "playUpFast", "playUpGapBonus", "playScale", or null to stand.</param>
    /// <param name="keepOut">Boxes, in canvas units from the field's middle, that the label must not cover.</param>
    /// <param name="position">In canvas units from the field's middle.</param>
    public static Node Show(
        Node parent, ReadOnlySpan<char> text, Color colour, int fontSize, string? playType, IReadOnlyList<Rect> keepOut,
        Vector2 position, float seconds)
    {
        lines.Clear();
        foreach (var line in text.Split('\n'))
        {
            if (text[line].Length > 0)
                lines.Add(line);
        }
        var waiting = Spares(lines.Count);
        var label = Take(waiting, parent) ?? New(waiting, parent, lines.Count);
        label.Show(text, colour, fontSize, playType, keepOut, seconds);
        label.Node.Position = position / Maths.CanvasScale;
        label.Node.Active = true;
        return label.Node;
    }

    /// <summary>
    /// Makes labels of as many lines ahead, switched off under <paramref name="parent"/>, so that the first that play puts up
    /// are not built while it plays.
    /// </summary>
    public static void Prepare(Node parent, int lineCount, int count)
    {
        if (Screen.IsHeadless)
            return;
        var waiting = Spares(lineCount);
        waiting.KeepOnly(spare => !spare.IsDestroyed);
        for (var i = waiting.Count(spare => spare.Node.Parent == parent); i < count; i++)
            waiting.Push(New(waiting, parent, lineCount));
    }

    /// <summary>
    /// Lays out these texts, each on a line, in a label that waits under <paramref name="parent"/>, so that the words and figures
    /// that play puts up are shaped before it starts.
    /// </summary>
    public static void LayOutAhead(Node parent, IEnumerable<string> texts)
    {
        if (Screen.IsHeadless || Spares(1).FirstOrDefault(spare => !spare.IsDestroyed && spare.Node.Parent == parent) is not { } label)
            return;
        foreach (var text in texts)
            label.LayOut(text);
        label.LayOut("");
    }

    static Stack<Floating> Spares(int lineCount)
    {
        if (!spares.TryGetValue(lineCount, out var waiting))
            spares[lineCount] = waiting = new();
        return waiting;
    }

    /// <summary>A label of as many lines that has gone from this parent, or null; those of a scene that has gone are dropped.</summary>
    static Floating? Take(Stack<Floating> waiting, Node parent)
    {
        while (waiting.TryPop(out var spare))
        {
            if (!spare.IsDestroyed && spare.Node.Parent == parent)
                return spare;
        }
        return null;
    }

    static Floating New(Stack<Floating> waiting, Node parent, int lineCount)
    {
        var texts = new Label[lineCount];
        for (var i = 0; i < texts.Length; i++)
            texts[i] = Line();
        var block = FieldLook.Group(texts.Select(text => text.Node)).Named("Block");
        var root = FieldLook.Group(block).Named("label");
        root.Active = false;
        parent.Add(root);
        return root.Attach(new Floating(block, texts, waiting));
    }

    static bool IsPoints(ReadOnlySpan<char> line) => line[0] == '+';

    /// <summary>Bigger points stand out more: a combo's label is larger than a plain match's.</summary>
    static float Growth(ReadOnlySpan<char> text)
    {
        var points = 0;
        foreach (var range in lines)
        {
            var line = text[range];
            if (IsPoints(line))
                points = Math.Max(points, Figures(line[1..]));
        }
        return points <= PlainPoints ? 0 : Math.Min(MostGrowth, GrowthPerDoubling * MathF.Log2((float)points / PlainPoints));
    }

    /// <summary>The number that the figures make, whatever marks the language groups them with.</summary>
    static int Figures(ReadOnlySpan<char> points)
    {
        var number = 0;
        foreach (var character in points)
        {
            if (char.IsAsciiDigit(character) && number < int.MaxValue / 10)
                number = 10 * number + (character - '0');
        }
        return number;
    }

    static Label Line()
    {
        var line = new Label
        {
            OutlineColor = Color.Hex("#3a1c08"),
            OutlineWidth = 0.16f,
            ShadowDrop = 0.08f,
            Wraps = false,
        };
        line.MakeRoom(LineRoom);
        return line;
    }

    /// <summary>One label: it pops up, rises or stands, and fades; then it waits to show another text.</summary>
    sealed class Floating(Node block, Label[] texts, Stack<Floating> spares) : Component
    {
        float rise, life, seconds, age;
        Vector2 half;
        Vector2? start;
        IReadOnlyList<Rect> keepOut = [];

        public void Show(
            ReadOnlySpan<char> shown, Color colour, int fontSize, string? playType, IReadOnlyList<Rect> keepOut, float seconds)
        {
            float size;
            (rise, life, size) = playType switch
            {
                "playUp" => (60f, 1.3f, 1f),
                "playUpFast" => (90, 1.1f, 0.85f),
                "playUpGapBonus" => (45, 1.5f, 1.25f),
                "playScale" => (0, 1.3f, 1),
                _ => (0, 2, 1),
            };
            size *= 1 + Growth(shown);
            var isPlain = colour == Color.White;
            for (var i = 0; i < texts.Length; i++)
            {
                var text = texts[i];
                var line = shown[lines[i]];
                text.SetText(line);
                text.FontSize = fontSize * size * (IsPoints(line) ? PointsScale : 1);
                (text.Color, text.FootColor) = isPlain
                    ? (Color.White, Color.Hex("#ffd766"))
                    : (colour.Lighter(0.75f), colour.Lighter(0.25f));
            }

            var lineHeight = fontSize * size * 1.2f;
            half = Vector2.Zero;
            for (var i = 0; i < texts.Length; i++)
            {
                var middle = ((texts.Length - 1) / 2f - i) * lineHeight;
                var textSize = texts[i].TextSize;
                texts[i].Node.At(0, middle);
                half = Vector2.Max(half, new(textSize.X / 2, Math.Abs(middle) + textSize.Y / 2));
            }

            (this.keepOut, this.seconds, age, start) = (keepOut, seconds, 0, null);
            Unlist(block);
            Pose();
        }

        /// <summary>Sets a line in the first of its texts and lays it out, which shapes the words that it has.</summary>
        public void LayOut(string line)
        {
            texts[0].SetText(line);
            _ = texts[0].TextSize;
        }

        protected override void OnFrame()
        {
            if ((age += Time.Delta) < seconds)
            {
                Pose();
                return;
            }
            Node.Active = false;
            spares.Push(this);
        }

        void Pose()
        {
            // The first pose comes before the label has been put in its place.
            if (age > 0)
                start ??= Settle(block, Node.Position * Maths.CanvasScale, half, rise, keepOut);
            var lift = new Vector2(0, rise * Ease.OutQuad(Calc.Clamp01(age / life)));
            block.At((start ?? Vector2.Zero) + lift)
                .Scaled(Ease.OutBack(Calc.Clamp01(age / PopTime))).Faded(Calc.Clamp01((life - age) / FadeTime));
        }
    }

    /// <summary>Takes a label off the list of those that are up, without a closure for the test.</summary>
    static void Unlist(Node block)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Block == block)
                shown.RemoveAt(i);
        }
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
        for (var i = 0; i < keepOut.Count; i++)
            taken.Add(new Rect(keepOut[i].Min - new Vector2(0, rise), keepOut[i].Size + new Vector2(0, rise)));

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
