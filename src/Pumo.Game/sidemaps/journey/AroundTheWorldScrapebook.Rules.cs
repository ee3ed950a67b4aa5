namespace Pumo.Game;

// The scrapbook's tutorial.
public sealed partial class AroundTheWorldScrapebook
{
    [NotBuilt]
    public void DeactivateTutorial() { }
}
