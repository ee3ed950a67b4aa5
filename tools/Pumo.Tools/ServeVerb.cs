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
        Option<string> data = new("--data") { Description = "Keep the service's state in this folder.", HelpName = "DIR" };
        Command command = new("serve", "Run the web service over HTTP, for this machine only.") { port, data };
        command.SetAction(given => Run(given.GetValue(port), given.GetValue(data) ?? DataFolder.DefaultPath));
        return command;
    }

    static int Run(int port, string folder)
    {
        try
        {
            using var service = new PumoService(Directory.CreateDirectory(folder).FullName, TimeProvider.System);
            using var host = new ServiceHost(service, port);
            Console.WriteLine($"Serving. Play with: ./play --service {host.Address}");
            host.Wait();
            return 0;
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or System.Net.Sockets.SocketException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
