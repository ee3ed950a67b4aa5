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
    public static string? Fault(User server, int deviceLevelsPassed, DateTime now)
    {
        int[] counts = [server.Gold, server.PurpleStars, .. server.Boosters, .. server.SuperBalls, .. server.LevelsScores.Values];
        if (counts.Any(count => count < 0))
            return "it holds a negative count";

        // A copy saved while a pass ran holds its lives, whether or not the pass still runs now.
        if (server.Lives < 0 || server.Lives > myUser.HighestMaxLives)
            return $"it holds {server.Lives} lives, and the most is {myUser.HighestMaxLives}";

        if (server.LastSaveTime > now + FutureTolerance)
            return $"it was saved on {DateText.From(server.LastSaveTime)}";

        // Levels are passed in order, but a score that the server missed may leave a gap.
        var nextToPlay = Math.Max(deviceLevelsPassed, server.LevelsScores.Count) + 1;
        var beyond = server.LevelsScores.Keys.Where(level => level < 1 || level > nextToPlay).Order().ToList();
        return beyond is [var first, ..] ? $"it has a score for level {first}, and the next to play is {nextToPlay}" : null;
    }
}
