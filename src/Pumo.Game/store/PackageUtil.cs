namespace Pumo.Game;

/// <summary>Knows whether the sibling game is installed.</summary>
public static partial class PackageUtil
{
    [NotBuilt]
    public static bool IsFernaInstalled => false;

    [NotBuilt]
    public static void CheckFernaPackageInstalled() { }
}
