namespace Pumo.Game;

/// <summary>
/// The pictures of players. The social network gives each account one of the game's own portraits, as an address
/// "avatar:N"; any other address cannot be fetched here, and a player without a picture gets a portrait by id.
/// </summary>
public static class SocialPictures
{
    public const int Portraits = 12;
    const string Prefix = "avatar:";

    /// <summary>The portrait that an address names, or null when it names none of them.</summary>
    public static Art? Fetch(string? address) =>
        address is not null && address.StartsWith(Prefix, StringComparison.Ordinal)
            && int.TryParse(address.AsSpan(Prefix.Length), System.Globalization.CultureInfo.InvariantCulture, out var number)
            && number is >= 0 and < Portraits
            ? Portrait(number)
            : null;

    /// <summary>The same portrait for a player every time.</summary>
    public static Art Of(string id) => Portrait((int)((uint)id.Aggregate(17, (hash, letter) => hash * 31 + letter) % Portraits));

    public static Art Portrait(int number) => Art.Get($"Avatars/avatar{number}");
}
