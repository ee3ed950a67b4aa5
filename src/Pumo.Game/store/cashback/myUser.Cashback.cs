namespace Pumo.Game;

// The cashback counts the gold that comes in and goes out while it runs.
public static partial class myUser
{
    [WalletHook]
    static void CountCashbackPurchase(int gold)
    {
        if (userCashbackData.IsActive())
            userCashbackData.AddGoldPurchased(gold);
    }

    [WalletHook]
    static void CountCashbackSpending(int gold)
    {
        if (userCashbackData.IsActive())
            userCashbackData.AddGoldSpent(gold);
    }
}
