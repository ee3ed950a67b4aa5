/*
 * Asks once for the level index where Util.IsFacebook holds, stores it and has
 * BundleManager.SetLevels load the levels from it.
 */
namespace Pumo.Game;

/// <summary>Fetches a newer level index.</summary>
public sealed class LoadLevels : LoadAssets
{
    public const string assetBundleName = "levels";
    const string fileName = "levelsData";

    public override Routine StartLoading()
    {
        if (Util.IsFacebook())
            yield return Wait.For(LoadOnce(assetBundleName, fileName));
    }

    protected override void InstantiateGO(byte[]? asset)
    {
        // Cleared even for a missing file, so LoadOnce keeps the manifest and the loaded bundles
        // instead of resetting them.
        flagContinue = false;
        if (asset is null)
            return;

        SingletoneAssetsData.Levels = AsText(asset);
        myUser.SetLevelsVersionToPlayerPrefs();
        BundleManager.SetLevels();
    }
}
