namespace Pumo.Engine;

/// <summary>One frame of the game. The window and the headless host both drive this and nothing else.</summary>
public static class Loop
{
    static readonly Roster physics = new(Calls.PhysicsStep);
    static readonly Roster frame = new(Calls.Frame);
    static readonly Roster ambient = new(Calls.AmbientFrame);
    static readonly Roster afterFrame = new(Calls.AfterFrame);
    static readonly Roster focus = new(Calls.FocusChanged);
    static readonly Queue<Component> unstarted = [];
    static readonly List<(Node Node, double Due)> doomedNodes = [];
    static readonly Queue<Component> doomedComponents = [];

    // Made once, so that a frame allocates no delegate for them.
    static readonly Action routePointer = PointerRouter.Route, tellAmbient = ambient.TellAll;

    /// <summary>The game has asked its host to close.</summary>
    public static bool IsQuitting { get; private set; }

    public static void Quit() => IsQuitting = true;

    /// <summary>
    /// Has the lists of those told each step and frame, and of those yet to start, room for so many running components, so that
    /// a scene which has many at once, as a busy level's effects do, does not grow them while it plays.
    /// </summary>
    public static void MakeRoom(int running)
    {
        unstarted.EnsureCapacity(running);
        physics.MakeRoom(running);
        frame.MakeRoom(running);
        afterFrame.MakeRoom(running);
    }

    public static void RunFrame(double realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        Scenes.LoadPending();
        MainThread.RunPosted();
        StartNewcomers();

        while (Time.BeginStep())
        {
            physics.TellAll();
            Scheduler.Resume(Phase.PhysicsStep);
            Time.EndStep();
            StartNewcomers();
        }

        Log.Guard(routePointer);
        StartNewcomers();
        frame.TellAll();
        if (Time.IsAmbientTick)
            Time.Ambiently(tellAmbient);
        Scheduler.Resume(Phase.Frame);
        StartNewcomers();
        afterFrame.TellAll();
        Scheduler.Resume(Phase.EndOfFrame);
        DestroyDoomed();
    }

    public static void SetFocus(bool focused)
    {
        if (Screen.HasFocus == focused)
            return;
        Screen.HasFocus = focused;
        focus.TellAll();
    }

    internal static void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        physics.Enlist(component);
        frame.Enlist(component);
        ambient.Enlist(component);
        afterFrame.Enlist(component);
        focus.Enlist(component);
        if (component is PointerTarget target)
            PointerRouter.Enlist(target);
    }

    internal static void DestroyLater(Node node, float delay) => doomedNodes.Add((node, Time.Elapsed + delay));

    internal static void RemoveLater(Component component) => doomedComponents.Enqueue(component);

    static void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false })
                component.Tell(Calls.Started);
        }
    }

    static void DestroyDoomed()
    {
        while (doomedComponents.TryDequeue(out var component))
        {
            component.Finish();
            component.Node.Detach(component);
        }

        for (var i = 0; i < doomedNodes.Count; i++)
        {
            if (doomedNodes[i].Due <= Time.Elapsed)
                doomedNodes[i].Node.DestroyNow();
        }
        if (doomedNodes.RemoveAll(static doomed => doomed.Node.IsDestroyed) > 0)
            focus.DropStopped();
    }
}
