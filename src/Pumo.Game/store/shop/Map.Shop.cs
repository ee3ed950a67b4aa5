namespace Pumo.Game;

// The shop's button on the map, with its sign of a free video for coins.
public partial class Map
{
    Node shopIndicator = null!;

    private partial Node ShopButton() =>
        Kit.Round("Shop", "Icons/shop", BtnShowShopNew).ShownFor(PopupType.ShopNew).With(Indicator(out shopIndicator));

    public partial void SetShopIcon() => shopIndicator.Active =
        AdsController.Instance.IsCoinShopAdReady(AdService.MEDIATION, AdPlacement.shopCoin) && GameSettings.shopCoinAdsEnabled;

    public void BtnShowShopNew() => Popups.ShowShopPopupNew("ShopButtonMap");
}
