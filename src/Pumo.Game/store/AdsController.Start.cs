namespace Pumo.Game;

// The advert service as the start-up, the title and the map see it.
public partial class AdsController
{
    [NotBuilt]
    public void Init() { }

    [NotBuilt]
    public bool IsServiceReady(AdService service, AdPlacement placement) => false;

    [NotBuilt]
    public bool IsCoinShopAdReady(AdService service, AdPlacement placement) => false;

    [NotBuilt]
    public static void HosueAdSetVideoClip(int remoteVersion) { }
}
