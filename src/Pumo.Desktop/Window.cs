using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Pumo.Desktop;

/// <summary>The native window, and the host that runs the engine's loop in it.</summary>
public sealed class Window : IDisposable
{
    const int MinWidth = 800, MinHeight = 600, IconSize = 128;
    const int UsualRefreshRate = 60;

    /// <summary>
    /// On a screen where only decoration and countdowns move, the loop runs a frame when decoration is due to move, and in between
    /// at most this long after the last, in seconds, so that a countdown's second or a task's wait is kept within a tenth of a
    /// second. What the player does wakes the loop at once, and moves at the display's rate again; work handed over by another
    /// thread wakes it once <see cref="PostedWake"/> has passed.
    /// </summary>
    const double RestingWake = 0.1;

    /// <summary>
    /// Seconds from one frame on a resting screen to the next at least, when work handed over by another thread wakes it:
    /// pictures made ready for the scenes to come arrive one by one, and are taken in a few together, not each in a frame of its
    /// own.
    /// </summary>
    const double PostedWake = 1.0 / 30;

    /// <summary>
    /// While the window is minimised or hidden, the loop waits for the desktop's events, and wakes this often besides, so that
    /// work that other threads hand over is done and game time keeps up with the wall's: no frame passes more game time.
    /// </summary>
    static readonly TimeSpan outOfSightWake = TimeSpan.FromSeconds(Time.LongestFrame);

    readonly Shell shell;
    readonly WindowInput input;
    long lastFrame = Stopwatch.GetTimestamp();
    readonly AmbientPace ambientPace = new();
    static readonly TimeSpan minimumSleep = TimeSpan.FromMilliseconds(1);
    bool isOpen = true;
    bool isOutOfSight;

    /// <summary>A frame has been drawn, and waits to be shown until the work of the next is done.</summary>
    bool isShowDue;

    /// <summary>Time spent putting frames on the screen in the frame being run.</summary>
    long presenting;

    /// <exception cref="LaunchException">There is no display to open it on.</exception>
    public Window(int width, int height, DiskCache? cache)
    {
        shell = Open(width, height);
        shell.Exiting += (_, _) => isOpen = false;
        shell.Activated += (_, _) => Loop.SetFocus(true);
        shell.Deactivated += (_, _) => Loop.SetFocus(false);
        input = new WindowInput(shell.Window, shell.Graphics.ToggleFullScreen, () => MainThread.Post(FitDisplay));

        Screen.Resize(width, height);
        Gpu = new Gpu(shell.GraphicsDevice);
        Renderer = new Renderer(Gpu, cache);
    }

    /// <summary>
    /// Raised after each frame, once it is drawn: on the screen, or, while frames come as fast as they can be drawn, about to
    /// be shown at the start of the next.
    /// </summary>
    public event Action? FrameRun;

    /// <summary>Raised when the window is minimised or hidden (true), and when it is back on the desktop (false).</summary>
    public event Action<bool>? OutOfSightChanged;

    public Gpu Gpu { get; }

    /// <summary>Frames that were put on the screen, as opposed to those that changed nothing there.</summary>
    public long FramesShown { get; private set; }

    /// <summary>The main thread's time in each part of the frames run so far.</summary>
    public FrameSpending Spent { get; } = new();
    public Renderer Renderer { get; }

    /// <summary>While false, frames follow each other as fast as they can be drawn.</summary>
    public bool IsPaced
    {
        get => shell.Graphics.SynchronizeWithVerticalRetrace;
        set
        {
            shell.Graphics.SynchronizeWithVerticalRetrace = value;
            shell.Graphics.ApplyChanges();
        }
    }

    /// <summary>As of the last frame, only decoration and the odd single change have moved for a while.</summary>
    public bool IsResting => ambientPace.IsResting;

    /// <summary>As of the last frame, the window is minimised or hidden, and draws nothing.</summary>
    public bool IsOutOfSight => isOutOfSight;

