namespace Pumo.Game;

/// <summary>One complete copy of the profile, on its way into or out of storage. A new one is a new player's.</summary>
public sealed partial class User
{
    public static Dictionary<int, bool> UnreportedSpendings() => new() { [15] = false, [25] = false, [45] = false };
}
