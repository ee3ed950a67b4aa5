/*
 * Offers the last sticker won in exchange for a video. OnShow picks the ad service, marks the
 * offer as showing and saves; the watch button plays the ad, and its callback moves the sticker
 * into the book and closes the popup. OnClosePopup clears the mark and lets the map's entering go
 * on.
 */
namespace Pumo.Game;

/// <summary>A sticker just won: a video puts it in the book at once; otherwise it waits for the end of the event.</summary>
public sealed class ThemedEventEarlyOpenStickerPopup : Popup
{
    Image stickerImage = null!;
    Node watchButton = null!;
    AdService adType;

    [Template("Popup/ThemedEventEarlyOpenSticker")]
    static Node Build(ThemedEventEarlyOpenStickerPopup popup) =>
        Kit.Dialog(popup, "themed_sticker_title", ThemedLook.Dialog(700),
            Kit.Row(
                Kit.Layers(Kit.SunRays(230), Kit.Icon(ThemedLook.Sticker(0), 160).Bind(out popup.stickerImage).Floating(),
                    Kit.Icon(ThemedLook.Candy, 60).At(-76, 66), Kit.Icon(ThemedLook.Candy, 50).At(80, -66)),
                Kit.Paragraph("themed_sticker_text", lines: 4, width: 360)),
            Kit.Buttons(
                Kit.Secondary("later", popup.ClosePopup),
                Kit.Labelled(Glyph.Video, "themed_sticker_open", popup.BtnPlayAdd, 280, Tone.Purple).Bind(out popup.watchButton)));

    public void OnShow()
    {
        var themed = myUser.userThemedEvent;
        // Chosen once per showing, so that BtnPlayAdd tests the readiness of this same service.
        adType = AdsController.Instance.GetNextService();
        (themed.showStickerEarlyOpenPopup, themed.collectStickerWithADIsOpened) = (false, true);

        // Kept at once, so that a sticker declined here is not offered again after a restart: it waits for the end.
        SaveLoadData.SaveUserDataInstance("ThemedEventStickerOffered", true);
        // AddStickerToScrapbook without addAll also takes the last entry, so the picture matches
        // the sticker given: of 1 and 3 waiting, 3 is shown and moved, and 1 goes on waiting.
        if (themed.UserData.SpecialCandiesWaitingToBeAdded is [.., int last])
            stickerImage.Art = Art.Get(ThemedLook.Sticker(last));
    }

    public void BtnPlayAdd()
    {
        if (IsClosing || !AdsController.Instance.IsServiceReady(adType, AdPlacement.themedEventStickerCollected))
            return;
        AdsController.Instance.ShowAd(CallbackAdWatched, AdPlacement.themedEventStickerCollected, null);
    }

    public void CallbackAdWatched()
    {
        // A callback that comes while the popup is closing moves nothing, and the sticker stays in
        // the waiting list.
        if (IsClosing)
            return;
        myUser.userThemedEvent.AddStickerToScrapbook(addAll: false);
        PlayOut();
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideThemedEventEarlyOpenStickerPopup();
        // HoldsLastLevelNews holds the mascot's word back while this mark is set and the popup is
        // open, and notes that in showPumoMaster; so the popup is hidden and the mark cleared
        // before the last level is checked.
        myUser.userThemedEvent.collectStickerWithADIsOpened = false;
        if (myUser.userThemedEvent.showPumoMaster)
            Map.instance?.CheckLastLevelPassed();
        ResumeMapEntering();
    }

    [Sample("popup-themed-sticker")]
    static void Sample()
    {
        var themed = ThemedSamples.Running();
        themed.UserData.SpecialCandiesWaitingToBeAdded = [1, 3];
        SingletonePopupMain.Instance.ShowThemedEventEarlyOpenStickerPopup();
    }
}
