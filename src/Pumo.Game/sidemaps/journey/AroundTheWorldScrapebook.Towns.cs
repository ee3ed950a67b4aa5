namespace Pumo.Game;

public sealed partial class AroundTheWorldScrapebook
{
    /// <summary>A town is done when each of its pages has its postcard.</summary>
    public bool AreAllTownsCompleted() => Enum.GetValues<AroundTheWorldTownType>().All(type =>
        Towns.Find(town => town.Town == type) is { Pages: [_, ..] pages } && pages.TrueForAll(page => page.IsPostcardCollected));
}
