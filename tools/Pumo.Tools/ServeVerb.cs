using System.CommandLine;
using Pumo.Service;

namespace Pumo.Tools;

/// <summary>Runs the web service over HTTP, for <c>./play --service URL</c>.</summary>
static class ServeVerb
{
    const int DefaultPort = 5380;

    [Verb]
    static Command Create()
    {
        Option<ushort> port =
            new("--port") { Description = "0 takes a free one.", HelpName = "N", DefaultValueFactory = _ => DefaultPort };
        Option<string> data = new("--data")
        {
            Description = "Keep the service's state in this folder, and read an operator's season plan from it.",
            HelpName = "DIR",
        };
        Option<string> database = new("--database")
        {
            Description = $"Keep the state on this PostgreSQL server instead (postgresql://USER:PASSWORD@HOST:PORT/NAME); {DatabaseAddress.Variable} says the same.",
            HelpName = "URL",
        };
        Command command = new("serve", "Run the web service over HTTP, for this machine only.") { port, data, database };
        command.SetAction(given => Run(
            given.GetValue(port), given.GetValue(data) ?? DataFolder.DefaultPath,
            given.GetValue(database) ?? (Environment.GetEnvironmentVariable(DatabaseAddress.Variable) is { Length: > 0 } named ? named : null)));
        return command;
    }

    static int Run(int port, string folder, string? database)
    {
        try
        {
            using var service = new PumoService(Directory.CreateDirectory(folder).FullName, TimeProvider.System, database);
            service.Start();
            using var host = new ServiceHost(service, port);
            Console.WriteLine($"Serving. Play with: ./play --service {host.Address}");
            host.Wait();
            return 0;
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or System.Net.Sockets.SocketException or ArgumentException
                or InvalidOperationException or System.Data.Common.DbException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
