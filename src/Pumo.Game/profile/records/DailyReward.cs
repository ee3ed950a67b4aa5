namespace Pumo.Game;

/// <summary>A bundle of rewards, in the order of showing and granting. Bundles are shared and never changed once made.</summary>
public class DailyReward
{
    public const int AnyCount = -1;
    const int MinutesPerHour = 60;

    public RewardType[] Rewards = [];
    public int[] Counts = [];

    public DailyReward()
    {
    }

    public DailyReward(RewardType kind, int count) => (Rewards, Counts) = ([kind], [count]);

    public DailyReward(params (RewardType Kind, int Count)[] entries) =>
        (Rewards, Counts) = (Array.ConvertAll(entries, entry => entry.Kind), Array.ConvertAll(entries, entry => entry.Count));

    public IEnumerable<(RewardType Kind, int Count)> Entries() => Rewards.Zip(Counts);

    /// <summary>Kinds and counts in turn: 100 gold and two Rapid boosters are "0,100,1,2".</summary>
    public string FormatToString() =>
        string.Join(',', Entries().Select(entry => FormattableString.Invariant($"{(int)entry.Kind},{entry.Count}")));

    public static string FormatArrayToString(IEnumerable<DailyReward> bundles) =>
        string.Join('|', bundles.Select(bundle => bundle.FormatToString()));

    /// <exception cref="FormatException">The text is not pairs of integers.</exception>
    public static DailyReward Parse(string value) =>
        TryParse(value) ?? throw new FormatException($"\"{value}\" is not a bundle of rewards.");

    /// <summary>Reads bundles joined by "|". Any fault, or another number of bundles than asked, gives the default.</summary>
    public static DailyReward[] ParseArray(string? value, DailyReward[] defaultValue, int requredCount)
    {
        var pieces = (value ?? "").Split('|');
        DailyReward[] bundles = [.. pieces.Select(TryParse).OfType<DailyReward>()];
        return bundles.Length == pieces.Length && (requredCount == AnyCount || requredCount == bundles.Length)
            ? bundles
            : defaultValue;
    }

    /// <summary>The label under a reward's picture: "x3", or a length of time for unlimited lives.</summary>
    public static string RewardCounter(RewardType reward, int value)
    {
        if (reward is not (RewardType.UnlimitedLives or RewardType.InfinityArenaLives))
            return $"x{value}";
        return value % MinutesPerHour == 0
            ? $"{value / MinutesPerHour}{Language.Get("date_format_hour")}"
            : $"{value}{Language.Get("date_format_minute")}";
    }

    static DailyReward? TryParse(string value)
    {
        var pieces = value.Split(',');
        int[] numbers = [.. pieces.Select(Integer).OfType<int>()];
        return numbers.Length == pieces.Length && numbers.Length % 2 == 0
            ? new DailyReward([.. numbers.Chunk(2).Select(pair => ((RewardType)pair[0], pair[1]))])
            : null;

        static int? Integer(string piece) => int.TryParse(piece, CultureInfo.InvariantCulture, out var number) ? number : null;
    }
}
