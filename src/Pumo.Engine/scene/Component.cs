using System.Diagnostics.CodeAnalysis;

namespace Pumo.Engine;

/// <summary>
/// Behaviour on a node. It is told, in this order: created, enabled, started; then physics step, frame, after-frame; focus
/// changed; disabled, destroyed. An exception in any of these is logged and stops nothing else.
/// </summary>
public abstract class Component
{
    Node? node;
    List<Job>? jobs;
    bool created;

    /// <summary>The node that carries this. A component that was never attached makes one of its own.</summary>
    public Node Node => node ?? new Node(GetType().Name).Attach(this).Node;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the live tree.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsAttached => node is not null;
    internal bool HasStarted { get; private set; }

    /// <summary>The calls whose rosters list this component at present.</summary>
    internal Calls Listed { get; set; }

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Runs a task up to its first wait. It ends when the node is switched off or destroyed.</summary>
    public Job Run(Routine routine)
    {
        if (IsDestroyed || !Node.IsActiveInTree)
            return Job.Finished;
        var job = new Job(routine);
        jobs ??= [];
        jobs.RemoveAll(static other => other.IsDone);
        jobs.Add(job);
        job.Advance();
        return job;
    }

    /// <summary>Calls <paramref name="action"/> after some seconds of game time.</summary>
    public Job After(float seconds, Action action)
    {
        return Run(Later(seconds, action));

        static Routine Later(float seconds, Action action)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopJobs()
    {
        for (var i = 0; i < jobs?.Count; i++)
            jobs[i].Stop();
    }

    /// <summary>Takes this component, and only it, off its node at the end of the frame.</summary>
    public void Remove() => Loop.RemoveLater(this);

    protected virtual void OnCreated() { }
    protected virtual void OnEnabled() { }
    protected virtual void OnStarted() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnFrame() { }
    protected virtual void OnAfterFrame() { }
    protected virtual void OnFocusChanged(bool focused) { }
    protected virtual void OnDisabled() { }
    protected virtual void OnDestroyed() { }

    internal void Bind(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {node}.");
        node = owner;
    }

    /// <summary>Tells the component whatever has changed about its own and its node's state.</summary>
    internal void Sync()
    {
        if (node is null || IsDestroyed)
            return;
        if (node.IsActiveInTree && !created)
        {
            created = true;
            Tell(Calls.Created);
        }

        if (IsRunning != (Enabled && node.IsActiveInTree))
        {
            IsRunning = !IsRunning;
            if (IsRunning)
                Loop.Enlist(this);
            Tell(IsRunning ? Calls.Enabled : Calls.Disabled);
        }
        if (!node.IsActiveInTree)
            StopJobs();
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        if (IsRunning)
            Enabled = false;
        StopJobs();
        if (created)
            Tell(Calls.Destroyed);
        IsDestroyed = true;
    }

    internal void Tell(Calls call)
    {
        try
        {
            switch (call)
            {
                case Calls.PhysicsStep: OnPhysicsStep(); break;
                case Calls.Frame or Calls.AmbientFrame: OnFrame(); break;
                case Calls.AfterFrame: OnAfterFrame(); break;
                case Calls.Created: OnCreated(); break;
                case Calls.Enabled: OnEnabled(); break;
                case Calls.Started: HasStarted = true; OnStarted(); break;
                case Calls.FocusChanged: OnFocusChanged(Screen.HasFocus); break;
                case Calls.Disabled: OnDisabled(); break;
                case Calls.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
