namespace Pumo.Game;

/// <summary>One of the ranking event's four looks: its collectable, the colours of its medals' ribbon, and its title.</summary>
public sealed record RankingLook(string Name, string Title, Color Ribbon)
{
    public static readonly RankingLook Sea = new("shell", "under_the_sea_title", Color.Hex("#1cbdb4"));
    public static readonly RankingLook Rose = new("rose", "roserace_title", Color.Hex("#ff8fb4"));
    public static readonly RankingLook Egg = new("egg", "rabbit_run_title", Color.Hex("#9bd43f"));
    public static readonly RankingLook Snow = new("snowflake", "xmas_title", Color.Hex("#3a9cf5"));

    public static IReadOnlyList<RankingLook> All { get; } = [Sea, Rose, Egg, Snow];

    /// <summary>The look of the season's skin.</summary>
    public static RankingLook Current => GameSettings.skinType switch
    {
        SpecialSkinEdition.SkinType.VALENTINES => Rose,
        SpecialSkinEdition.SkinType.EASTER => Egg,
        SpecialSkinEdition.SkinType.XMAS => Snow,
        _ => Sea,
    };

    /// <summary>Of four things made one for each look, the one for this look.</summary>
    public T Pick<T>(T sea, T rose, T egg, T snow) => this == Rose ? rose : this == Egg ? egg : this == Snow ? snow : sea;

    public static string[] LeagueNames { get; } = ["league_wood", "league_bronze", "league_silver", "league_gold", "league_platinum"];

    /// <summary>The medal of a league in this look; a league beyond the five takes the nearest.</summary>
    public string Medal(int league) => $"Ranking/medal_{Name}_{Math.Clamp(league, 0, 4)}";

    public string Collectable => "Ranking/" + Name;

    // The texts that name what the look collects.
    public string CollectCall => Pick("collect_shells", "collect_roses", "collect_eggs", "collect_snowflakes");

    public string QualifiedText => Pick("ranking_qualified_text", "ranking_qualified_text_rose", "ranking_qualified_text_egg",
        "ranking_qualified_text_snowflake");

    public string HowToGather => Pick("ranking_howto_1", "ranking_howto_1_rose", "ranking_howto_1_egg", "ranking_howto_1_snowflake");

    public static string LeagueName(int league) => LeagueNames[Math.Clamp(league, 0, 4)];
}
