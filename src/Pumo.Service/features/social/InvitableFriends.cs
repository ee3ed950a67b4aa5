namespace Pumo.Service;

/// <summary>
/// The people whom an account knows and who do not play yet: made-up ones, whom the game may invite. Each account knows the
/// same ones every time, and never two of one name.
/// </summary>
static class InvitableFriends
{
    const string IdPrefix = "pumoInvite";
    const string Initials = "BDKMRT";
    const int Each = 64;

    static int People => Cast.Count * Initials.Length;

    /// <summary>An account's people to invite, by id, first name and picture, as its profile lists its friends.</summary>
    public static List<Row> Of(string account)
    {
        var start = (int)(Cast.SeedOf(account) % People);

        // 7 and the number of people share no factor, so the steps never meet a person twice.
        return [.. Enumerable.Range(0, Each).Select(i => Person((start + i * 7) % People))];
    }

    static Row Person(int person) => new(3)
    {
        ["id"] = $"{IdPrefix}{person:000}",
        ["first_name"] = $"{Cast.NameAt(person)} {Initials[person / Cast.Count]}.",
        ["picture"] = Accounts.Picture($"{IdPrefix}{person:000}"),
    };
}
