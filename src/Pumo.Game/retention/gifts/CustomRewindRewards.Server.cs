/*
 * Builds an offer from values already parsed, or an empty one, whose default endDate lies in the
 * past and so counts as not running.
 */
namespace Pumo.Game;

// What the server's row of the rewind rewards fills.
public sealed partial class CustomRewindRewards
{
    public CustomRewindRewards()
    {
    }

    public CustomRewindRewards(
        DateTime endDate, int failsOnLastLevel, int failsInSession, int rewindsOnLevel, int rewindsInSession,
        CustomReward rewards)
    {
        (this.endDate, this.failsOnLastLevel, this.failsInSession) = (endDate, failsOnLastLevel, failsInSession);
        (this.rewindsOnLevel, this.rewindsInSession, this.rewards) = (rewindsOnLevel, rewindsInSession, rewards);
    }
}
