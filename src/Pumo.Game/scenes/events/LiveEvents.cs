namespace Pumo.Game;

/// <summary>The live events, in the order in which the level result and the map go through them.</summary>
public static class LiveEvents
{
    public static readonly ILiveEvent Chests = new ChestsEvent();
    public static readonly ILiveEvent Arena = new ArenaEvent();
    public static readonly ILiveEvent Journey = new JourneyEvent();
    public static readonly ILiveEvent Themed = new ThemedLiveEvent();
    public static readonly ILiveEvent TreasureHunt = new TreasureHuntEvent();
    public static readonly ILiveEvent Ranking = new RankingLiveEvent();

    /// <summary>The themed event comes before the hunt: where both could pin a level, the candy wins.</summary>
    public static IReadOnlyList<ILiveEvent> All { get; } = [Chests, Arena, Journey, Themed, TreasureHunt, Ranking];

    /// <summary>The event whose own map the level in play is on, if any.</summary>
    public static ILiveEvent? Playing => All.FirstOrDefault(live => live.IsPlaying);

    public static void LevelCompleted(int level)
    {
        foreach (var live in All)
            live.LevelCompleted(level);
    }

    /// <summary>The first running event that pins its levels does; the map shows one event's pins at a time.</summary>
    public static void Pin(Map map) => All.Any(live => live.IsActive && live.Pin(map));
}
