using System.Diagnostics;
using System.Runtime;
using Pumo.Desktop;

namespace Pumo.Tools;

/// <summary>
/// The measurements, each in a process of its own, reporting a figure a line. Those in the real window are scripts that yield the
/// number of frames to let pass. Times are milliseconds.
/// </summary>
static class Probes
{
    const int AllLevels = 2180, TourStops = 100, LevelFrames = 4000, MapFrames = 900;

    /// <summary>The screens that <see cref="Rest"/> watches, by the names of their figures.</summary>
    public static readonly string[] StillScreens =
    [
        "title", "map", "popup", "shop", "boards", "pause", "continue", "rewind", "fail", "complete", "journey", "journey_popup",
        "arena", "arena_popup", "minimised",
    ];

    /// <summary>How long a still screen is watched, after it has had as long again to settle.</summary>
    static readonly TimeSpan stillFor = TimeSpan.FromSeconds(3);

    /// <summary>Watches the probes that tell the peak of memory, so that they tell also what it is made of.</summary>
    static PeakWatch? peakWatch;

    public static void Run(string name, string data)
    {
        peakWatch = name is "floor" or "tour" or "first" ? PeakWatch.Start() : null;
        using var watching = peakWatch;
        switch (name)
        {
            case "floor": RunFloor(LevelFrames); break;
            case "floor-start": RunFloor(frames: 1); break;
            case "headless": PlayHeadless(); break;
            case "profile": InWindow(data, _ => AcceptTerms()); break;
            case "start": InWindow(data, Start); break;
            case "level" or "scene-art": InWindow(data, window => PlayLevel(window).Concat(LeaveLevel())); break;
            case "crowded": InWindow(data, window => PlayCrowded(window).Concat(LeaveLevel())); break;
            case "first": InWindow(data, FirstSession); break;
            case "exact": InWindow(data, window => Compare(window, PlayLevel(window))); break;
            case "map": InWindow(data, ScrollMap); break;
            case "idle": InWindow(data, Rest); break;
            case "tour": InWindow(data, Tour); break;
            case "save": InWindow(data, _ => SaveLate()); break;
            default: throw new ArgumentException($"There is no probe \"{name}\".");
        }
    }

    public static void Report(string key, double value) => Console.WriteLine($"{key} {value}");

