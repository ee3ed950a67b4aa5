/*
 * Builds the scrapbook's board, its spreads and its buttons, and sets up samples of the popup.
 * Every spread is created up front and hidden; the popup's other half then picks one by index and
 * shows it alone. Build also binds the nodes that OnShow, Lock and SetButtons switch, so it has to
 * run before OnShow.
 */
namespace Pumo.Game;

public sealed partial class AroundTheWorldScrapebookPopup
{
    const float BookWidth = 1140, BookHeight = 640;
    const float PageTextWidth = 440;

    /// <summary>
    /// Indexed as PageOf computes it, three slots a town: page 1 of town 2 is 2 * 3 - 3 + 1 = 4.
    /// </summary>
    readonly ScrapebookPageUI[] pages = new ScrapebookPageUI[Pages];
    /// <summary>
    /// Shown by OnShow while the book's tutorial is unwatched; ChoosePage is skipped then, so the
    /// spreads stay hidden behind it.
    /// </summary>
    Node comingSoon = null!;
    Node pageUpButton = null!;
    Node pageDownButton = null!;
    /// <summary>
    /// Hidden until the tutorial's dialogue ends and its callback activates it; RefuseBack checks
    /// whether it is active to choose what to shake.
    /// </summary>
    Node goToATWScene = null!;
    /// <summary>
    /// Lock hides this together with clearing canBeClosed, during the tutorial and while the
    /// postcard is revealed.
    /// </summary>
    Node closeButton = null!;
    Node tabSpecial = null!;

    [Template("Popup/AroundTheWorldScrapebook")]
    static Node Build(AroundTheWorldScrapebookPopup popup) => Kit.Stage(
        Kit.Board(BookWidth, BookHeight, Tone.Wood).With(
            Kit.Card(BookWidth / 2 - 34, BookHeight - 56).Docked(Anchors.Left, 28, 0),
            Kit.Card(BookWidth / 2 - 34, BookHeight - 56).Docked(Anchors.Right, -28, 0),
            new Image(Kit.Brown.WithAlpha(0.35f)).Node.Sized(14, BookHeight - 56),
            new Node("Pages").Sized(ScrapebookPageUI.Width, ScrapebookPageUI.Height).With(Enumerable.Range(0, Pages).Select(index =>
            {
                // The inverse of PageOf: index 7 gives town 7 / 3 + 1 = 3 and page 7 % 3 = 1, and
                // PageOf(3, 1) is 7 again. Change both together, or FillPages marks the wrong
                // spreads.
                var town = (AroundTheWorldTownType)(index / 3 + 1);
                return ScrapebookPageUI.Build(town, index % 3).Hidden().Bind(out popup.pages[index]);
            })),
            ComingSoon().Hidden().Bind(out popup.comingSoon)),
        Kit.Ribbon("atw_book_title", 560, Tone.Blue).At(0, BookHeight / 2 + 10),
        Kit.Round(Glyph.Left, popup.BtnPageUp, 84).Named("PageUp").At(-BookWidth / 2 + 10, 0).Bind(out popup.pageUpButton),
        Kit.Round(Glyph.Right, popup.BtnPageDown, 84).Named("PageDown").At(BookWidth / 2 - 10, 0).Bind(out popup.pageDownButton),
        Kit.Round(Glyph.Close, popup.ClosePopup, 68, Tone.Red).At(BookWidth / 2 - 20, BookHeight / 2 - 10).Bind(out popup.closeButton),
        Kit.Labelled(Glyph.Star, "atw_book_stickers", popup.BtnTabSpecial, 260, Tone.Pink).At(-BookWidth / 2 + 170, BookHeight / 2 + 10)
            .Hidden().Bind(out popup.tabSpecial),
        Kit.Primary("atw_book_go", popup.BtnGoToATWScene, 320).At(0, -BookHeight / 2 - 4).Hidden().Bind(out popup.goToATWScene));

    /// <summary>An empty book: Pumo on the left page, and on the right what will fill the pages, clear of the fold.</summary>
    static Node ComingSoon() => new Node("ComingSoon").Sized(BookWidth - 60, BookHeight - 56).With(
        Kit.Mascot(Mood.Wink, 300).At(-BookWidth / 4 + 8, 0),
        Kit.Column(
            Kit.Heading("atw_book_soon_title", PageTextWidth),
            Kit.Note("atw_book_soon", lines: 4, width: PageTextWidth)).At(BookWidth / 4 - 8, 0));

    /// <summary>
    /// Fills the book for two towns and opens it on the sample trip; passed is the number of levels
    /// given to that trip.
    /// </summary>
    static void Sample(int souvenir, int passed)
    {
        var trip = JourneySamples.Trip(AroundTheWorldTownType.PARIS, passed);
        var book = myUser.scrapebook;
        foreach (var town in (AroundTheWorldTownType[])[AroundTheWorldTownType.PARIS, AroundTheWorldTownType.LONDON])
        {
            book.AddPostcard(town, book.GetActivePageIndex(town));
            foreach (int index in (int[])[0, 1, 2])
                book.AddSouvenier(town, index, 0);
        }

        // Read after the loop, so that the page follows from the book as just filled.
        int page = trip.GetActivePageIndex(book.GetActivePageIndex(trip.TownType));
        // Browse is -1, and Enumerable.Range throws on a negative count, hence the floor of 0. A
        // souvenir of 1 adds only index 0, leaving index 1 to be the one that arrives.
        foreach (int index in Enumerable.Range(0, Math.Max(0, souvenir)))
            book.AddSouvenier(trip.TownType, index, page);
        SingletonePopupMain.Instance.ShowAroundTheWorldScrapebook(trip.TownType, souvenir);
    }

    [Sample("popup-journey-scrapbook")]
    static void SampleBrowse() => Sample(Browse, 3);

    /// <summary>
    /// Index 1 lies below PostcardReveal, so OnShow empties that slot and runs RevealSouvenir after
    /// its delay.
    /// </summary>
    [Sample("popup-journey-scrapbook-souvenir", Settle = 2.5f)]
    static void SampleSouvenir() => Sample(1, 7);

    /// <summary>
    /// Adds nothing to the book; the empty look depends on IsTutorialWatched being false for the
    /// current user.
    /// </summary>
    [Sample("popup-journey-scrapbook-soon")]
    static void SampleSoon() => SingletonePopupMain.Instance.ShowAroundTheWorldScrapebook(AroundTheWorldTownType.PARIS, Browse);
}
