namespace Pumo.Tools;

/// <summary>
/// The players that the service bench fills the tables with, each known by a number from 0: their device, their account, their
/// friends and their team follow from it, so that the filler and the clients agree without sharing any state.
/// </summary>
static class BenchPlayers
{
    /// <summary>Levels that each player has passed when filled.</summary>
    public const int Levels = 100;

    /// <summary>Players make blocks of this many; three blocks in five are a team, of some of the block's players.</summary>
    public const int Block = 20;

    /// <summary>Friends on either side of a player's number.</summary>
    public const int FriendsEachSide = 5;

    public const int FirstAccount = 100_001;

    public static string Device(int player) => $"b{player:D7}";

    public static string Account(int player) => (FirstAccount + player).ToString(CultureInfo.InvariantCulture);

    public static string Team(int block) => $"B{block:D6}";

    /// <summary>The team of the player, if any: a team has 10 to 20 members, so that some are full and some are not.</summary>
    public static string? TeamOf(int player) =>
        player / Block is var block && block % 5 < 3 && player % Block < TeamSize(block) ? Team(block) : null;

    public static int TeamSize(int block) => 10 + block % 11;

    public static bool IsCaptain(int player) => TeamOf(player) is not null && player % Block == 0;

    /// <summary>A score of a filled level, far below what any level can give.</summary>
    public static int Score(int player, int level) => 1000 + (player * 31 + level * 17) % 2000;

    public static long Total(int player) => Enumerable.Range(1, Levels).Sum(level => (long)Score(player, level));

    /// <summary>The player's friends among the first <paramref name="players"/>.</summary>
    public static IEnumerable<int> Friends(int player, int players) =>
        Enumerable.Range(player - FriendsEachSide, FriendsEachSide * 2 + 1)
            .Where(friend => friend != player && friend >= 0 && friend < players);
}
