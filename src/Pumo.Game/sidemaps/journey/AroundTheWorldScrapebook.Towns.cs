namespace Pumo.Game;

// The towns and pages of the scrapbook. Asking about a town adds it; nothing is ever taken out.
public sealed partial class AroundTheWorldScrapebook
{
    const int PagesOfTown = 3;

    public AroundTheWorldTown GetTownByType(AroundTheWorldTownType townType)
    {
        if (Towns.Find(town => town.Town == townType) is { } found)
            return found;
        var added = new AroundTheWorldTown(townType);
        Towns.Add(added);
        return added;
    }

    /// <summary>The page a trip to the town fills: the first without its postcard, or a new one while the town has room.</summary>
    public int GetActivePageIndex(AroundTheWorldTownType townType)
    {
        var pages = GetTownByType(townType).Pages;
        int open = pages.FindIndex(page => !page.IsPostcardCollected);
        if (open >= 0)
            return open;
        if (pages.Count >= PagesOfTown)
            return PagesOfTown - 1;
        pages.Add(AroundTheWorldTownPage.Empty());
        return pages.Count - 1;
    }

    public void AddSouvenier(AroundTheWorldTownType townType, int souvenierIndex, int pageIndex)
    {
        var souvenirs = GetTownByType(townType).Pages[pageIndex].CollectedSouveniers;
        if (souvenierIndex >= 0 && souvenierIndex < souvenirs.Count)
            souvenirs[souvenierIndex] = true;
    }

    public void AddPostcard(AroundTheWorldTownType townType, int pageIndex) =>
        GetTownByType(townType).Pages[pageIndex].IsPostcardCollected = true;

    public bool IsSouvenierCollected(AroundTheWorldTownType townType, int pageIndex, int souvenierIndex) =>
        GetTownByType(townType).Pages.ElementAtOrDefault(pageIndex)?.CollectedSouveniers.ElementAtOrDefault(souvenierIndex) == true;

    public bool PostcardCollected(AroundTheWorldTownType townType, int pageIndex) =>
        GetTownByType(townType).Pages.ElementAtOrDefault(pageIndex)?.IsPostcardCollected == true;

    /// <summary>A town is done when it has its three pages, each with its postcard.</summary>
    public bool IsTownCompleted(AroundTheWorldTownType townType) =>
        GetTownByType(townType).Pages is { Count: >= PagesOfTown } pages && pages.TrueForAll(page => page.IsPostcardCollected);

    public bool AreAllTownsCompleted() => Enum.GetValues<AroundTheWorldTownType>().All(IsTownCompleted);

    public List<AroundTheWorldTownType> GetNonCompletedTowns() =>
        [.. Enum.GetValues<AroundTheWorldTownType>().Where(town => !IsTownCompleted(town))];

    public void DeactivateTutorial() => IsTutorialWatched = true;
}
