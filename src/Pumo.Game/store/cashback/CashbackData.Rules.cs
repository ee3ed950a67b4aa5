namespace Pumo.Game;

public sealed partial class CashbackData
{
    [NotBuilt]
    public bool IsActive() => false;

    [NotBuilt]
    public void AddGoldPurchased(int amount) { }

    [NotBuilt]
    public void AddGoldSpent(int amount) { }

    [NotBuilt]
    public bool IsFinished() => false;

    [NotBuilt]
    public bool IsFirstActivation() => false;

    [NotBuilt]
    public bool CheckPassedNewThreshold() => false;
}
