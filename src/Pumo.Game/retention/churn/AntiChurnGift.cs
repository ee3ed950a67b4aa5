namespace Pumo.Game;

/// <summary>The welcome-back gift.</summary>
[NotBuilt]
public sealed partial class AntiChurnGift
{
    public bool HaveGiftToCollect() => false;
}
