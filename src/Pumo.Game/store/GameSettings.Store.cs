namespace Pumo.Game;

public static partial class GameSettings
{
    /// <summary>The pro pack's price, until the store gives the player's own.</summary>
    public static string ProPackPrice = "$9.99";
}
