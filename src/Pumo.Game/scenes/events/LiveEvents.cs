namespace Pumo.Game;

/// <summary>The live events, in the order in which the level result, the map and its sidebar go through them.</summary>
public static class LiveEvents
{
    public static readonly ILiveEvent Chests = new ChestsEvent();
    public static readonly ILiveEvent Arena = new ArenaEvent();
    public static readonly ILiveEvent Journey = new JourneyEvent();
    public static readonly ILiveEvent Ranking = new RankingLiveEvent();
    public static readonly ILiveEvent Themed = new ThemedLiveEvent();
    public static readonly ILiveEvent TreasureHunt = new TreasureHuntEvent();

    /// <summary>
    /// The ranking event comes before the themed event: a level with shells counts shells, even where it is a candy level too.
    /// The themed event comes before the hunt: where both could pin a level, the candy wins.
    /// </summary>
    public static IReadOnlyList<ILiveEvent> All { get; } = [Chests, Arena, Journey, Ranking, Themed, TreasureHunt];

    /// <summary>
    /// The order in which the level in play takes its looks: the side maps' first, then the themed event's candy, which grows
    /// where the ranking event's shells would.
    /// </summary>
    public static IReadOnlyList<ILiveEvent> Looks { get; } = [Arena, Journey, Themed, Ranking];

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
