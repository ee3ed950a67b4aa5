/*
 * Shows the stickers won in two pages, one for each look, and plays the arrival of new ones. Build
 * makes both pages through Page, which stores them in the pages array by the theme's number.
 * OnShow then opens the page of the last active theme, marks the held stickers on both, and runs
 * the arrival if it was given indexes. Turning a page moves activePage, which the page order, the
 * arrows and the arrival all read, so it must stay within the array.
 */
namespace Pumo.Game;

/// <summary>
/// The sticker book: a page of eight stickers for each look, the season's page open first. Stickers just added arrive one by
/// one; those not won yet show as faint outlines in their places.
/// </summary>
public sealed class ThemedEventScrapbookPopup : Popup
{
    const int StickersOnPage = 8;
    const float Sticker = 104, TurnOverlap = 0.2f, ArrivalGap = 0.45f;

    /// <summary>
    /// Indexed both by the theme's number and by activePage, so Halloween must be 0 and Christmas
    /// 1, as SetActivePage assumes.
    /// </summary>
    readonly ScrapebookPageUI[] pages = new ScrapebookPageUI[2];
    Node pageUpButton = null!, pageDownButton = null!;
    public int activePage;
    public List<int>? stickerIndexes;

    [Template("Popup/ThemedEventScrapbook")]
    static Node Build(ThemedEventScrapbookPopup popup) =>
        Kit.Dialog(popup, "themed_book_title", ThemedLook.Dialog(880),
            Kit.Row(
                Kit.Round(Glyph.Left, popup.BtnPageUp, 64).Named("PageUp").Bind(out popup.pageUpButton),
                Kit.Layers(popup.Page(ThemedEventActiveThemes.HALLOWEEN), popup.Page(ThemedEventActiveThemes.XMAS)),
                Kit.Round(Glyph.Right, popup.BtnPageDown, 64).Named("PageDown").Bind(out popup.pageDownButton)),
            Kit.Buttons(
                Kit.Labelled(Glyph.Globe, "atw_book_title", popup.BtnTabATW, 300, Tone.Blue).Named("JourneyTab"),
                Kit.Primary("ok", popup.ClosePopup)));

    /// <summary>A page of the book: the look's eight stickers, each over its own shadow until it is won.</summary>
    Node Page(ThemedEventActiveThemes theme)
    {
        // ToList builds each sticker once; the two rows below then share out the same nodes, 0 to
        // 3 and 4 to 7. A lazy sequence would be run again for the second row.
        var slots = Enumerable.Range(0, StickersOnPage).Select(index => ScrapebookSouvenirUI.Build(
            ThemedLook.Sticker(theme, index), Sticker,
            Kit.Picture(Art.Get(ThemedLook.StickerSlot(theme, index)), Sticker, Sticker))).ToList();
        var look = Kit.Card(640, 330).With(Kit.Column(
            Kit.Caption(theme == ThemedEventActiveThemes.XMAS ? "themed_title_xmas" : "themed_title_halloween", 26, 500),
            Kit.Row(slots.Take(4)),
            Kit.Row(slots.Skip(4))));
        return ScrapebookPageUI.Of(look).Named($"StickerPage{(int)theme}").Bind(out pages[(int)theme]);
    }

    public void OnShow(List<int>? indexes)
    {
        // The order matters: the arrival uses activePage, and it empties places that
        // SetPageForTheme has just filled. Started earlier, its stickers would be shown as held
        // before they arrive. Null or empty indexes open the book without an arrival.
        SetActivePage();
        SetPageForTheme(ThemedEventActiveThemes.HALLOWEEN);
        SetPageForTheme(ThemedEventActiveThemes.XMAS);
        stickerIndexes = indexes;
        if (stickerIndexes is { Count: > 0 })
            Run(PlayCollectingAnimation());
        SetButtons();
    }

