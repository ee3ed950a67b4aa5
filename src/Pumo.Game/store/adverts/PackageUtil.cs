namespace Pumo.Game;

/// <summary>Whether the sibling game is installed.</summary>
public static class PackageUtil
{
    /// <summary>A desktop keeps no list of installed games to ask, so the promotion is never held back by it.</summary>
    public static bool IsFernaInstalled => false;
}
