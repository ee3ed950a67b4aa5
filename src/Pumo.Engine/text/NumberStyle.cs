namespace Pumo.Engine;

/// <summary>
/// How a language writes a large whole number, such as a score: the mark set between groups of three figures, and the fewest
/// figures that a number has before it is grouped at all (Spanish writes 1783 but 17.836). A space is a no-break space, so
/// that no line breaks inside a number.
/// </summary>
public readonly record struct NumberStyle(char Separator, int GroupedFrom = 4)
{
    public const char NoBreakSpace = '\u00A0';

    /// <summary>The longest number written: a long's nineteen figures, six marks and a sign.</summary>
    public const int MaxLength = 26;

    public string Format(long number)
    {
        Span<char> into = stackalloc char[MaxLength];
        return new string(into[..Write(number, into)]);
    }

    /// <summary>Writes the number at the start of the span, which has room for <see cref="MaxLength"/>, and gives its length.</summary>
    public int Write(long number, Span<char> into)
    {
        // Figures are gathered from the last, into the end of the span, as a negative number so that the least long has room.
        var (negative, rest, at) = (number < 0, number < 0 ? number : -number, MaxLength);
        Span<char> backwards = stackalloc char[MaxLength];
        int figures = Figures(number);
        bool grouped = figures >= Math.Max(GroupedFrom, 4);
        for (var written = 0; written == 0 || rest != 0; written++)
        {
            if (grouped && written > 0 && written % 3 == 0)
                backwards[--at] = Separator;
            backwards[--at] = (char)('0' - rest % 10);
            rest /= 10;
        }
        if (negative)
            backwards[--at] = '-';
        backwards[at..].CopyTo(into);
        return MaxLength - at;
    }

    static int Figures(long number)
    {
        var count = 1;
        for (var rest = number / 10; rest != 0; rest /= 10)
            count++;
        return count;
    }
}
