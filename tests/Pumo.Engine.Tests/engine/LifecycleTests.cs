/*
 * Tests the order in which the game loop creates, starts, steps and destroys nodes and components,
 * and what a new game resets. Probes write each call they hear into the shared list heard, so a
 * test drives the game frame by frame and compares that list with the expected order.
 */
namespace Pumo.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly HeadlessGame game = new();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_component_hears_its_life_in_order()
    {
        var node = new Node().Having(new Probe("a", heard) { ReportsFrames = true });
        Assert.Empty(heard);

        Scenes.Spawn(node);
        Assert.Equal(["a created", "a enabled"], heard);

        Loop.SetFocus(false);
        node.Destroy();
        game.RunFrames(2);
        // The focus change is heard at once, but destruction waits for the end of the frame, so
        // the component still starts and runs one whole frame. The range skips the two entries
        // checked above.
        Assert.Equal(["a focus False", "a started", "a step", "a frame", "a after", "a disabled", "a destroyed"], heard[2..]);
    }

    [Fact]
    public void A_scene_is_wholly_created_before_anything_starts_and_spares_kept_nodes()
    {
        // The third probe's node is hidden, so it must not be heard at all.
        Templates.Define("Scenes/Probes", () => new Node().With(
            new Probe("a", heard), new Probe("b", heard), new Probe("off", heard).Node.Hidden()));
        var (kept, lost) = (Scenes.Keep(new Node()), Scenes.Spawn(new Node()));
        Time.Scale = 0;

        Scenes.Load("Probes");
        // Load only asks for the scene, which opens in the next frame, even with time stopped.
        Assert.Empty(heard);
        game.RunFrames();

        Assert.Equal(["a created", "a enabled", "b created", "b enabled", "a started", "b started"], heard);
        Assert.Equal(("Probes", true, false), (Scenes.ActiveName, kept.IsAlive(), lost.IsAlive()));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        var probe = new Probe("child", heard);
        var parent = Scenes.Spawn(new Node("parent").With(probe));

        parent.Destroy(delay: 0.1f);
        // Four frames fall short of the 0.1 seconds, and two more reach them.
        game.RunFrames(4);
        Assert.True(probe.IsAlive());

        game.RunFrames(2);
        Assert.False(parent.IsAlive() || probe.Node.IsAlive() || probe.IsAlive());
        Assert.Null(Scenes.FindNode("parent"));
        Assert.Single(heard, "child destroyed");
    }

    /// <summary>
    /// Physics takes 50 steps per second of game time, so two seconds give 100 at any usual frame
    /// rate and 50 at half speed. At one frame a second, the two frames are held to ten steps each.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 100)]
    [InlineData(144, 1, 100)]
    [InlineData(60, 0.5f, 50)]
    [InlineData(60, 0, 0)]
    [InlineData(1, 1, 20)] // A stalled game catches up only so far.
    public void Physics_steps_follow_game_time_not_frames(int frameRate, float scale, int steps)
    {
        (game.FrameTime, Time.Scale) = (1.0 / frameRate, scale);
        game.RunSeconds(2);
        Assert.Equal(steps, Time.Steps);
    }

    [Fact]
    public void Room_made_ahead_lets_many_components_start_running_at_once_without_allocating()
    {
        // Each has started once, alone, so that the lists of those told each frame have never had to hold many.
        List<Node> nodes = [];
        for (var i = 0; i < 200; i++)
        {
            nodes.Add(Scenes.Spawn(new Node().Having(new Busy())));
            game.RunFrames();
            // Switched off before the next one starts, so no two run together until the
            // measurement.
            nodes[^1].Active = false;
            game.RunFrames();
        }

        Loop.MakeRoom(nodes.Count);
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var node in nodes)
            node.Active = true;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    sealed class Busy : Component
    {
        protected override void OnPhysicsStep() { }
        protected override void OnFrame() { }
        protected override void OnAfterFrame() { }
    }

    [Fact]
    public void A_fresh_game_keeps_nothing_of_the_last()
    {
        // The first number drawn in this game, which the next game must draw first as well.
        var draw = Chance.Game.Below(1000);
        Scenes.Keep(new Node("leftover"));
        GameSettings.questionMarkUnlocks.Clear();
        // Posted but not yet run when the next game begins, which must drop it.
        MainThread.Post(() => heard.Add("stale"));
        Time.Scale = 0;

        using var next = new HeadlessGame();
        next.RunFrames();

        Assert.Equal((draw, 1f, 1L), (Chance.Game.Below(1000), Time.Scale, Time.Frame));
        Assert.Null(Scenes.FindNode("leftover"));
        Assert.NotEmpty(GameSettings.questionMarkUnlocks);
        Assert.Empty(heard);
    }
}
