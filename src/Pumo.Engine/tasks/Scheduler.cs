/*
 * Offers each phase to the jobs in the order they were added; finished ones stay until the frame
 * ends, keeping indices steady.
 */
namespace Pumo.Engine;

/// <summary>Resumes the waiting tasks, oldest first.</summary>
static class Scheduler
{
    static readonly List<Job> waiting = [];

    public static void Add(Job job) => waiting.Add(job);

    public static void Resume(Phase phase)
    {
        for (int i = 0, count = waiting.Count; i < count; i++)
            waiting[i].ResumeIfDue(phase);
        if (phase == Phase.EndOfFrame)
            waiting.RemoveAll(static job => job.IsDone);
    }
}
