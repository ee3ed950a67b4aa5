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
}
