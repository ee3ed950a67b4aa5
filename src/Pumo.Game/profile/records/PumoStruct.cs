/*
 * Turns two stored forms of rewards into values. A plain bundle keeps names and amounts as two
 * comma-joined texts and can be written back, while a wheel slot keeps its rewards as JSON beside
 * a weight and is only read here.
 */
namespace Pumo.Game;

/// <summary>Rewards by name, as the chests and the stored wheel know them.</summary>
public static class PumoStruct
{
    public enum PumoRewards
    {
        Gold,
        Booster1,
        Booster2,
        Booster3,
        Booster4,
        Booster5,
        SuperBall1,
        SuperBall2,
        InfinityLives,
        InfinityArenaLives,
        Refill,
        Lives,
        SurprisePackage,
        SuperBall1New,
        SuperBall2New,
        SuperBall3New,
    }

    public enum AdState
    {
        Available,
        Unavailable,
        Watched,
    }

    /// <summary>Names and their amounts, in parallel.</summary>
    public readonly record struct Reward(List<string> rewards, List<int> amounts)
    {
        /// <summary>
        /// Names and amounts pair by position: "Gold,Lives" with "100,2" is 100 Gold and 2 Lives.
        /// With both members absent the bundle is one Gold.
        /// </summary>
        public static Reward ToReward(JsonMap stored) => new(
            [.. stored.Text("Rewards", "Gold").Split(',')], JsonValues.ToIntegers(stored.Text("Amounts", "1")));

        public JsonMap toDictionary() =>
            new() { ["Rewards"] = string.Join(',', rewards), ["Amounts"] = string.Join(',', amounts) };
    }

    /// <summary>A slot of the stored wheel.</summary>
    public readonly record struct WheelReward(Dictionary<PumoRewards, int> rewards, float percentage)
    {
        const float DefaultWeight = 14;

        public static WheelReward ToReward(JsonMap stored)
        {
            var weight = stored.Get("Percentage", DefaultWeight);
            // A slot with no reward text becomes one SuperBall2 but still keeps the weight read
            // above.
            return stored.Text("Rewards") is not "" and var text
                ? new(JsonText.Read(text).AsMap<PumoRewards, int>(), weight)
                : new(new() { [PumoRewards.SuperBall2] = 1 }, weight);
        }
    }
}
