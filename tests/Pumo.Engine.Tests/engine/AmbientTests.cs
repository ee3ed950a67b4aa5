namespace Pumo.Tests;

/// <summary>Slow decoration moves only now and then while the screen rests, and loses no time by it.</summary>
public sealed class AmbientTests : IDisposable
{
    readonly HeadlessGame game = new();

    public AmbientTests() => (game.FrameTime, Time.AmbientInterval) = (0.02, 0.1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Decoration_is_told_of_every_fifth_frame_with_the_time_since_it_last_was_and_the_rest_of_every_frame()
    {
        var (leaf, ball) = (new Clock(), new Plain());
        Scenes.Spawn(new Node().With(leaf.Node, ball.Node));
        game.RunFrames(12);

        Assert.Equal(12, ball.Frames);
        Assert.Equal([0.1f, 0.1f], leaf.Deltas, (a, b) => Math.Abs(a - b) < 1e-4f);
        Assert.Equal(12 * 0.02, Time.RealElapsed, 1e-6);
    }

    [Fact]
    public void An_animator_of_decoration_poses_only_when_decoration_moves_and_one_of_play_every_frame()
    {
        float swayed = 0, played = 0;
        Scenes.Spawn(new Node()).Attach(new Animator(new Clip("sway", 1).Tween(t => swayed = t))
        {
            IsAmbient = true,
            DefaultState = "sway",
        });
        Scenes.Spawn(new Node()).Attach(Animator.Playing(new Clip("play", 1).Tween(t => played = t)));
        game.RunFrames(7);

        Assert.Equal(7 * 0.02f, played, 1e-4f);
        Assert.Equal(0.1f, swayed, 1e-4f);
    }

    [Fact]
    public void Once_the_interval_is_zero_again_decoration_catches_up_in_the_next_frame()
    {
        var leaf = new Clock();
        Scenes.Spawn(leaf.Node);
        game.RunFrames(3);
        Time.AmbientInterval = 0;
        game.RunFrames();

        Assert.Equal(0.08f, Assert.Single(leaf.Deltas), 1e-4f);
    }

    [Fact]
    public void Behind_a_foreground_decoration_holds_still_and_loses_the_time_it_was_held()
    {
        var (behind, front) = (new Clock(), new Clock());
        var foreground = new Node().With(front.Node);
        Scenes.Spawn(new Node().With(behind.Node, foreground));
        Time.AmbientWithin = foreground;
        game.RunFrames(10);
        Time.AmbientWithin = null;
        game.RunFrames(5);

        Assert.Equal([0.1f, 0.1f, 0.1f], front.Deltas, (a, b) => Math.Abs(a - b) < 1e-4f);
        Assert.Equal([0.1f], behind.Deltas, (a, b) => Math.Abs(a - b) < 1e-4f);
    }

    [Fact]
    public void Behind_a_foreground_an_effect_of_play_holds_too_and_runs_its_course_once_the_foreground_has_gone()
    {
        Particles Burst() => new() { Burst = 4, Duration = 0, Life = (0.1f, 0.1f), DestroysNodeWhenDone = true };
        var (foreground, behind) = (new Node().With(new Node().Having(Burst())), new Node().Having(Burst()));
        Scenes.Spawn(new Node().With(behind, foreground));
        Time.AmbientWithin = foreground;
        game.RunFrames(20);

        Assert.True(foreground.Children is []);
        Assert.False(behind.IsDestroyed);
        Time.AmbientWithin = null;
        game.RunFrames(20);
        Assert.True(behind.IsDestroyed);
    }

    /// <summary>
    /// Three seconds of a screen at 50 frames a second that shows decoration whenever it moves, each picture costing 20 ms of
    /// processor time, and that changes of its own in the frames given; returns the decoration's frames in the last second.
    /// </summary>
    /// <param name="drawnShare">
    /// The part of a picture's cost spent drawing and showing it, which the window measures; the process spends the rest
    /// elsewhere, as a software renderer's threads do.
    /// </param>
    int DecorationFramesWhile(AmbientPace pace, Func<long, bool> changesByItself, double drawnShare = 1)
    {
        var (ticks, processor) = (0, 0.0);
        for (long frame = 1; frame <= 150; frame++)
        {
            game.RunFrames();
            var changed = changesByItself(frame) || Time.IsAmbientTick;
            processor += changed ? 0.02 : 0;
            pace.Observe(Time.RealElapsed, changed, changed ? 0.02 * drawnShare : null, processor);
            ticks += frame > 100 && Time.IsAmbientTick ? 1 : 0;
        }
        return ticks;
    }

    [Theory]
    [InlineData(0, 3)] // A twentieth of a processor is two and a half pictures of 20 ms a second.
    [InlineData(1, 2)]
    [InlineData(2, 1)] // Two countdowns that tick in neighbouring frames are not motion; decoration still moves once a second.
    public void On_a_resting_screen_decoration_moves_with_the_time_that_countdowns_leave(int countdowns, int framesASecond)
    {
        Time.AmbientInterval = 0;
        var shown = DecorationFramesWhile(new AmbientPace(), frame => frame % 50 < countdowns);
        Assert.InRange(shown, framesASecond - 1, framesASecond);
    }

    /// <summary>A picture that the window draws in a quarter of its cost is paced by the whole of what the process spends.</summary>
    [Fact]
    public void On_a_resting_screen_a_picture_costs_what_the_process_spends_on_it()
    {
        Time.AmbientInterval = 0;
        Assert.InRange(DecorationFramesWhile(new AmbientPace(), _ => false, drawnShare: 0.25), 2, 3);
    }

    /// <summary>
    /// Every frame of a resting screen is observed, which must not make garbage on a screen that makes none: also in a window
    /// that is not paced, which rests at thousands of frames a second.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(5000)]
    public void Pacing_a_resting_screen_allocates_nothing_however_many_frames_it_runs(int framesASecond)
    {
        var pace = new AmbientPace();
        pace.Observe(0, changed: false);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 1; frame <= 5 * framesASecond; frame++)
            pace.Observe(frame / (double)framesASecond, changed: frame % 2 == 0, 0.001, frame * 0.002);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Once_play_moves_decoration_moves_thirty_times_a_second_until_half_a_second_after()
    {
        var pace = new AmbientPace();
        // Motion is known from its third frame; at 50 frames a second, decoration then moves in every other frame.
        Assert.InRange(DecorationFramesWhile(pace, frame => frame > 100), 23, 25);
        Assert.Equal(1 / 30.0, Time.AmbientInterval, 1e-9);

        DecorationFramesWhile(pace, _ => false);
        Assert.True(Time.AmbientInterval > 0);
    }

    [Fact]
    public void What_the_player_does_ends_a_rest_at_once_and_for_half_a_second()
    {
        var pace = new AmbientPace();
        DecorationFramesWhile(pace, _ => false);
        Assert.True(pace.IsResting);

        var now = Time.RealElapsed;
        pace.Stir(now);
        Assert.False(pace.IsResting);
        Assert.Equal(1 / 30.0, pace.Observe(now + 0.4, changed: false), 1e-9);
        Assert.False(pace.IsResting);
        Assert.True(pace.Observe(now + 0.6, changed: false) > 0);
        Assert.True(pace.IsResting);
    }

    [Ambient]
    sealed class Clock : Component
    {
        public List<float> Deltas { get; } = [];

        protected override void OnFrame() => Deltas.Add(Time.Delta);
    }

    sealed class Plain : Component
    {
        public int Frames { get; private set; }

        protected override void OnFrame() => Frames++;
    }
}
