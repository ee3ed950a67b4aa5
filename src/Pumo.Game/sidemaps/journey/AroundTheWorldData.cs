namespace Pumo.Game;

/// <summary>The player's side of a trip.</summary>
public sealed class AroundTheWorldData
{
    public bool EnterInEvent;
    public int LastLevelFail;
    public int LastLevelFailCounter;
    public int CollectedPlanesInLastLevel;
    public bool SecondLevelFail;

    /// <summary>The page of the scrapbook that this trip fills; -1 until it is chosen.</summary>
    public int ActivePage = -1;

    public AroundTheWorldData()
    {
    }

    public AroundTheWorldData(
        bool enterInEvent, int lastLevelFail, int lastLevelFailCounter, int collectedPlanesInLastLevel, bool secondLevelFail,
        int activePage) =>
        (EnterInEvent, LastLevelFail, LastLevelFailCounter, CollectedPlanesInLastLevel, SecondLevelFail, ActivePage) =
        (enterInEvent, lastLevelFail, lastLevelFailCounter, collectedPlanesInLastLevel, secondLevelFail, activePage);

    /// <summary>The first page asked for stays the trip's page.</summary>
    public int GetActivePage(int page)
    {
        if (ActivePage == -1)
            ActivePage = page;
        return ActivePage;
    }
}
