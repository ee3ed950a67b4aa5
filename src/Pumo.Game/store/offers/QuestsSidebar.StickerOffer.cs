/*
 * Adds the sticker offer to the sidebar as a section and a tab icon. StickerOfferSections builds
 * both nodes and hands the sidebar the callbacks that tell whether the offer is visible and switch
 * it on. The root fields are null until it has run, so the enable and disable methods rely on it
 * having run first.
 */
namespace Pumo.Game;

// The sticker offer's section of the map's sidebar.
public sealed partial class QuestsSidebar
{
    public Node eventStickerOfferRoot = null!, buttonStickerOfferRoot = null!;
    public bool isStickerOfferActive;

    [SidebarSections("StickerOffer")]
    Sections StickerOfferSections()
    {
        eventStickerOfferRoot = Section(new("StickerOffer", "Icons/sticker_album", "sticker_title", Tone.Purple,
            () => SingletonePopupMain.Instance.ShowStickerOfferPopup(true), () => null));
        // Must be built before the return below, which passes the node itself and not a way to
        // look it up later.
        buttonStickerOfferRoot = TabIcon("Icons/sticker_album");
        return new("StickerOffer", [new("StickerOffer", eventStickerOfferRoot, buttonStickerOfferRoot, () => isStickerOfferActive)],
            SetStickerOfferSection, () => myUser.userStickerOffer.IsVisableState(), EnableStickerOfferButton);
    }

    public void EnableStickerOfferButton() => SwitchOn(SetStickerOfferSection, () => isStickerOfferActive = true);

    public void DisableStickerOfferButton() => SwitchOff(SetStickerOfferSection, () => isStickerOfferActive = false);

    void SetStickerOfferSection(bool enabled) => SetRunning(eventStickerOfferRoot, enabled);
}
