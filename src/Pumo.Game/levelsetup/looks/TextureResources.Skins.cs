using static Pumo.Game.SpecialSkinEdition;

namespace Pumo.Game;

// Seasons and events change the collectibles and the flowers; the balls themselves look the same all year.
public partial class TextureResources
{
    public static readonly IReadOnlyList<string> NormalFlowers = ["hibiscus", "sunflower"];

    /// <summary>The picture of a kind of collectible ball: the charm of the first event that gives one, else the season's.</summary>
    static string CollectibleName(string kind) =>
        LiveEvents.InLevel.Select(live => live.Charm(kind)).FirstOrDefault(charm => charm is not null) ?? SeasonCharm;

    /// <summary>The charm of the season's collectibles, which an event may replace with its own.</summary>
    public static string SeasonCharm => GameSettings.skinType switch
    {
        SkinType.VALENTINES => "heart",
        SkinType.EASTER => "egg",
        SkinType.XMAS => "snowflake",
        _ => "shell",
    };

    static IReadOnlyList<string> Flowers => LiveEvents.InLevel.Select(live => live.Flowers).FirstOrDefault(flowers => flowers is not null)
        ?? NormalFlowers;

    public Art GetRandomFlowerSprite() => Flower(Chance.Looks.Pick(Flowers));

    static Art Collectible(string name) => Picture("Collectibles/" + name);

    static Art Flower(string name) => Picture("Flowers/" + name);
}
