namespace Pumo.Game;

/// <summary>The souvenirs and postcards of all trips.</summary>
public sealed partial class AroundTheWorldScrapebook
{
    public bool IsTutorialWatched;
    public List<AroundTheWorldTown> Towns = [];
}

/// <summary>The pages of one town.</summary>
public sealed class AroundTheWorldTown
{
    public AroundTheWorldTownType Town;
    public List<AroundTheWorldTownPage> Pages = [];

    public AroundTheWorldTown()
    {
    }

    public AroundTheWorldTown(AroundTheWorldTownType town) => Town = town;
}

/// <summary>What one trip can bring home.</summary>
public sealed class AroundTheWorldTownPage
{
    public List<bool> CollectedSouveniers = [];
    public bool IsPostcardCollected;

    /// <summary>A page as the scrapbook makes it: three souvenirs still to find.</summary>
    public static AroundTheWorldTownPage Empty() => new() { CollectedSouveniers = [false, false, false] };
}
