namespace Pumo.Game;

/// <summary>
/// Gold for a video, offered to a player who never paid as he leaves the shop without buying. It shares the shop's allowance
/// of free-gold videos.
/// </summary>
public sealed class FreeCoinPopup : Popup
{
    const string Reason = "FreeCoinPopup";

    AdService adType;

    public void OnShow() => adType = AdsController.Instance.GetNextService();

    public void WatchAdBtn()
    {
        if (IsClosing)
            return;

        var ads = AdsController.Instance;
        SingletoneAnalytics.Instance.FbEventAdAvailable(nameof(AdPlacement.afterShopFreeCoinPopup), true);
        if (adType == AdService.MEDIATION)
            ads.ShowAd(CallbackVideo, AdPlacement.afterShopFreeCoinPopup, null);

        // Counted whatever comes of it, as the shop counts its own.
        ads.SetNumberOfFreeCoinsAdsWatched(ads.GetNumberOfFreeCoinsAdsWatched() + 1);
        ClosePopup();
    }

    /// <summary>Runs after the popup has gone, so it uses nothing of it.</summary>
    public static void CallbackVideo()
    {
        AdsController.Instance.SetCoinShopAdTime();
        myUser.AddUserGold(GameSettings.FreeCoinsToAdd, Reason, SingletoneAnalytics.EnumEventGoldWhereSpent.ShopPackage, "");
        SaveLoadData.SaveUserDataInstance(Reason, false);
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideFreeCoinPopup();

    [Template("Popup/FreeCoin")]
    static Node Build(FreeCoinPopup popup) =>
        Kit.Dialog(popup, "free_coins_title",
            Kit.Row(Kit.Mascot(Mood.Wink, 190), Kit.Shining(Kit.Reward(RewardType.Gold, GameSettings.FreeCoinsToAdd, 130))),
            Kit.Paragraph("free_coins_text"),
            Kit.Buttons(Kit.Labelled(Glyph.Video, "watch_video", popup.WatchAdBtn, 300, Tone.Green)));

    [Sample("popup-free-coin")]
    static void Sample() => Popups.ShowFreeCoinPopup();
}
