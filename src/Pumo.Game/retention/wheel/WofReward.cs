namespace Pumo.Game;

/// <summary>One slot of the wheel of fortune.</summary>
public class WofReward(int percentage, params (RewardType Kind, int Count)[] entries) : DailyReward(entries)
{
    /// <summary>The slot's weight in the draw. A table's weights need not add up to 100.</summary>
    public int Percentage = percentage;

    /// <summary>
    /// Reads slots joined by "|", each a weight before a bundle. Any fault, or another count, gives the default.
    /// </summary>
    public static WofReward[] ParseArray(string? text, WofReward[] defaultValue, int requredCount)
    {
        var slots = new List<WofReward>();
        foreach (var pieces in (text ?? "").Split('|').Select(slot => slot.Split(',', 2)))
        {
            if (pieces is not [var weight, var rewards]
                || !int.TryParse(weight, CultureInfo.InvariantCulture, out var percentage)
                || DailyReward.ParseArray(rewards, [], 1) is not [var bundle])
            {
                return defaultValue;
            }

            slots.Add(new WofReward(percentage, [.. bundle.Entries()]));
        }

        return requredCount == AnyCount || requredCount == slots.Count ? [.. slots] : defaultValue;
    }
}
