namespace Pumo.Game;

public static partial class Collectibles
{
    /// <summary>The level of the main map in play is one of the themed event's.</summary>
    public static bool IsThemedLevel => myUser.userThemedEvent.IsLevelEligible(MetaData.currentLevel + 1);
}
