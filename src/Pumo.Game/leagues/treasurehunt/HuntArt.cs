namespace Pumo.Game;

/// <summary>The hunt's pictures by what they stand for.</summary>
public static class HuntArt
{
    static readonly string[] Leagues = ["raft", "boat", "longboat", "galleon", "black_pearl"];

    public static string LeagueIcon(QuestForFortuneLeague league) => "Leagues/" + Leagues[Math.Clamp((int)league, 0, Leagues.Length - 1)];

    public static string LeagueName(QuestForFortuneLeague league) => "qff_league_" + Leagues[Math.Clamp((int)league, 0, Leagues.Length - 1)];

    /// <summary>The present of a final place: 1, 2, 3, 4 to 10, or lower.</summary>
    public static string Present(int place) => $"Leagues/present{QuestForFortune.RewardTier(place)}";

    /// <summary>The compass that a level can still win after that many tries: golden, silver, bronze, plain.</summary>
    public static Art Compass(int tries) => HudArt.Compass(Math.Clamp(tries, 0, Game.Compass.TriesWithMetal));

    /// <summary>The four compasses side by side, best first.</summary>
    public static IEnumerable<Node> Compasses(float size) =>
        Enumerable.Range(0, Game.Compass.TriesWithMetal + 1).Select(tries => Kit.Picture(Compass(tries), size, size));
}
