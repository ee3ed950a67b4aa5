namespace Pumo.Service;

/// <summary>Answers one method with its tables, in order.</summary>
delegate Table[] Handler(Call call);

/// <summary>A group of methods, by name, with the statements that create their tables, if they keep any.</summary>
sealed record Feature(string Schema, Dictionary<string, Handler> Methods)
{
    /// <summary>The changes to its tables since the first schema, in order: each is run once on a database that lacks it.</summary>
    /// <remarks>One that has been released is never changed, only followed by another.</remarks>
    public Change[] Changes { get; init; } = [];

    /// <summary>The methods that take more than <see cref="Bounds.Usual"/>.</summary>
    public Dictionary<string, Bounds> WiderBounds { get; init; } = [];

    /// <summary>
    /// Writers whose checks read only the calling player's own rows, and which always change the player's own row that those
    /// rows belong to: two of them for one player take turns on that row, so they need not be checked against what others read.
    /// </summary>
    public HashSet<string> OwnRowWriters { get; init; } = [];
}

/// <summary>One change to a feature's tables: its statements, and then, if it needs one, work on the rows that they left.</summary>
sealed record Change(string Statements, Action<Database>? Then = null);
