namespace Pumo.Game;

/// <summary>
/// One of the ranking event's four looks: its collectable, the colours of its medals' ribbon, its title, and the enamel of its
/// popups: the field, the ribbon over it, and the fill of its progress bar.
/// </summary>
public sealed record RankingLook(string Name, string Title, Color Ribbon, Tone Field, Tone Band, Tone Fill)
{
    public static readonly RankingLook Sea = new("shell", "under_the_sea_title", Color.Hex("#1cbdb4"), Tone.Blue, Tone.Teal, Tone.Teal);
    public static readonly RankingLook Rose = new("rose", "roserace_title", Color.Hex("#ff8fb4"), Tone.Purple, Tone.Pink, Tone.Pink);
    public static readonly RankingLook Egg = new("egg", "rabbit_run_title", Color.Hex("#9bd43f"), Tone.Green, Tone.Amber, Tone.Amber);
    public static readonly RankingLook Snow = new("snowflake", "xmas_title", Color.Hex("#3a9cf5"), Tone.Blue, Tone.Red, Tone.Blue);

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

    /// <summary>A popup of the event in this look.</summary>
    public DialogLook Dialog(float width) => new() { Width = width, Field = Field, Ribbon = Band };

    /// <summary>The glow behind a medal, in the colour of the look's ribbon.</summary>
    public string MedalGlow => $"Ranking/glow_{Name}";

    public static string LeagueName(int league) => LeagueNames[Math.Clamp(league, 0, 4)];
}
