namespace Pumo.Service;

/// <summary>Rows of an answer, each by the names of its columns.</summary>
public sealed class Table : List<Dictionary<string, object?>>
{
    public static Table Single(string column, object? value) => [new() { [column] = value }];
}
