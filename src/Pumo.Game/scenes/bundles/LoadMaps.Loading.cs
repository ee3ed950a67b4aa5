namespace Pumo.Game;

// Fetches the further decoration of the map part that is about to be shown: an SVG picture as large as the part.
public sealed partial class LoadMaps : LoadAssets
{
    const string assetBundleName = "maps";
    const string mapPartAddon = "MapAddon";

    public static int GetMapPartNo() => MapParts.Of(Map.GetLastPlayedLevel());

    /// <summary>The number of the bundle that holds a part's decoration.</summary>
    public static int GetMapNo(int mapPart) => mapPart <= 37 ? GetBkgNo(mapPart) : mapPart - 8;

    public override Routine StartLoading()
    {
        if (!Util.IsWebGL())
            yield break;

        int part = GetMapPartNo();
        yield return Wait.For(LoadUntilItArrives($"{assetBundleName}/{GetMapNo(part)}", mapPartAddon + part));
    }

    protected override void InstantiateGO(byte[]? asset)
    {
        if (asset is null)
            return;

        flagContinue = false;
        int part = GetMapPartNo();
        var picture =
            Art.Define($"Bundles/{mapPartAddon}{part}", MapLayout.Of(part).Width, MapLayout.Height, () => AsText(asset));
        SingletoneAssetsData.MapAddon = new Template(() => new Image(picture).Node.Pivoted(Anchors.Left));
    }
}