    /// <summary>
    /// Asks the desktop to minimise the window, as its button does, or to bring it back. A desktop without a window manager
    /// minimises nothing: there the window is hidden instead, which the loop treats alike.
    /// </summary>
    public void Minimise(bool minimised)
    {
        var handle = shell.Window.Handle;
        if (minimised)
        {
            Sdl.SDL_MinimizeWindow(handle);
            if (!Sdl.IsOutOfSight(handle))
                Sdl.SDL_HideWindow(handle);
        }
        else
        {
            Sdl.SDL_ShowWindow(handle);
            Sdl.SDL_RestoreWindow(handle);
        }
    }

    /// <summary>If set, every frame stands for this many seconds, however long it took.</summary>
    public double? FixedFrameTime { get; set; }

    /// <summary>Runs frames until the window is closed or the game quits.</summary>
    public void RunLoop()
    {
        ShowIcon();
        Sdl.EnableWake();
        MainThread.Posted = Sdl.Wake;
        MainThread.Post(FitDisplay);
        shell.Frame = RunFrame;
        shell.Run();
    }

    public void Dispose()
    {
        MainThread.Posted = null;
        shell.Dispose();
    }

    static Shell Open(int width, int height)
    {
        const string noDisplay = "Pumo Pumo needs a display with OpenGL, and found none.";
        if (OperatingSystem.IsLinux())
        {
            // Left to itself the window library would settle for an invisible window.
            var drivers = new[] { (Variable: "DISPLAY", Name: "x11"), (Variable: "WAYLAND_DISPLAY", Name: "wayland") }
                .Where(driver => Environment.GetEnvironmentVariable(driver.Variable) is { Length: > 0 })
                .Select(driver => driver.Name).ToList();
            if (drivers.Count == 0)
                throw new LaunchException(noDisplay);
            Sdl.SetHint("SDL_VIDEODRIVER", string.Join(',', drivers));
        }

        try
        {
            return new Shell(width, height);
        }
        catch (Exception exception)
        {
            throw new LaunchException(noDisplay, exception);
        }
    }

    /// <summary>
    /// Fits the window, with its frame, to the display that it is on, as large as the layout fills, and centres it there; one
    /// that fits already is left where it is. Done when it opens, and whenever it is taken to another display.
    /// </summary>
    void FitDisplay()
    {
        var handle = shell.Window.Handle;
        if (Sdl.UsableBounds(handle) is not { } display)
            return;
        var (top, left, bottom, right) = Sdl.Borders(handle);
        var room = (Width: display.W - left - right, Height: display.H - top - bottom);
        Sdl.SDL_SetWindowMinimumSize(handle, Math.Min(MinWidth, room.Width), Math.Min(MinHeight, room.Height));

        var size = shell.Window.ClientBounds.Size;
        var (width, height) = WindowSize.Fit((size.X, size.Y), room, (MinWidth, MinHeight));
        if ((width, height) == (size.X, size.Y))
            return;
        Sdl.Place(handle, width, height,
            display.X + left + (room.Width - width) / 2, display.Y + top + (room.Height - height) / 2);
    }

    void ShowIcon() => Task.Run(() =>
    {
        if (Art.Get("Title/icon").ReadSvg() is not { } svg)
            return;
        var icon = Pixels.FromSvg(svg, IconSize, IconSize);
        MainThread.Post(() => Sdl.SetIcon(shell.Window.Handle, icon));
    });

