namespace Pumo.Game;

/// <summary>
/// What the server's copy of the profile may hold: only what this game could have saved. Any other server can answer in
/// its place, and a copy that wins replaces the device's, so one that holds anything else is refused whole.
/// </summary>
static class ServerCopyCheck
{
    /// <summary>
    /// The save time is the device's local time, so a change to or from summer time, or a clock set by hand, can put an
    /// honest save a little ahead.
    /// </summary>
    public static readonly TimeSpan FutureTolerance = TimeSpan.FromHours(2);

    /// <returns>Why the copy cannot have come from this game, or null when it can.</returns>
    /// <param name="deviceLevelsPassed">Levels passed in the device's copy: the server may have heard of more.</param>
    public static string? Fault(User server, int deviceLevelsPassed, DateTime now) =>
        server.Fault(deviceLevelsPassed)
        ?? (server.LastSaveTime > now + FutureTolerance ? $"it was saved on {DateText.From(server.LastSaveTime)}" : null);
}