    public void SetActivePage()
    {
        activePage = myUser.userThemedEvent.lastActiveTheme == ThemedEventActiveThemes.XMAS ? 1 : 0;
        BringToFront(activePage);
    }

    public void SetPageForTheme(ThemedEventActiveThemes theme)
    {
        var data = myUser.userThemedEvent.UserData;
        var held = theme == ThemedEventActiveThemes.XMAS ? data.XmasStickerIndexesCollected : data.HalloweenStickerIndexesCollected;
        // A sticker's position in souvenirUIs is its index in the saved list, so the order of the
        // slots must not change.
        foreach (var (index, sticker) in pages[(int)theme].souvenirUIs.Index())
            sticker.SetState(held.Contains(index));
    }

    /// <summary>The stickers just added leave their places on the open page, and come back one after another.</summary>
    public Routine PlayCollectingAnimation()
    {
        // ToList fixes the stickers now, so turning the page during the arrival does not move it
        // to the other page. Indexes outside 0 to 7 are dropped: [2, 9, 5] brings sticker 2 after
        // 1 second and sticker 5 after 1.45.
        var arriving = stickerIndexes!.Where(index => index is >= 0 and < StickersOnPage)
            .Select(index => pages[activePage].souvenirUIs[index]).ToList();
        arriving.ForEach(sticker => sticker.SetState(false));
        yield return Wait.RealSeconds(1);
        foreach (var sticker in arriving)
        {
            sticker.PlaySouvenirAppear();
            yield return Wait.RealSeconds(ArrivalGap);
        }
    }

    public bool IsFirstPage() => activePage == 0;

    public bool IsLastPage() => activePage + 1 == pages.Length;

    public void SetButtons() => (pageUpButton.Interactable, pageDownButton.Interactable) = (!IsFirstPage(), !IsLastPage());

    public void BtnPageDown()
    {
        if (IsLastPage())
            return;
        // Moves on first, since going forward it is the new page that turns, and it is shown at
        // once.
        activePage++;
        pages[activePage].TurnPage(true);
        BringToFront(activePage);
        SetButtons();
    }

    public void BtnPageUp()
    {
        if (IsFirstPage())
            return;
        // Going back, the page being left is the one that turns, so it is turned before activePage
        // drops. It stays visible for TurnOverlap, 0.2 seconds, and only then does the earlier
        // page replace it; the arrows change at once.
        pages[activePage].TurnPage(false);
        activePage--;
        Run(SetPageHierarchy(TurnOverlap, activePage));
        SetButtons();
    }

    /// <summary>The earlier page comes to the front once the page turned back is half over.</summary>
    public Routine SetPageHierarchy(float seconds, int pageNumber)
    {
        yield return Wait.RealSeconds(seconds);
        BringToFront(pageNumber);
    }

    void BringToFront(int page)
    {
        // Only the chosen page stays active, so calling this too early would cut off a page still
        // turning.
        foreach (var (index, view) in pages.Index())
            view.Node.Active = index == page;
        pages[page].Node.BringToFront();
    }

    /// <summary>The journey's scrapbook, at the town of the journey.</summary>
    public void BtnTabATW() => PlayOut(() =>
    {
        Popups.HideThemedEventScrapbook();
        Popups.ShowAroundTheWorldScrapebook(myUser.aroundTheWorldEvent.TownType, AroundTheWorldScrapebookPopup.Browse);
    });

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideThemedEventScrapbook();
        SceneBase.StartActions();
    }

    [Sample("popup-themed-book")]
    static void Sample()
    {
        var themed = ThemedSamples.Running();
        // The stickers are set before the popup opens, because OnShow reads them only once. The
        // null opens the book with no arrival.
        themed.UserData.XmasStickerIndexesCollected = [0, 2, 3];
        themed.UserData.HalloweenStickerIndexesCollected = [1, 4];
        themed.lastActiveTheme = ThemedEventActiveThemes.XMAS;
        SingletonePopupMain.Instance.ShowThemedEventScrapbook(null);
    }
}