    /// <summary>Processor time of every thread of this process.</summary>
    public static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    /// <summary>
    /// Processor seconds by thread name, the numbers that tell one pixel thread from another left out; empty where the system
    /// does not tell.
    /// </summary>
    internal static Dictionary<string, double> ThreadTimes()
    {
        const double TicksASecond = 100;
        var times = new Dictionary<string, double>();
        if (!Directory.Exists("/proc/self/task"))
            return times;
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            string stat;
            try
            {
                stat = File.ReadAllText(Path.Combine(task, "stat"));
            }
            catch (IOException)
            {
                continue; // The thread has ended.
            }
            var (open, close) = (stat.IndexOf('('), stat.LastIndexOf(')'));
            var name = new string([.. stat[(open + 1)..close].Where(letter => !char.IsDigit(letter))]).Replace(' ', '_');
            var fields = stat[(close + 2)..].Split(' ');
            var ticks = double.Parse(fields[11], CultureInfo.InvariantCulture) + double.Parse(fields[12], CultureInfo.InvariantCulture);
            times[name] = times.GetValueOrDefault(name) + ticks / TicksASecond;
        }
        return times;
    }

    static void RunFloor(int frames)
    {
        using var floor = new Floor(frames, stillFor);
        floor.Run();
        if (floor.FrameTimes.Any())
        {
            ReportTimes([.. floor.FrameTimes]);
            ReportThreads(floor.ThreadsAfterWarmUp, floor.FrameTimes.Count(), floor.ThreadsAtPacing);
            Report("draw_ms", floor.Drawing.TotalMilliseconds / floor.FrameTimes.Count());
            Report("present_ms", floor.Presenting.TotalMilliseconds / floor.FrameTimes.Count());
            Report("cpu", floor.ProcessorShare);
            Report("cpu_frame_ms", floor.ProcessorPerFrame * 1000);
        }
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

    /// <summary>
    /// The bot plays a busy level of two paths, and fires a booster whenever one is at hand, with all the super balls chosen. All
    /// of its play is measured, from the first roll of the chains to the result or the last frame.
    /// </summary>
    static IEnumerable<int> PlayLevel(Window window)
    {
        PumoGame.Prepare();
        var level = BusyLevel();
        foreach (var frames in ArriveAsReturning(window, level))
            yield return frames;
        Trial.Start(level);
        foreach (var frames in Play(window, LevelFrames))
            yield return frames;
    }

    static int BusyLevel() => Enumerable.Range(AllLevels / 2, AllLevels / 2)
        .First(level => MetaData.DeserializeLevelsFromJSON(level - 1, null)
            is { pathsNumbers: 29 or 68 or 134, numberOfBalls: >= 70 });

    /// <summary>
    /// The busy level's balls, boosters and special balls on three paths that fill the window, their chains fed without end, played
    /// as the busy level is while at least <see cref="Crowd"/> balls roll on screen: with fewer, the bot waits for the chains to
    /// close up again before it shoots or fires a booster.
    /// </summary>
    static IEnumerable<int> PlayCrowded(Window window)
    {
        // Nearly as many as the window shows of the two long paths, at a busy level's pace; with more waiting than play can take,
        // no chain runs out, and the gaps that shots and boosters leave roll out of the window.
        const int BallsAtStart = 75, Speed = 30, Frames = 1200, Waiting = 1000;
        PumoGame.Prepare();
        var number = BusyLevel();
        foreach (var frames in ArriveAsReturning(window, number))
            yield return frames;
        Trial.Start(number);
        var level = MetaData.allLevelsData[number - 1] with
        {
            pathsNumbers = LevelLauncher.HandMadePath,
            numberOfBalls = Waiting,
            numberOfBallOnStartInit = BallsAtStart,
            speedOfBallInPath = Speed,
        };
        LevelLauncher.Start(level, MetaData.allLevels[number - 1], number, CrowdedPaths());
        foreach (var frames in Play(window, Frames, afterRollIn: true, crowd: Crowd))
            yield return frames;
    }

    /// <summary>
    /// In world units, ten rows across the window, those beside the shooter halved: one path down the top three rows and back
    /// out along the left of the middle two, one up the bottom four from the right of the lowest middle row, and one in and
    /// out along the right of the upper middle rows. Each comes in from out of sight and leaves the window again, its hole a
    /// long way above or below it, so that its chain can fill what it shows and no hole is in reach.
    /// </summary>
    static PathStep[][] CrowdedPaths()
    {
        const float Row = 0.7f, Left = -6.2f, Right = 5.6f, Inner = 1.3f, Out = 7.6f, Aside = Out + 1.5f, Far = 200;
        return
        [
            LevelLauncher.PathThrough(
                new(Out, 4 * Row), new(Left, 4 * Row), new(Left, 3 * Row), new(Right, 3 * Row), new(Right, 2 * Row),
                new(Left, 2 * Row), new(Left, Row), new(-Inner, Row), new(-Inner, 0), new(-Aside, 0), new(-Aside, -Far),
                new(-Inner, -Far)),
            LevelLauncher.PathThrough(
                new(Out, -Row), new(Inner, -Row), new(Inner, -2 * Row), new(Left, -2 * Row), new(Left, -3 * Row),
                new(Right, -3 * Row), new(Right, -4 * Row), new(Left, -4 * Row), new(Left, -5 * Row), new(Aside, -5 * Row),
                new(Aside, -Far), new(Inner, -Far)),
            LevelLauncher.PathThrough(new(Out, Row), new(Inner, Row), new(Inner, 0), new(Aside, 0), new(Aside, Far), new(0, Far)),
        ];
    }

    /// <summary>The least number of balls on screen at which the crowded level is played on.</summary>
    const int Crowd = 170;

    /// <summary>The fewest balls on screen, on average over its play, for the crowded level to count as crowded.</summary>
    public const int Crowded = 150;

    /// <summary>Plays the level that has just been started as the busy level is played, measuring all of it.</summary>
    /// <param name="afterRollIn">Measures from when the chains have rolled in, not from their first roll.</param>
    /// <param name="crowd">The bot shoots and fires boosters only while at least so many balls are on screen.</param>
    static IEnumerable<int> Play(Window window, int frames, bool afterRollIn = false, int crowd = 0)
    {
        const float BoosterEvery = 4;
        Array.Fill(myUser.Boosters, LevelFrames);
        Array.Fill(myUser.SuperBalls, 1);
        MetaData.activatedSuperBalls = [.. myUser.SuperBalls.Select(_ => true)];
        yield return 2;
        while (!Main.instance.gameIsStarted || afterRollIn && !Main.instance.initSpeedUp && !Main.endGame)
            yield return 1;

        // What a busy machine had not made ready by the start of play is made in the middle of it.
        Report("art_to_come", Art.ScenePicturesToCome());
        Report("clips_to_come", Mixer.Current is null ? 0 : LevelAudio.Clips().Count(clip => !clip.IsReady));
        var (bot, times, booster, boostersUsed) = (new Bot(), new List<double>(frames), 0, 0);
        var nextBooster = Time.Elapsed + BoosterEvery;
        var (spent, drawn, threads) = (window.Spent.Copy(), window.Gpu.Drawn.Copy(), ThreadTimes());
        var (allocated, allocatedHere) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
        var (ballsInSight, fewestInSight) = (0L, int.MaxValue);
        // The bot's aiming stands for the player's thinking, which costs the game nothing: its bytes are told apart.
        var botBytes = 0L;
        while (times.Count < frames && !Main.endGame)
        {
            var inSight = BallsInSight();
            (ballsInSight, fewestInSight) = (ballsInSight + inSight, Math.Min(fewestInSight, inSight));
            var isCrowded = inSight >= crowd;
            if (isCrowded && Time.Elapsed > nextBooster && HUD.instance.boostersButtons.All(button => button.IsUsable)
                && Shooter.instance.IsInShootingCondition())
            {
                HUD.instance.TriggerBooster(booster++ % HUD.instance.boostersButtons.Length);
                (nextBooster, boostersUsed) = (Time.Elapsed + BoosterEvery, boostersUsed + 1);
            }
            if (isCrowded)
            {
                var beforeBot = GC.GetAllocatedBytesForCurrentThread();
                bot.Act();
                botBytes += GC.GetAllocatedBytesForCurrentThread() - beforeBot;
            }
            var start = Stopwatch.GetTimestamp();
            yield return 1;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        var bytes = GC.GetTotalAllocatedBytes(precise: true) - allocated - botBytes;
        var (here, measured) = (GC.GetAllocatedBytesForCurrentThread() - allocatedHere - botBytes, (double)times.Count);
        Report("bytes", bytes / measured);
        Report("bytes_bot", botBytes / measured);
        ReportBytes(window.Spent, spent, measured);
        Report("bytes_main", here / measured);
        Report("bytes_other_threads", (bytes - here) / measured);
        Report("boosters", boostersUsed);
        Report("balls_in_sight", ballsInSight / measured);
        Report("fewest_in_sight", fewestInSight);
        Report("lost", Main.ballsAreInHole || Main.instance.isFirstBallTouchEnd ? 1 : 0);
        ReportSpending(window.Spent, spent);
        ReportDrawing(window.Gpu, drawn);
        ReportThreads(threads, times.Count);
        ReportTimes(times);
    }

    static int BallsInSight()
    {
        var count = 0;
        foreach (var path in Main.instance.pathsInLevel)
        {
            foreach (var ball in path.listOfAllBallsInPath)
                count += Camera.View.Contains(ball.scenePosition) ? 1 : 0;
        }
        return count;
    }

    /// <summary>
    /// A player who has come as far as <paramref name="level"/> has had the levels before it sent to the server long ago, so
    /// that their first sync is no part of the level played.
    /// </summary>
    /// <remarks>
    /// The levels before it are sent with the score that the trial gives them as it starts the level: sent with the scores of
    /// a data folder that others' play has filled, they would all change once the level begins and be sent again in its play.
    /// The wait runs in real time: a call's limit counts the time that frames pass, and empty frames at the fixed time of play
    /// would pass a minute in a tenth of a second, give the sync up while the service still answers it, and send it again.
    /// </remarks>
    static IEnumerable<int> ArriveAsReturning(Window window, int level)
    {
        for (var passed = 1; passed < level; passed++)
            myUser.LevelsScores[passed] = Trial.PassedScore;
        var fixedFrameTime = window.FixedFrameTime;
        window.FixedFrameTime = null;
        SaveLoadData.SyncLevelDataWithDB();
        while (SingletoneDBWebService.Instance.HasUnsentSaves)
            yield return 1;
        window.FixedFrameTime = fixedFrameTime;
    }

    /// <summary>
    /// Runs a script, and now and then holds what the window shows against the same frame drawn whole in it again: drawing only
    /// what changed should change no pixel. It tells the frames compared, the pixels that differ in each, and the most that a
    /// colour channel of one differs, in levels of 255. Frames drawn over the kept picture moved with a jolting view are told
    /// apart, as that picture is a likeness of what it stands for, resampled: of them it tells also the mean difference of a
    /// channel where they differ.
    /// </summary>
    static IEnumerable<int> Compare(Window window, IEnumerable<int> script)
    {
        const int Every = 40, EveryMoved = 4;
        var (exact, moved) = (new Difference(), new Difference());
        var movedBefore = window.Gpu.Drawn.MovedPictures;
        void Check()
        {
            var isMoved = window.Gpu.Drawn.MovedPictures != movedBefore;
            movedBefore = window.Gpu.Drawn.MovedPictures;
            var frame = window.Gpu.Drawn.Frames;
            if (window.Gpu.KeepsFrames != true || (isMoved ? frame % EveryMoved != 0 : frame % Every != Every - 1))
                return;
            var (shown, whole) = (window.Gpu.ReadWindow().Bytes, window.Gpu.ReadWindowDrawnWhole(window.Renderer.LastList).Bytes);
            (isMoved ? moved : exact).Add(shown, whole);
        }
        window.FrameRun += Check;
        foreach (var frames in script)
            yield return frames;
        window.FrameRun -= Check;
        Report("compared", exact.Frames);
        Report("differing_pixels", exact.Pixels / (double)Math.Max(1, exact.Frames));
        Report("largest_difference", exact.Largest);
        Report("compared_moved", moved.Frames);
        Report("moved_differing_pixels", moved.Pixels / (double)Math.Max(1, moved.Frames));
        Report("moved_largest_difference", moved.Largest);
        Report("moved_mean_difference", moved.Sum / (double)Math.Max(1, 3 * moved.Pixels));
    }

    sealed class Difference
    {
        public int Frames, Largest;
        public long Pixels, Sum;

        public void Add(byte[] shown, byte[] whole)
        {
            for (var i = 0; i < shown.Length; i += 4)
            {
                if (shown.AsSpan(i, 3).SequenceEqual(whole.AsSpan(i, 3)))
                    continue;
                Pixels++;
                for (var channel = i; channel < i + 3; channel++)
                {
                    var off = Math.Abs(shown[channel] - whole[channel]);
                    (Largest, Sum) = (Math.Max(Largest, off), Sum + off);
                }
            }
            Frames++;
        }
    }

    /// <summary>
    /// Goes to the map, as a player does once a level is over, so that the level's scene writes down all the art and glyphs that
    /// it learnt, and the next round plays as one who has played before.
    /// </summary>
    static IEnumerable<int> LeaveLevel()
    {
        Scenes.Load(SceneNames.Map);
        yield return 60;
    }

    static IEnumerable<int> ScrollMap(Window window)
    {
        PumoGame.Prepare();
        MapSamples.Advance(96);
        Scenes.Load(SceneNames.Map);
        yield return 120;

        var (times, spent, drawn, threads) = (new List<double>(), window.Spent.Copy(), window.Gpu.Drawn.Copy(), ThreadTimes());
        Input.FeedPointer(Screen.Size / 2);
        for (var frame = 0; frame < MapFrames; frame++)
        {
            Input.FeedWheel(frame / 150 % 2 == 0 ? 0.1f : -0.1f);
            var start = Stopwatch.GetTimestamp();
            yield return 1;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        ReportSpending(window.Spent, spent);
        ReportDrawing(window.Gpu, drawn);
        ReportThreads(threads, times.Count);
        ReportTimes(times);
    }

    /// <summary>
    /// Every screen that a player leaves still, each as a player sees it after coming to it, in a window that keeps time as a
    /// player's does: the title; the map, a level's popup, the shop and the boards on it; over a level, its pause, the offers to
    /// keep going and to rewind, and the level lost and won; a journey's map and a popup on it, and the arena's. A life has been
    /// spent, so that its countdown ticks on the map. Beside the processor time and the bytes allocated on all threads, it tells
    /// how many frames ran and changed, where the main thread spent them, and what drew otherwise than in the frame before, most
    /// often first.
    /// </summary>
    static IEnumerable<int> Rest(Window window)
    {
        const int PlayedLevel = 97;
        var popups = SingletonePopupMain.Instance;
        (window.IsPaced, window.FixedFrameTime) = (true, null);
        PumoGame.Start();
        while (Scenes.ActiveName != SceneNames.Title)
            yield return 1;
        if (myUser.IsStandardLivesFull())
            myUser.RemoveUserLives(1, "Bench");
        // Spending the life saves it, which is the bench's doing and not the title's rest.
        while (SingletoneDBWebService.Instance.HasUnsentSaves)
            yield return 1;
        foreach (var frames in Watch("title"))
            yield return frames;

        MapSamples.Advance(PlayedLevel - 1);
        HaveSeenTutorials();
        foreach (var frames in Enter(SceneNames.Map))
            yield return frames;
        foreach (var frames in Watch("map"))
            yield return frames;
        foreach (var (screen, show) in new (string, Action)[]
                 {
                     ("popup", () => popups.ShowLevelPlayPopup(PlayedLevel, "SelectLevel")),
                     ("shop", () => popups.ShowShopPopupNew("ShopButtonMap")),
                     ("boards", popups.ShowLeaderbordPopup),
                 })
        {
            popups.CloseAllPopups();
            show();
            foreach (var frames in Watch(screen))
                yield return frames;
        }

        // Over a level: the pause in play, and then the end of its chains' run, as the game offers it.
        foreach (var frames in StartLevel(PlayedLevel))
            yield return frames;
        popups.ShowLevelPausePopup();
        foreach (var frames in Watch("pause"))
            yield return frames;
        popups.HideLevelPausePopup();
        Main.instance.StartCoroutineShowRewind("");
        while (!popups.IsPopupOpened(PopupType.LevelContinue))
            yield return 1;
        foreach (var frames in Watch("continue"))
            yield return frames;
        popups.HideLevelContinuePopup();
        popups.ShowLevelRewindPopup();
        foreach (var frames in Watch("rewind"))
            yield return frames;
        popups.CloseAllPopups();
        Main.instance.CheckStatusOnEndLevel();
        foreach (var frames in Watch("fail"))
            yield return frames;

        popups.CloseAllPopups();
        foreach (var frames in StartLevel(PlayedLevel))
            yield return frames;
        Main.instance.scoreInCurrentLevel = MetaData.scoreStars[2] + 1;
        Main.instance.CheckStatusOnEndLevel();
        while (!popups.IsPopupOpened(PopupType.LevelComplete))
            yield return 1;
        foreach (var frames in Watch("complete"))
            yield return frames;

        popups.CloseAllPopups();
        SingletonePopupMain.UnPauseGameTime();
        var trip = JourneySamples.Trip(AroundTheWorldTownType.LONDON, passed: 5);
        for (var chest = trip.ChestIndexToOpen(); chest >= 0; chest = trip.ChestIndexToOpen())
            trip.ChestsRewards![chest].opened = true;
        foreach (var frames in Enter(SceneNames.AroundTheWorld))
            yield return frames;
        foreach (var frames in Watch("journey"))
            yield return frames;
        Scenes.Find<SceneAroundTheWorld>()!.BtnOpenRewardsProgressPopup();
        foreach (var frames in Watch("journey_popup"))
            yield return frames;

        popups.CloseAllPopups();
        ArenaSamples.Arena(Arena.ArenaMode.STANDARD, passed: 4);
        foreach (var frames in Enter(SceneNames.Arena))
            yield return frames;
        foreach (var frames in Watch("arena"))
            yield return frames;
        popups.ShowArenaTreasuresPopup(ArenaTreasuresPopup.ArenaState.ACTIVE);
        foreach (var frames in Watch("arena_popup"))
            yield return frames;

        // Minimised, the window draws nothing and waits for the desktop's events.
        popups.CloseAllPopups();
        window.Minimise(true);
        foreach (var frames in Watch("minimised"))
            yield return frames;
        window.Minimise(false);

        static IEnumerable<int> StartLevel(int number)
        {
            var before = Main.instance;
            myUser.TutorialWatched[number] = true;
            (MetaData.currentLevel, myUser.Lives) = (number - 1, myUser.maxLives);
            LoadingScene.LoadScene(SceneNames.Game);
            while (Scenes.ActiveName != SceneNames.Game || Main.instance == before || Main.instance is not { initSpeedUp: true })
                yield return 1;
        }

        static IEnumerable<int> Enter(string scene)
        {
            Scenes.Load(scene);
            while (Scenes.ActiveName != scene)
                yield return 1;
            foreach (var frames in CloseWhatOpens())
                yield return frames;
        }

        // The runtime puts off optimising what has run hot until the game goes quiet, which on a first start is the first still
        // screen, for some seconds: that is the start's work, not the screen's, and is waited for.
        static IEnumerable<int> AwaitCompiler()
        {
            var (second, atMost, atLeast) = (TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(30), TimeSpan.FromMilliseconds(10));
            var (waited, thisSecond, compiled) = (Stopwatch.StartNew(), Stopwatch.StartNew(), JitInfo.GetCompilationTime());
            while (waited.Elapsed < atMost)
            {
                yield return 1;
                if (thisSecond.Elapsed < second)
                    continue;
                var now = JitInfo.GetCompilationTime();
                if (now - compiled < atLeast)
                    yield break;
                (compiled, thisSecond) = (now, Stopwatch.StartNew());
            }
        }

        // Entering a map opens whatever it has to tell (an event that has begun, a gift): a player at rest has closed it all.
        static IEnumerable<int> CloseWhatOpens()
        {
            var quiet = Stopwatch.StartNew();
            while (quiet.Elapsed < TimeSpan.FromSeconds(2))
            {
                if (SingletonePopupMain.Instance.IsAnyPopupOpened())
                {
                    SingletonePopupMain.Instance.CloseAllPopups();
                    quiet.Restart();
                }
                yield return 1;
            }
        }

        IEnumerable<int> Watch(string screen)
        {
            const int Sources = 8;
            var (settleAtMost, restFor) = (4 * stillFor, stillFor / 2);
            var (watch, sources) = (Stopwatch.StartNew(), new RedrawSources());
            window.Renderer.Sources = sources;
            // A screen that opens with a show of its own (the stars, the score and the confetti of a won level) is still once
            // that is over and it has rested for a while.
            var restingSince = TimeSpan.Zero;
            while (watch.Elapsed < stillFor || !window.IsOutOfSight && watch.Elapsed < settleAtMost
                   && (!window.Renderer.IsComplete || watch.Elapsed - restingSince < restFor))
            {
                if (!window.IsResting)
                    restingSince = watch.Elapsed;
                yield return 1;
            }
            foreach (var frames in AwaitCompiler())
                yield return frames;
            var settled = watch.Elapsed;
            sources.Clear();
            var (busy, shown, spent, threads) = (ProcessorTime(), window.FramesShown, window.Spent.Copy(), ThreadTimes());
            var drawn = window.Gpu.Drawn.Copy();
            var (compiling, allocated) = (JitInfo.GetCompilationTime(), GC.GetTotalAllocatedBytes(precise: true));
            var allocatedHere = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            while (watch.Elapsed < stillFor)
                yield return 1;
            var (seconds, bytes) = (watch.Elapsed.TotalSeconds, GC.GetTotalAllocatedBytes(precise: true) - allocated);
            // Read before anything is reported, which allocates on this thread.
            var bytesHere = GC.GetAllocatedBytesForCurrentThread() - allocatedHere;
            window.Renderer.Sources = null;
            Report("cpu_" + screen, (ProcessorTime() - busy) / watch.Elapsed);
            var framesRun = (double)Math.Max(1, window.Spent.Frames - spent.Frames);
            Report("bytes_" + screen, bytes / framesRun);
            Report("bytes_main_" + screen, bytesHere / framesRun);
            Report("bytes_loop_" + screen, (window.Spent.LoopBytes - spent.LoopBytes) / framesRun);
            Report("bytes_render_" + screen, (window.Spent.RenderBytes - spent.RenderBytes) / framesRun);
            Report("bytes_show_" + screen, (window.Spent.ShowBytes - spent.ShowBytes) / framesRun);
            Report("shown_" + screen, (window.FramesShown - shown) / seconds);
            Report("settled_" + screen, settled.TotalSeconds);
            Report("seconds_" + screen, seconds);
            Report("compiling_ms_" + screen, (JitInfo.GetCompilationTime() - compiling).TotalMilliseconds / seconds);
            Report("frames_" + screen, window.Spent.Frames - spent.Frames);
            var framesDrawn = (double)Math.Max(1, window.Gpu.Drawn.Frames - drawn.Frames);
            Report("redrawn_" + screen, (window.Gpu.Drawn.Redrawn - drawn.Redrawn) / framesDrawn);
            Report("live_quads_" + screen, (window.Gpu.Drawn.LiveQuads - drawn.LiveQuads) / framesDrawn);
            Report("kept_quads_" + screen, (window.Gpu.Drawn.KeptQuads - drawn.KeptQuads) / framesDrawn);
            Report("changed_" + screen, sources.ChangedFrames);
            Report("loop_ms_" + screen, (window.Spent.Loop - spent.Loop).TotalMilliseconds / seconds);
            Report("render_ms_" + screen, (window.Spent.Render - spent.Render).TotalMilliseconds / seconds);
            Report("show_ms_" + screen, (window.Spent.Show - spent.Show).TotalMilliseconds / seconds);
            foreach (var (thread, time) in ThreadTimes().Select(now => (now.Key, now.Value - threads.GetValueOrDefault(now.Key)))
                         .OrderByDescending(thread => thread.Item2).Take(Sources))
                Report($"thread_{screen}:{thread}", time / seconds);
            foreach (var (source, changes) in sources.Counts.OrderByDescending(count => count.Value).Take(Sources))
                Report($"by_{screen}:{source.Replace(' ', '_')}", changes);
        }
    }

    /// <summary>
    /// A player who has come this far has long been led through the map's tutorials, so that none of them moves on the resting
    /// screen.
    /// </summary>
    static void HaveSeenTutorials()
    {
        StoredSettings.SetInt("referralsTutorialIsWatched", 1);
        StoredSettings.Save();
    }

    /// <summary>
    /// A new player's first session, from an empty data folder: the title, the terms, the first levels played by the bot, with
    /// whatever the results and the map open on the way clicked through as a player would. It tells the peak of memory.
    /// </summary>
    static IEnumerable<int> FirstSession(Window window)
    {
        const int Levels = 3, Steps = 2000;
        string[] agreeable =
            ["privacy_agree", "accept", "next", "open_chest", "collect", "lets_go", "no_thanks", "give_up", "ok", "Close"];
        window.FixedFrameTime = null;
        PumoGame.Start();
        for (var step = 0; myUser.LevelsScores.Count < Levels && step < Steps; step++)
        {
            if (Scenes.ActiveName == SceneNames.Game && Main.instance is { } main && main.IsAlive() && Bot.Result is null)
            {
                var bot = new Bot();
                while (Bot.Result is null && Main.instance == main)
                {
                    bot.Act();
                    yield return 1;
                }
            }
            var top = SingletonePopupMain.Instance.rootEl.Children is [.., var last] ? last.Name : null;
            Node? target = top == nameof(PopupType.LevelPlay) ? Clickable("play")
                : top is not null ? agreeable.Select(Clickable).FirstOrDefault(button => button is not null)
                : Scenes.ActiveName == SceneNames.Title ? Clickable("play")
                : Scenes.ActiveName == SceneNames.Map ? Map._instance?.buttonsMap[myUser.LevelsScores.Count]?.Node
                : null;
            if (target is not null)
            {
                Input.FeedPointer(Camera.WorldToScreen(target.WorldBox.Centre));
                Input.FeedKey(Key.LeftButton, down: true);
                Input.FeedKey(Key.LeftButton, down: false);
            }
            yield return 30;
        }
        Report("levels", myUser.LevelsScores.Count);
        ReportMemory();

        static Node? Clickable(string name) => Scenes.Stage.Descendants()
            .Where(node => node.IsActiveInTree && node.Name == name)
            .LastOrDefault(node => Camera.View.Contains(node.WorldBox.Centre)
                && PointerRouter.TargetAt(node.WorldBox.Centre) is { Answers: true } target && target.Node.IsUnder(node));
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
        Report("frames", times.Count);
        Report("mean", times.Average());
        Report("median", times[times.Count / 2]);
        Report("worst", times[(int)(0.999 * (times.Count - 1))]);
    }

    /// <summary>
    /// The main thread's time a frame, by stage, since <paramref name="before"/>. Of showing, the part in putting frames on the
    /// screen, which waits for the driver's pixel threads, is told apart, as the floor tells it.
    /// </summary>
    static void ReportSpending(Window.FrameSpending now, Window.FrameSpending before)
    {
        var frames = now.Frames - before.Frames;
        Report("loop_ms", (now.Loop - before.Loop).TotalMilliseconds / frames);
        Report("render_ms", (now.Render - before.Render).TotalMilliseconds / frames);
        Report("show_ms", (now.Show - before.Show).TotalMilliseconds / frames);
        Report("present_ms", (now.Present - before.Present).TotalMilliseconds / frames);
    }

    /// <summary>
    /// Bytes a frame that the main thread allocated since <paramref name="before"/> in the game's loop, in turning the scene into
    /// a draw list, and in drawing and showing it. The rest of the main thread's is the window's events and what the script does
    /// as the player: the bot's aim and shots, and the boosters that it fires.
    /// </summary>
    static void ReportBytes(Window.FrameSpending now, Window.FrameSpending before, double frames)
    {
        Report("bytes_loop", (now.LoopBytes - before.LoopBytes) / frames);
        Report("bytes_render", (now.RenderBytes - before.RenderBytes) / frames);
        Report("bytes_show", (now.ShowBytes - before.ShowBytes) / frames);
    }

    /// <summary>
    /// Per frame drawn since <paramref name="before"/>: the quads drawn afresh and kept, how often the kept picture changed, how
    /// much of the window was drawn again, and in how many calls.
    /// </summary>
    static void ReportDrawing(Gpu gpu, Gpu.Counts before)
    {
        var now = gpu.Drawn;
        var frames = now.Frames - before.Frames;
        Report("drawn", frames);
        Report("keeps_frames", gpu.KeepsFrames == true ? 1 : 0);
        Report("redrawn", (now.Redrawn - before.Redrawn) / frames);
        Report("draw_calls", (now.DrawCalls - before.DrawCalls) / (double)frames);
        Report("kept_pictures", now.KeptPictures - before.KeptPictures);
        Report("moved_pictures", now.MovedPictures - before.MovedPictures);
        Report("live_quads", (now.LiveQuads - before.LiveQuads) / (double)frames);
        Report("kept_quads", (now.KeptQuads - before.KeptQuads) / (double)frames);
    }

    /// <summary>Processor milliseconds a frame by thread, since <paramref name="before"/>, the busiest first.</summary>
    static void ReportThreads(Dictionary<string, double> before, int frames, Dictionary<string, double>? after = null)
    {
        foreach (var (thread, seconds) in (after ?? ThreadTimes()).Select(now => (now.Key, now.Value - before.GetValueOrDefault(now.Key)))
                     .OrderByDescending(thread => thread.Item2).Take(3))
            Report($"cpu_ms:{thread}", seconds * 1000 / frames);
    }

    /// <summary>
    /// The peak of memory, in megabytes, and where the system tells, what it held at its highest sample: the managed heap, the
    /// rest of the process's own pages, the shared memory (compiled code and stubs), the files mapped, and the methods compiled.
    /// </summary>
    static void ReportMemory()
    {
        Report("megabytes", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
        if (peakWatch?.AtPeak is not { } peak)
            return;
        Report("peak_managed_mb", peak.Managed);
        Report("peak_anonymous_mb", peak.Anonymous);
        Report("peak_shared_mb", peak.Shared);
        Report("peak_files_mb", peak.Files);
        Report("peak_methods", peak.Methods);
    }
}
