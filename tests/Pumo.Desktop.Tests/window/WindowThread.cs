namespace Pumo.Tests;

/// <summary>
/// The one thread on which this process's windows are made, used and closed. The graphics library takes the first thread that
/// uses it for the window's own and hands every texture made on another thread to that one, waiting until it runs the work;
/// a test that ran on another of the runner's threads would wait for good.
/// </summary>
static class WindowThread
{
    static readonly System.Collections.Concurrent.BlockingCollection<Action> work = [];

    static WindowThread() =>
        new Thread(() =>
        {
            foreach (var action in work.GetConsumingEnumerable())
                action();
        })
        { IsBackground = true, Name = "The test window" }.Start();

    /// <summary>Runs <paramref name="test"/> on the window's thread, one test at a time, and throws what it threw.</summary>
    public static void Run(Action test)
    {
        var done = new TaskCompletionSource();
        work.Add(() =>
        {
            try
            {
                test();
                done.SetResult();
            }
            catch (Exception failure)
            {
                done.SetException(failure);
            }
        });
        done.Task.GetAwaiter().GetResult();
    }
}
