/*
 * Gives a routine that ends at its first step and reports no country.
 */
namespace Pumo.Game;

/// <summary>x</summary>
[NotBuilt]
public static partial class LocationUtil
{
    public static Routine GetCountryCodeTask() { yield break; }
}
