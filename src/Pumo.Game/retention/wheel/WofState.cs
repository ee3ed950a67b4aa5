namespace Pumo.Game;

/// <summary>What the next spin of the wheel of fortune is paid with.</summary>
public enum WofState
{
    Locked,
    AvailableAd,
    AvailableStar,
    AvailableGold,
    Unavailable,
}
