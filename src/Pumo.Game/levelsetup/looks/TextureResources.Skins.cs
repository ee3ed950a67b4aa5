using static Pumo.Game.SpecialSkinEdition;

namespace Pumo.Game;

// Seasons and events change the collectibles and the flowers; the balls themselves look the same all year.
public partial class TextureResources
{
    static readonly string[] NormalFlowers = ["hibiscus", "sunflower"];

    /// <summary>The themed run's candy is of the look the run started in, though the season's skin may have changed since.</summary>
    static bool IsXmasRun => myUser.userThemedEvent.Theme == ThemedEventActiveThemes.XMAS;

    static string CollectibleName => PlayedArena.Mode switch
    {
        { } mode => mode.Collectible().Charm,
        _ when MetaData.IsJourney =>
            myUser.aroundTheWorldEvent.IsGoldLevel(MetaData.currentArenaLevel + 1) ? "plane_gold" : "plane",
        _ when myUser.userThemedEvent.IsEventInFinalizationOrProgress() => IsXmasRun ? "candy_winter" : "candy",
        _ => SeasonCharm,
    };

    static string SeasonCharm => GameSettings.skinType switch
    {
        SkinType.VALENTINES => "heart",
        SkinType.EASTER => "egg",
        SkinType.XMAS => "snowflake",
        _ => "shell",
    };

    static string[] Flowers => PlayedArena.Mode switch
    {
        Arena.ArenaMode.HALLOWEEN => ["pumpkin", "nightshade"],
        Arena.ArenaMode.XMAS => ["poinsettia", "frost", "snowdrop"],
        Arena.ArenaMode.VALENTINE => ["rose"],
        Arena.ArenaMode.EASTER => ["crocus"],
        not null => NormalFlowers,
        _ when MetaData.IsJourney => NormalFlowers,
        _ when myUser.userThemedEvent.IsLevelEligible(MetaData.currentLevel + 1) =>
            IsXmasRun ? ["candy_winter", "present"] : ["candy", "pumpkin"],
        _ when myUser.RankingEvent.GetAreShellsActive(MetaData.currentLevel) => [SeasonCharm],
        _ => NormalFlowers,
    };

    public Art GetRandomFlowerSprite() => Flower(Chance.Looks.Pick(Flowers));

    static Art Collectible(string name) => Picture("Collectibles/" + name);

    static Art Flower(string name) => Picture("Flowers/" + name);
}