    void RunFrame()
    {
        if (Sdl.IsOutOfSight(shell.Window.Handle) != isOutOfSight)
        {
            isOutOfSight = !isOutOfSight;
            OutOfSightChanged?.Invoke(isOutOfSight);
        }
        var interval = ambientPace.IsResting
            ? TimeSpan.FromSeconds(Math.Min(RestingWake, Time.UntilAmbientTick))
            : TimeSpan.FromSeconds(1 / FrameRate());

        // A frame held back is not kept waiting through a sleep, so that frames are shown evenly.
        if (IsPaced && (isOutOfSight || Spare(interval) >= minimumSleep))
            ShowWhatIsDue();
        if (IsPaced && isOutOfSight)
            Sdl.WaitForEvent(outOfSightWake - Stopwatch.GetElapsedTime(lastFrame));
        var isBehind = !IsPaced || !isOutOfSight && !SleepUntilDue(interval);
        var seconds = Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;
        lastFrame = Stopwatch.GetTimestamp();

        var backBuffer = shell.GraphicsDevice.PresentationParameters;
        Screen.Resize(backBuffer.BackBufferWidth, backBuffer.BackBufferHeight);
        input.Poll();
        var (start, bytesAtStart) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Loop.RunFrame(FixedFrameTime ?? seconds);
        var (looped, bytesLooped) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        var list = isOutOfSight ? null : Renderer.Render();
        // The window is not on the desktop yet: the first scene's art is drawn meanwhile, to be ready once it is.
        if (isOutOfSight && FramesShown == 0)
            Renderer.IsReadyToShow(Scenes.Stage);
        var (rendered, bytesRendered) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        presenting = 0;
        // The frame is worked out while the driver may still be drawing the last, and drawn once that is on the screen.
        var preparing = Environment.CpuUsage.TotalTime;
        Gpu.IsResting = ambientPace.IsResting;
        var isDue = list is not null && Gpu.Prepare(list, evenIfUnchanged: WindowInput.TakeUncovered());
        var prepared = Environment.CpuUsage.TotalTime - preparing;
        ShowWhatIsDue();
        if (list is not null)
            Show(isDue, prepared, isBehind);
        Spent.Add(looped - start, rendered - looped, Stopwatch.GetTimestamp() - rendered, presenting);
        Spent.AddBytes(bytesLooped - bytesAtStart, bytesRendered - bytesLooped, GC.GetAllocatedBytesForCurrentThread() - bytesRendered);
        FrameRun?.Invoke();
        if (Loop.IsQuitting && isOpen)
            shell.Exit();
    }

    /// <summary>
    /// Puts the frame prepared on the screen, if it differs from the last or the desktop has shown the window again
    /// (<paramref name="isDue"/>). Where only decoration moves, it moves at its own slow rate; once anything else does, at the
    /// rate of play.
    /// </summary>
    /// <param name="prepared">The processor time that preparing the frame took.</param>
    /// <param name="isBehind">
    /// Frames come as fast as they can be drawn. Then the frame is shown only once the next has been worked out, so that the
    /// driver's pixel threads fill it while the main thread runs the game, instead of each waiting for the other. With time to
    /// spare, it is shown at once, and what the player does appears a frame sooner.
    /// </param>
    void Show(bool isDue, TimeSpan prepared, bool isBehind)
    {
        var start = Environment.CpuUsage.TotalTime;
        double? cost = null;
        if (isDue)
        {
            Gpu.Draw();
            if (isBehind)
            {
                Sdl.FlushDrawing();
                isShowDue = true;
            }
            else
                Present();
            FramesShown++;
            cost = (Environment.CpuUsage.TotalTime - start + prepared).TotalSeconds;
        }
        ambientPace.Observe(Seconds(), Gpu.HasChanged, cost, Environment.CpuUsage.TotalTime.TotalSeconds);
    }

    void ShowWhatIsDue()
    {
        if (isShowDue)
            Present();
        isShowDue = false;
    }

    /// <summary>Puts the frame drawn on the screen, which waits for the driver to finish drawing it.</summary>
    void Present()
    {
        var start = Stopwatch.GetTimestamp();
        shell.Present();
        presenting += Stopwatch.GetTimestamp() - start;
    }

    // A little faster than the display, so that where the driver waits for it, that wait sets the pace and not our sleep.
    double FrameRate() => Math.Min(Screen.TargetFrameRate, 1.1 * (Sdl.RefreshRate(shell.Window.Handle) ?? UsualRefreshRate));

