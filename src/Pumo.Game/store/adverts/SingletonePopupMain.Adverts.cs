namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowVideoAdsPopup(string placementName) => Open<VideoAds>(PopupType.VideoAds)?.OnShow(placementName);

    public void HideVideoAdsPopup() => HidePopup(PopupType.VideoAds);

    public void ShowFreeCoinPopup() => Open<FreeCoinPopup>(PopupType.FreeCoin)?.OnShow();

    public void HideFreeCoinPopup() => HidePopup(PopupType.FreeCoin);

    /// <summary>The promotion of our other game, opened from <paramref name="where"/>, which its analytics report.</summary>
    public void ShowFernaAdPopup(string where)
    {
        FernaAdPopup.Where = where;
        NewPopup.ShowPopup(PopupType.FernaAd);
    }
}
