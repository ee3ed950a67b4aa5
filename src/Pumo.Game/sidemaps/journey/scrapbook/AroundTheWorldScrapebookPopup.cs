namespace Pumo.Game;

/// <summary>
/// The scrapbook: three spreads a town, each with the souvenirs and the postcard of one trip. It can open on the spread of
/// the trip under way to show a souvenir or the postcard arriving.
/// </summary>
public sealed partial class AroundTheWorldScrapebookPopup : Popup
{
    public const int Pages = 18;
    public const int Browse = -1, Tutorial = -2, PostcardReveal = 3;
    /// <summary>Where the tutorial opens the book when the trip's town is none of the six: the first spread of Cairo.</summary>
    const int TutorialPage = 15, LastPageOfTown = 2;
    const float RevealDelay = 1, PostcardShown = 3, TurnOverlap = 0.2f;

    int activePage;
    AroundTheWorldTownType townType;
    int souvenierIndex;

    public int ActivePage => activePage;

    public bool IsComingSoon => comingSoon.Active;

    public static int PageOf(AroundTheWorldTownType town, int page) => (int)town * 3 - 3 + page;

    public void OnShow(AroundTheWorldTownType townType, int souvenierIndex)
    {
        (this.townType, this.souvenierIndex) = (townType, souvenierIndex);
        var book = myUser.scrapebook;
        comingSoon.Active = !book.IsTutorialWatched;
        tabSpecial.Active = myUser.userThemedEvent.IsActive() || myUser.userThemedEvent.HoldsStickers;
        if (book.IsTutorialWatched)
            ChoosePage(book);
        FillPages(book);
        SetButtons();
        if (souvenierIndex == PostcardReveal)
            Run(RevealPostcard());
        else if (souvenierIndex is >= 0 and < PostcardReveal)
            Run(RevealSouvenir(souvenierIndex));
    }

    void ChoosePage(AroundTheWorldScrapebook book)
    {
        if (souvenierIndex == Tutorial)
        {
            Lock(true);
            // The first spread of the first trip's own town, so that the book shows where the player is about to fly.
            activePage = Enum.IsDefined(townType) ? PageOf(townType, 0) : TutorialPage;
            Action then = () => goToATWScene.Active = true;
            NewPopup.ShowPopup(PopupType.DialogPopup, ["AroundTheWorldTutorial", then]);
        }
        else if (souvenierIndex is >= 0 and <= PostcardReveal)
        {
            int page = myUser.aroundTheWorldEvent.GetActivePageIndex(book.GetActivePageIndex(townType));
            activePage = Math.Clamp(PageOf(townType, page), 0, Pages - 1);
        }
        else
        {
            activePage = BrowsedPage(book, townType);
        }

        ShowOnly(activePage);
    }

    /// <summary>
    /// Browsing opens where the player is in that town: at the spread of the trip there, else at the town's last spread with
    /// anything on it, else at its first. A town that is none of the six opens the book at its start. Nothing is added.
    /// </summary>
    static int BrowsedPage(AroundTheWorldScrapebook book, AroundTheWorldTownType town)
    {
        if (!Enum.IsDefined(town))
            return 0;
        var trip = myUser.aroundTheWorldEvent;
        int page = trip.TownType == town && trip.UserData.ActivePage >= 0
            ? trip.UserData.ActivePage
            : book.GetTownByType(town).Pages.FindLastIndex(page => page.IsPostcardCollected || page.CollectedSouveniers.Contains(true));
        return PageOf(town, Math.Clamp(page, 0, LastPageOfTown));
    }

    void FillPages(AroundTheWorldScrapebook book)
    {
        foreach (var town in Enum.GetValues<AroundTheWorldTownType>())
        {
            for (int page = 0; page < 3; page++)
            {
                var view = pages[PageOf(town, page)];
                view.postcard?.SetState(book.PostcardCollected(town, page));
                foreach (var (souvenir, slot) in view.souvenirUIs.Index())
                    slot.SetState(book.IsSouvenierCollected(town, page, souvenir));
            }
        }

        if (souvenierIndex == PostcardReveal)
            pages[activePage].postcard?.SetState(false);
        else if (souvenierIndex is >= 0 and < PostcardReveal)
            pages[activePage].souvenirUIs[souvenierIndex].SetState(false);
    }

    Routine RevealPostcard()
    {
        Lock(true);
        yield return Wait.RealSeconds(RevealDelay);
        pages[activePage].postcard?.PlayPostcardAppear();
        yield return Wait.RealSeconds(PostcardShown);
        Lock(false);
        Popups.ShowAroundTheWorldChestReward(AroundTheWorld.Chests - 1);
    }

    Routine RevealSouvenir(int souvenir)
    {
        yield return Wait.RealSeconds(RevealDelay);
        pages[activePage].souvenirUIs[souvenir].PlaySouvenirAppear();
    }

    void Lock(bool locked)
    {
        canBeClosed = !locked;
        closeButton.Active = !locked;
    }

    void SetButtons()
    {
        bool usable = myUser.scrapebook.IsTutorialWatched;
        Usable(pageUpButton, usable, activePage > 0);
        Usable(pageDownButton, usable, activePage < Pages - 1);
    }

    static void Usable(Node button, bool shown, bool enabled)
    {
        button.Active = shown;
        button.Get<KitButton>()!.Enabled = enabled;
        button.Opacity = enabled ? 1 : 0.4f;
    }

    void ShowOnly(int page)
    {
        foreach (var (index, view) in pages.Index())
            view.Node.Active = index == page;
        pages[page].Node.BringToFront();
    }

    public void BtnPageDown()
    {
        if (activePage >= Pages - 1)
            return;
        activePage++;
        ShowOnly(activePage);
        pages[activePage].TurnPage(true);
        SetButtons();
    }

    public void BtnPageUp()
    {
        if (activePage <= 0)
            return;
        var turning = pages[activePage];
        turning.TurnPage(false);
        activePage--;
        int shown = activePage;
        After(TurnOverlap, () => ShowOnly(shown));
        SetButtons();
    }

    public void BtnTabSpecial() => PlayOut(() =>
    {
        Popups.HideAroundTheWorldScrapebook();
        Popups.ShowThemedEventScrapbook(null);
    });

    /// <summary>The tutorial's way to the first trip, which goes there as the map's own button does, so an ended trip says so.</summary>
    public void BtnGoToATWScene() => PlayOut(() =>
    {
        Popups.HideAroundTheWorldScrapebook();
        if (Map.instance is { } map)
            map.BtnGoToAroundTheWorld();
        else
            LoadingScene.LoadScene(SceneNames.AroundTheWorld);
    });

    public override void ClosePopup()
    {
        if (canBeClosed)
            PlayOut();
    }

    /// <summary>The tutorial's book closes only by its way to the trip, which bumps once it is there to take.</summary>
    public override void RefuseBack()
    {
        if (goToATWScene.Active)
            goToATWScene.Bump();
        else
            pages[activePage].Node.Shake();
    }

    public override void OnClosePopup()
    {
        Popups.HideAroundTheWorldScrapebook();
        SceneBase.StartActions();
    }
}
