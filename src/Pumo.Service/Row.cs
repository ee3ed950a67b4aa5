using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Pumo.Service;

/// <summary>
/// One row of an answer: its values in the order of its columns, each found by its column's name. The rows that one statement
/// reads share the names of their columns, so that each is no more than its values; a row that a handler makes, or that has a
/// column added or taken away, keeps names of its own.
/// </summary>
public sealed class Row : IReadOnlyDictionary<string, object?>
{
    string[] names;
    object?[] values;
    int count;

    /// <summary>Whether the names are this row's alone, to be changed in place.</summary>
    bool ownNames;

    public Row()
        : this(4)
    {
    }

    /// <param name="capacity">How many columns it is to have, which it holds without growing.</param>
    public Row(int capacity)
    {
        names = new string[capacity];
        values = new object?[capacity];
        ownNames = true;
    }

    /// <summary>A row of values for names that other rows share, as a statement's rows do, which no row changes.</summary>
    /// <param name="values">As many as there are names, in their order.</param>
    public Row(string[] names, object?[] values)
    {
        if (values.Length != names.Length)
            throw new ArgumentException($"{values.Length} values for {names.Length} columns.", nameof(values));
        this.names = names;
        this.values = values;
        count = names.Length;
    }

    /// <summary>A flag as a value of a row, without a box of its own.</summary>
    public static object Flag(bool value) => value ? True : False;

    static readonly object True = true, False = false;

    /// <summary>A whole number as a value of a row: the small ones that most columns hold, such as levels, without a box of their own.</summary>
    public static object Whole(long value) => (ulong)(value - LeastShared) < (ulong)SharedWholes.Length
        ? SharedWholes[value - LeastShared]
        : value;

    const long LeastShared = -128;

    static readonly object[] SharedWholes = [.. Enumerable.Range((int)LeastShared, 2560).Select(value => (object)(long)value)];

    public int Count => count;

    /// <summary>A column's value; setting a column that the row lacks adds it after the others.</summary>
    /// <exception cref="KeyNotFoundException">The row has no such column.</exception>
    public object? this[string name]
    {
        get => IndexOf(name) is var at and >= 0 ? values[at] : throw new KeyNotFoundException($"The row has no column \"{name}\".");
        set
        {
            if (IndexOf(name) is var at and >= 0)
                values[at] = value;
            else
                Add(name, value);
        }
    }

    /// <summary>The value of the column at that place.</summary>
    public object? ValueAt(int column) => column < count ? values[column] : throw new ArgumentOutOfRangeException(nameof(column));

    public IEnumerable<string> Keys => new ArraySegment<string>(names, 0, count);

    public IEnumerable<object?> Values => new ArraySegment<object?>(values, 0, count);

    public bool ContainsKey(string key) => IndexOf(key) >= 0;

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out object? value)
    {
        var at = IndexOf(key);
        value = at >= 0 ? values[at] : null;
        return at >= 0;
    }

    /// <returns>Whether the row had that column.</returns>
    public bool Remove(string name)
    {
        var at = IndexOf(name);
        if (at < 0)
            return false;
        OwnNames(names.Length);
        count--;
        Array.Copy(names, at + 1, names, at, count - at);
        Array.Copy(values, at + 1, values, at, count - at);
        names[count] = null!;
        values[count] = null;
        return true;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<string, object?>> IEnumerable<KeyValuePair<string, object?>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The columns in order, each with its value.</summary>
    public struct Enumerator(Row row) : IEnumerator<KeyValuePair<string, object?>>
    {
        int at = -1;

        public readonly KeyValuePair<string, object?> Current => new(row.names[at], row.values[at]);

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++at < row.count;

        public void Reset() => at = -1;

        public readonly void Dispose()
        {
        }
    }

    // Names are most often the same string as the statement's, so one pass compares references alone.
    int IndexOf(string name)
    {
        for (var at = 0; at < count; at++)
        {
            if (ReferenceEquals(names[at], name))
                return at;
        }
        for (var at = 0; at < count; at++)
        {
            if (string.Equals(names[at], name, StringComparison.Ordinal))
                return at;
        }
        return -1;
    }

    void Add(string name, object? value)
    {
        if (count == names.Length || count == values.Length)
        {
            var room = count + Math.Max(4, count / 2);
            Array.Resize(ref values, room);
            OwnNames(room);
        }
        else
        {
            OwnNames(names.Length);
        }
        names[count] = name;
        values[count] = value;
        count++;
    }

    void OwnNames(int room)
    {
        if (ownNames && names.Length == room)
            return;
        var own = new string[room];
        Array.Copy(names, own, count);
        names = own;
        ownNames = true;
    }
}
