namespace Pumo.Game;

/// <summary>
/// The sticker book: a page of eight stickers for each look, the season's page open first. Stickers just added arrive one by
/// one; those not won yet show as their shadows.
/// </summary>
public sealed class ThemedEventScrapbookPopup : Popup
{
    const int StickersOnPage = 8;
    const float Sticker = 104;

    readonly Node[] pages = new Node[2];
    readonly Node[][] stickers = [new Node[StickersOnPage], new Node[StickersOnPage]];
    Node pageUpButton = null!, pageDownButton = null!;
    public int activePage;
    public List<int>? stickerIndexes;

    [Template("Popup/ThemedEventScrapbook")]
    static Node Build(ThemedEventScrapbookPopup popup) =>
        Kit.Dialog(popup, "themed_book_title", ThemedLook.Dialog(880),
            Kit.Row(
                Kit.Round(Glyph.Left, popup.BtnPageUp, 64).Bind(out popup.pageUpButton),
                Kit.Layers(popup.Page(ThemedEventActiveThemes.HALLOWEEN), popup.Page(ThemedEventActiveThemes.XMAS)),
                Kit.Round(Glyph.Right, popup.BtnPageDown, 64).Bind(out popup.pageDownButton)),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    Node Page(ThemedEventActiveThemes theme)
    {
        int page = (int)theme;
        var slots = Enumerable.Range(0, StickersOnPage).Select(index => Kit.Layers(
            Kit.Picture(Art.Get(ThemedLook.Sticker(theme, index)), Sticker, Sticker, Color.Hex("#00000040")),
            Kit.Icon(ThemedLook.Sticker(theme, index), Sticker).Bind(out stickers[page][index]))).ToList();
        return Kit.Card(640, 330).Bind(out pages[page]).With(Kit.Column(
            Kit.Caption(theme == ThemedEventActiveThemes.XMAS ? "themed_title_xmas" : "themed_title_halloween", 26, 500),
            Kit.Row(slots.Take(4)),
            Kit.Row(slots.Skip(4))));
    }

    public void OnShow(List<int>? indexes)
    {
        stickerIndexes = indexes;
        SetActivePage();
        SetPageForTheme(ThemedEventActiveThemes.HALLOWEEN);
        SetPageForTheme(ThemedEventActiveThemes.XMAS);
        SetButtons();
        if (stickerIndexes is { Count: > 0 })
            Run(PlayCollectingAnimation());
    }

    public void SetActivePage()
    {
        activePage = myUser.userThemedEvent.lastActiveTheme == ThemedEventActiveThemes.XMAS ? 1 : 0;
        ShowPage();
    }

    public void SetPageForTheme(ThemedEventActiveThemes theme)
    {
        var data = myUser.userThemedEvent.UserData;
        var held = theme == ThemedEventActiveThemes.XMAS ? data.XmasStickerIndexesCollected : data.HalloweenStickerIndexesCollected;
        foreach (var (index, sticker) in stickers[(int)theme].Index())
            sticker.Active = held.Contains(index);
    }

    public Routine PlayCollectingAnimation()
    {
        var arriving = stickerIndexes!.Where(index => index is >= 0 and < StickersOnPage).Select(index => stickers[activePage][index]).ToList();
        arriving.ForEach(sticker => sticker.Active = false);
        yield return Wait.RealSeconds(1);
        foreach (var sticker in arriving)
        {
            sticker.Active = true;
            SingletoneFXManager.instance.PlaySoundFX("chestOpen");
            yield return Wait.For(Tween.Over(0.45f, t => sticker.Scaled(Ease.OutBack(t)), unscaled: true));
        }
    }

    public bool IsFirstPage() => activePage == 0;

    public bool IsLastPage() => activePage + 1 == pages.Length;

    public void SetButtons() => (pageUpButton.Interactable, pageDownButton.Interactable) = (!IsFirstPage(), !IsLastPage());

    public void BtnPageDown()
    {
        if (IsLastPage())
            return;
        activePage++;
        ShowPage();
        SetButtons();
    }

    public void BtnPageUp()
    {
        if (IsFirstPage())
            return;
        activePage--;
        ShowPage();
        SetButtons();
    }

    void ShowPage()
    {
        foreach (var (index, page) in pages.Index())
            page.Active = index == activePage;
    }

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
        themed.UserData.XmasStickerIndexesCollected = [0, 2, 3];
        themed.UserData.HalloweenStickerIndexesCollected = [1, 4];
        themed.lastActiveTheme = ThemedEventActiveThemes.XMAS;
        SingletonePopupMain.Instance.ShowThemedEventScrapbook(null);
    }
}
