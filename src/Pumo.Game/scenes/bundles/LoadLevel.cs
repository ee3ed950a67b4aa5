/*
 * Asks once for the current level's file where Util.IsFacebook holds, and has
 * BundleManager.SetLevel apply it; a missing file leaves the level data as it was.
 */
namespace Pumo.Game;

/// <summary>Fetches a newer file of the current level.</summary>
public sealed class LoadLevel : LoadAssets
{
    public override Routine StartLoading()
    {
        // currentLevel counts from 0 and the file names from 1, so 0 asks for level1.json.
        if (Util.IsFacebook())
            yield return Wait.For(LoadOnce(LoadLevels.assetBundleName, $"level{MetaData.currentLevel + 1}.json"));
    }

    protected override void InstantiateGO(byte[]? asset)
    {
        flagContinue = false;
        if (asset is null)
            return;

        SingletoneAssetsData.CurrentLevel = AsText(asset);
        BundleManager.SetLevel();
    }
}
