namespace Pumo.Game;

/// <summary>Fetches the font of the player's language. The built-in fonts stay when it cannot be had.</summary>
public sealed class LoadLanguages : LoadAssets
{
    const string assetBundleName = "fonts";
    const int Attempts = 6;

    public override Routine StartLoading()
    {
        if (!Util.IsFacebook())
            yield break;

        yield return Wait.For(Initialize());
        string font = Fonts.MainName;
        for (int attempt = 0; attempt < Attempts && flagContinue; attempt++)
            yield return Wait.For(LoadBundleAssetAsync($"{assetBundleName}/{font}", font));
    }

    protected override void InstantiateGO(byte[]? asset) => flagContinue = asset is null || !Fonts.Use(asset);
}
