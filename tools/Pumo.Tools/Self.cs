using System.Diagnostics;

namespace Pumo.Tools;

/// <summary>More copies of this program, for work that needs a process of its own.</summary>
static class Self
{
    public static Process Start(params IEnumerable<string> arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(Self).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

    /// <summary>Runs a copy to its end, and drops what it prints.</summary>
    /// <exception cref="InvalidOperationException">It failed.</exception>
    public static void Run(params IEnumerable<string> arguments)
    {
        using var process = Start(arguments);
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"\"{string.Join(' ', arguments)}\" failed.");
    }
}
