using System.Reflection;

namespace Pumo.Engine;

/// <summary>
/// Runs the game without a window, on a virtual clock, as fast as the processor goes. Making one wipes the statics of the game
/// before it. Any exception that reaches the log is thrown again at the end of its frame.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    [KeptAcrossGames]
    static readonly Dictionary<Assembly, StaticSnapshot> pristine = [];

    readonly List<LogEntry> log = [];
    Exception? failure;

    /// <param name="assemblies">Those that hold the game's statics and templates, apart from the engine.</param>
    public HeadlessHost(long seed = 1, VirtualClock? clock = null, params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies.Prepend(typeof(Node).Assembly))
        {
            if (!pristine.ContainsKey(assembly))
                pristine[assembly] = new StaticSnapshot(assembly);
        }
        foreach (var snapshot in pristine.Values)
            snapshot.Restore();
        MainThread.Clear();

        Clock.Provider = WallClock = clock ?? new VirtualClock();
        Chance.Seed(seed);
        Screen.IsHeadless = true;
        Log.Written += Note;
        foreach (var assembly in assemblies)
            Catalog.Load(assembly);
    }

    public event Action? AfterFrame;

    public VirtualClock WallClock { get; }

    /// <summary>Real seconds that each frame stands for.</summary>
    public double FrameTime { get; set; } = 0.02;

    /// <summary>While false, exceptions are only collected in <see cref="Logged"/>.</summary>
    public bool FailsOnException { get; set; } = true;

    public IReadOnlyList<LogEntry> Logged => log;

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameTime));
            Loop.RunFrame(FrameTime);
            AfterFrame?.Invoke();
            ThrowIfFailed();
        }
    }

    public void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / FrameTime - 1e-6));

    /// <summary>Runs until the condition holds, and throws if it does not within <paramref name="limit"/> seconds.</summary>
    public void RunUntil(Func<bool> condition, double limit = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double spent = 0; !condition(); spent += FrameTime)
        {
            if (spent > limit)
                throw new TimeoutException($"Waited {limit} s in vain for {what}");
            RunFrames();
        }
    }

    /// <summary>Runs a task to its end.</summary>
    public void Run(Routine routine, double limit = 60)
    {
        var job = new Job(routine);
        job.Advance();
        ThrowIfFailed();
        RunUntil(() => job.IsDone, limit, "the task's end");
    }

    public virtual void Dispose()
    {
        Log.Written -= Note;
        GC.SuppressFinalize(this);
        ThrowIfFailed();
    }

    void ThrowIfFailed()
    {
        if (failure is not null && Interlocked.Exchange(ref failure, null) is { } exception)
            throw new InvalidOperationException($"The game logged an exception: {exception.Message}", exception);
    }

    void Note(LogEntry entry)
    {
        lock (log)
            log.Add(entry);
        if (FailsOnException)
            failure ??= entry.Exception;
    }
}
