using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Pumo.Tools;

/// <summary>
/// The least that a window of this kind can cost: one full-screen picture and 400 moving ball sprites, and none of our engine.
/// It draws as fast as it can for so many frames, and then at 60 a second for a while, to tell the processor time that an
/// animated screen takes.
/// </summary>
sealed class Floor : Xna.Game
{
    const int Balls = 400, BallSize = 64, WarmUpFrames = 60, PacedFrameRate = 60;

    readonly int frames;
    readonly TimeSpan pacedFor;
    readonly List<double> times = [];
    readonly Stopwatch paced = new();
    SpriteBatch batch = null!;
    Texture2D picture = null!;
    Texture2D ball = null!;
    TimeSpan processorAtPacing;
    int pacedFrames;
    long last;

    public Floor(int frames, TimeSpan pacedFor)
    {
        (this.frames, this.pacedFor) = (frames, frames > 1 ? pacedFor : TimeSpan.Zero);
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Screen.FieldWidth,
            PreferredBackBufferHeight = Screen.FieldHeight,
            SynchronizeWithVerticalRetrace = false,
        };
    }

    public IEnumerable<double> FrameTimes => times.Skip(WarmUpFrames);

    /// <summary>Processor seconds by thread once warmed up, and once the frames drawn as fast as they could be were over.</summary>
    public Dictionary<string, double> ThreadsAfterWarmUp { get; private set; } = [];

    public Dictionary<string, double> ThreadsAtPacing { get; private set; } = [];

    /// <summary>
    /// Of the frames timed, the main thread's time in handing their sprites to the driver, and in putting them on the screen,
    /// which waits for the driver to have drawn them.
    /// </summary>
    public TimeSpan Drawing { get; private set; }

    public TimeSpan Presenting { get; private set; }

    /// <summary>Processor time a second while it drew at 60 frames a second, all threads counted.</summary>
    public double ProcessorShare { get; private set; }

    /// <summary>
    /// Processor seconds, all threads counted, for each frame that it drew at that pace: unlike the share, it holds where a busy
    /// machine keeps it from reaching 60 frames a second.
    /// </summary>
    public double ProcessorPerFrame { get; private set; }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        picture = Paint(Screen.FieldWidth, Screen.FieldHeight, (x, y) => new Xna.Color(x % 256, y % 256, 90));
        ball = Paint(BallSize, BallSize, (x, y) =>
            Vector2.Distance(new(x, y), new(BallSize / 2f)) < BallSize / 2f ? Xna.Color.Red : Xna.Color.Transparent);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        var frame = times.Count + (int)(paced.Elapsed.TotalSeconds * PacedFrameRate);
        batch.Begin();
        batch.Draw(picture, Xna.Vector2.Zero, Xna.Color.White);
        for (var i = 0; i < Balls; i++)
            batch.Draw(ball, new Xna.Vector2((i * 53 + frame * 0.7f) % 1300, i * 31 % 700), Xna.Color.White);
        var start = Stopwatch.GetTimestamp();
        batch.End();
        if (IsTimed)
            Drawing += Stopwatch.GetElapsedTime(start);
    }

    bool IsTimed => times.Count >= WarmUpFrames && times.Count < frames;

    protected override void EndDraw()
    {
        var start = Stopwatch.GetTimestamp();
        var isTimed = IsTimed;
        base.EndDraw();
        if (isTimed)
            Presenting += Stopwatch.GetElapsedTime(start);
        if (times.Count < frames)
        {
            if (times.Count == 0)
                Probes.Report(BenchVerb.Ready, 0);
            times.Add(Stopwatch.GetElapsedTime(last).TotalMilliseconds);
            last = Stopwatch.GetTimestamp();
            if (times.Count == WarmUpFrames)
                ThreadsAfterWarmUp = Probes.ThreadTimes();
            if (times.Count == frames)
            {
                ThreadsAtPacing = Probes.ThreadTimes();
                processorAtPacing = Probes.ProcessorTime();
                paced.Start();
            }
        }
        else
        {
            var spare = TimeSpan.FromSeconds(1.0 / PacedFrameRate) - Stopwatch.GetElapsedTime(last);
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
            last = Stopwatch.GetTimestamp();
            pacedFrames++;
        }

        if (times.Count == frames && paced.Elapsed >= pacedFor)
        {
            if (pacedFor > TimeSpan.Zero)
            {
                var spent = Probes.ProcessorTime() - processorAtPacing;
                (ProcessorShare, ProcessorPerFrame) = (spent / paced.Elapsed, spent.TotalSeconds / Math.Max(1, pacedFrames));
            }
            Exit();
        }
    }

    Texture2D Paint(int width, int height, Func<int, int, Xna.Color> colour)
    {
        var pixels = new Xna.Color[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colour(i % width, i / width);
        var texture = new Texture2D(GraphicsDevice, width, height);
        texture.SetData(pixels);
        return texture;
    }
}
