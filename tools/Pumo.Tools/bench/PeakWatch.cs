using System.Runtime;

namespace Pumo.Tools;

/// <summary>
/// What the process's memory is made of at its peak, so that a figure says where to cut: the managed heap; the
/// process's own pages, that heap among them (the C library's heaps, the graphics driver's textures); shared memory, mostly the
/// runtime's compiled code and stubs, mapped twice, and the window's picture; and the files mapped, mostly libraries. Where the
/// system does not tell, it tells nothing.
/// </summary>
sealed class PeakWatch : IDisposable
{
    /// <summary>The resident size is looked at this often; a peak is read in full when it passes the last by a megabyte.</summary>
    static readonly TimeSpan every = TimeSpan.FromMilliseconds(10);

    const double Megabyte = 1e6;

    readonly Thread thread;
    volatile bool isOver;
    long peak;
    Breakdown? atPeak;

    PeakWatch()
    {
        thread = new Thread(Watch) { IsBackground = true, Name = "Peak watch" };
        thread.Start();
    }

    public static PeakWatch? Start() => File.Exists("/proc/self/statm") ? new PeakWatch() : null;

    /// <summary>Megabytes and methods compiled, at the highest resident size seen.</summary>
    public record Breakdown(double Managed, double Anonymous, double Shared, double Files, long Methods);

    public Breakdown? AtPeak
    {
        get
        {
            lock (thread)
                return atPeak;
        }
    }

    public void Dispose()
    {
        isOver = true;
        thread.Join();
    }

    void Watch()
    {
        while (!isOver)
        {
            var resident = long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1], CultureInfo.InvariantCulture)
                * Environment.SystemPageSize;
            if (resident > peak + (long)Megabyte)
            {
                peak = resident;
                var breakdown = Read();
                lock (thread)
                    atPeak = breakdown;
            }
            Thread.Sleep(every);
        }
    }

    static Breakdown Read()
    {
        var kilobytes = new Dictionary<string, double>();
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.Split(':') is [var key, var value] && value.Trim().Split(' ') is [var number, "kB"])
                kilobytes[key] = double.Parse(number, CultureInfo.InvariantCulture);
        }
        double Mb(string key) => kilobytes.GetValueOrDefault(key) * 1024 / Megabyte;
        return new(
            GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte, Mb("RssAnon"), Mb("RssShmem"), Mb("RssFile"),
            JitInfo.GetCompiledMethodCount());
    }
}
