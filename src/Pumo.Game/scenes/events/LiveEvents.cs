namespace Pumo.Game;

/// <summary>The live events, in the order in which the level result, the map and its sidebar go through them.</summary>
public static class LiveEvents
{
    /// <summary>
    /// Every live event, in the fixed order, by the name of its type. The ranking event comes before the themed event: a level
    /// with shells counts shells, even where it is a candy level too. The themed event comes before the hunt: where both could
    /// pin a level, the candy wins.
    /// </summary>
    public static readonly IReadOnlyList<string> Order =
        ["ChestsEvent", "ArenaEvent", "JourneyEvent", "RankingLiveEvent", "ThemedLiveEvent", "TreasureHuntEvent"];

    /// <summary>
    /// One of each live event that the features declare, by the name of its type: a class that implements
    /// <see cref="ILiveEvent"/> is registered by that alone.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, ILiveEvent> Registered = typeof(ILiveEvent).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ILiveEvent)))
        .ToDictionary(type => type.Name, type => (ILiveEvent)Activator.CreateInstance(type)!);

    public static IReadOnlyList<ILiveEvent> All { get; } = [.. Order.Select(Named)];

    public static readonly ILiveEvent Chests = Named("ChestsEvent");
    public static readonly ILiveEvent Arena = Named("ArenaEvent");
    public static readonly ILiveEvent Journey = Named("JourneyEvent");
    public static readonly ILiveEvent Ranking = Named("RankingLiveEvent");
    public static readonly ILiveEvent Themed = Named("ThemedLiveEvent");
    public static readonly ILiveEvent TreasureHunt = Named("TreasureHuntEvent");

    static ILiveEvent Named(string name) => Registered.TryGetValue(name, out var live)
        ? live
        : throw new InvalidOperationException($"No feature declares the live event {name}.");

    /// <summary>
    /// The order in which the level in play takes its looks and counts what its balls and flowers gather: the themed event's
    /// candy comes before the ranking event's shells, and before an arena's pumpkins.
    /// </summary>
    public static IReadOnlyList<ILiveEvent> InLevel { get; } = [Journey, Themed, Arena, Ranking];

    /// <summary>The event whose own map the level in play is on, if any.</summary>
    public static ILiveEvent? Playing => All.FirstOrDefault(live => live.IsPlaying);

    /// <summary>The event that the level in play gathers collectables for, if any: the level keeps one count of them.</summary>
    public static ILiveEvent? Gathering => All.FirstOrDefault(live => live.CollectableIcon is not null);

    /// <summary>The sections of the map's sidebar, in its order.</summary>
    public static IEnumerable<LiveEventSection> Sections => All.Select(live => live.Section).OfType<LiveEventSection>();

    public static void LevelCompleted(int level)
    {
        foreach (var live in All)
            live.LevelCompleted(level);
    }

    public static void LevelFailed(int level)
    {
        foreach (var live in All)
            live.LevelFailed(level);
    }

    /// <summary>The first event whose rules hold for retrying the lost level readies it; null where the main map's hold.</summary>
    public static bool? RetryFailed(bool withoutLives)
    {
        foreach (var live in All)
        {
            if (live.RetryFailed(withoutLives) is bool onItsMap)
                return onItsMap;
        }

        return null;
    }

    /// <summary>The first running event that pins its levels does; the map shows one event's pins at a time.</summary>
    public static void Pin(Map map) => All.Any(live => live.IsActive && live.Pin(map));
}
