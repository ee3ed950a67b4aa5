/*
 * Lays out the popup that plays our own promotion, and binds the parts that the playback code
 * later shows, hides or moves. The samples open the real popup in three states: playing, ended and
 * asking.
 */
namespace Pumo.Game;

public sealed partial class VideoAds
{
    [Template("Popup/VideoAds")]
    static Node Build(VideoAds popup) => ClipScreen.Build(out popup.frames, out popup.seekBar,
        AdvertStage.EndCard("ad_reward_ready", popup.CloseVideo).Bind(out popup.coverImage),
        Kit.Labelled(Glyph.Globe, "ad_get_game", popup.GoToStore, 270, Tone.Blue).Bind(out popup.storeBadge)
            .Docked(Anchors.BottomLeft, 28, 70),
        Kit.Round(Glyph.Close, popup.CloseVideo, 64, Tone.Slate).Docked(Anchors.TopRight, -26, -26),
        AdvertStage.Question(popup.ResumeVideoButton, popup.CloseVideoButton).Bind(out popup.closeVideoPop));

    [Sample("popup-video-ad", Settle = 4)]
    static void Sample()
    {
        // Opening already begins the clip the controller names, if there is one; the Begin below
        // then puts the house film in the player.
        Popups.ShowVideoAdsPopup(nameof(AdPlacement.rewindVideo));
        Popups.publicGetPopupObject(PopupType.VideoAds)!.Get<VideoAds>()!.Begin(AdvertFilms.HouseAd);
    }

    /// <summary>
    /// The wait of 15 outlasts the film's 13 seconds, so the end card is up.
    /// </summary>
    [Sample("popup-video-ad-end", Settle = 15)]
    static void EndSample() => Sample();

    [Sample("popup-video-ad-question", Settle = 4)]
    static void QuestionSample()
    {
        Sample();
        // Shown directly rather than through CloseVideo, so the clip is not paused behind the
        // question.
        Popups.publicGetPopupObject(PopupType.VideoAds)!.Get<VideoAds>()!.closeVideoPop.Active = true;
    }
}
