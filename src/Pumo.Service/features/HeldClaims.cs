namespace Pumo.Service;

/// <summary>
/// The rewards that the service holds for a player are spent only once the player's saved game has them. The game names them
/// in the log of every save, as "Held: link/202102,reward/17,ranking/5,cashback/40,gift/7,order/TEST-1,message/3,custom/12",
/// from the save that holds them on; each such save spends the device's claims that it names, and naming one again spends nothing more. Until then a claim
/// asked for again is granted again, so a game that dies at any moment finds its reward waiting or taken.
/// </summary>
static class HeldClaims
{
    const string Field = "Held: ";

    /// <summary>As many as the game keeps.</summary>
    const int Most = 32;

    static readonly Dictionary<string, Action<Call, string, string>> Kinds = new()
    {
        ["link"] = Records.Taken,
        ["reward"] = Gifts.Taken,
        ["ranking"] = Ranking.Taken,
        ["cashback"] = Cashback.Taken,
        ["gift"] = OccasionGifts.Taken,
        ["order"] = Purchases.Taken,
        ["message"] = Gifts.MessageTaken,
        ["custom"] = Gifts.CustomTaken,
    };

    public static bool MayNote(ReadOnlySpan<byte> log) => log.IndexOf("Held: "u8) >= 0;

    public static void Note(Call call, string device, string log)
    {
        var at = log.IndexOf(Field, StringComparison.Ordinal);
        if (at < 0)
            return;
        var list = log.AsSpan(at + Field.Length);
        list = list[..(list.IndexOf(';') is >= 0 and var end ? end : list.Length)];
        foreach (var tag in list.ToString().Split(',', StringSplitOptions.RemoveEmptyEntries).Take(Most))
        {
            if (tag.Split('/') is [var kind, var id] && id.Length > 0 && Kinds.TryGetValue(kind, out var taken))
                taken(call, device, id);
        }
    }

    /// <summary>The number that a claim names, or null for what is no number.</summary>
    public static int? Number(string id) => int.TryParse(id, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : null;
}
