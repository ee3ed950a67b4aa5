/*
 * Takes the recommended rewards and package, and also stores the rewards as text, from which
 * Content is read when none is set.
 */
namespace Pumo.Game;

// What the server's personal offers fill.
public sealed partial class ShopRecomendedOffer
{
    public const string ContentCacheKey = "shoprecomended_content";

    public ShopRecomendedOffer()
    {
    }

    public ShopRecomendedOffer(DailyReward content, string package)
    {
        (this.content, storePackage) = (content, package);
        StoredSettings.SetString(ContentCacheKey, content.FormatToString());
    }
}
