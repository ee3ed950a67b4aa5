using System.Text;

namespace Pumo.Engine;

/// <summary>Marked-up text shaped into words, which can then be broken into lines at any width.</summary>
sealed class TextLayout
{
    /// <summary>The height of a capital, and of a line, as shares of the font size.</summary>
    const float CapHeight = 0.714f, LineHeight = 1.2f;

    // The line-start and line-end rules of Chinese, Japanese and Korean: stops, closing brackets, small kana and
    // the marks that lengthen or repeat a sound stay with the character before them, opening brackets with the one after.
    const string NeverStartsALine =
        "、。，．・：；！？）〕］｝〉》」』】〙〗〟｠" + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ" +
        "ーゝゞヽヾ々〻゠〜～％" + "｡､｣ｧｨｩｪｫｬｭｮｯｰ";
    // A word joiner (U+2060) forbids a break after it in any script.
    const string NeverEndsALine = "（〔［｛〈《「『【〘〖〝｟｢‘“\u2060";

    // French sets a space before its high stops and inside its quotation marks; the space binds them to the word beside it.
    const string JoinsTheWordBefore = "!?:;»%", JoinsTheWordAfter = "«";

    readonly List<Piece> pieces = [];
    readonly List<Line> lines = [];
    readonly StringBuilder word = new();
    float fontSize;

    // What the rules of line breaking remember of the letter before, across the styles of rich text.
    bool held, afterDigit, afterIdeograph, byPhrases;
    Script previous;

    enum Before { Nothing, Chance, Space, NewLine }

    /// <summary>What Japanese line breaking tells apart. A mark is any other character: a stop, a bracket, a space.</summary>
    enum Script { Mark, Hiragana, Katakana, Kanji, Letter }

    /// <summary>The extent of the lines as they were last broken.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Makes room for a text of up to this many characters on one line.</summary>
    public void MakeRoom(int characterCount)
    {
        pieces.EnsureCapacity(characterCount);
        lines.EnsureCapacity(1);
    }

    /// <param name="font">The face that the text is set in, before any other that it falls back to; null for ours.</param>
    public void SetText(ReadOnlySpan<char> markup, bool isRich, float size, Face? font)
    {
        pieces.Clear();
        fontSize = size;
        (held, afterDigit, afterIdeograph, previous) = (false, false, false, Script.Mark);
        byPhrases = Typography.BreaksAtPhrases || HasKana(markup);
        if (!isRich || !markup.Contains('<'))
            AddText(markup, default, font);
        else
        {
            foreach (var (text, style) in RichText.Parse(markup.ToString()))
                AddText(text, style, font);
        }
    }

