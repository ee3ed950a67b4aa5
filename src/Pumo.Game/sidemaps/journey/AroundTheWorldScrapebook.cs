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
}

/// <summary>What one trip can bring home.</summary>
public sealed class AroundTheWorldTownPage
{
    public List<bool> CollectedSouveniers = [];
    public bool IsPostcardCollected;
}
