namespace Pumo.Game;

/// <summary>Invites the player to our other game. Its play button is shown only for an address that can be opened here.</summary>
public sealed class FernaAdPopup : NewPopup
{
    /// <summary>Where it was opened from, set by whoever opens it; it goes to analytics.</summary>
    public static string Where = "";

    bool _playClicked;
    Node playButton = null!;

    static string Link => GameSettings.FernaPromoTrackingActive ? GameSettings.FernaPromoTrackingUrl : GameSettings.fernaStoreUrl;

    public override void Show()
    {
        _playClicked = false;
        playButton.Active = Device.CanOpenUrl(Link);
        base.Show();
    }

    public void PlayNowClicked()
    {
        if (IsClosing)
            return;
        _playClicked = true;
        Device.OpenUrl(Link);
        Hide();
    }

    public override void OnClosePopup()
    {
        base.OnClosePopup();
        SingletoneAnalytics.Instance.FbEventFernaPromo(Where, _playClicked);
        ResumeMapEntering();
    }

    [Template("Popup/FernaAd")]
    static Node Build(FernaAdPopup popup) =>
        Kit.Dialog(popup, "ferna_promo_title",
            Kit.Row(Kit.Character("bibi_happy", 170), Kit.Character("olo_happy", 170), Kit.Character("tiko_happy", 170)),
            Kit.Paragraph("ferna_promo_text"),
            Kit.Buttons(Kit.Primary("play", popup.PlayNowClicked).Bind(out popup.playButton)));

    [Sample("popup-ferna-promo")]
    static void Sample()
    {
        AppSettings.Set("siblingTrackingLink", "https://example.com/play");
        Where = "Map";
        ShowPopup(PopupType.FernaAd);
    }
}
