namespace Pumo.Service;

/// <summary>Rows of an answer, each by the names of its columns.</summary>
public sealed class Table : List<Row>
{
    public Table()
    {
    }

    /// <param name="capacity">How many rows it is to hold, which it holds without growing.</param>
    public Table(int capacity)
        : base(capacity)
    {
    }

    /// <summary>Sent in place of the rows: a table that some methods give as one JSON object.</summary>
    public Dictionary<string, object?>? Members { get; init; }

    public static Table Single(string column, object? value) => [new(1) { [column] = value }];

    public static Table Object(Dictionary<string, object?> members) => new() { Members = members };
}
