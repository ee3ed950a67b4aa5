namespace Pumo.Game;

// The bundle's offers. Each row is taken whole or not at all, and an empty one changes nothing.
public sealed partial class SingletoneDBWebService
{
    /// <summary>The offers' reward columns, with the kind of reward that each gives.</summary>
    static readonly (string Column, RewardType Kind)[] OfferRewardColumns =
    [
        ("Booster1", RewardType.Rapid), ("Booster2", RewardType.Torpedo), ("Booster3", RewardType.Twister),
        ("Booster4", RewardType.Smasher), ("Booster5", RewardType.Laser), ("SuperBall1", RewardType.SuperBall1New),
        ("SuperBall2", RewardType.SuperBall2New), ("SuperBall3", RewardType.SuperBall3New), ("Gold", RewardType.Gold),
        ("RefillPack", RewardType.RefillLives), ("InfinityLifes", RewardType.UnlimitedLives),
    ];

    static bool PersonalOffersOn => GameSettings.PersonalizedOffersEndabled;

    static string TimeOfUpdate => DateText.From(Clock.Now);

    /// <summary>Whether the reward is among those listed; an empty list lists them all.</summary>
    public static bool CheckSpecialOfferReward(int rewardIndex, List<int> rewards) => rewards.Count == 0 || rewards.Contains(rewardIndex);

    /// <summary>Kinds and counts in turn, of the reward columns above 0.</summary>
    static string OfferRewardText(JsonMap row) => string.Join(',', OfferRewardColumns
        .Select(column => (column.Kind, Count: row.Integer(column.Column)))
        .Where(reward => reward.Count > 0)
        .Select(reward => FormattableString.Invariant($"{(int)reward.Kind},{reward.Count}")));

    /// <summary>Minutes to the start, from the moment that lies the row's "Countdown" before it; 0 until then.</summary>
    static int Countdown(JsonMap row)
    {
        var (start, lead) = (row.Date("DateStart"), row.Integer("Countdown"));
        var now = Clock.Now;
        return start != DateTime.MinValue && now >= start.AddMinutes(-lead)
            ? (int)Math.Round((start - now).TotalMinutes, MidpointRounding.ToEven)
            : 0;
    }

    static JsonMap Conditions(JsonMap row, string failure)
    {
        try
        {
            return row.TryGetValue("Conditions", out var text) && text is not null
                ? JsonText.TryReadObject(text.AsText()) ?? throw new FormatException()
                : [];
        }
        catch (FormatException)
        {
            PumoDebug.Log(failure);
            return [];
        }
    }

    /// <summary>Level numbers joined by commas or blanks; "0" is none.</summary>
    static List<int> ShowOnLevels(string text) =>
        text is "" or "0" ? [] : [.. text.Split(',', ' ').Select(piece => piece.As<int>())];

    static DateTime SecondsFromNow(JsonMap row) => Clock.Now.AddSeconds(row.Integer("SecondsLeft"));

    /// <summary>A bundle from the server may hold only rewards that the game knows, and no count below 0.</summary>
    static DailyReward KnownRewards(DailyReward rewards) =>
        Array.TrueForAll(rewards.Rewards, kind => Enum.IsDefined(kind)) && Array.TrueForAll(rewards.Counts, count => count >= 0)
            ? rewards
            : throw new FormatException($"\"{rewards.FormatToString()}\" holds a reward that the game does not know.");

    /// <summary>A payer tier beyond the table's end takes its last entry.</summary>
    static T ByTier<T>(IReadOnlyList<T> byTier, int tier) => byTier[Math.Clamp(tier, 0, byTier.Count - 1)];
}
