/*
 * Loads the background of the current level, only where Util.IsFacebook holds. StartLoading takes
 * the number from the level's data, then LoadUntilItArrives repeats the fetch until InstantiateGO
 * clears flagContinue.
 */
namespace Pumo.Game;

/// <summary>Fetches the current level's background, an SVG picture.</summary>
public sealed class LoadBackgrounds : LoadAssets
{
    const string assetBundleName = "backgrounds";
    const string backgroungSpriteName = "background";
    const int Side = 1024;

    int backgroundNumber;

    public override Routine StartLoading()
    {
        if (!Util.IsFacebook())
            yield break;

        backgroundNumber = MetaData.DeserializeLevelsFromJSON(MetaData.currentLevel, null).backgroundNumber;
        yield return Wait.For(
            LoadUntilItArrives($"{assetBundleName}/{backgroundNumber}", backgroungSpriteName + backgroundNumber));
    }

    protected override void InstantiateGO(byte[]? asset)
    {
        // flagContinue stays true here, which makes LoadUntilItArrives offer the player another
        // try.
        if (asset is null)
        {
            Log.Info("nije dobio assets background");
            return;
        }

        flagContinue = false;
        SingletoneAssetsData.LevelBkg = Art.Define($"Bundles/background{backgroundNumber}", Side, Side, () => AsText(asset));
    }
}
