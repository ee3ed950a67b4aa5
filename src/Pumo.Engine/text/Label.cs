namespace Pumo.Engine;

/// <summary>
/// Text in its node's box, in canvas units. It wraps, and shrinks until it fits. A side of the box that is 0 sets no limit, and
/// the text is then aligned about the node's position.
/// </summary>
public sealed class Label(string text = "", float fontSize = 32) : Drawable
{
    const float BoldSwell = 0.02f;
    const float ShrinkStep = 0.95f;

    readonly TextLayout layout = new();
    readonly List<PlacedGlyph> placed = [];
    (int, float, bool, Face?) shapedFor = (-1, 0, false, null);
    (Rect, Vector2, bool, float, float) arrangedFor;
    float scale = 1;

    // The text shown is either a string or, while it is null, the characters that were set in the buffer.
    string? text = text;
    char[] characters = [];
    int characterCount, revision;

    public string Text
    {
        get => text ??= new string(characters, 0, characterCount);
        set
        {
            value ??= "";
            if (!Shown.SequenceEqual(value))
                (text, revision) = (value, revision + 1);
        }
    }

    /// <summary>
    /// Shows these characters, such as a score as it counts up, keeping them in a buffer of the label's own, so that no text
    /// is made for them unless <see cref="Text"/> is read.
    /// </summary>
    public void SetText(ReadOnlySpan<char> shown)
    {
        if (Shown.SequenceEqual(shown))
            return;
        if (characters.Length < shown.Length)
            characters = new char[Math.Max(shown.Length, 2 * characters.Length)];
        shown.CopyTo(characters);
        (text, characterCount, revision) = (null, shown.Length, revision + 1);
    }

    /// <summary>Shows a whole number as <see cref="SetText(ReadOnlySpan{char})"/> does, grouped as the language in play groups it.</summary>
    public void SetNumber(long number)
    {
        Span<char> figures = stackalloc char[NumberStyle.MaxLength];
        SetText(figures[..Typography.Numbers.Write(number, figures)]);
    }

    /// <summary>
    /// Makes room ahead for texts of up to this many characters, such as a score that will count up, so that showing the first
    /// of them does not grow what the label keeps of its layout.
    /// </summary>
    public void MakeRoom(int characterCount)
    {
        if (characters.Length < characterCount)
            Array.Resize(ref characters, characterCount);
        layout.MakeRoom(characterCount);
        placed.EnsureCapacity(characterCount);
    }

    ReadOnlySpan<char> Shown => text is null ? characters.AsSpan(0, characterCount) : text;

    /// <summary>The largest size: the one used when the text fits.</summary>
    public float FontSize { get; set; } = fontSize;

    /// <summary>The share of the font size that the text may shrink to. 1 forbids shrinking.</summary>
    public float MinScale { get; set; } = 0.5f;

    /// <summary>Null for the language's font (<see cref="Fonts.Language"/>).</summary>
    public Font? Font { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>If set, the letters shade from <see cref="Color"/> at their top to this at their foot.</summary>
    public Color? FootColor { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>As a share of the font size; about 0.1 is sturdy.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Drops a copy of the outline this share of the font size below the text.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>One of <see cref="Anchors"/>.</summary>
    public Vector2 Align { get; set; } = Anchors.Centre;

    public bool Wraps { get; set; } = true;
    public bool IsRich { get; set; } = true;
    public float LineSpacing { get; set; } = 1;

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize
    {
        get
        {
            Arrange();
            return layout.Size * scale;
        }
    }

    /// <summary>Where the text stands as it is shown, in the node's own units.</summary>
    public Rect TextBox
    {
        get
        {
            var (box, size) = (Node.Box, TextSize);
            return new(box.Min + (box.Size - size) * Align, size);
        }
    }

    /// <summary>Even at its smallest the text is larger than its box.</summary>
    public bool Overflows => Exceeds(TextSize);

    protected internal override void Draw(Painter painter)
    {
        if (Shown.Length == 0 || !painter.IsInSight(Node.Box.Grown(Shown.Length * FontSize)))
            return;
        Arrange();
        if (ShadowDrop != 0)
            DrawGlyphs(painter, OutlineWidth, ShadowDrop, OutlineColor);
        if (OutlineWidth > 0)
            DrawGlyphs(painter, OutlineWidth, 0, OutlineColor);
        DrawGlyphs(painter, 0, 0, null);
    }

    void DrawGlyphs(Painter painter, float swell, float drop, Color? ink)
    {
        foreach (var (face, id, pen, size, style) in placed)
        {
            if (painter.Glyphs.Find(face, id, painter.GlyphPixels(size), swell + (style.Bold ? BoldSwell : 0)) is not { } glyph)
                continue;
            var low = pen + (glyph.Bounds.Min - Vector2.UnitY * drop) * size;
            var high = low + glyph.Bounds.Size * size;
            var foot = ink ?? style.Color ?? ColorAt(glyph.Bounds.Min.Y);
            var top = ink ?? style.Color ?? ColorAt(glyph.Bounds.Max.Y);
            painter.Quad(
                glyph.Region,
                new(low, Anchors.BottomLeft, foot),
                new(new(high.X, low.Y), Anchors.BottomRight, foot),
                new(high, Anchors.TopRight, top),
                new(new(low.X, high.Y), Anchors.TopLeft, top));
        }
    }

    Color ColorAt(float aboveBaseline) => FootColor is { } foot ? Color.Lerp(foot, Color, aboveBaseline / 0.75f) : Color;

    bool Exceeds(Vector2 size)
    {
        var room = Node.Size;
        return (room.X > 0 && size.X > room.X + 0.5f) || (room.Y > 0 && size.Y > room.Y + 0.5f);
    }

    void Arrange()
    {
        var box = Node.Box;
        var face = (Font ?? Fonts.Language)?.Face;
        var (shaping, arrangement) = ((revision, FontSize, IsRich, face), (box, Align, Wraps, MinScale, LineSpacing));
        if (shaping == shapedFor && arrangement == arrangedFor)
            return;
        if (shaping != shapedFor)
            layout.SetText(Shown, IsRich, FontSize, face);
        (shapedFor, arrangedFor) = (shaping, arrangement);

        for (scale = 1; ; scale = Math.Max(scale * ShrinkStep, MinScale))
        {
            layout.BreakLines(Wraps && box.Width > 0 ? box.Width / scale : float.PositiveInfinity, LineSpacing);
            if (scale <= Math.Max(MinScale, 0.05f) || !Exceeds(layout.Size * scale))
                break;
        }
        if (Wraps && box.Width > 0 && Align.X == Anchors.Centre.X)
            Balance(box.Width / scale);
        layout.Place(box, Align, scale, LineSpacing, placed);
    }

    /// <summary>
    /// Centred lines are broken at the narrowest width that still gives as many lines, so that they come out of even length and
    /// no word is left alone on the last one.
    /// </summary>
    void Balance(float width)
    {
        const int Steps = 10;
        int count = layout.LineCount;
        if (count < 2)
            return;

        var (narrow, wide) = (0f, width);
        for (int step = 0; step < Steps; step++)
        {
            float middle = (narrow + wide) / 2;
            layout.BreakLines(middle, LineSpacing);
            if (layout.LineCount > count)
                narrow = middle;
            else
                wide = middle;
        }
        layout.BreakLines(wide, LineSpacing);
    }
}
