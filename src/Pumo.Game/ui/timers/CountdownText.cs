namespace Pumo.Game;

/// <summary>The texts of the countdown labels. From a day upwards the seconds are left out.</summary>
static class CountdownText
{
    const string Separator = " : ";

    /// <summary>Characters enough for three counts and the longest words of a unit that any language has, and more.</summary>
    const int Room = 256;

    /// <summary>"00h : 04m : 09s"</summary>
    public static string ThreeUnits(TimeSpan left)
    {
        Span<char> text = stackalloc char[Room];
        return new string(text[..Write(text, left, brief: false)]);
    }

    /// <summary>"4m : 9s"</summary>
    public static string Short(TimeSpan left)
    {
        Span<char> text = stackalloc char[Room];
        return new string(text[..Write(text, left, brief: true)]);
    }

    /// <summary>
    /// Shows <see cref="ThreeUnits"/> or, if <paramref name="brief"/>, <see cref="Short"/> on the label from characters on the
    /// stack, so that a screen at rest makes no text each second.
    /// </summary>
    public static void Show(Label label, TimeSpan left, bool brief)
    {
        Span<char> text = stackalloc char[Room];
        label.SetText(text[..Write(text, left, brief)]);
    }

    /// <summary>Writes the countdown; a brief one leaves out the leading units that are 0, all but the last.</summary>
    static int Write(Span<char> text, TimeSpan left, bool brief)
    {
        var inDays = left.Days > 0;
        ReadOnlySpan<int> counts = inDays ? [left.Days, left.Hours, left.Minutes] : [left.Hours, left.Minutes, left.Seconds];
        var first = 0;
        while (brief && first < counts.Length - 1 && counts[first] == 0)
            first++;
        var length = 0;
        for (var unit = first; unit < counts.Length; unit++)
        {
            if (unit > first)
                Add(text, ref length, Separator);
            counts[unit].TryFormat(text[length..], out var figures, brief ? "0" : "00", CultureInfo.InvariantCulture);
            length += figures;
            Add(text, ref length, Language.Get(Word(unit + (inDays ? 0 : 1))));
        }
        return length;
    }

    static void Add(Span<char> text, ref int length, ReadOnlySpan<char> part)
    {
        part.CopyTo(text[length..]);
        length += part.Length;
    }

    /// <summary>The key of the word of a unit: days, hours, minutes, seconds.</summary>
    static string Word(int unit) => unit switch
    {
        0 => "date_format_day",
        1 => "date_format_hour",
        2 => "date_format_minute",
        _ => "date_format_secunde",
    };
}
