/*
 * Plays clips on one animator in a headless game and checks which events fire, in what order and
 * in which pose. The clips' events go through Fire, which adds the event's name and the current
 * value to fired, so one list shows both order and pose.
 */
namespace Pumo.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly HeadlessGame game = new();
    readonly List<string> fired = [];
    readonly Animator animator;
    /// <summary>
    /// Starts outside the 0 to 1 that the tween sets, so an event fired before any pose would read
    /// -1.
    /// </summary>
    float value = -1;

    public AnimatorTests() => animator = Scenes.Spawn(new Node()).Attach(new Animator(
        new Clip("in", 1).Tween(t => value = t).AtEnd(Fire("end")).Event(0.5f, Fire("middle")).Event(0, Fire("start")),
        new Clip("out", 0.1f).AtEnd(Fire("out")).Then("idle"),
        new Clip("idle", 1).Looping(),
        new Clip("blink", 0.1f).OnLayer(1).AtEnd(Fire("blink"))));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Skipping_fires_every_remaining_event_once_in_order_each_in_its_pose()
    {
        animator.Play("in");
        game.RunFrames();
        animator.Skip();
        game.RunSeconds(2);
        Assert.Equal(["start 0", "middle 0.5", "end 1"], fired);
    }

    [Fact]
    public void What_an_end_event_sets_is_not_undone_by_the_clips_last_pose()
    {
        // The last pose sets door to 1 - 1 = 0, so door ends at 1 only if the end event runs after
        // it.
        float door = -1;
        var swing = Scenes.Spawn(new Node()).Attach(new Animator(new Clip("open", 0.4f).Tween(t => door = 1 - t).AtEnd(() => door = 1)));
        swing.Play("open");
        game.RunSeconds(1);
        Assert.Equal(1, door);
    }

    [Fact]
    public void A_new_state_interrupts_its_own_layer_only()
    {
        animator.Play("in");
        animator.Trigger("blink");
        animator.Play("out");
        game.RunSeconds(2);
        // No frame runs between the calls, so "start" never fires, yet "out 0" shows that playing
        // "in" had already posed it at 0.
        Assert.Equal(["out 0", "blink 0"], fired);
        Assert.Equal("idle", animator.State());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void Only_an_unscaled_animator_runs_while_game_time_is_stopped(bool unscaled, int events)
    {
        (Time.Scale, animator.UnscaledTime) = (0, unscaled);
        animator.Play("in");
        game.RunSeconds(1);
        Assert.Equal(events, fired.Count);
    }

    Action Fire(string name) => () => fired.Add(string.Create(CultureInfo.InvariantCulture, $"{name} {value}"));
}
