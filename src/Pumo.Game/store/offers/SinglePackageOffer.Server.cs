/*
 * Takes the gold pack and its extra rewards, and also stores the rewards as text, which Content
 * reads when none is set.
 */
namespace Pumo.Game;

// What the server's personal offers fill.
public sealed partial class SinglePackageOffer
{
    public const string ContentCacheKey = "singlepackage_content";

    public SinglePackageOffer()
    {
    }

    public SinglePackageOffer(DailyReward content, string storePackage)
    {
        (this.content, this.storePackage) = (content, storePackage);
        StoredSettings.SetString(ContentCacheKey, content.FormatToString());
    }
}
