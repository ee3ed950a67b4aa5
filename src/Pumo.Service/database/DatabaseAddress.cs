using Npgsql;

namespace Pumo.Service;

/// <summary>
/// Where a deployment keeps the service's state: a PostgreSQL server, named by a URL such as
/// <c>postgresql://pumo:secret@db.example:5432/pumo</c> (a folder as the host, such as <c>postgresql://pumo@%2Frun%2Fpg/pumo</c>,
/// or <c>?host=/run/pg</c>, is a local socket; <c>?schema=NAME</c> keeps the tables in a schema of their own) or by the
/// driver's own settings, <c>Host=…;Username=…;Database=…</c>.
/// </summary>
public static class DatabaseAddress
{
    /// <summary>The setting by which a deployment names its database when the command does not.</summary>
    public const string Variable = "PUMO_DATABASE";

    const int PostgresPort = 5432;

    /// <exception cref="ArgumentException">It names no PostgreSQL database.</exception>
    public static NpgsqlConnectionStringBuilder Postgres(string address)
    {
        if (!address.Contains("://", StringComparison.Ordinal))
        {
            try
            {
                return new NpgsqlConnectionStringBuilder(address);
            }
            catch (Exception failure) when (failure is ArgumentException or FormatException or KeyNotFoundException)
            {
                throw new ArgumentException($"The database's settings cannot be read: {failure.Message}", nameof(address));
            }
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var url) || url.Scheme is not ("postgresql" or "postgres"))
            throw new ArgumentException("A database's URL starts with postgresql://.", nameof(address));
        var settings = new NpgsqlConnectionStringBuilder
        {
            Host = Uri.UnescapeDataString(url.Host),
            Port = url.IsDefaultPort || url.Port < 0 ? PostgresPort : url.Port,
            Database = Uri.UnescapeDataString(url.AbsolutePath.TrimStart('/')) is { Length: > 0 } name ? name : null,
        };
        if (url.UserInfo.Split(':', 2) is [var user, ..] && user != "")
            settings.Username = Uri.UnescapeDataString(user);
        if (url.UserInfo.Split(':', 2) is [_, var password])
            settings.Password = Uri.UnescapeDataString(password);
        foreach (var pair in url.Query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var (key, value) = pair.Split('=', 2) is [var k, var v] ? (k, Uri.UnescapeDataString(v)) : (pair, "");
            switch (key)
            {
                case "host":
                    settings.Host = value;
                    break;
                case "schema":
                    settings.SearchPath = value;
                    break;
                default:
                    throw new ArgumentException($"The database's URL has \"{key}\", which the service does not take.", nameof(address));
            }
        }
        return settings;
    }
}