    void AddText(ReadOnlySpan<char> text, TextStyle style, Face? font)
    {
        Span<char> halves = stackalloc char[2];
        var (before, face) = (Before.Nothing, font ?? Face.Main);
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value is '\r' or RichText.InvisibleCharacter)
                continue;
            var next = BreakAt(rune);
            var script = ScriptOf(rune);
            if (next == Before.Chance && (held || afterDigit))
                next = Before.Nothing;
            else if (next == Before.Nothing && afterIdeograph && !held && !IsIdeographic(rune)
                && Rune.IsLetterOrDigit(rune))
                next = Before.Chance;
            if (next == Before.Chance && byPhrases && !StartsAPhrase(previous, script))
                next = Before.Nothing;
            held = rune.IsBmp && NeverEndsALine.Contains((char)rune.Value);
            previous = script;
            (afterDigit, afterIdeograph) = (Rune.IsDigit(rune), IsIdeographic(rune));
            var runeFace = next >= Before.Space ? face : Face.For(rune.Value, font);
            if (next < Before.Space && !runeFace.Has(rune.Value))
                continue;
            if (next != Before.Nothing || runeFace != face)
            {
                if (word.Length > 0 || before >= Before.Space)
                    AddPiece(face, style, before);
                (before, face) = (next, runeFace);
            }
            if (next < Before.Space)
                word.Append(halves[..rune.EncodeToUtf16(halves)]);
        }
        if (word.Length > 0 || before >= Before.Space)
            AddPiece(face, style, before);
    }

    public void BreakLines(float width, float spacing)
    {
        lines.Clear();
        var line = new Line(0, 0, 0, 0);
        for (int start = 0, end; start < pieces.Count; start = end)
        {
            var first = pieces[start];
            var (wordWidth, wordSize) = (0f, 0f);
            for (end = start; end < pieces.Count && (end == start || IsJoined(pieces[end - 1], pieces[end])); end++)
            {
                var inner = end == start ? 0 : pieces[end].Gap;
                (wordWidth, wordSize) = (wordWidth + inner + pieces[end].Width, Math.Max(wordSize, pieces[end].Size));
            }

            var gap = first.Gap;
            if (first.Before == Before.NewLine || (line.Width > 0 && wordWidth > 0 && line.Width + gap + wordWidth > width))
            {
                lines.Add(line with { FontSize = line.FontSize > 0 ? line.FontSize : fontSize });
                line = new Line(start, start, 0, 0);
            }
            var widened = line.Width + (line.Start == start ? 0 : gap) + wordWidth;
            line = new Line(line.Start, end, widened, Math.Max(line.FontSize, wordSize));
        }
        lines.Add(line);

        Size = Vector2.Zero;
        foreach (var each in lines)
            Size = new(Math.Max(Size.X, each.Width), Size.Y + each.FontSize * LineHeight * (Size.Y == 0 ? 1 : spacing));
    }

    /// <summary>Lists every glyph with its pen position, the text scaled and then aligned in the box.</summary>
    public void Place(Rect box, Vector2 align, float scale, float spacing, List<PlacedGlyph> placed)
    {
        placed.Clear();
        var bottom = box.Min.Y + (box.Height - Size.Y * scale) * align.Y + Size.Y * scale;
        foreach (var line in lines)
        {
            bottom -= line.FontSize * LineHeight * scale * (line == lines[0] ? 1 : spacing);
            var pen = new Vector2(
                box.Min.X + (box.Width - line.Width * scale) * align.X,
                bottom + (LineHeight - CapHeight) / 2 * line.FontSize * scale);
            for (var i = line.Start; i < line.End; i++)
            {
                var piece = pieces[i];
                var size = piece.Size * scale;
                pen.X += i == line.Start ? 0 : piece.Gap * scale;
                for (var k = 0; k < piece.Run.Glyphs.Length; k++)
                {
                    var origin = pen + Vector2.UnitX * piece.Run.Offsets[k] * size;
                    placed.Add(new(piece.Face, piece.Run.Glyphs[k], origin, size, piece.Style));
                }
                pen.X += piece.Width * scale;
            }
        }
    }

    // Chinese and Japanese have no spaces: a line may break before nearly any of their characters, and before a number or
    // a Latin word that follows one. A number keeps the unit after it ("180分"). Korean breaks at spaces.
    static Before BreakAt(Rune rune) => rune.Value switch
    {
        '\n' => Before.NewLine,
        ' ' or '\t' => Before.Space,
        _ when IsIdeographic(rune) && !NeverStartsALine.Contains((char)rune.Value) => Before.Chance,
        _ => Before.Nothing,
    };

    /// <summary>
    /// Japanese writes no spaces either, but its lines break only between phrases, never inside a word ("ありがとう", "コード"). A
    /// phrase ends with its particle or ending in hiragana, so one begins where hiragana gives way to kanji, katakana or a
    /// number; where kanji and katakana meet; and beside a stop or a bracket, as far as they may end or start a line. A word
    /// wholly in hiragana is kept whole.
    /// </summary>
    static bool StartsAPhrase(Script before, Script script) => (before, script) switch
    {
        (Script.Mark, _) or (_, Script.Mark) => true,
        (Script.Hiragana, Script.Kanji or Script.Katakana or Script.Letter) => true,
        (Script.Kanji, Script.Katakana) or (Script.Katakana, Script.Kanji) => true,
        (Script.Letter, Script.Kanji or Script.Katakana) => true,
        _ => false,
    };

    static Script ScriptOf(Rune rune) => rune.Value switch
    {
        >= 0x3041 and <= 0x309F => Script.Hiragana,
        // The long-vowel mark and the small kana belong with the katakana before them.
        >= 0x30A0 and <= 0x30FA or >= 0x30FC and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F => Script.Katakana,
        >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or 0x3005 or 0x3006 or 0x3007 or 0x303B => Script.Kanji,
        _ when Rune.IsLetterOrDigit(rune) => Script.Letter,
        _ => Script.Mark,
    };

    /// <summary>A text with kana in it is Japanese: Chinese has none.</summary>
    static bool HasKana(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
        {
            if (character is >= '\u3041' and <= '\u30FF' and not '\u30FB')
                return true;
        }
        return false;
    }

    /// <summary>Chinese characters, kana and their punctuation, and the full-width forms.</summary>
    static bool IsIdeographic(Rune rune) => rune.Value is >= 0x3000 and < 0xA000 or >= 0xFF00 and < 0xFFF0;

    /// <summary>Whether no line may break between the two: within a word, or at a space that binds a mark to its word.</summary>
    static bool IsJoined(Piece before, Piece after) => after.Before == Before.Nothing
        || after.Before == Before.Space && (JoinsTheWordBefore.Contains(after.First) || JoinsTheWordAfter.Contains(before.Last));

    void AddPiece(Face face, TextStyle style, Before before)
    {
        var size = style.Size ?? fontSize;
        if (!AddFigures(face, style, size, before))
        {
            var (first, last) = word.Length > 0 ? (word[0], word[^1]) : ('\0', '\0');
            pieces.Add(new Piece(face, face.Shape(word), style, size, before, first, last));
        }
        word.Clear();
    }

    /// <summary>
    /// Sets a number, such as a score ("1,783,600") or the time left ("1:25"), figure by figure, as the font sets figures side by side anyway:
    /// so a new one is neither shaped nor kept. The figures hold together as one word. False for any other word.
    /// </summary>
    bool AddFigures(Face face, TextStyle style, float size, Before before)
    {
        if (word.Length < 2)
            return false;
        for (var i = 0; i < word.Length; i++)
        {
            if (word[i] is not (>= '0' and <= '9' or '+' or ':' or ',' or '.' or NumberStyle.NoBreakSpace)
                || face.Shape(word[i]).Glyphs.Length != 1)
                return false;
        }
        for (var i = 0; i < word.Length; i++)
            pieces.Add(new Piece(face, face.Shape(word[i]), style, size, i == 0 ? before : Before.Nothing, word[i], word[i]));
        return true;
    }

    readonly record struct Piece(Face Face, ShapedRun Run, TextStyle Style, float Size, Before Before, char First, char Last)
    {
        public float Width => Run.Width * Size;
        public float Gap => Before == Before.Space ? Face.Main.Shape(" ").Width * Size : 0;
    }

    readonly record struct Line(int Start, int End, float Width, float FontSize);
}

readonly record struct PlacedGlyph(Face Face, ushort Id, Vector2 Pen, float Size, TextStyle Style);
