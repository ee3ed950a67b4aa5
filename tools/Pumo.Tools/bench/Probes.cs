using System.Diagnostics;
using Pumo.Desktop;

namespace Pumo.Tools;

/// <summary>
/// The measurements, each in a process of its own, reporting a figure a line. Those in the real window are scripts that yield the
/// number of frames to let pass. Times are milliseconds.
/// </summary>
static class Probes
{
    const int AllLevels = 2180, TourStops = 100, LevelFrames = 4000, MapFrames = 900, RollingFrames = 600;

    public static void Run(string name, string data)
    {
        switch (name)
        {
            case "floor": RunFloor(LevelFrames); break;
            case "floor-start": RunFloor(frames: 1); break;
            case "headless": PlayHeadless(); break;
            case "profile": InWindow(data, _ => AcceptTerms()); break;
            case "start": InWindow(data, Start); break;
            case "level": InWindow(data, _ => PlayLevel()); break;
            case "map": InWindow(data, _ => ScrollMap()); break;
            case "tour": InWindow(data, Tour); break;
            case "save": InWindow(data, _ => SaveLate()); break;
            default: throw new ArgumentException($"There is no probe \"{name}\".");
        }
    }

    public static void Report(string key, double value) => Console.WriteLine($"{key} {value}");

    static void RunFloor(int frames)
    {
        using var floor = new Floor(frames);
        floor.Run();
        if (floor.FrameTimes.Any())
            ReportTimes([.. floor.FrameTimes]);
        ReportMemory();
    }

    static void InWindow(string data, Func<Window, IEnumerable<int>> script)
    {
        using var game = new DesktopGame(new LaunchOptions(data));
        Log.Written += entry => Environment.ExitCode |= entry.Exception is null ? 0 : 1;
        Chance.Seed(1);
        (game.Window.IsPaced, game.Window.FixedFrameTime) = (false, 1 / 60.0);
        using var steps = script(game.Window).GetEnumerator();
        var framesLeft = 0;
        Step();
        game.Window.FrameRun += Step;
        game.Window.RunLoop();

        void Step()
        {
            if (--framesLeft > 0)
                return;
            if (steps.MoveNext())
                framesLeft = steps.Current;
            else
                Loop.Quit();
        }
    }

    static IEnumerable<int> AcceptTerms()
    {
        Stages.Reach(passed: 3);
        yield return 1;
    }

    static IEnumerable<int> Start(Window window)
    {
        window.FixedFrameTime = null;
        PumoGame.Start();
        while (Scenes.ActiveName != SceneNames.Title || !window.Renderer.IsComplete)
            yield return 1;
        Report(BenchVerb.Ready, 0);

        // Lets the cache be written, as a player who looks at the title does.
        yield return 120;
    }

    static IEnumerable<int> PlayLevel()
    {
        PumoGame.Prepare();
        var twoPaths = Enumerable.Range(AllLevels / 2, AllLevels / 2)
            .First(level => MetaData.DeserializeLevelsFromJSON(level - 1, null)
                is { pathsNumbers: 29 or 68 or 134, numberOfBalls: >= 70 });
        Trial.Start(twoPaths);
        yield return 2;
        while (!Main.instance.gameIsStarted)
            yield return 1;
        yield return 120;

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        yield return RollingFrames;
        Report("bytes", (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)RollingFrames);

        var (bot, times) = (new Bot(), new List<double>(LevelFrames));
        while (times.Count < LevelFrames && !Main.endGame)
        {
            bot.Act();
            var start = Stopwatch.GetTimestamp();
            yield return 1;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        ReportTimes(times);
    }

    static IEnumerable<int> ScrollMap()
    {
        PumoGame.Prepare();
        MapSamples.Advance(96);
        Scenes.Load(SceneNames.Map);
        yield return 120;

        var times = new List<double>();
        Input.FeedPointer(Screen.Size / 2);
        for (var frame = 0; frame < MapFrames; frame++)
        {
            Input.FeedWheel(frame / 150 % 2 == 0 ? 0.1f : -0.1f);
            var start = Stopwatch.GetTimestamp();
            yield return 1;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        ReportTimes(times);
    }

    static IEnumerable<int> Tour(Window window)
    {
        PumoGame.Prepare();
        for (var stop = 1; stop <= TourStops; stop++)
        {
            var level = stop * AllLevels / TourStops;
            MapSamples.Advance(level - 1);
            (MetaData.currentLevel, myUser.Lives) = (level - 1, myUser.maxLives);
            foreach (var scene in new[] { SceneNames.Map, SceneNames.Game })
            {
                SingletonePopupMain.Instance.CloseAllPopups();
                SingletonePopupMain.UnPauseGameTime();
                LoadingScene.LoadScene(scene);
                window.FixedFrameTime = Time.LongestFrame;
                while (Scenes.ActiveName != scene || !window.Renderer.IsComplete)
                    yield return 1;
                yield return 10;
            }
        }
        ReportMemory();
    }

    static IEnumerable<int> SaveLate()
    {
        PumoGame.Prepare();
        MapSamples.Advance(AllLevels);
        var times = new List<double>();
        while (times.Count < 15)
        {
            myUser.Gold++;
            var start = Stopwatch.GetTimestamp();
            SaveLoadData.SaveUserDataInstance("Bench", false);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            yield return 30;
        }
        ReportTimes(times);
    }

    static void PlayHeadless()
    {
        var watch = Stopwatch.StartNew();
        var seconds = Enumerable.Range(1, 30).Sum(i => Trial.Play(i * 70, seed: 1).Seconds);
        Report("speed", seconds / watch.Elapsed.TotalSeconds);
    }

    static void ReportTimes(List<double> times)
    {
        times.Sort();
        Report("mean", times.Average());
        Report("median", times[times.Count / 2]);
        Report("worst", times[(int)(0.999 * (times.Count - 1))]);
    }

    static void ReportMemory() => Report("megabytes", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
}
