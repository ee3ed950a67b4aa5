/*
 * Steps a routine through the waits it yields. Advance runs it until a wait truly has to wait,
 * then leaves the job with the Scheduler, which calls ResumeIfDue in each phase. When the routine
 * ends or throws, End disposes it and advances the waiting job directly, without a frame's delay.
 */
namespace Pumo.Engine;

/// <summary>A running task. An exception ends it alone, reaches the log, and releases whoever waits for it.</summary>
public sealed class Job
{
    // Sums of frame times fall a hair short of the round figure that they are meant to reach.
    const double Tolerance = 1e-6;

    readonly Routine? routine;
    Wait wait;
    double due;
    long waitingSince;
    Job? awaited;
    Job? waiter;
    bool advancing;
    bool scheduled;

    internal Job(Routine? routine) => this.routine = routine;

    public static Job Finished { get; } = new(null) { IsDone = true };

    public bool IsDone { get; private set; }

    /// <summary>
    /// Stops an inner routine too, but not a separate job that is merely awaited. If the routine is
    /// in the middle of a step, its disposal is left to End, once Advance regains control.
    /// </summary>
    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        if (wait.Kind == WaitKind.Routine)
            awaited?.Stop();
        if (!advancing)
            routine?.Dispose();
    }

    internal void ResumeIfDue(Phase phase)
    {
        try
        {
            if (!IsDone && !advancing && IsDue(phase))
                Advance();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
    }

    internal void Advance()
    {
        advancing = true;
        var waiting = false;
        try
        {
            while (!waiting && !IsDone && routine!.MoveNext())
                waiting = !IsDone && Begin(routine.Current);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        advancing = false;

        if (waiting && !IsDone)
            Schedule();
        else
            End();
    }

    void Schedule()
    {
        // The job keeps its place in the Scheduler from one wait to the next; adding it again
        // would resume it twice a phase.
        if (!scheduled)
            Scheduler.Add(this);
        scheduled = true;
    }

    void End()
    {
        IsDone = true;
        routine!.Dispose();
        if (wait.Kind == WaitKind.Routine)
            awaited?.Stop();
        if (waiter is { IsDone: false, advancing: false } && waiter.awaited == this)
            waiter.Advance();
    }

    /// <summary>Starts a wait. False if there is nothing to wait for.</summary>
    bool Begin(Wait next)
    {
        (wait, awaited) = (next, null);
        waitingSince = next.Kind == WaitKind.PhysicsStep ? Time.Steps : Time.Frame;
        due = next.Duration - Tolerance + (next.Kind == WaitKind.RealSeconds ? Time.RealElapsed : Time.Elapsed);
        switch (next.Subject)
        {
            case Func<bool> condition:
                return !condition();
            case Routine inner:
                // The inner routine starts at once. If it also finishes at once, End leaves this
                // job alone because it is advancing, and the loop in Advance carries on.
                awaited = new Job(inner) { waiter = this };
                awaited.Advance();
                return !awaited.IsDone;
            case Job { IsDone: false } job:
                awaited = job;
                // One waiter is woken directly; later ones find the job done when IsDue polls
                // them.
                job.waiter ??= this;
                return true;
            default:
                return next.Kind != WaitKind.Job;
        }
    }

    /// <summary>
    /// Apart from physics and end-of-frame waits, a wait begun in frame 10 cannot end before frame
    /// 11, even Seconds(0).
    /// </summary>
    bool IsDue(Phase phase) => wait.Kind switch
    {
        WaitKind.PhysicsStep => phase == Phase.PhysicsStep && Time.Steps > waitingSince,
        WaitKind.EndOfFrame => phase == Phase.EndOfFrame,
        _ when phase != Phase.Frame || Time.Frame == waitingSince => false,
        WaitKind.Seconds => Time.Elapsed >= due,
        WaitKind.RealSeconds => Time.RealElapsed >= due,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        WaitKind.Routine or WaitKind.Job => awaited!.IsDone,
        _ => true,
    };
}
