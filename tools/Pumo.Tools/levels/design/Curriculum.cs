namespace Pumo.Tools;

/// <summary>When each element is first met, and how hard each level is meant to be.</summary>
static class Curriculum
{
    public const int Levels = 2180;

    public static readonly IReadOnlyList<(Elements Element, int Level)> Introductions =
    [
        (Elements.Stones, 4), (Elements.Flowers, 7), (Elements.Frozen, 8), (Elements.FrozenStones, 9), (Elements.Gummy, 15),
        (Elements.TwinPaths, 36), (Elements.Swap, 41), (Elements.MegaOrder, 46), (Elements.Gold, 74), (Elements.SnowHole, 111),
        (Elements.Silver, 118), (Elements.Gems, 171), (Elements.TwoShooters, 172), (Elements.GummyHole, 201),
        (Elements.Snow, 261), (Elements.Pearls, 353), (Elements.Skulls, 411), (Elements.Lava, 508), (Elements.Fireworks, 591),
        (Elements.GummyRemovers, 981),
    ];

    /// <summary>
    /// Added to the trend, by the level number's last digit: two swells in ten levels, each followed by a breather.
    /// </summary>
    static readonly float[] Wave = [-0.22f, 0.22f, 0.1f, 0, -0.06f, -0.17f, 0.2f, 0.08f, -0.03f, -0.1f];

    public static Elements KnownAt(int level) =>
        Introductions.Where(first => first.Level <= level).Aggregate(Elements.None, (known, first) => known | first.Element);

    /// <summary>0 at the first level, rising ever more slowly towards 1.</summary>
    public static float Progress(int level) => 1 - MathF.Exp(-level / 520f);

    /// <summary>The share of its runs that the bot should win.</summary>
    public static float WinRate(int level) =>
        Math.Clamp(0.95f - 0.5f * Progress(level) + Wave[level % Wave.Length] * (0.5f + 0.4f * Progress(level)), 0.34f, 0.97f);

    /// <summary>The last level before each gate.</summary>
    public static bool IsBoss(int level) => GameSettings.mapLevelParts.Contains(level);

    /// <summary>However well the bot copes, a chain never runs faster than a player of this much experience can follow.</summary>
    public static int TopSpeed(int level) => Calc.RoundToInt(15 + 15 * Progress(level) - 14 * Wave[level % Wave.Length]);
}
