using System.Diagnostics;

namespace Pumo.Tools;

/// <summary>
/// A web service in a process of its own, as a deployment runs it (<c>./dev serve</c>), or the floor: it serves until it is
/// disposed or killed.
/// </summary>
sealed class ServiceProcess : IDisposable
{
    const string Announcement = "--service ";

    /// <summary>
    /// The runtime's settings for a service, over those that the tools share with the game (its small gen0 budget above all),
    /// each spelt as the runtime reads it: a name spelt otherwise is ignored without a word.
    /// </summary>
    static readonly (string, string)[] ServerCollection =
    [
        ("DOTNET_gcServer", "1"), ("DOTNET_GCGen0MaxBudget", "0"), ("DOTNET_GCConserveMemory", "0"), ("DOTNET_GCNoAffinitize", "1"),
        ("DOTNET_TC_CallCountThreshold", "1e"), ("DOTNET_GCSpinCountUnit", "1"),
    ];

    readonly Process process;

    ServiceProcess(Process process, string address) => (this.process, Address) = (process, address);

    /// <summary>The base address that the game is given, ending in "/".</summary>
    public string Address { get; }

    public int Id => process.Id;

    /// <summary>The service on its SQLite file in the folder, or on the PostgreSQL database when one is named.</summary>
    public static ServiceProcess Serve(string folder, string? database) =>
        Start(database is null ? ["serve", "--port", "0", "--data", folder] : ["serve", "--port", "0", "--data", folder, "--database", database]);

    /// <summary>A bare endpoint of the same server that answers every call with the same text.</summary>
    public static ServiceProcess Floor() => Start("bench", "service", "--floor");

    static ServiceProcess Start(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ServiceProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };

        // Only what the command names is served: a deployment's setting is not this bench's.
        start.Environment.Remove(Pumo.Service.DatabaseAddress.Variable);

        // It collects as ./dev serve has it collect, as a server does, not in the game's small steps.
        foreach (var (name, value) in ServerCollection)
            start.Environment[name] = value;
        var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.IndexOf(Announcement, StringComparison.Ordinal) is >= 0 and var at)
            {
                // The rest of what it prints would fill the pipe and stop it.
                process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
                return new(process, line[(at + Announcement.Length)..].Trim());
            }
        }
        process.WaitForExit();
        throw new InvalidOperationException($"\"{string.Join(' ', arguments)}\" ended with {process.ExitCode} before it served.");
    }

    /// <summary>Ends it at once, as a crash or a power cut would, in the middle of whatever it does.</summary>
    public void Kill()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
