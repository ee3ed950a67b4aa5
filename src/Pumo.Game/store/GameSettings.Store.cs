namespace Pumo.Game;

public static partial class GameSettings
{
    /// <summary>The pro pack's price, until the store gives the player's own.</summary>
    public static string ProPackPrice = "$9.99";

    /// <summary>Stored count of shop openings, which the recommended pack follows.</summary>
    public const string shopOpenCounterKey = "shop_Open_Counter_Key";

    /// <summary>Whether a request for gold opens the whole shop instead of the buy-gold popup.</summary>
    public static bool ShopInsteadOfBuyGold => ABTestingController.GetValue<bool>(ABTestingVariable.ShopInsteadOfBuyGold);
}
