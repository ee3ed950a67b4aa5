/*
 * Sets the gift's six values in one step; the empty gift keeps version 0, so a row with any
 * positive version replaces it.
 */
namespace Pumo.Game;

// What the server's row of the gift fills.
public sealed partial class UniqueEventGiftData
{
    public UniqueEventGiftData()
    {
    }

    public UniqueEventGiftData(
        UniqueEventGiftType type, DailyReward rewards, int version, DateTime endDate, bool isLive, bool claimed) =>
        (this.type, this.rewards, this.version, this.endDate, this.isLive, this.claimed) =
            (type, rewards, version, endDate, isLive, claimed);
}
