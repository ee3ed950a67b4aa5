namespace Pumo.Game;

/// <summary>
/// Writes a countdown's counts, each followed by its unit's word and joined by " : ", into characters on the stack, so that a
/// label shows it each second without a text made for it.
/// </summary>
ref struct CountdownWriter(Span<char> text)
{
    /// <summary>Characters enough for three counts and the longest words of a unit that any language has, and more.</summary>
    public const int Room = 256;

    const string Separator = " : ";

    readonly Span<char> text = text;
    int length;

    public readonly ReadOnlySpan<char> Written => text[..length];

    /// <summary>Adds a count and the word of its unit, after " : " unless it is the first.</summary>
    public void Unit(long count, string word)
    {
        if (length > 0)
            Add(Separator);
        count.TryFormat(text[length..], out var figures, default, CultureInfo.InvariantCulture);
        length += figures;
        Add(Language.Get(word));
    }

    void Add(ReadOnlySpan<char> part)
    {
        part.CopyTo(text[length..]);
        length += part.Length;
    }

    public override readonly string ToString() => new(Written);
}
