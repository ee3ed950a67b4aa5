namespace Pumo.Game;

/// <summary>The cashback event, which pays back a share of the gold spent while it runs.</summary>
public sealed partial class CashbackData
{
    public int version;

    /// <summary>The rules have yet to be shown.</summary>
    public bool firstActivation = true;

    public int levelRequired = 25;
    public bool alreadyClaimed;
    public bool finished;
    public bool active;
    public int previousGoldSpent;
    public int goldSpent;
    public DateTime EventEnd;
    public int[] thresholdPercents = [.. UsualPercents];
    public int[] thresholdAmounts = [.. UsualAmounts];
    public int goldOnStart;
    public int goldOnEnd;
    public int goldPurchased;
}
