namespace Pumo.Game;

/// <summary>
/// One walk over all the values of a <see cref="User"/>, moving each between it and the live profile or the saved text.
/// </summary>
/// <remarks>
/// Toward the text, each value is written as it is met, in the order of the walk. It is a value, so that a save makes no walk
/// of its own.
/// </remarks>
readonly struct ProfilePass
{
    readonly Way way;
    readonly JsonMap? text;
    readonly JsonText.ObjectWriter written;
    readonly List<DamagedValue>? damaged;

    public ProfilePass(Way way) => this.way = way;

    /// <param name="damaged">
    /// Where a value of a feature's record that cannot be read is noted, in place of failing the whole text; none to fail.
    /// </param>
    public ProfilePass(JsonMap text, List<DamagedValue>? damaged = null) =>
        (way, this.text, this.damaged) = (Way.FromText, text, damaged);

    /// <summary>A value of a feature's record that the text holds in a form that cannot be read.</summary>
    public readonly record struct DamagedValue(string Record, string Key, string Reason);

    public ProfilePass(JsonText.ObjectWriter written) => (way, this.written) = (Way.ToText, written);

    public enum Way
    {
        FromLive,
        ToLive,
        FromText,
        ToText,
    }

    public void Value<T>(string key, ref T copy, ref T live)
    {
        if (Move(key, ref copy, ref live, out var stored))
            copy = Read(key, stored, copy, static stored => stored.As<T>());
    }

    public void Value<T>(string key, ref T copy, ref T live, StoredForm<T> form)
    {
        if (way == Way.ToText)
            form.Write(written, key, copy);
        else if (Move(key, ref copy, ref live, out var stored))
            copy = Read(key, stored, copy, form.Read);
    }

    /// <summary>A value of a feature's record that cannot be read is noted and keeps the default, when the caller asked so.</summary>
    T Read<T>(string key, object? stored, T fallback, Func<object?, T> read)
    {
        if (damaged is null || User.RecordOf(key) is not { } record)
            return read(stored);
        try
        {
            return read(stored);
        }
        catch (FormatException failure)
        {
            damaged.Add(new(record, key, failure.Message));
            return fallback;
        }
    }

    /// <summary>Two flags of the live profile, which the copy and the text keep as a list of two.</summary>
    public void Switches(string key, ref bool[] copy, ref bool first, ref bool second)
    {
        switch (way)
        {
            case Way.FromLive:
                // Into the copy's own list, so that a save makes none.
                if (copy is not { Length: 2 })
                    copy = new bool[2];
                (copy[0], copy[1]) = (first, second);
                break;
            case Way.ToLive:
                (first, second) = (copy[0], copy[1]);
                break;
            case Way.ToText:
                StoredForms.Switches.Write(written, key, copy);
                break;
            default:
                if (text!.TryGetValue(key, out var stored))
                    copy = StoredForms.Switches.Read(stored);
                break;
        }
    }

    /// <summary>A date that cannot be read keeps its default.</summary>
    public void Date(string key, ref DateTime copy, ref DateTime live)
    {
        if (Move(key, ref copy, ref live, out var stored))
            copy = SaveLoadData.GetSafeDateTime(stored, copy);
    }

    public void Numbers(string key, ref int[] copy, ref int[] live)
    {
        if (Move(key, ref copy, ref live, out var stored))
            copy = [.. stored.AsList<int>()];
    }

    public void List<T>(string key, ref List<T> copy, ref List<T> live)
    {
        if (Move(key, ref copy, ref live, out var stored))
            copy = stored.AsList<T>();
    }

    public void Map<TKey, T>(string key, ref Dictionary<TKey, T> copy, ref Dictionary<TKey, T> live) where TKey : notnull
    {
        if (Move(key, ref copy, ref live, out var stored))
            copy = stored.AsMap<TKey, T>();
    }

    /// <summary>A record that cannot be read keeps its default.</summary>
    public void Embedded<T>(string key, ref T copy, ref T live) where T : class
    {
        if (way == Way.ToText)
            EmbeddedRecords.Write(written, key, copy);
        else if (Move(key, ref copy, ref live, out var stored))
            copy = EmbeddedRecords.Read<T>(stored.AsText()) ?? copy;
    }

    /// <returns>True when the text holds a value for the caller to convert. A missing key keeps its default.</returns>
    bool Move<T>(string key, ref T copy, ref T live, out object? stored)
    {
        stored = null;
        if (way == Way.FromLive)
            copy = live;
        else if (way == Way.ToLive)
            live = copy;
        else if (way == Way.ToText)
            written.Add(key, copy);
        return way == Way.FromText && text!.TryGetValue(key, out stored);
    }
}
