using Npgsql;
using Pumo.Service;

namespace Pumo.Tools;

/// <summary>
/// A fresh web service for a test or a tool, with nothing in it: in memory, or, when <see cref="Variable"/> names a PostgreSQL
/// server, in a schema of its own there, so that the same tests check both engines.
/// </summary>
public static class ServiceUnderTest
{
    /// <summary>The server on which the tests run, as <c>./test</c> starts one; unset keeps them in memory.</summary>
    public const string Variable = "PUMO_TEST_DATABASE";

    public static PumoService New(TimeProvider clock) =>
        Server() is { } address ? new PumoService(dataFolder: null, clock, Schema(address)) : new PumoService(dataFolder: null, clock);

    /// <summary>
    /// Two services on one database, as two processes of a deployment are: on the server's schema, or on one file in the folder.
    /// </summary>
    public static (PumoService, PumoService) Two(TimeProvider clock, string folder)
    {
        if (Server() is not { } address)
            return (new PumoService(folder, clock), new PumoService(folder, clock));
        var schema = Schema(address);
        return (new PumoService(folder, clock, schema), new PumoService(folder, clock, schema));
    }

    /// <summary>
    /// The address of a new schema of the tests' server, for a service in a process of its own; none where the tests run in
    /// memory, which leaves a process its data folder's file.
    /// </summary>
    public static string? NewDatabase() => Server() is { } address ? Schema(address) : null;

    /// <summary>Whether the tests run on PostgreSQL.</summary>
    public static bool OnPostgres => Server() is not null;

    static string? Server() => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } address ? address : null;

    /// <summary>The server's address, in a new schema of its own.</summary>
    static string Schema(string address)
    {
        var settings = DatabaseAddress.Postgres(address);
        var schema = $"test_{Guid.NewGuid():N}";
        using (var connection = new NpgsqlConnection(settings.ConnectionString))
        {
            connection.Open();
            using var create = new NpgsqlCommand($"CREATE SCHEMA {schema}", connection);
            create.ExecuteNonQuery();
        }
        settings.SearchPath = schema;

        // A test that leaves its service behind soon gives its connections back to the server.
        settings.ConnectionIdleLifetime = 2;
        settings.ConnectionPruningInterval = 1;
        return settings.ConnectionString;
    }
}
