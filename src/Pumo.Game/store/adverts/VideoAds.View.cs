namespace Pumo.Game;

public sealed partial class VideoAds
{
    [Template("Popup/VideoAds")]
    static Node Build(VideoAds popup) => ClipScreen.Build(out popup.frames, out popup.seekBar,
        Kit.Labelled(Glyph.Globe, "ad_get_game", popup.GoToStore, 270, Tone.Blue).Bind(out popup.storeBadge)
            .Docked(Anchors.BottomLeft, 28, 70),
        Kit.Round(Glyph.Close, popup.CloseVideo, 64, Tone.Slate).Docked(Anchors.TopRight, -26, -26),
        AdvertStage.Question(popup.ResumeVideoButton, popup.CloseVideoButton).Bind(out popup.closeVideoPop),
        EndCard(popup).Bind(out popup.coverImage));

    /// <summary>Over the last frame: the reward is earned, and the close button collects it.</summary>
    static Node EndCard(VideoAds popup) => Kit.Board(560, 330).Named("EndCard").With(
        Kit.Mascot(Mood.Cheer, 170).At(-170, 10),
        Kit.Caption("ad_reward_ready", 34, 300).At(90, 60),
        Kit.Primary("ok", popup.CloseVideo, 240).At(90, -60));

    [Sample("popup-video-ad", Settle = 4)]
    static void Sample()
    {
        Popups.ShowVideoAdsPopup(nameof(AdPlacement.rewindVideo));
        Popups.publicGetPopupObject(PopupType.VideoAds)!.Get<VideoAds>()!.Begin(AdvertFilms.HouseAd);
    }
}
