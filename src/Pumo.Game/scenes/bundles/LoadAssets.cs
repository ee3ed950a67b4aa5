using System.Text;

namespace Pumo.Game;

/// <summary>Fetches one piece of content that the web and social builds do not ship.</summary>
public abstract class LoadAssets
{
    const float TryAgainPollSeconds = 0.5f;

    /// <summary>Set while the wanted file has not arrived.</summary>
    protected bool flagContinue = true;

    public abstract Routine StartLoading();

    /// <summary>Receives the file, or null when it could not be had.</summary>
    protected abstract void InstantiateGO(byte[]? asset);

    protected static string AsText(byte[] asset) => Encoding.UTF8.GetString(asset);

    protected static Routine Initialize()
    {
        if (!BundleManager.IsInitialize())
            yield return Wait.For(BundleManager.Initialize());
    }

    protected Routine LoadBundleAssetAsync(string assetBundleName, string assetName) =>
        BundleManager.LoadAsset(assetBundleName, assetName, InstantiateGO);

    /// <summary>One attempt at the newest version of a file.</summary>
    protected Routine LoadOnce(string assetBundleName, string assetName)
    {
        yield return Wait.For(Initialize());
        BundleManager.Unload(assetBundleName);
        yield return Wait.For(LoadBundleAssetAsync(assetBundleName, assetName));
        if (flagContinue)
            BundleManager.Reset();
    }

    /// <summary>For what the next scene cannot do without: tries again each time that the player asks.</summary>
    protected Routine LoadUntilItArrives(string assetBundleName, string assetName)
    {
        while (true)
        {
            yield return Wait.For(Initialize());
            yield return Wait.For(LoadBundleAssetAsync(assetBundleName, assetName));
            if (!flagContinue)
                yield break;

            bool tryAgain = false;
            SingletonePopupMain.Instance.ShowResourcesTryAgainPopup(() => tryAgain = true);
            BundleManager.Reset();
            while (!tryAgain)
                yield return Wait.RealSeconds(TryAgainPollSeconds);
        }
    }
}
