namespace Pumo.Service;

/// <summary>
/// A statement that the two engines write differently, under a name of its own. Every other statement is written once, in
/// what both understand: <c>ON CONFLICT</c> rather than <c>INSERT OR IGNORE</c>, <c>COALESCE</c>, <c>GREATEST</c> and
/// <c>LEAST</c> (which the embedded engine is taught), and the tables' <c>rowid</c> for the order in which rows came.
/// </summary>
public sealed record Sql(string Sqlite, string Postgres)
{
    public string For(Engine engine) => engine == Engine.Sqlite ? Sqlite : Postgres;
}

public enum Engine
{
    Sqlite,
    Postgres,
}
