using System.Text;

namespace Pumo.Game;

/// <summary>
/// The rewards that the service holds for this player and that the saved game already has: a link's gift, the server's chest,
/// the ranking race's prize, cashback's share, the occasion's gift, what a recorded order bought, Pumo's message in the inbox,
/// the server's single reward. Each is kept beside the profile, in the same write, before the save that holds the reward, and
/// every save sent to the server names them all, so that the service spends a claim only
/// once the reward is in the saved game. Asked again, as after a game that died before its save reached the server, the
/// service offers it again; the game sees that it holds it, and gives nothing twice.
/// </summary>
public static class HeldClaims
{
    /// <summary>In the server's log line, before the claims, as "Held: link/202102,reward/17".</summary>
    public const string LogField = "Held: ";

    const string Key = "heldClaims";

    /// <summary>The latest are kept: each save names them all, and an old one has long been spent.</summary>
    const int Kept = 32;

    public const string Link = "link", Reward = "reward", Ranking = "ranking", Cashback = "cashback", Gift = "gift", Order = "order",
        Message = "message", Custom = "custom";

    /// <summary>Whether the saved game holds the reward of this claim.</summary>
    public static bool Holds(string kind, string id) => All().Contains(Tag(kind, id));

    /// <summary>Marks the reward of a claim as held; the save that follows keeps the mark with the reward.</summary>
    /// <returns>False for an id that cannot be named in a log line: its claim is then spent the older way.</returns>
    public static bool Hold(string kind, string id)
    {
        if (id.Length is 0 or > 40 || !id.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-'))
            return false;
        var held = All();
        if (held.Contains(Tag(kind, id)))
            return true;
        held.Add(Tag(kind, id));
        StoredSettings.SetString(Key, string.Join(',', held.TakeLast(Kept)));
        return true;
    }

    /// <summary>Adds the held claims to a save's log line, when there are any.</summary>
    public static void AppendTo(StringBuilder line)
    {
        var held = StoredSettings.GetString(Key);
        if (held.Length > 0)
            line.Append(';').Append(LogField).Append(held);
    }

    static List<string> All() => [.. StoredSettings.GetString(Key).Split(',', StringSplitOptions.RemoveEmptyEntries)];

    static string Tag(string kind, string id) => kind + "/" + id;
}
