namespace Pumo.Service;

/// <summary>
/// Brings a database forward to the tables that this service reads. Each feature's tables have a version: its schema is the
/// first, and each of its changes, in order, makes the next. A database from an older service, even one from before versions
/// were kept (whose tables are all of the first), gets the changes that it lacks, in one transaction; one from a newer service
/// is refused rather than read wrong.
/// </summary>
static class Migrations
{
    const string Versions = "CREATE TABLE IF NOT EXISTS schema_versions (Feature TEXT PRIMARY KEY, Version INT NOT NULL)";

    /// <summary>Any number that this service alone takes the lock of, so that two processes starting at once take turns.</summary>
    const long PostgresLock = 0x50_75_6D_6F;

    public static void BringForward(Database database, IReadOnlyList<(string Name, Feature Feature)> features) =>
        database.Atomically(features, features =>
        {
            if (database.Engine == Engine.Postgres)
                database.Query("SELECT pg_advisory_xact_lock($1)", PostgresLock);
            database.Execute(Schema.For(database.Engine, Versions));
            foreach (var (name, feature) in features)
            {
                Change[] steps = [new(feature.Schema), .. feature.Changes];
                var held = database.Query("SELECT Version FROM schema_versions WHERE Feature = $1", name) is [var row]
                    ? (int)(long)row["Version"]!
                    : 0;
                if (held > steps.Length)
                {
                    throw new InvalidOperationException(
                        $"The database's tables of {name} are of version {held}, from a newer service than this one, of {steps.Length}.");
                }
                foreach (var step in steps[held..])
                {
                    if (step.Statements != "")
                        database.Execute(Schema.For(database.Engine, step.Statements));
                    step.Then?.Invoke(database);
                }
                database.Execute(
                    "INSERT INTO schema_versions VALUES ($1, $2) ON CONFLICT (Feature) DO UPDATE SET Version = excluded.Version",
                    name, steps.Length);
            }
            return 0;
        }, writes: true);
}
