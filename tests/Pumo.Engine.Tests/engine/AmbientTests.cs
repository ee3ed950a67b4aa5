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
