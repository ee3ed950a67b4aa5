using System.Reflection;

namespace Pumo.Game;

// The entries and steps that the features register on the settings popup, and the fixed orders in which it takes them.
public sealed partial class SettingsPopup
{
    /// <summary>The entries below the switches, two to a row, in this order; those hidden take no place.</summary>
    public static readonly IReadOnlyList<string> EntryOrder =
    [
        "NameEntry", "FeedbackEntry", "LeaderboardEntry", "ConnectEntry", "AccountEntry", "ReferralsEntry", "MoreGamesEntry",
        "QuitEntry",
    ];

    /// <summary>What the popup does as it is created, in this order, before a level's pause is recorded.</summary>
    public static readonly IReadOnlyList<string> CreatedOrder = ["CheckConnection", "CheckReferrals"];

    /// <summary>What the popup does as it is enabled, in this order.</summary>
    public static readonly IReadOnlyList<string> EnabledOrder = ["FollowLogin"];

    /// <summary>What the popup undoes as it is disabled, in this order.</summary>
    public static readonly IReadOnlyList<string> DisabledOrder = ["UnfollowLogin"];

    /// <summary>Every part marked with <see cref="SettingsPartAttribute"/>, by its name: an entry returns its node, a step nothing.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Func<SettingsPopup, Node?>> RegisteredParts = typeof(SettingsPopup)
        .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(SettingsPartAttribute)))
        .ToDictionary(method => method.Name, PartOf);

    static Func<SettingsPopup, Node?> PartOf(MethodInfo method)
    {
        if (method.ReturnType != typeof(void))
            return method.CreateDelegate<Func<SettingsPopup, Node?>>();
        var step = method.CreateDelegate<Action<SettingsPopup>>();
        return popup =>
        {
            step(popup);
            return null;
        };
    }

    Node? Part(string name) => (RegisteredParts.TryGetValue(name, out var part)
        ? part
        : throw new InvalidOperationException($"No feature registers the settings' part {name}."))(this);

    Node[] Entries() => [.. EntryOrder.Select(name => Part(name)!)];

    void RunSteps(IReadOnlyList<string> order)
    {
        foreach (var name in order)
            Part(name);
    }
}
