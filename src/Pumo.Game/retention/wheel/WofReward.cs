namespace Pumo.Game;

/// <summary>One slot of the wheel of fortune.</summary>
public class WofReward(int percentage, params (RewardType Kind, int Count)[] entries) : DailyReward(entries)
{
    /// <summary>The slot's weight in the draw. A table's weights need not add up to 100.</summary>
    public int Percentage = percentage;
}
