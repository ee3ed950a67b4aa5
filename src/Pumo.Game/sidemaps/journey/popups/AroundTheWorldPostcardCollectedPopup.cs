/*
 * Presents the finished postcard of the trip's current page and then passes on to the scrapbook.
 * Build leaves an empty, sized holder, and OnShow puts the card for the present town and page into
 * it. OnClosePopup opens the scrapbook at the same town.
 */
namespace Pumo.Game;

/// <summary>The last tier brings the trip's postcard; closing this shows it landing in the scrapbook.</summary>
public sealed class AroundTheWorldPostcardCollectedPopup : Popup
{
    const float PostcardScale = 1.3f;
    /// <summary>
    /// Sized in Build to the scaled postcard, so the dialog's layout does not depend on which card
    /// is put in.
    /// </summary>
    Node postcardRoot = null!;

    [Template("Popup/AroundTheWorldPostcardCollected")]
    static Node Build(AroundTheWorldPostcardCollectedPopup popup) =>
        Kit.Dialog(popup, "atw_postcard_title", new DialogLook { Width = 720, Ribbon = Tone.Amber, Closable = false },
            Kit.Layers(Kit.SunRays(440), new Node("Postcard")
                .Sized(JourneyArt.PostcardWidth * PostcardScale, JourneyArt.PostcardHeight * PostcardScale)
                .Bind(out popup.postcardRoot)),
            Kit.Paragraph("atw_postcard_desc", lines: 2),
            Kit.Buttons(Kit.Primary("atw_to_scrapbook", popup.ClosePopup, 320)));

    public void OnShow()
    {
        var trip = myUser.aroundTheWorldEvent;
        // The scrapbook's active page for this town goes in as an argument, and the trip settles
        // which page counts.
        int page = trip.GetActivePageIndex(myUser.scrapebook.GetActivePageIndex(trip.TownType));
        // Clears the card and sparkles of an earlier showing, which would otherwise pile up.
        postcardRoot.DestroyChildren();
        var postcard = ScrapebookPostcardUI.Build(trip.TownType, page, PostcardScale).Rotated(-4).Floating();
        postcard.Get<ScrapebookPostcardUI>()!.SetState(true);
        postcardRoot.Add(postcard);
        postcardRoot.Add(Kit.Sparkles());
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideAroundTheWorldPostcardCollected();
        // Index 3 stands for the postcard, after souvenirs 0 to 2, so the scrapbook shows the card
        // arriving.
        Popups.ShowAroundTheWorldScrapebook(myUser.aroundTheWorldEvent.TownType, 3);
    }

    [Sample("popup-journey-postcard")]
    static void Sample()
    {
        myUser.aroundTheWorldEvent.TownType = AroundTheWorldTownType.LONDON;
        SingletonePopupMain.Instance.ShowAroundTheWorldPostcardCollected();
    }
}