    /// <summary>
    /// Sleeps out the frame's time; false if there was none left. A resting screen wakes for what the player does, and answers it
    /// at once.
    /// </summary>
    bool SleepUntilDue(TimeSpan interval)
    {
        var spare = Spare(interval);
        if (spare < minimumSleep)
            return false;
        if (!ambientPace.IsResting)
        {
            Thread.Sleep(spare);
            return true;
        }
        for (; spare >= minimumSleep; spare = Spare(interval))
        {
            if (Sdl.WaitForEvent(spare))
            {
                ambientPace.Stir(Seconds());
                break;
            }
            if (MainThread.HasPosted)
                interval = TimeSpan.FromSeconds(Math.Min(interval.TotalSeconds, PostedWake));
        }
        return true;
    }

    TimeSpan Spare(TimeSpan interval) => interval - Stopwatch.GetElapsedTime(lastFrame);

    static double Seconds() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    /// <summary>
    /// Wall time in the game's loop, in turning the scene into a draw list, and in drawing and showing that; of the last, the
    /// part spent putting frames on the screen, which waits for the driver to have drawn them. Beside the times, the bytes that
    /// the main thread allocated in each of the three.
    /// </summary>
    public sealed class FrameSpending
    {
        public long Frames { get; private set; }
        public TimeSpan Loop { get; private set; }
        public TimeSpan Render { get; private set; }
        public TimeSpan Show { get; private set; }
        public TimeSpan Present { get; private set; }
        public long LoopBytes { get; private set; }
        public long RenderBytes { get; private set; }
        public long ShowBytes { get; private set; }

        public FrameSpending Copy() => (FrameSpending)MemberwiseClone();

        internal void Add(long loop, long render, long show, long present)
        {
            Frames++;
            Loop += Stopwatch.GetElapsedTime(0, loop);
            Render += Stopwatch.GetElapsedTime(0, render);
            Show += Stopwatch.GetElapsedTime(0, show);
            Present += Stopwatch.GetElapsedTime(0, present);
        }

        internal void AddBytes(long loop, long render, long show) =>
            (LoopBytes, RenderBytes, ShowBytes) = (LoopBytes + loop, RenderBytes + render, ShowBytes + show);
    }

    /// <summary>MonoGame's game class, cut down to a window with a graphics device and an event pump.</summary>
    sealed class Shell : Xna.Game
    {
        public Shell(int width, int height)
        {
            Graphics = new Xna.GraphicsDeviceManager(this)
            {
                PreferredBackBufferWidth = width,
                PreferredBackBufferHeight = height,
                PreferredDepthStencilFormat = DepthFormat.None,
                GraphicsProfile = GraphicsProfile.HiDef,
                HardwareModeSwitch = false,
            };
            // Drawing to a picture and back leaves the window as it was, instead of clearing it, so that what it keeps of the
            // last frame is still there.
            Graphics.PreparingDeviceSettings += (_, settings) =>
                settings.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
            (IsFixedTimeStep, IsMouseVisible, InactiveSleepTime) = (false, true, TimeSpan.Zero);
            (Window.Title, Window.AllowUserResizing) = ("Pumo Pumo", true);
            ((Xna.IGraphicsDeviceManager)Graphics).CreateDevice();
            Graphics.ApplyChanges();
            // The device was made while the window had the library's own small size, and the driver draws at the size it
            // knew until a frame has been shown. One shown now, while the window is still off the desktop, lets the first
            // frame there fill it, not a corner of that size.
            EndDraw();
        }

        public Xna.GraphicsDeviceManager Graphics { get; }
        public Action? Frame { get; set; }

        public void Present() => EndDraw();

        protected override void Update(Xna.GameTime gameTime)
        {
            Frame?.Invoke();
            SuppressDraw();
        }
    }
}
