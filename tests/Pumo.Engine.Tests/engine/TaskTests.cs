/*
 * Runs routines on a node's component in a headless game and checks in which frame each of them
 * resumes. The routines append a word and the current frame number to one shared list, so a single
 * comparison covers both order and timing. What follows a wait happens once the test runs frames
 * through the game.
 */
namespace Pumo.Tests;

public sealed class TaskTests : IDisposable
{
    readonly HeadlessGame game = new();
    readonly List<string> done = [];
    readonly Component owner = Scenes.Spawn(new Node()).Attach(new Probe("owner", []));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_task_runs_at_once_and_resumes_when_each_wait_is_over()
    {
        owner.Run(Waits());
        Assert.Equal(["start 0"], done);

        game.RunSeconds(1);
        Assert.Equal(["start 0", "step 1", "end 1", "frame 2", "seconds 7", "inner 12", "outer 12"], done);

        Routine Waits()
        {
            Note("start");
            yield return Wait.PhysicsStep;
            Note("step");
            yield return Wait.EndOfFrame;
            Note("end");
            yield return Wait.Frame;
            Note("frame");
            // 0.1 seconds takes five frames here, so this resumes in frame 7, and the nested wait,
            // begun there, in frame 12.
            yield return Wait.Seconds(0.1f);
            Note("seconds");
            yield return Wait.For(NoteAfter(Wait.Seconds(0.1f), "inner"));
            Note("outer");
        }
    }

    [Fact]
    public void Only_real_time_passes_while_game_time_is_stopped()
    {
        Time.Scale = 0;
        owner.Run(NoteAfter(Wait.Seconds(0.1f), "game"));
        owner.Run(NoteAfter(Wait.PhysicsStep, "step"));
        owner.Run(NoteAfter(Wait.RealSeconds(0.1f), "real"));
        game.RunSeconds(1);
        Assert.Equal(["real 5"], done);
    }

    [Fact]
    public void Switching_a_node_off_ends_its_tasks_and_their_parts_for_good()
    {
        var job = owner.Run(NoteAfter(Wait.For(NoteAfter(Wait.Seconds(0.1f), "inner")), "outer"));
        // Both switches happen before any frame, so the tasks must end at the switch itself, not
        // at a later check that would find the node active.
        owner.Node.Active = false;
        owner.Node.Active = true;
        game.RunSeconds(1);

        Assert.True(job.IsDone);
        Assert.Empty(done);
    }

    [Fact]
    public void An_exception_ends_one_task_releases_its_waiter_and_fails_the_run()
    {
        owner.Run(NoteAfter(owner.After(0, () => throw new IOException("broken")), "waiter"));
        // Its note shows that the frame goes on with other tasks before RunFrames throws.
        owner.Run(NoteAfter(Wait.Frame, "bystander"));

        Assert.IsType<IOException>(Assert.Throws<InvalidOperationException>(() => game.RunFrames()).InnerException);
        Assert.Equal(["waiter 1", "bystander 1"], done);
    }

    [Fact]
    public void What_is_posted_arrives_in_a_later_frame()
    {
        // The outer post runs in frame 1; the one it makes then waits for frame 2.
        MainThread.Post(() => MainThread.Post(() => Note("posted")));
        game.RunFrames(3);
        Assert.Equal(["posted 2"], done);
    }

    void Note(string what) => done.Add($"{what} {Time.Frame}");

    Routine NoteAfter(Wait wait, string what)
    {
        yield return wait;
        Note(what);
    }
}
