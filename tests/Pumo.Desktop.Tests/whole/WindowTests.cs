using System.Diagnostics;
using Pumo.Desktop;

namespace Pumo.Tests;

/// <summary>The real program in its real window. A headless twin is asked where the buttons are.</summary>
public sealed class WindowTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("pumo-window");

    public void Dispose() => data.Delete(recursive: true);

    [DisplayFact]
    public void A_new_player_clicks_through_to_a_level_and_closing_the_window_keeps_the_profile()
    {
        using var twin = new HeadlessGame();
        PumoGame.Start();
        using (var window = new RealWindow(data.FullName))
        {
            foreach (var name in (string[])["privacy_agree", "ScenePlay/play", "LevelPlay/play"])
            {
                twin.RunUntil(() => twin.CanClick(name));
                twin.RunSeconds(1);
                var button = twin.FindClickable(name)!.WorldBox;

                // Beside its caption a main button is green, once its picture has been drawn.
                var face = Camera.WorldToScreen(button.Centre + new Vector2(0.38f, -0.1f) * button.Size);
                window.WaitUntil(() => IsButtonGreen(window.Photograph(), face), $"\"{name}\" is drawn");
                var before = window.Photograph();
                window.Click(Camera.WorldToScreen(button.Centre));
                window.WaitUntil(() => RealWindow.Difference(before, window.Photograph()) > 0.5, $"\"{name}\" leads on");
                twin.Click(name);
            }

            var analytics = Path.Combine(data.FullName, "analytics.jsonl");
            window.WaitUntil(() => File.ReadAllText(analytics).Contains("w_level_play"), "the level starts");
            // What the way to the title compiled is written down for the next start as soon as the title is shown.
            Assert.True(File.Exists(Path.Combine(data.FullName, DesktopPlatform.CacheFolder, StartUpCompilation.ProfileName)));
            Assert.Equal("", window.Close());
        }

        PlatformHost.Install(new DesktopPlatform(data.FullName));
        var saved = SaveLoadData.LoadUserFromDevice();
        PlatformHost.Close();
        Assert.Equal((true, 4), (saved.privacyPolicyAccepted, saved.Lives));
    }

    [DisplayFact]
    public void A_hidden_window_rests_until_it_is_back_on_the_desktop_and_quits_when_asked_meanwhile()
    {
        using var window = new RealWindow(data.FullName);
        var black = window.Photograph().Select(_ => Color.Black).ToArray();
        window.WaitUntil(() => RealWindow.Difference(black, window.Photograph()) > 0.5, "the first screen is drawn");

        // Frames at the resting rate would give way some ninety times in these three seconds, and five a second some fifteen.
        window.Hide();
        var pauses = window.MainThreadPauses;
        Thread.Sleep(3000);
        var paused = window.MainThreadPauses - pauses;
        Assert.True(paused is > 0 and <= 60, $"The main thread gave way {paused} times.");

        window.Show();
        window.WaitUntil(() => RealWindow.Difference(black, window.Photograph()) > 0.5, "the screen is drawn again");
        window.Hide();
        Assert.Equal("", window.Close());
    }

    /// <summary>
    /// The graphics library makes the window at a small size of its own before giving it the game's. The first frame on the
    /// desktop fills the window, rather than a corner of that small size with the rest left black.
    /// </summary>
    [DisplayFact]
    public void The_first_frame_on_the_desktop_fills_the_window()
    {
        const int CornerWidth = 800, CornerHeight = 480;
        using var window = new RealWindow(data.FullName);
        var watch = Stopwatch.StartNew();
        byte[] screen;
        do
        {
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(2), "Nothing was drawn.");
            screen = window.Dump();
        }
        while (!Drawn(0, 0, CornerWidth, CornerHeight));

        Assert.True(Drawn(CornerWidth, 0, Screen.FieldWidth, Screen.FieldHeight) && Drawn(0, CornerHeight, CornerWidth, Screen.FieldHeight),
            "The first frame stood in the top left corner alone.");
        Assert.Equal("", window.Close());

        // Whether any pixel of that part of the photograph, from the top left, is plainly not black.
        bool Drawn(int left, int top, int right, int bottom)
        {
            for (int y = top; y < bottom; y += 16)
            {
                for (int x = left; x < right; x += 16)
                {
                    var pixel = RealWindow.PixelOf(screen, x, y);
                    if (pixel.R + pixel.G + pixel.B > 0.15f)
                        return true;
                }
            }
            return false;
        }
    }

    [Theory]
    [InlineData("--nonsense", "--nonsense")]
    [InlineData("display", "--offline")]
    [InlineData("--data", "--data", "")]
    public void What_stops_the_start_is_said_in_one_line(string expected, params string[] arguments)
    {
        if (expected == "display" && !OperatingSystem.IsLinux())
            return;
        var start = RealWindow.StartInfo(data.FullName, arguments);
        if (arguments is ["--data", ..])
        {
            // Only the folder under test is given.
            start.ArgumentList.RemoveAt(1);
            start.ArgumentList.RemoveAt(1);
        }
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = ("", "");
        using var process = System.Diagnostics.Process.Start(start)!;
        var lines = process.StandardError.ReadToEnd().TrimEnd().Split('\n');
        process.WaitForExit();
        Assert.Contains(expected, Assert.Single(lines));
        Assert.NotEqual(0, process.ExitCode);
    }

    static bool IsButtonGreen(Color[] screen, Vector2 point) =>
        RealWindow.At(screen, point) is var (red, green, blue, _) && green > 0.55f && red < 0.75f * green && blue < 0.45f * green;
}
