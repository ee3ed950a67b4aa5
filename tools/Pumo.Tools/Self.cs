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
}
