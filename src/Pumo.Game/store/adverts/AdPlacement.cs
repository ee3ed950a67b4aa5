namespace Pumo.Game;

/// <summary>Where an advert is shown. The names are sent to the advert service.</summary>
public enum AdPlacement
{
    wheelOfFortune, rewindVideo, refillVideo, shopCoin, halloween, wheelOfFortuneExtra, claimDoubleReward, interstitialAd,
    afterShopFreeCoinPopup, aroundTheWorld, freePreLevelBooster, themedEventStickerCollected,
}
