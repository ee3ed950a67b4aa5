using System.Buffers.Binary;
using System.Diagnostics;
using Pumo.Desktop;

namespace Pumo.Tests;

/// <summary>A test that needs an X display, such as the one that ./test provides.</summary>
sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute() =>
        Skip = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
            ? null
            : "Needs an X display.";
}

/// <summary>The game's own process, seen with xwd and worked with xdotool. Points are pixels from the bottom left.</summary>
sealed class RealWindow : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly Task<string> complaints;
    string id = "";

    public RealWindow(string data) : this(StartInfo(data)) { }

    public RealWindow(ProcessStartInfo start)
    {
        process = Process.Start(start)!;
        complaints = process.StandardError.ReadToEndAsync();
        WaitUntil(() => (id = FindWindow()) != "", "the window opens");
    }

    static string FindWindow() =>
        System.Text.Encoding.ASCII.GetString(Run("xdotool", "search", "--onlyvisible", "--name", "^Pumo Pumo$")).Trim();

    public static ProcessStartInfo StartInfo(string data, params string[] arguments) =>
        new("dotnet", [typeof(DesktopGame).Assembly.Location, "--data", data, .. arguments]) { RedirectStandardError = true };

    public static Color At(Color[] screen, Vector2 point) =>
        screen[(Screen.FieldHeight - 1 - (int)point.Y) * Screen.FieldWidth + (int)point.X];

    /// <summary>The share of pixels that are plainly not the same.</summary>
    public static double Difference(Color[] before, Color[] after) =>
        before.Zip(after, (a, b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 0.15f ? 1 : 0).Average();

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(300))
            Assert.True(watch.Elapsed < patience && !process.HasExited, $"Waited in vain until {what}. {LastWords()}");

        string LastWords() => process.HasExited ? complaints.Result : "";
    }

    /// <summary>Hovers for a moment first, as a player does, which lets a popup finish coming in.</summary>
    public void Click(Vector2 point)
    {
        var (x, y) = ((int)point.X, Screen.FieldHeight - (int)point.Y);
        Run("xdotool", "mousemove", "--window", id, $"{x}", $"{y}", "sleep", "2", "click", "1");
    }

    public Color[] Photograph()
    {
        var dump = Dump();
        return [.. Enumerable.Range(0, Screen.FieldWidth * Screen.FieldHeight)
            .Select(i => PixelOf(dump, i % Screen.FieldWidth, i / Screen.FieldWidth))];
    }

    /// <summary>The window's picture as the display holds it, not yet read: quick enough to catch a frame that stays a moment.</summary>
    public byte[] Dump() => Run("xwd", "-silent", "-id", id);

    /// <summary>A pixel of such a picture, counted from the top left.</summary>
    public static Color PixelOf(byte[] dump, int x, int y)
    {
        // The dump ends with the pixels, row by row, as blue, green, red and a spare byte.
        const int BytesPerLineField = 48;
        var stride = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(BytesPerLineField));
        var at = dump.Length - stride * (Screen.FieldHeight - y) + x * 4;
        return Color.Bytes(dump[at + 2], dump[at + 1], dump[at]);
    }

    /// <summary>All that the game printed on its error stream, once it has ended.</summary>
    public string Said => complaints.Result;

    /// <summary>Gives the input focus to the screen itself, as when the player turns to another program.</summary>
    public void Unfocus()
    {
        Run("xdotool", "windowfocus", "--sync", id);
        Thread.Sleep(1000);
        Run("xdotool", "windowfocus", "--sync", Root());
    }

    /// <summary>Takes the window off the desktop, as a minimised one is, or puts it back.</summary>
    public void Hide() => Run("xdotool", "windowunmap", "--sync", id);

    public void Show() => Run("xdotool", "windowmap", "--sync", id);

    /// <summary>How many times the game's main thread has given way of its own accord: each sleep or wait counts.</summary>
    public long MainThreadPauses => long.Parse(
        File.ReadLines($"/proc/{process.Id}/task/{process.Id}/status")
            .Single(line => line.StartsWith("voluntary_ctxt_switches:", StringComparison.Ordinal)).Split(':')[1].Trim(),
        CultureInfo.InvariantCulture);

    static string Root() => System.Text.Encoding.ASCII.GetString(Run("xdotool", "search", "--maxdepth", "0", "--name", "")).Trim();

    /// <summary>Asks the game to close, and returns the errors that it printed.</summary>
    public string Close()
    {
        Run("bash", "-c", $"kill -TERM {process.Id}");
        Assert.True(process.WaitForExit(patience));
        Assert.Equal(0, process.ExitCode);
        var lines = complaints.Result.Split('\n');
        return string.Join('\n', lines.Where(line => line.StartsWith("Error") || line.StartsWith("Exception")));
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    static byte[] Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        using var output = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(output);
        tool.WaitForExit();
        return output.ToArray();
    }
}
