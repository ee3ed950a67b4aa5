using System.Reflection;

namespace Pumo.Game;

// What the features do as gold comes in and goes out, in the fixed orders in which the wallet tells them.
public static partial class myUser
{
    /// <summary>What follows gold that comes in, in this order.</summary>
    public static readonly IReadOnlyList<string> GoldAddedOrder = ["CountCashbackPurchase"];

    /// <summary>What follows gold that is spent, in this order, before the spending is reported.</summary>
    public static readonly IReadOnlyList<string> GoldSpentOrder = ["CountCashbackSpending", "CountGoldQuest"];

    /// <summary>Every hook marked with <see cref="WalletHookAttribute"/>, by its name.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Action<int>> WalletHooks = typeof(myUser)
        .GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(WalletHookAttribute)))
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Action<int>>());

    static void TellWallet(IReadOnlyList<string> order, int gold)
    {
        foreach (var name in order)
            (WalletHooks.TryGetValue(name, out var hook)
                ? hook
                : throw new InvalidOperationException($"No feature registers the wallet's hook {name}."))(gold);
    }
}
