namespace Pumo.Game;

/// <summary>
/// Extra rewards that the server attaches to a rewind, and the fails and rewinds that it takes to be offered them.
/// </summary>
public sealed partial class CustomRewindRewards
{
    public DateTime endDate;
    public int failsOnLastLevel;
    public int failsInSession;
    public int rewindsOnLevel;
    public int rewindsInSession;
    public CustomReward rewards = new([], []);

    /// <summary>Names and amounts, in parallel.</summary>
    public sealed record CustomReward(List<string> type, List<int> amount);
}
