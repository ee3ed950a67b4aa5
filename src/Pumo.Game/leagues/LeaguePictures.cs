namespace Pumo.Game;

/// <summary>The pictures of the players on the league boards.</summary>
static class LeaguePictures
{
    const int BuiltInAvatars = 12;

    /// <summary>The player's own picture; for others one of the built-in avatars, the same for the same player.</summary>
    public static Art? Avatar(string? fbid, string name)
    {
        if (fbid is not null && fbid == myUser.FBID && myUser.FBProfileImage is { } own)
            return own;
        int seed = (fbid is null or "" or "0" ? name : fbid).Aggregate(17, (hash, letter) => hash * 31 + letter);
        return Art.Get($"Avatars/avatar{(seed & int.MaxValue) % BuiltInAvatars}");
    }
}
