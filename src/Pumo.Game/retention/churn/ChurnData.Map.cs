namespace Pumo.Game;

// What is done for a player who may be about to leave.
public partial class ChurnData
{
    [NotBuilt]
    public AntiChurnGift AntiChurnGift { get; } = new();

    public CrossPromoActions CrossPromoActions { get; } = new();
}
