/*
 * Appends a line under its own name to a list for each engine callback. Probes given the same list
 * show the order of calls between them as well as within one.
 */
namespace Pumo.Tests;

/// <summary>Writes down everything that it is told.</summary>
sealed class Probe(string name, List<string> heard) : Component
{
    public bool ReportsFrames { get; init; }

    protected override void OnCreated() => heard.Add($"{name} created");
    protected override void OnEnabled() => heard.Add($"{name} enabled");
    protected override void OnStarted() => heard.Add($"{name} started");
    protected override void OnPhysicsStep() => Report("step");
    protected override void OnFrame() => Report("frame");
    protected override void OnAfterFrame() => Report("after");
    protected override void OnFocusChanged(bool focused) => heard.Add($"{name} focus {focused}");
    protected override void OnDisabled() => heard.Add($"{name} disabled");
    protected override void OnDestroyed() => heard.Add($"{name} destroyed");

    /// <summary>
    /// Steps and frames recur all the time, so they are left out unless ReportsFrames is set, which
    /// keeps the one-off events easy to compare.
    /// </summary>
    void Report(string call)
    {
        if (ReportsFrames)
            heard.Add($"{name} {call}");
    }
}
