namespace Pumo.Game;

/// <summary>Promotes the sibling game to a player who may be about to leave.</summary>
[NotBuilt]
public sealed partial class CrossPromoActions
{
    public bool ShouldShowCrossPromoPopup(int sessionCount, int levelsExitedInSession) => false;
}
