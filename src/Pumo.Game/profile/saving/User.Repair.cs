using System.Reflection;

namespace Pumo.Game;

public sealed partial class User
{
    /// <summary>Earlier versions had two kinds of super ball, and mark the missing third with -1 or leave it out.</summary>
    public static int[] MigratedSuperBalls(int[] counts) =>
        counts is [_, _] or [_, _, -1, ..] ? [counts[1], counts[0] / 6, counts[0] / 12] : counts;

    /// <summary>Gives a copy that was read from a text the shape that the game's rules index into.</summary>
    internal void Repair()
    {
        Boosters = Fitted(Boosters, GameSettings.defaultBoosters);
        SuperBalls = Fitted(MigratedSuperBalls(SuperBalls), GameSettings.defaultSuperBalls);
        GatesPassed = [.. Fitted(GatesPassed, GameSettings.defaultGatesPassed)];
        foreach (var name in RepairOrder)
            (Repairs.TryGetValue(name, out var repair)
                ? repair
                : throw new InvalidOperationException($"No feature registers the profile's repair {name}."))(this);
    }

    /// <summary>The features' repairs, in the order in which they follow the profile's own.</summary>
    public static readonly IReadOnlyList<string> RepairOrder = ["RepairDailyPrize", "RepairBlackFridayOffer", "RepairCashback"];

    /// <summary>Every repair marked with <see cref="ProfileRepairAttribute"/>, by its name.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Action<User>> Repairs = typeof(User)
        .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(ProfileRepairAttribute)))
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Action<User>>());

    /// <summary>
    /// The feature's record that a key of the saved text belongs to, or null for the rest of the profile. A record that cannot
    /// be read goes back to its default as a whole, so that its values still agree with each other.
    /// </summary>
    public static string? RecordOf(string key) => key switch
    {
        "Arena" => "arena",
        "TreasureChests" => "treasure chests",
        "CachedLeaderboard" or "QualificationRewardCollected" => RankingRecord,
        _ when key.StartsWith("RankingEvent", StringComparison.Ordinal) => RankingRecord,
        _ when key.StartsWith("Piggy", StringComparison.Ordinal) => "piggy bank",
        _ => null,
    };

    const string RankingRecord = "ranking event";

    /// <summary>Why this copy cannot have been saved by this game, or null when it can.</summary>
    /// <param name="otherLevelsPassed">Levels passed in another copy, which may have heard of fewer.</param>
    internal string? Fault(int otherLevelsPassed)
    {
        int[] counts = [Gold, PurpleStars, .. Boosters, .. SuperBalls, .. LevelsScores.Values];
        if (counts.Any(count => count < 0))
            return "it holds a negative count";

        // A copy saved while a pass ran holds its lives, whether or not the pass still runs now.
        foreach (var lives in (int[])[Lives, ArenaLives])
        {
            if (lives is < 0 or > myUser.HighestMaxLives)
                return $"it holds {lives} lives, and the most is {myUser.HighestMaxLives}";
        }

        // Levels are passed in order, but a score that the server missed may leave a gap.
        var nextToPlay = Math.Max(otherLevelsPassed, LevelsScores.Count) + 1;
        var beyond = LevelsScores.Keys.Where(level => level < 1 || level > nextToPlay).Order().ToList();
        return beyond is [var first, ..] ? $"it has a score for level {first}, and the next to play is {nextToPlay}" : null;
    }

    static T[] Fitted<T>(IReadOnlyList<T> stored, IReadOnlyList<T> defaults) =>
        [.. stored.Take(defaults.Count), .. defaults.Skip(stored.Count)];
}
